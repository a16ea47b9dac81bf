/*
 * Drives a test car round the ring road and walks a body over the zebras, on the ground of the
 * built city. The constructor installs the layer rules before the city is built. Drive is called
 * before each tick to set steering and throttle from the car's current state, and its result tells
 * the lap when to move on to the next street.
 */
using Content.City;
using Game;
using Tests.Physical;

namespace Tests.City;

/// <summary>The city's real ground under wheels and feet.</summary>
public class DrivingTests : PhysicsTest
{
    /// <summary>
    /// Only a filter: the lap follows the order of CityPlan.Streets, not the order here.
    /// </summary>
    static readonly string[] Ring = ["Airport Road", "Dock Road", "Harbour Walk", "Ocean Drive", "Cliff Road"];

    public DrivingTests()
    {
        LayerMatrix.Install();
        Construction.Build(() => PortMeridian.Build());
    }

    [Fact]
    public void ACarLapsTheRingRoadReaching100OnTheStraightsWithoutAScratch()
    {
        var lap = CityPlan.Streets.Where(street => Ring.Contains(street.Name)).Select(street => street.Line.Shifted(-2)).ToList();
        var car = TestCar.At(lap[0].At(10).AtHeight(0), lap[0].Heading);
        car.Object.SetLayerOfTree(Layers.BigDynamic);
        var listener = car.Object.Add<Listener>();

        float fastest = 0;
        // Ticks are counted over the whole lap, so a car that gets stuck fails at 10,000.
        for (int leg = 0, ticks = 0; leg < lap.Count; ticks++)
        {
            // The remainder makes the first street the one after the last, which closes the ring.
            if (Drive(car, lap[leg], lap[(leg + 1) % lap.Count]))
                leg++;
            Tick();
            fastest = MathF.Max(fastest, car.SpeedKmh);
            Assert.True(ticks < 10_000 && listener.Impacts.Count == 0, $"Stopped at {car.Body.Position}");
            Assert.True(car.Tilt < 3 && MathF.Abs(car.Body.Position.Y) < 0.05f, $"Off the road at {car.Body.Position}");
        }
        Assert.True(fastest > 100);
    }

    [Fact]
    public void AWalkerTakesEveryZebraCrossingAndBothItsKerbsInItsStride()
    {
        const float Speed = 5;
        var walker = Walker(default);
        walker.Object.Layer = Layers.Character;
        var zebras = CityPlan.Streets.SelectMany(street => new[] { street.ZebraAt(street.From), street.ZebraAt(street.To) });
        foreach (var zebra in zebras.OfType<Edge>())
        {
            var pace = zebra.Direction.AtHeight(0) * Speed;
            (walker.Position, walker.Velocity) = (zebra.From.AtHeight(CityPlan.GroundLevel), pace);
            for (float walked = 0; walked < zebra.Length; walked += Speed * Time.TickSeconds)
            {
                // Restores the walking pace but keeps the vertical speed, so that gravity and
                // kerbs still act.
                walker.Velocity = pace with { Y = walker.Velocity.Y };
                Tick();
                // Measured after the tick, so a kerb that brakes the walker shows as lost speed.
                bool isInStride = Vector3.Distance(pace, walker.Velocity.Flat) < 0.1f && walker.Position.Y is > -0.03f and < 0.16f;
                Assert.True(isInStride, $"Tripped at {walker.Position}, moving at {walker.Velocity}");
            }
        }
    }

    /// <summary>Steers for a point ahead, and slows for the next bend. True once it is time to turn into that.</summary>
    static bool Drive(TestCar car, Edge road, Edge next)
    {
        const float CruiseKmh = 110, BendKmh = 30, Braking = 6;
        var place = car.Body.Position.XZ;
        // Progress is the car's position projected on the road. The point to aim at moves out with
        // speed: 15 m ahead at 80 km/h.
        float along = Vector2.Dot(place - road.From, road.Direction), left = road.Length - along, lookAhead = 5 + car.SpeedKmh / 8;
        var aim = road.At(along + lookAhead) - place;
        float error = Vector3.SignedAngle(car.Transform.Forward.Flat, aim.AtHeight(0), Vector3.Up);
        // Steers more softly when fast: an error of 25 degrees gives half lock at 80 km/h.
        car.Steer = Maths.Clamp(error / (10 + car.SpeedKmh / 2), -1, 1);

        float bend = MathF.Abs(Maths.DeltaAngle(road.Heading, next.Heading));
        float turnIn = 2 + bend / 15, bendSpeed = Maths.Lerp(CruiseKmh, BendKmh, bend / 30) / 3.6f;
        // The speed from which braking at 6 m/s² still reaches the bend speed in time. A bend of
        // 30 degrees is taken at 30 km/h, so 50 m before its turning point about 93 km/h is
        // allowed.
        float wanted = MathF.Min(CruiseKmh, 3.6f * MathF.Sqrt(bendSpeed * bendSpeed + 2 * Braking * MathF.Max(left - turnIn, 0)));
        // The distance to the aim grows as the car strays sideways; with 15 m of look-ahead, 0.2 m
        // of slack is about 2.5 m off line.
        bool isInLane = aim.Length() < lookAhead + 0.2f;
        car.Throttle = car.SpeedKmh > wanted + 2 ? -0.5f : car.SpeedKmh < (isInLane ? wanted : BendKmh) ? 0.6f : 0;
        return left < turnIn;
    }
}
