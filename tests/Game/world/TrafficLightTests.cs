/*
 * Checks that traffic lights take their colour from the world's clock, so that lights switched on
 * at different times agree. The pattern repeats every 48 seconds: up from red to green, then back
 * down. Tests therefore first play on to a known point of it with WaitForTheClockAt, then make
 * lights with Light and sample them tick by tick.
 */
using Game.Traffic;
using Color = Game.Traffic.TrafficLight.TrafficLightColor;

namespace Tests.World;

public sealed class TrafficLightTests : WorldTest
{
    /// <summary>Seconds of red, yellow and green; each end colour shows for half of its time on each pass.</summary>
    const float Red = 20, Yellow = 4, Green = 20, TwoPasses = 2 * (Red / 2 + Yellow + Green / 2);

    [Fact]
    public void StepsUpAndBackWithEachEndColourShownTwiceInARow()
    {
        WaitForTheClockAt(0);
        var light = Light(redFirst: true);

        // Green ends the pass up and begins the pass down, so its two halves of 10 seconds read as
        // one run of 20.
        Assert.Equal<(Color, int)>([(Color.Red, 10), (Color.Yellow, 4), (Color.Green, 20), (Color.Yellow, 4), (Color.Red, 10)], Watch(light, TwoPasses));
    }

    [Fact]
    public void CrossStreetsMirrorEachOtherAndBothShowYellowTogether()
    {
        WaitForTheClockAt(0);
        TrafficLight first = Light(redFirst: true), second = Light(redFirst: false);

        for (int tick = 0; tick < TwoPasses / Time.TickSeconds; tick++)
        {
            // The subtraction swaps red with green and leaves yellow as it is, which needs Red to
            // be 0 and Green twice Yellow.
            Assert.Equal((Color)(Color.Green - first.CurrentColor), second.CurrentColor);
            Tick();
        }
    }

    [Fact]
    public void ALightSwitchedOnLateKeepsInStepWithTheClock()
    {
        WaitForTheClockAt(0);
        var early = Light(redFirst: true);

        // Switched on during the green at the top of the first pass, which it must not hold for longer than the others.
        Pass(20);
        var late = Light(redFirst: true);
        Assert.Equal(Color.Green, late.CurrentColor);
        // Red lasts until second 10 and yellow until 14, so the first half of green ends at 24, 4
        // seconds after second 20. The tolerance covers the ticks spent in making the lights.
        Assert.Equal(4, late.SecondsLeft, 0.1f);

        for (int tick = 0; tick < 2 * TwoPasses / Time.TickSeconds; tick++)
        {
            Tick();
            // Around a change the two lights may switch a tick apart, so those moments are not
            // compared.
            if (MathF.Abs(early.SecondsLeft) > 0.05f)
                Assert.Equal(early.CurrentColor, late.CurrentColor);
        }
    }

    [Fact]
    public void OnlyTheColourShownHasItsObjectsOn()
    {
        WaitForTheClockAt(0);
        var light = Light(redFirst: true);

        for (int tick = 0; tick < TwoPasses / Time.TickSeconds; tick++)
        {
            foreach (var phase in light.LightAndObjects)
                Assert.Equal(phase.TrafficLight == light.CurrentColor, phase.Objects[0].IsActiveSelf);
            Tick();
        }
    }

    static TrafficLight Light(bool redFirst)
    {
        var root = new SceneObject("Light");
        var light = root.Add(new TrafficLight
        {
            RedFirst = redFirst,
            LightAndObjects =
            [
                Phase(root, Color.Red, Red), Phase(root, Color.Yellow, Yellow), Phase(root, Color.Green, Green),
            ],
        });
        // Callers read the colour at once, so the light gets a tick in the world first.
        Tick();
        return light;
    }

    static TrafficLight.LightObjects Phase(SceneObject root, Color color, float seconds) =>
        new() { TrafficLight = color, ActiveTime = seconds, Objects = [root.AddChild($"{color}Lamp")] };

    /// <summary>Plays on until the clock is that far into a pair of passes.</summary>
    static void WaitForTheClockAt(float seconds)
    {
        // The remainder of a negative number is negative in C#, hence the second one: -5 becomes
        // 43, not -5.
        float Into() => (((Time.Now - seconds) % TwoPasses) + TwoPasses) % TwoPasses;
        // Measures the shorter way round the cycle, so a clock at 47.99 counts as 0.01 from 0 and
        // rounding errors cannot cost another whole cycle.
        while (MathF.Min(Into(), TwoPasses - Into()) > Time.TickSeconds / 2)
            Tick();
    }

    static List<(Color, int)> Watch(TrafficLight light, float seconds)
    {
        List<(Color Color, int Ticks)> runs = [];
        for (int tick = 0; tick < seconds / Time.TickSeconds; tick++)
        {
            // An empty list does not match the pattern, so the first sample starts a run.
            if (runs is [.., var (color, ticks)] && color == light.CurrentColor)
                runs[^1] = (color, ticks + 1);
            else
                runs.Add((light.CurrentColor, 1));
            Tick();
        }
        return [.. runs.Select(run => (run.Color, Maths.RoundToInt(run.Ticks * Time.TickSeconds)))];
    }
}
