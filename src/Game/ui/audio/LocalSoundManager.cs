namespace Game.UI;

/// <summary>What a scene's volume sliders are bound to. At its start it brings every sound in line with the saved volumes.</summary>
public sealed class LocalSoundManager : Component
{
    public void SetSoundVolume(float value) => SoundManager.instance.SetSoundValue(value);

    public void SetMusicVolume(float value) => SoundManager.instance.SetMusicValue(value);

    public void clickYS()
    {
        Log.Info("clickYS");
        Constant.instance.clickYS();
    }

    protected override void OnFirstFrame()
    {
        SetSoundVolume(SoundManager.instance.GetSoundValue());
        SetMusicVolume(SoundManager.instance.GetMusicValue());
    }
}
