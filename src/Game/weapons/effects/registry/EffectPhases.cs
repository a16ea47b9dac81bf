namespace Game.Effects;

/// <summary>The grades of a <see cref="PhasedVFX"/>: damage for engine fires, smoke for exhausts.</summary>
public static class EffectPhases
{
    public const string DamageLow = "Damage/Low", DamageMedium = "Damage/Medium";
    public const string DamageHigh = "Damage/High", DamageCritical = "Damage/Critical";
    public const string SmokeLight = "Smoke/Light", SmokeMedium = "Smoke/Medium", SmokeHeavy = "Smoke/Heavy";
}
