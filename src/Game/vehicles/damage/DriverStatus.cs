using Game.Character;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Game.Enemy;

/// <summary>Whoever is at the wheel, as something that can be hit through the windows.</summary>
public sealed class DriverStatus : HitEntity
{
    Player? playerScript;
    DummyDriver? dummyDriver;

    public bool IsPlayer => playerScript is not null;
    public bool InArmoredVehicle { get; private set; }

    /// <param name="original">Who it stands for. Another driver's health is only copied; the player's takes the hits itself.</param>
    public void Init(HitEntity original, bool vulnerable)
    {
        Initialization();
        (playerScript, dummyDriver, InArmoredVehicle, Faction) = (original as Player, null, !vulnerable, original.Faction);
        Health.Setup(original.Health.Current, original.Health.Max);
        Defence = original.Defence;
    }

    /// <summary>For a traffic or police driver, who has the health, defence and side of the people who stand in for it.</summary>
    public void Init(DummyDriver dummy, bool vulnerable)
    {
        Initialization();
        (playerScript, dummyDriver, InArmoredVehicle) = (null, dummy, !vulnerable);
        if (dummy.OriginalStatus is { } original)
        {
            Faction = original.Faction;
            Health.Setup(original.Health.Current, original.Health.Max);
            Defence = original.Defence;
        }
    }

    /// <summary>Its copy of the player's health may be long out of date.</summary>
    public override void Die(HitEntity? lastHitOwner)
    {
        if (playerScript is not null)
            playerScript.Die(lastHitOwner);
        else
            base.Die(lastHitOwner);
    }

    public override void OnHit(
        DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos, Vector3 hitVector,
        float defenceReduction = 0, bool isCritical = false)
    {
        if (InArmoredVehicle && damageType != DamageType.Instant && playerScript is not { IsTransformer: true })
            return;

        if (owner?.Faction == Faction.Player)
            FactionsManager.Current?.PlayerAttackHuman(this);
        if (playerScript is not null)
            playerScript.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction, isCritical);
        else
            base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction, isCritical);
    }

    protected override void OnDie()
    {
        base.OnDie();
        playerScript?.Die(LastHitOwner);
        dummyDriver?.DriverDie();
        dummyDriver = null;
        PoolManager.Instance.ReturnToPool(Object);
    }
}
