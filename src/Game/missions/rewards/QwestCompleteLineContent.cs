namespace Game.GlobalComponent.Qwest;

/// <summary>One pooled line of the <see cref="QwestCompletePanel"/>: a text or a picture.</summary>
public sealed class QwestCompleteLineContent : Component
{
    public Image? ImageSample;
    public Label? TextSample;
}
