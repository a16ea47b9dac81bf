using Game.Character;

namespace Game.Weapons;

/// <summary>A store that holds as many rounds as the player has stamina.</summary>
public sealed class EnergyAmmoContainer : JointAmmoContainer
{
    public bool IsPlayer;

    public override int GetAmmoCount() => IsPlayer ? (int)PlayerManager.Instance.Player.stats.stamina.Current : base.GetAmmoCount();
}
