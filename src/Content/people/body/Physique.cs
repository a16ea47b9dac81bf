namespace Content.People;

/// <summary>The build of a body. Muscle and weight run from 0 to 1.</summary>
public sealed record Physique(bool IsFemale, float Muscle = 0, float Weight = 0)
{
    public static readonly Physique Man = new(false, Muscle: 0.25f, Weight: 0.1f), SlightMan = new(false);
    public static readonly Physique StrongMan = new(false, Muscle: 1, Weight: 0.2f), StoutMan = new(false, Muscle: 0.3f, Weight: 1);
    public static readonly Physique Woman = new(true, Weight: 0.1f), StoutWoman = new(true, Weight: 0.8f),
        StrongWoman = new(true, Muscle: 0.7f);

    /// <summary>Multiplies the number of faces round each limb, for someone who is seen from close by.</summary>
    public float Fineness { get; init; } = 1;
}
