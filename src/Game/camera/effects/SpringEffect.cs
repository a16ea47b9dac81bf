namespace Game.Character.CameraEffects;

/// <summary>Pushes the camera on a damped spring.</summary>
public abstract class SpringEffect : CameraEffect
{
    public float Mass = 1;

    /// <summary>Metres by which the spring is stretched at the start.</summary>
    public float Distance;
    public float Strength, Damping;

    protected readonly Spring spring = new();

    protected override void OnPlay() => spring.Setup(Mass, Distance, Strength, Damping);

    protected override void OnUpdate()
    {
        // While paused no mode puts the camera back, so the pushes would add up.
        if (Time.Delta == 0)
            return;

        StepSpring();
        View.Position += Push(spring.distance) * (fadeState == FadeState.Full ? 1 : spring.distance * FadeWeight);
    }

    protected virtual void StepSpring() => spring.Calculate(Time.Delta);

    protected abstract Vector3 Push(float displacement);
}
