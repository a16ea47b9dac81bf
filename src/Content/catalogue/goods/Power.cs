namespace Content.Catalogue;

/// <summary>The superpowers, by the IDs of their items.</summary>
public enum Power
{
    Rope = 300,
    RopeInFlight,
    Flight,
    CrashproofFlight,
    BlastproofFlight,
    SuperKick,
    SuperLanding,
    LandingBlast,
    WallClimb,
}
