namespace Game;

/// <summary>Keeps the pause menu's backdrop from covering the shop.</summary>
public sealed class ShopBgTool : Component
{
    public required SceneObject pauseBG;

    protected override void OnActivate() => pauseBG.SetActive(false);

    protected override void OnDeactivate() => pauseBG.SetActive(true);
}
