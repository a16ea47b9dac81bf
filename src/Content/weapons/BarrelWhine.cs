/*
 * Each frame turns the minigun's rotation speed into the volume and pitch of a looping clip, on a
 * speaker that AddTo places on the gun's own object.
 */
using Content.Sounds;
using Game.UI;
using Game.Weapons;

namespace Content.Weapons;

/// <summary>The minigun's motor, which rises with the barrels, so that the wait for the first shot is heard.</summary>
sealed class BarrelWhine(MinigunRangedWeapon gun, AudioSource speaker) : Component
{
    const float RestingPitch = 0.3f;

    public static void AddTo(MinigunRangedWeapon gun) => gun.Object.Add(new BarrelWhine(gun, gun.Object.Add(new AudioSource
    {
        Clip = ShotSounds.BarrelSpin,
        Loop = true,
        Group = AudioGroup.World,
        SpatialBlend = 1,
        MinDistance = 6,
        MaxDistance = 50,
    })));

    protected override void OnFrame()
    {
        // Capped at 1, so pitch stops rising at firing speed. With RotateToShooting 22, a speed of
        // 5.5 gives spin 0.25, half the volume setting and pitch 0.475.
        float spin = Maths.Clamp01(gun.currentRotateSpeed / gun.RotateToShooting);
        (speaker.Volume, speaker.Pitch) = (MathF.Sqrt(spin) * SoundManager.instance.GetSoundValue(), Maths.Lerp(RestingPitch, 1, spin));
        if (spin == 0)
            speaker.Stop();
        else if (!speaker.IsPlaying)
            speaker.Play();
    }
}
