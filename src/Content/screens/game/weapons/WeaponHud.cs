using Game.Character;
using Game.Touch;
using Game.Weapons;

namespace Content.Screens;

/// <summary>The plate that shows the weapon in hand and its rounds, and opens the choice of weapons. It is gone in a vehicle.</summary>
static class WeaponHud
{
    const string Control = "Weapons";
    const float Width = 232, PictureHeight = 84, BelowPause = 104;

    public static void Build(GameScreen screen, WeaponController weapons)
    {
        var choice = WeaponChoiceScreen.Build(screen, weapons.WeaponSet);
        var plate = screen.Controls.Character.Child("WeaponButton", new Plate
        {
            Colour = Theme.HudPlate,
            Radius = Theme.ControlRadius,
            BorderColour = Theme.Hairline,
            BorderWidth = 2,
        });
        plate.At(Anchor.TopRight, -Theme.ScreenMargin, -Theme.ScreenMargin - BelowPause).Sized(Width, 0).AsColumn(0, new(14, 10, 14, 22));
        weapons.WeaponImage = plate.Child("WeaponImage", new Image { BlocksPointer = false }).Sized(0, PictureHeight);
        var rounds = weapons.AmmoText = plate.Label("", Theme.ButtonSize, FontWeight.Bold).Named("AmmoText").Centred();
        plate.Add(new EveryTick(() =>
        {
            rounds.SetVisible(rounds.Enabled);
            rounds.Colour = PlayerManager.Current?.Player.CheckWeaponAmmoExist() == false ? Theme.Bad : Theme.Text;
        }));

        var button = plate.AsButton(() =>
        {
            screen.Game.Pause();
            choice.SetVisible(true);
        });
        button.WithKeysOf(Control).Add(new ShownControl { ControlName = Control });
        button.Add(new InputButton { InputButtonName = Control });
    }
}
