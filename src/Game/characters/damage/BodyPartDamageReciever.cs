namespace Game.Character;

/// <summary>A head or a limb, which passes its hits on to the entity that it is part of.</summary>
public sealed class BodyPartDamageReciever : HitEntity
{
    /// <summary>Multiplies all damage but that of blows. Above 1 the hit is critical.</summary>
    public float DamageCounter = 1;

    public HitEntity? RerouteEntity { get => field.OrNull(); set; }

    public override HitEntity? StandsFor => RerouteEntity;

    /// <summary>The whole that a part stands for; any other entity stands for itself.</summary>
    public static HitEntity? OwnerOf(HitEntity? entity) => entity is BodyPartDamageReciever part ? part.RerouteEntity : entity;

    public override void OnHit(
        DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos, Vector3 hitVector,
        float defenceReduction = 0, bool isCritical = false)
    {
        float multiplier = damageType == DamageType.MeleeHit ? 1 : DamageCounter;
        RerouteEntity?.OnHit(damageType, owner, damage * multiplier, hitPos, hitVector, defenceReduction, isCritical: multiplier > 1);
    }
}
