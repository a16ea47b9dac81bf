/*
 * Checks the numbers that come out of animation: blended poses, eased parameters, keyframes and
 * root motion. AnimatorTest's clips slide a cart along x, so a blend reads directly as the cart's
 * position, and a tick lasts 0.02 seconds.
 */
namespace Tests.Animation;

public sealed class MotionTests : AnimatorTest
{
    /// <summary>
    /// With Y at 0 the inner tree shows alone: X 0.25 lies a quarter of the way from 0 to 4 and
    /// gives 1, and X 1.5 gives 7. Y 0.5 mixes it evenly with 20. Z is never set, so the clips at
    /// 99 would betray a wrong neighbour.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, 0)]
    [InlineData(0.25f, 0, 1)]
    [InlineData(1.5f, 0, 7)]
    [InlineData(9, 0, 10)]
    [InlineData(0, 0.5f, 10)]
    [InlineData(0, 3, 20)]
    public void Trees_blend_between_neighbours_and_stop_at_their_edges(float x, float y, float cart)
    {
        var line = new BlendTree("X", (0, Hold(0)), (1, Hold(4)), (2, Hold(10)));
        Machine.Base.Add("A", new BlendTree("Z", "Y", (0, 0, line), (0, 1, Hold(20)), (1, 0, Hold(99)), (-1, 0, Hold(99))));
        var animator = Play();
        animator.SetFloat("X", x);
        animator.SetFloat("Y", y);
        Tick();
        Assert.Equal(cart, Cart, 0.01f);
    }

    [Fact]
    public void A_damped_float_eases_in_arrives_exactly_and_shrugs_off_NaN()
    {
        var animator = Model.Add<Animator>();
        // One step as long as the damping time covers 1 - 1/e of the way, about 0.63. The NaN that
        // follows must leave that value alone.
        animator.SetFloat("X", 1, 0.1f, 0.1f);
        animator.SetFloat("X", float.NaN, 0.1f, 0.1f);
        Assert.Equal(0.63f, animator.GetFloat("X"), 0.01f);
        for (int i = 0; i < 50; i++)
            animator.SetFloat("X", 1, 0.1f, Time.TickSeconds);
        // Compared without tolerance: easing alone would only come near 1, so the last bit has to
        // be snapped.
        Assert.Equal(1, animator.GetFloat("X"));
    }

    [Fact]
    public void Keyframes_are_met_without_overshooting_a_hold()
    {
        var clip = new AnimationClip("keys", (0, At(0)), (0.1f, At(1)), (0.6f, At(1)), (1, At(3)));
        // Times 0.2 and 0.5 lie between two equal keys, where a smooth curve could swing past 1; 2
        // lies beyond the last key and holds its value.
        foreach (var (seconds, cart) in new[] { (0.1f, 1), (0.2f, 1), (0.5f, 1), (1, 3), (2, 3) })
        {
            clip.Pose(Model.Transform, seconds);
            Assert.Equal(cart, Cart, 0.001f);
        }
    }

    /// <summary>
    /// The walk covers 2 metres a second. Half a blend gives 1 metre, and scale 1.5 gives 3. The
    /// idle lasts 5 seconds but keeps its own pace, so it must not slow the walk, and the 90 degree
    /// facing sends it along +x.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2)]
    [InlineData(0.5f, 1, 1)]
    [InlineData(1, 1.5f, 3)]
    public void Root_motion_follows_the_facing_the_scale_and_the_blend_with_a_slow_idle(float forward, float scale, float metres)
    {
        var idle = new AnimationClip("idle", 5, At) { Loops = true, KeepsOwnPace = true };
        Machine.Base.Add("A", new BlendTree("Forward", (0, idle), (1, Slide(0.7f, loops: true, speed: 2))));
        Model.Transform.EulerAngles = new(0, 90, 0);
        Model.Transform.LocalScale = new(scale);
        var animator = Play();
        animator.ApplyRootMotion = true;
        animator.SetFloat("Forward", forward);
        Pass(1);
        AssertNear(Vector3.Right * metres, Model.Transform.Position);
    }

    [Fact]
    public void The_root_motion_hook_runs_every_step_and_takes_over_the_moving()
    {
        Machine.Base.Add("A", new AnimationClip("turn", 0.1f, At) { Velocity = Vector3.Forward, TurnSpeed = 100 });
        var motor = Model.Add<Motor>();
        var animator = Play();
        animator.ApplyRootMotion = true;
        Tick();
        Model.Transform.EulerAngles = new(0, 30, 0);
        // One step turns 100 * 0.02 = 2 degrees, added to the facing of 30 just set by hand, so
        // the root values follow the model as it stands now.
        Assert.Equal(32, animator.RootRotation.EulerAngles.Y, 0.01f);
        AssertNear(Model.Transform.Forward, animator.Velocity);
        Tick(9);
        // The clip ends after 5 of the 10 steps, but the hook still runs in each. The model has
        // not moved, because a component with the hook must do the moving itself.
        Assert.Equal((10, Vector3.Zero, Vector3.Zero), (motor.Calls, Model.Transform.Position, animator.Velocity));
    }

    sealed class Motor : Component
    {
        public int Calls;

        protected override void OnRootMotion() => Calls++;
    }
}
