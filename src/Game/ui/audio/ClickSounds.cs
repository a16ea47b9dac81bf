namespace Game.UI;

/// <summary>Answers every button and toggle with a sound, from the audio source on its object.</summary>
public sealed class ClickSounds : Component
{
    public required AudioClip Click;
    public required AudioClip ToggleOn;
    public required AudioClip ToggleOff;

    protected override void OnActivate() => Control.AnyClicked += Answer;

    protected override void OnDeactivate() => Control.AnyClicked -= Answer;

    // A toggle announces its click before it switches.
    void Answer(Control control) => Require<AudioSource>().PlayOneShot(control is Toggle toggle ? toggle.IsOn ? ToggleOff : ToggleOn : Click);
}
