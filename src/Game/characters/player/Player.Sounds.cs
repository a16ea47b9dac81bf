using Game.UI;

namespace Game.Character;

public sealed partial class Player
{
    /// <summary>How much the wind's pitch has risen at the greatest safe height.</summary>
    const float PitchAtMaxHigh = 0.75f;

    /// <summary>Loops of wind, one of which is heard in flight.</summary>
    public AudioClip[] FlySounds = [];

    bool flyingSound;

    protected override void Footsteps()
    {
        if (animController.IsObstacleClimbing)
            return;

        if (IsFlying)
            BlowWind();
        else if (flyingSound)
            StopWind();
        else
            base.Footsteps();
    }

    /// <summary>It rises with speed and with height, and so warns of the ceiling.</summary>
    void BlowWind()
    {
        if (!AudioSource.IsPlaying && PlayerManager.Instance.DefaulPlayer.FlySounds is { Length: > 0 } winds)
        {
            (AudioSource.Clip, AudioSource.Loop, flyingSound) = (Dice.Shared.Pick(winds), true, true);
            AudioSource.Play();
        }

        if (!flyingSound)
            return;

        float altitude = MathF.Pow(Transform.Position.Y / animController.MaxHigh, 2);
        AudioSource.Pitch = Effort + altitude * PitchAtMaxHigh;
        AudioSource.Volume = (Effort + altitude) * SoundManager.instance.GetSoundValue();
    }

    void StopWind()
    {
        AudioSource.Stop();
        (AudioSource.Pitch, AudioSource.Volume, flyingSound) = (1, SoundManager.instance.GetSoundValue(), false);
    }
}
