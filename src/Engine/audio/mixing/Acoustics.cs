namespace Engine;

/// <summary>What distance, direction and movement do to a sound.</summary>
static class Acoustics
{
    /// <summary>In m/s.</summary>
    const float SpeedOfSound = 343;

    /// <summary>Anything that seems faster, in m/s, has been teleported.</summary>
    const float FastestMovement = 150;

    /// <summary>Below 1, so that the far ear still hears a little.</summary>
    const float WidestPan = 0.75f;

    /// <summary>Within this many metres a sound moves to the middle, and so cannot flip sides as it passes.</summary>
    const float HeadRoom = 2;

    public static float Attenuation(float distance, float min, float max)
    {
        if (distance <= min)
            return distance > max ? 0 : 1;

        // The inverse law never reaches zero, so the far end of the range fades to it.
        float reach = max > min ? Maths.InverseLerp(min, max, distance) : 1;
        return min / distance * (1 - reach * reach * reach);
    }

    /// <summary>Left and right gains of equal power, both 1 straight ahead.</summary>
    public static Vector2 Panning(Vector3 offset) => Panning(WidestPan * offset.X / MathF.Max(offset.Length(), HeadRoom));

    /// <summary>From -1, left, to 1, right.</summary>
    public static Vector2 Panning(float pan) => new(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan));

    public static float Doppler(float recedingSpeed, float level) =>
        MathF.Abs(recedingSpeed) < FastestMovement ? SpeedOfSound / (SpeedOfSound + recedingSpeed * Maths.Clamp(level, 0, 2)) : 1;
}
