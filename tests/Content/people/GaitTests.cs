/*
 * Measures the hero's movement clips as the animator blends them: root speed, foot contact and
 * memory use. The constructor builds a bare skeleton with root motion switched on, and Move sets
 * the mode and direction, then waits a second so that later readings come from a settled blend.
 * The tests go on from there tick by tick.
 */
using Content.People;
using Game.Character;

namespace Tests.People;

public sealed class GaitTests : WorldTest
{
    readonly Transform[] bones;
    readonly Animator animator;

    public GaitTests()
    {
        var person = new SceneObject("person");
        bones = HumanSkeleton.Build(person);
        animator = person.Add(new Animator { Machine = HeroMachine.Shared, ApplyRootMotion = true });
    }

    [Theory]
    [InlineData("", 0, 0, 0, 0, 0)]
    [InlineData("", 0, 0.4f, 0, 0, 2)]
    [InlineData("", 0, 0.8f, 0, 0, 5)]
    [InlineData("", 0, 1, 0, 0, 8)]
    [InlineData("Strafe", -0.8f, 0, -3, 0, 0)]
    [InlineData("Strafe", 0, -0.8f, 0, 0, -2.6f)]
    [InlineData("Crouch", 0, 0.8f, 0, 0, 1.6f)]
    [InlineData("IsOnWater", 0, 0.8f, 0, 0, 2.8f)]
    [InlineData("NearWall", 0, 0.8f, 0, 4.5f, 0)]
    public void Root_motion_has_its_authored_speed_and_no_yaw(string mode, float sideways, float forward, float x, float y, float z)
    {
        Move(mode, sideways, forward);
        // A turn is asked for on purpose: the rotation must still be identity, so turning may not
        // leak into root motion.
        animator.SetFloat("Turn", 0.3f);
        Tick(25);
        AssertNear(new(x, y, z), animator.Velocity, 0.02f);
        Assert.Equal(Quaternion.Identity, animator.Transform.Rotation);
    }

    [Theory]
    [InlineData("", 0, 0.1f)]
    [InlineData("", 0, 0.25f)]
    [InlineData("", 0, 0.4f)]
    [InlineData("", 0, 0.6f)]
    [InlineData("", 0, 0.8f)]
    [InlineData("", 0, 0.9f)]
    [InlineData("", 0, 1)]
    [InlineData("", 0, -0.5f)]
    [InlineData("Strafe", 0.8f, 0)]
    [InlineData("Strafe", 0.3f, 0.7f)]
    [InlineData("Strafe", -0.57f, -0.57f)]
    [InlineData("Crouch", 0, 0.5f)]
    [InlineData("Crouch", 0, 0.8f)]
    public void A_planted_foot_neither_slides_nor_sinks_at_any_blend(string mode, float sideways, float forward)
    {
        // In metres: how near the ground a sole is on it, and how far it may creep in one tick.
        const float Touching = 0.002f, Creep = 0.008f;
        Move(mode, sideways, forward);
        int plantedTicks = 0;
        var before = Ball();
        for (int tick = 0; tick < 200; tick++)
        {
            Tick();
            var now = Ball();
            Assert.True(now.Y > -0.01f, $"sunk to {now.Y}");
            // Both ends of the tick must be near the ground, which leaves out the ticks in which
            // the foot lands or lifts.
            if (before.Y < Touching && now.Y < Touching)
            {
                plantedTicks++;
                Assert.InRange(Vector2.Distance(before.XZ, now.XZ), 0, Creep);
            }
            before = now;
        }
        // Guards the loop against passing emptily: a foot that never touched down would skip the
        // creep check, and one that never lifted would not be walking.
        Assert.InRange(plantedTicks, 20, 180);

        // Taking off the toe's height at rest makes Y zero when the sole is on the ground.
        Vector3 Ball() => bones[(int)HumanBone.LeftToe].Position - Vector3.Up * HumanSkeleton.RestOf(HumanBone.LeftToe).Y;
    }

    [Fact]
    public void Animating_allocates_nothing()
    {
        Move("Strafe", 0.3f, 0.5f);
        // The count starts after Move has run the animator for a second, so first-use allocations
        // are not charged to the loop.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int tick = 0; tick < 100; tick++)
        {
            // The flag flips every ten steps (true for 0 to 9, false for 10 to 19), so transitions
            // are measured as well as steady states.
            animator.SetBool(HumanParameters.OnGround, tick % 20 < 10);
            Animator.StepAll();
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    void Move(string mode, float sideways, float forward)
    {
        animator.SetBool(mode, true);
        // Climbing and swimming are modes off the ground, so OnGround has to be false for them.
        animator.SetBool("OnGround", mode is not ("NearWall" or "IsOnWater"));
        animator.SetFloat("StrafeDir", sideways);
        animator.SetFloat("Forward", forward);
        Pass(1);
    }
}
