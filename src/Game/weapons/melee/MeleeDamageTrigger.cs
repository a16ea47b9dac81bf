using Game.Character;

namespace Game.Weapons;

/// <summary>The striking part of a limb or a weapon. While armed, its trigger volume hurts all but friends, once each.</summary>
public sealed class MeleeDamageTrigger : Component
{
    public bool DebugLog;

    readonly List<HitEntity> hitedObjectsList = [];
    MeleeWeapon? parentWeapon;

    public bool isActive { get; private set; }

    public void Init(MeleeWeapon weapon) => parentWeapon = weapon;

    public void SetAttackStatus(bool status)
    {
        // The volume exists only while armed, so a victim who is already within reach enters it too.
        Require<Collider>().Enabled = isActive = status;
        hitedObjectsList.Clear();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isActive || parentWeapon is not { WeaponOwner: { } owner } weapon)
            return;
        if (other.Get<HitEntity>()?.StandsFor is not { } victim || victim == owner || hitedObjectsList.Contains(victim))
            return;

        if (DebugLog && GameManager.ShowDebugs)
            Log.Info("Boom");
        if (FactionsManager.Instance.GetRelations(owner.Faction, victim.Faction) == Relations.Friendly)
            return;

        var position = Transform.Position;
        var direction = (victim.Transform.Position + victim.NPCShootVectorOffset - position).Normalized;
        hitedObjectsList.Add(victim);
        weapon.InflictDamageEvent?.Invoke(weapon, owner, victim, position, direction, defenceReduction: 0);
        weapon.PlayHitSound(position);
    }
}
