namespace Game.Traffic;

/// <summary>The way from one <see cref="RoadPoint"/> to a neighbour.</summary>
public sealed class RoadLink
{
    public required RoadPoint Link;

    /// <summary>Metres between the centre line and the first lane.</summary>
    public float SpacerLineWidth;
}
