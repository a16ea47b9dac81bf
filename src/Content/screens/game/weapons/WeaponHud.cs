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
            // Lighter and denser than the other plates, or a black gun would be lost against the street.
            Colour = Theme.Raised,
            Radius = Theme.ControlRadius,
            BorderColour = Theme.Hairline,
            BorderWidth = 2,
        });
        plate.At(Anchor.TopRight, -Theme.ScreenMargin, -Theme.ScreenMargin - BelowPause).Sized(Width, 0).AsColumn(0, new(14, 10, 14, 22));
        weapons.WeaponImage = plate.Child("WeaponImage", new Image { BlocksPointer = false }).Sized(0, PictureHeight);
        var rounds = weapons.AmmoText = plate.Label("", Theme.ButtonSize, FontWeight.Bold).Named("AmmoText").Centred();

        var button = plate.AsButton(choice.OpenPanel);
        button.WithKeysOf(Control).Add(new ShownControl { ControlName = Control });
        button.Add(new InputButton { InputButtonName = Control });
        button.Add(new EveryTick(() =>
        {
            // Not while lying on the ground, or half-way into a car.
            var player = PlayerManager.Instance.Player;
            button.Interactable = player.IsRunning;
            rounds.SetVisible(rounds.Enabled);
            rounds.Colour = player.CheckWeaponAmmoExist() ? Theme.Text : Theme.Bad;
        }));
    }
}
