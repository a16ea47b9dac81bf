namespace Content.Screens;

/// <summary>Keeps a detail of a screen up to date.</summary>
sealed class EveryTick(Action refresh) : Component
{
    protected override void OnActivate() => refresh();

    protected override void OnAfterFrame() => refresh();
}
