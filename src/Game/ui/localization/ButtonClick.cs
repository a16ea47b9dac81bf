namespace Game.UI;

/// <summary>What a language button outside the main menu is bound to.</summary>
public sealed class ButtonClick : Component
{
    public void onChangeLangClick() => LocalizationManager.ToggleLanguage();
}
