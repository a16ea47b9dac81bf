namespace Content.Weapons;

/// <summary>What models and clips agree on. Points are in metres, in the frame of the right hand's grip.</summary>
public static class WeaponGrips
{
    /// <summary>Degrees that a haft leans from the thumb towards the fingers, as it lies across a real palm.</summary>
    public const float HaftLean = 25;

    /// <summary>How far down a long haft the left fist is.</summary>
    public const float SecondFist = 0.095f;

    /// <summary>The left wrist: under a long gun's fore-end, on a launcher's front grip, and over the minigun's carrying handle.</summary>
    public static readonly Vector3 ForeEnd = new(-0.05f, -0.005f, 0.235f), FrontGrip = new(-0.065f, -0.01f, 0.135f),
        TopHandle = new(-0.075f, 0.2f, 0.235f);
}
