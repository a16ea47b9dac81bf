namespace Content.People;

static class Wave
{
    /// <summary>A sine that goes round once as the phase goes from 0 to 1.</summary>
    public static float Sin(float phase) => MathF.Sin(phase * MathF.Tau);

    public static float Cos(float phase) => MathF.Cos(phase * MathF.Tau);
}
