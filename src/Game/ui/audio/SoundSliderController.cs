namespace Game.UI;

/// <summary>Starts the slider on its object at the saved volume.</summary>
public sealed class SoundSliderController : Component
{
    public required SoundManager.SoundType SoundType;

    protected override void OnCreate() => Require<Slider>().SetSilently(SoundManager.instance.GetValueByType(SoundType));
}
