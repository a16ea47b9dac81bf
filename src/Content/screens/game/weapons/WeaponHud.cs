using Game.Weapons;

namespace Content.Screens;

/// <summary>The plate that shows the weapon in hand and its rounds.</summary>
static class WeaponHud
{
    public static void Build(GameScreen screen, WeaponController weapons)
    {
        var plate = screen.Hud.HudPlate("Weapon").At(Anchor.TopRight, -Theme.ScreenMargin, -140).Sized(220, 132);
        weapons.AmmoText = plate.Label("", Theme.ButtonSize, FontWeight.Bold).Named("AmmoText").Centred();
    }
}
