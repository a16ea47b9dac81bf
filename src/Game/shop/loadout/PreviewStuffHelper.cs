namespace Game.Shop;

/// <summary>The rig of the preview room's dummy, which also holds the weapons on show.</summary>
public sealed class PreviewStuffHelper : StuffHelper
{
    public Transform? PreviewWeaponPlaceholder;
}
