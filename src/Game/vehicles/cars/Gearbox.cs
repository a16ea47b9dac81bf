namespace Game.Vehicle;

/// <summary>An automatic gearbox with gears from 0 to 6, all equally wide. A pooled one starts as its last drive left it.</summary>
public sealed class Gearbox
{
    const int GearsCount = 6;

    /// <summary>The share of the top speed that is left to the last gears.</summary>
    const float LastGearOverallPercentage = 0.3f;

    /// <summary>Seconds from one change until the next may come.</summary>
    const float ShiftGearTimeOut = (GearsCount - 1) / ((1 - LastGearOverallPercentage) * GearsCount);

    /// <summary>Below this speed in km/h, or this much throttle, it does nothing.</summary>
    const float LeastSpeed = 0.1f, LeastThrottle = 0.2f;

    const float EffectAfterUpshift = 0.5f;

    float shiftGearTimer;

    public int CurrGear { get; private set; }

    /// <summary>The width of a gear, in km/h.</summary>
    public float SpeedToNextGear { get; private set; }

    /// <summary>The share of the driving force that comes through. It drops at each upshift, and builds up again.</summary>
    public float GearEffect { get; private set; }

    public void SetTopSpeed(float kmh) => SpeedToNextGear = kmh * (1 - LastGearOverallPercentage) / (GearsCount - 1);

    /// <param name="speed">In km/h, negative in reverse.</param>
    public void Step(float throttle, float speed, float seconds)
    {
        shiftGearTimer -= seconds;
        if (shiftGearTimer > 0 || MathF.Abs(speed) < LeastSpeed || MathF.Abs(throttle) < LeastThrottle)
            return;

        // How far the speed is into this gear: 0 at its bottom, 1 at its top.
        float through = speed / SpeedToNextGear - (CurrGear - 1);
        float rate = 1 - ((float)CurrGear / GearsCount + through) / 2;
        if (CurrGear != 0 && speed <= 0)
        {
            ShiftTo(0);
            rate = 1;
        }
        else if (speed > SpeedToNextGear && CurrGear < GearsCount && through > 1)
        {
            ShiftTo(CurrGear + 1);
            GearEffect = EffectAfterUpshift;
        }
        else if (CurrGear >= 2 && through < -0.5f)
        {
            ShiftTo(CurrGear - 1);
        }
        GearEffect = Maths.Lerp(GearEffect, 1, MathF.Abs(rate) * seconds);
    }

    void ShiftTo(int gear) => (CurrGear, shiftGearTimer) = (gear, ShiftGearTimeOut);
}
