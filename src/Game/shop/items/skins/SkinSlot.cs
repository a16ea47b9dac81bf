namespace Game.Shop;

/// <summary>Where something is worn: below 100 a part of the skinned body, from 100 a point that a model hangs on.</summary>
public enum SkinSlot
{
    Head, Face, Body, Arms, Forearms, Hands, Thighs, Shins, Foots, ExternalBody, ExternalFoots, ExternalForearms,
    Hat = 100, Glass, Mask, LeftBracelet, RightBracelet, LeftHuckle, RightHuckle, LeftPalm, RightPalm, LeftToe, RightToe,
}
