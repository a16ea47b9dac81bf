namespace Content.Screens;

/// <summary>Brings a part of a screen up to date each time it appears.</summary>
sealed class WhenShown(Action refresh) : Component
{
    protected override void OnActivate() => refresh();
}
