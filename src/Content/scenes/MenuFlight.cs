namespace Content;

/// <summary>Drifts the menu's camera to and fro along an arc off the shore, with the towers to the right of the menu.</summary>
sealed class MenuFlight : Component
{
    const float Distance = 420, Height = 85;
    const float MiddleHeading = 35, SwingDegrees = 22, SwingSeconds = 120;

    /// <summary>How far to the left of its subject the camera looks, in degrees.</summary>
    const float LookAside = 12;

    static readonly Vector3 Subject = new(40, 45, -20);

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
