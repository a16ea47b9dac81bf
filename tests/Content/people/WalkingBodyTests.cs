/*
 * Walks a physical body by root motion, from a short drop onto level ground until a wall stops it.
 */
using Content.People;
using Tests.Physical;

namespace Tests.People;

public sealed class WalkingBodyTests : PhysicsTest
{
    [Theory]
    [InlineData(0.4f, 2)]
    [InlineData(0.8f, 5)]
    public void A_clip_walks_a_falling_body_at_its_authored_speed_until_a_wall_stops_it(float forward, float speed)
    {
        LevelGround();
        // The near face is at Z 20, so the walker halts 0.3 m short. Even at 2 m/s, 11 seconds
        // would cover 22 m, enough to reach it.
        Block(new(0, 1, 20.5f), new(9, 2, 1));
        var body = Walker(Vector3.Up * 0.5f);
        HumanSkeleton.Build(body.Object);
        body.Object.Add(new Animator { Machine = HeroMachine.Shared, ApplyRootMotion = true }).SetFloat("Forward", forward);
        Pass(3);
        AssertNear(Vector3.Forward * speed * 3, body.Position, 0.05f);
        Pass(8);
        AssertNear(Vector3.Forward * 19.7f, body.Position, 0.05f);
    }
}
