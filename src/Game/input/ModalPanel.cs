namespace Game;

/// <summary>Marks something that lies over the HUD without pausing. While it shows, the mouse is free and keys do not play.</summary>
public sealed class ModalPanel : Component
{
    static int showing;

    public static bool IsAnyShowing => showing > 0;

    protected override void OnActivate() => showing++;

    protected override void OnDeactivate() => showing--;
}
