namespace Game.Traffic;

/// <summary>The way from one <see cref="Node"/> to another.</summary>
public sealed class NodeLink
{
    public Node? Link { get => field.OrNull(); set; }

    /// <summary>Metres between the centre line and the first lane.</summary>
    public float SpacerLineWidth { get; set; }
}
