namespace Content;

/// <summary>Drifts the menu's camera to and fro across the bay, with the pier and the towers to the right of the menu.</summary>
sealed class MenuFlight : Component
{
    // In metres from the subject, and above the streets.
    const float Distance = 225, Height = 22;
    const float MiddleHeading = 1, SwingDegrees = 7, SwingSeconds = 90;

    /// <summary>How far to the left of its subject the camera looks, in degrees.</summary>
    const float LookAside = 9;

    /// <summary>Above the pier.</summary>
    static readonly Vector3 Subject = new(-66, 34, -300);

    // Real time, because a question box stops the game's.
    float secondsFlown;

    protected override void OnCreate() => Fly();

    protected override void OnFrame()
    {
        secondsFlown += Time.RealDelta;
        Fly();
    }

    void Fly()
    {
        float heading = MiddleHeading + SwingDegrees * MathF.Sin(secondsFlown / SwingSeconds * MathF.Tau);
        var position = (Subject - Quaternion.Euler(0, heading, 0) * Vector3.Forward * Distance) with { Y = Height };
        Transform.SetPose(position, Quaternion.Euler(0, -LookAside, 0) * Quaternion.Look(Subject - position));
    }
}
