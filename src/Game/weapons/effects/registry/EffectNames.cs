/*
 * Gives callers the names by which VisualEffectsManager finds an effect. The manager compares the
 * whole text with the EffectType of each template, case included, and shows nothing when none is
 * equal. The same text goes into the EffectKey under which a copy is remembered. A new name
 * therefore needs a template that carries it, and an entry in
 * SelectiveStringTagsContainer.VisualEffect if settings are to offer it.
 */
namespace Game.Effects;

/// <summary>The name of every visual effect: its family, its sub-family and its size. The family decides its kind.</summary>
public static class EffectNames
{
    /// <summary>No effect, and no phase.</summary>
    public const string None = "None";

    public const string BulletLight = "Shot_Tracer/Bullet/Bullet_Light";
    public const string BulletMedium = "Shot_Tracer/Bullet/Bullet_Medium";
    public const string BulletHeavy = "Shot_Tracer/Bullet/Bullet_Heavy";
    public const string BoltLight = "Shot_Tracer/Laser/Laser_Light";
    public const string BoltMedium = "Shot_Tracer/Laser/Laser_Medium";
    /// <summary>
    /// The beams end in the same words as the bolts, and only the middle part differs. BoltLight,
    /// BeamLight and MuzzleLaserLight all end in Laser_Light, so the last part alone does not
    /// identify an effect.
    /// </summary>
    public const string BeamLight = "Shot_Tracer/Lined_Tracer/Laser_Light";
    public const string BeamMedium = "Shot_Tracer/Lined_Tracer/Laser_Medium";
    public const string BeamHeavy = "Shot_Tracer/Lined_Tracer/Laser_Heavy";

    public const string MuzzleLight = "Muzzle_Effect/Simple_Fire/Fire_Light";
    public const string MuzzleMedium = "Muzzle_Effect/Simple_Fire/Fire_Medium";
    public const string MuzzleHeavy = "Muzzle_Effect/Simple_Fire/Fire_Heavy";
    public const string MuzzleLauncher = "Muzzle_Effect/Launching/Ejection_Launcher";
    /// <summary>
    /// The text has "Canon" where the constant has "Cannon". The text is what gets compared, so a
    /// template must carry exactly that spelling.
    /// </summary>
    public const string MuzzleCannon = "Muzzle_Effect/Launching/Ejection_Canon";
    public const string MuzzleLaserLight = "Muzzle_Effect/Laser/Laser_Light";
    public const string MuzzleLaserMedium = "Muzzle_Effect/Laser/Laser_Medium";
    public const string MuzzleLaserHeavy = "Muzzle_Effect/Laser/Laser_Heavy";

    /// <summary>
    /// These two have no sub-family. Names run from two parts, as here, to four, as in
    /// LevelUpSmall, so code that splits them cannot count on three.
    /// </summary>
    public const string Blood = "Hit_Effect/Blood";
    public const string Sparks = "Hit_Effect/Sparks";

    public const string ExplosionSmall = "Explosion/Simple_Explosion/Explosion_Small";
    public const string ExplosionMedium = "Explosion/Simple_Explosion/Explosion_Medium";
    public const string ExplosionLarge = "Explosion/Simple_Explosion/Explosion_Large";
    public const string PlasmaSmall = "Explosion/Plasma_Explosion/Plasma_Small";
    public const string PlasmaMedium = "Explosion/Plasma_Explosion/Plasma_Medium";
    public const string PlasmaLarge = "Explosion/Plasma_Explosion/Plasma_Large";
    public const string LandingSmall = "Explosion/Landing_Explosion/Landing_Small";
    public const string LandingMedium = "Explosion/Landing_Explosion/Landing_Medium";
    public const string LandingLarge = "Explosion/Landing_Explosion/Landing_Large";

    public const string LevelUpSmall = "Object_Based/Character_Based/Level_Up/Small";
    public const string LevelUpBig = "Object_Based/Character_Based/Level_Up/Big";
    public const string Swim = "Object_Based/Character_Based/Water/Swim_Medium";
    public const string Enrage = "Object_Based/Character_Based/Enrage";
    public const string TankDust = "Object_Based/Vehicle_Based/Tank_Wheel_Dust";
    public const string BigSplash = "Object_Based/Vehicle_Based/Water/Splash_Big";

    /// <summary>
    /// PlayPhasedEffect shows these together with a grade from EffectPhases, and gives the copy
    /// back if it is not a PhasedVFX.
    /// </summary>
    public const string CarFire = "Phased_Effect/Engine_Fire/Car";
    public const string TankFire = "Phased_Effect/Engine_Fire/Tank";
    public const string HelicopterFire = "Phased_Effect/Engine_Fire/Helicopter";
    public const string CarExhaust = "Phased_Effect/Engine_Exhaust/Car";
    public const string TankExhaust = "Phased_Effect/Engine_Exhaust/Tank";
    public const string HelicopterExhaust = "Phased_Effect/Engine_Exhaust/Helicopter";

    /// <summary>
    /// A TrailedVFX copy is not returned along with its owner, so whoever starts one has to end it
    /// with StopTrailedEffect.
    /// </summary>
    public const string TrailLight = "Trailed_Effect/Projectile_Trail/Projectile_Light";
    public const string TrailMedium = "Trailed_Effect/Projectile_Trail/Projectile_Medium";
    public const string TrailHeavy = "Trailed_Effect/Projectile_Trail/Projectile_Heavy";
    public const string BootsFire = "Trailed_Effect/Item_Effect/Rocket_Suit/Boots_Fire";
    public const string BootsSmoke = "Trailed_Effect/Item_Effect/Rocket_Suit/Boots_Smoke";
    public const string GlovesFire = "Trailed_Effect/Item_Effect/Rocket_Suit/Gloves_Fire";
}
