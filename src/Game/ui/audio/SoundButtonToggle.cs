namespace Game.UI;

/// <summary>The switch beside a volume slider. It is on whenever that volume is above 0.</summary>
public sealed class SoundButtonToggle : Component
{
    const float RestoredVolume = 0.5f;

    public required SoundManager.SoundType Type;
    public Slider? ValueSlider;

    /// <summary>For the player's click only: a mute or a dragged slider also moves the switch, and must not come here.</summary>
    public void ToggleAction(bool isChecked)
    {
        float stored = SoundManager.instance.GetValueByType(Type);
        float value = !isChecked ? 0 : stored > 0 ? stored : RestoredVolume;
        SoundManager.instance.SetValueByType(value, Type);
        if (ValueSlider is { } slider && isChecked != (slider.Value > 0))
            slider.Value = value;
    }

    protected override void OnCreate() => SoundManager.instance.AddValueChangeByType(Type, Show);

    protected override void OnFirstFrame() => Show(SoundManager.instance.GetValueByType(Type));

    void Show(float volume) => Require<Toggle>().SetSilently(volume > 0);
}
