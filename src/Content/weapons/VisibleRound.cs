using Content.Sounds;
using Game.Weapons;

namespace Content.Weapons;

/// <summary>Hides the round that sticks out of a gun, from the shot until the hand has pushed the next one in.</summary>
sealed class VisibleRound(RangedWeapon gun, SceneObject round) : Component
{
    protected override void OnFrame() => round.SetActive(gun.IsRecharging ? gun.GetRechargeStatus() > ReloadSounds.In : !gun.IsCartridgeEmpty);
}
