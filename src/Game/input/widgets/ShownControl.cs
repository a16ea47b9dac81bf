namespace Game.Touch;

/// <summary>Says that a named control is on the screen. The game forbids a move by hiding its button, and keys obey that too.</summary>
public sealed class ShownControl : Component
{
    static readonly List<ShownControl> Running = [];

    public required string ControlName;

    public static bool IsOffered(string controlName)
    {
        foreach (var shown in Running)
        {
            if (shown.ControlName == controlName && shown.Get<Control>() is not { IsUsable: false })
                return true;
        }
        return false;
    }

    protected override void OnActivate() => Running.Add(this);

    protected override void OnFrame() => Get<Control>()?.LooksPressed = Controls.GetButton(ControlName);

    protected override void OnDeactivate() => Running.Remove(this);
}
