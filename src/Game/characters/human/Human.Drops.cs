using Game.PickUps;
using Game.Weapons;

namespace Game.Character;

public partial class Human
{
    /// <summary>With this much health or less, the player is left a health pack in place of ammunition.</summary>
    const float NeedyHealth = 50;

    /// <summary>Money behind the body and something useful ahead of it, facing the way the person stood.</summary>
    /// <param name="standing">The person as they died, before any ragdoll took their place.</param>
    protected virtual void DropPickup(in Pose standing)
    {
        if (PickUpManager.Current is not { } pickups)
            return;

        var (body, ahead) = (GetRagdollHips(), standing.Rotation * Vector3.Forward);
        pickups.DropBesideBody(body, standing.Position, -ahead, pickups.GenerateMoneyOnPoint);
        Action<Vector3>? useful = PlayerManager.Instance.Player.Health.Current <= NeedyHealth
            ? point => pickups.GenerateHealthPackOnPoint(point, PickUpManager.HealthPackType.Random)
            : CurrentWeapon is RangedWeapon { AmmoType: not AmmoTypes.None and var ammo } ? point => pickups.GenerateBulletsOnPoint(point, ammo)
            : null;
        if (useful is not null)
            pickups.DropBesideBody(body, standing.Position, ahead, useful);
    }
}
