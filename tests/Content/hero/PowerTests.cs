/*
 * Plays the hero's climbing, gliding, flying and rope through simulated input and checks where the
 * bodies end up. A test builds scenery with Wall or Block, sets Stick and View, presses or holds a
 * button, then lets time run with Tick, Pass or Until. Where the result of Until is used, it is
 * the seconds waited, so timings are measured with it; where Until stands last, it is itself the
 * check. Scenery and button order matter, as the state one step leaves behind is what the next one
 * starts from.
 */
using Game;
using Game.Character;
using Game.Character.CharacterController;
using Game.GlobalComponent;

namespace Tests;

public sealed class PowerTests : HeroTest
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the powers are granted afresh before every
    /// one.
    /// </summary>
    public PowerTests() => GrantEveryPower();

    [Fact]
    public void A_climber_gets_over_the_edge_of_the_roof_at_the_first_try()
    {
        Wall(ahead: 4, height: 12);
        TakeHold();
        Until(() => !Motor.IsWallClimbing);
        // Taking hold of the wall again also ends this wait, so a failed first try shows up in the
        // height check below instead of being climbed out of unseen.
        Until(() => Motor.AnimOnGround || Motor.IsWallClimbing);
        Assert.Equal(12, Feet.Y, 0.2f);
        Pass(1);
        // The wall begins 4 ahead, so 6 means the hero has walked on well past the edge and not
        // just balanced on it.
        Assert.True(Feet.Z > 6);
    }

    [Fact]
    public void After_a_jump_from_the_wall_there_is_no_holding_on_for_a_second()
    {
        Wall(ahead: 4, height: 60);
        TakeHold();
        // Half way up the 60 m wall there is still wall above and below to catch hold of again
        // after the jump.
        Until(() => Feet.Y > 30);
        Motor.JumpOffTheWallForce = 10;
        Press(InputType.Jump);
        // The press has ended the hold, so this measures the time until the next one. Both a grip
        // before 0.94 s and one after 1.06 s fail.
        Assert.Equal(1, Until(() => Motor.IsWallClimbing), 0.06f);
    }

    [Fact]
    public void A_jump_right_in_front_of_a_wall_too_high_to_vault_leaves_the_ground()
    {
        Wall(ahead: 0.7f, height: 2);
        Press(InputType.Jump);
        float highest = 0;
        // The peak is kept over all 75 ticks, because the height at the end says nothing about a
        // jump that has already come down.
        for (int i = 0; i < 75; i++, Tick())
            highest = MathF.Max(highest, Feet.Y);
        Assert.True(highest > 1, $"The hero rose {highest} m, in {Motor.CurAnimState}");
    }

    [Fact]
    public void A_long_fall_becomes_a_glide_which_ends_in_water_too()
    {
        Block(new(-90, 0, -90), new(90, 10, 90), Layers.Water);
        PutAt(Vector3.Up * 40);
        Until(() => Motor.IsGliding);
        // Until stops as soon as the glide begins, so this is the sinking speed at its start. The
        // sign is turned because falling is negative Y.
        Assert.InRange(-Hero.rigidbody.Velocity.Y, 10, 10.6f);
        Until(() => Hero.IsSwiming);
        Assert.False(Motor.IsGliding);
    }

    [Theory]
    [InlineData(false, 8)]
    [InlineData(true, 30)]
    public void Flight_goes_where_the_camera_looks(bool sprint, float speed)
    {
        Press(InputType.Fly);
        (View, Stick) = (Quaternion.Euler(-20, 50, 0), Vector2.UnitY);
        if (sprint)
            Hold(InputType.Sprint);
        Pass(2);
        // Pitch counts, unlike on foot. At speed 8, looking 20° up and 50° round gives about (5.8,
        // 2.7, 4.8), and the 3% tolerance allows 0.24.
        AssertNear(View * Vector3.Forward * speed, Hero.rigidbody.Velocity, speed * 0.03f);
    }

    [Theory]
    [InlineData(0), InlineData(170)]
    public void A_steep_take_off_at_full_speed_is_no_crash(float heading)
    {
        Motor.useSuperheroLandings = false;
        Press(InputType.Fly);
        View = Quaternion.Euler(-50, heading, 0);
        Hold(InputType.Sprint);
        Until(() => Feet.Y > 20, withinSeconds: 2);
        // Untouched health shows that leaving the ground at speed was not counted as an impact.
        Assert.Equal(100, Hero.Health.Current);
    }

    [Fact]
    public void A_flier_who_hits_a_wall_head_on_slides_up_it_by_looking_up()
    {
        Wall(ahead: 30, height: 40);
        Press(InputType.Fly);
        PutAt(Vector3.Up * 10);
        Hold(InputType.Sprint);
        Until(() => Motor.FlyNearWalls);
        View = Quaternion.Euler(-30, 0, 0);
        // The wall's face is at 30 and its top at 40, so getting past 35 from a height of 10 means
        // rising some 30 m and crossing the top, all within 3 s.
        Until(() => Feet.Z > 35, withinSeconds: 3);
    }

    /// <summary>Hovering in the corner where a building stands out beside another, and sprinting off along the one that stands out.</summary>
    [Theory]
    [InlineData(0.28f), InlineData(3)]
    public void A_flier_who_sprints_off_from_a_corner_between_two_buildings_goes_through_neither(float height)
    {
        Press(InputType.Fly);
        // This is 0.35 from both faces: the side at x = -50 and the front at z = 0.35. Flying
        // along +z then presses on the front while brushing the side.
        PutAt(new(-49.65f, height, 0));
        Block(new(-50, 0, 0.35f), new(50, 30, 30));
        Block(new(-80, 0, -10), new(-50, 30, 30));
        Pass(1);
        (View, Stick) = (Quaternion.Identity, Vector2.UnitY);
        Hold(InputType.Sprint);
        Pass(1.5f);
        Assert.True(Feet.Z < 1, $"The flier went through to {Feet}");
    }

    [Fact]
    public void Flying_too_high_costs_25_health_a_second()
    {
        Press(InputType.Fly);
        // Healing would otherwise offset part of the loss being measured.
        Hero.Health.RegenPerSecond = 0;
        PutAt(Vector3.Up * 101);
        float before = Hero.Health.Current;
        Pass(1);
        Assert.Equal(25, before - Hero.Health.Current, 0.1f);
    }

    [Fact]
    public void A_reset_in_flight_leaves_no_protection_behind_on_foot()
    {
        Motor.SetCollisionInvulStatus(true);
        Press(InputType.Fly);
        Assert.True(Hero.RDCollInvul);
        Motor.Reset();
        Pass(0.5f);
        Press(InputType.Fly);
        // The protection was switched on before the first flight, so a reset that kept it would
        // show here. Either flag still being up fails the test.
        Assert.False(Motor.IsSuperFlying || Hero.RDCollInvul);
    }

    [Fact]
    public void The_arm_that_throws_the_rope_reaches_along_it_until_it_is_reeled_in()
    {
        Block(new(-1, 0, 9), new(1, 2, 11), Layers.BigDynamic).Add(new RigidBody { Mass = 900 });
        var (bones, rope) = (Hero.Object.Transform, Hero.Object.GetInChildren<Rope>()!);
        Transform shoulder = bones.FindDeep("upper_arm.R")!, hand = bones.FindDeep("hand.R")!, end = bones.Find("RopeEnd")!;
        // The angle at the shoulder between the hand and the rope's end: 0° when the arm points
        // exactly along the rope.
        float Off() => Vector3.Angle(hand.Position - shoulder.Position, end.Position - shoulder.Position);

        Press(InputType.ShootRope);
        // The tick comes after the checks, so the pose is tested from the moment the rope appears,
        // and no longer once it is gone.
        for (; rope.RopeEnabled; Tick())
        {
            Assert.True(Off() < 20, $"The arm is {Off()}° off the rope in {Motor.RopeState}");
            Assert.True(Vector3.Distance(rope.Transform.Position, rope.HookPlaceholder.Position) < 0.01f, "The rope has left the hand behind");
        }
        Pass(0.3f);
        Assert.True(Off() > 45, $"The arm still reaches for the crate, {Off()}° off");
    }

    [Theory]
    [InlineData(0, 8, -20)]
    [InlineData(0, 60, -10)]
    [InlineData(0, 40, -55)]
    [InlineData(0, 90, -35)]
    [InlineData(70, 50, 40)]
    public void The_rope_pulls_the_hero_to_the_point_on_the_wall_that_it_hit(float fromHeight, float distance, float pitch)
    {
        Wall(distance, height: 95);
        // From height 0 this is a slab 1 cm thick; from 70 it is a tower to shoot down from.
        Block(new(-1, 0, -1), new(1, fromHeight + 0.01f, 1));
        PutAt(Vector3.Up * (fromHeight + 0.01f));
        View = Quaternion.Euler(pitch, 0, 0);
        Pass(0.5f);
        // Works out the expected hit independently of the rope, from the eyes along the view. At
        // 60 m and 10° up it lies about 10.6 m above eye level.
        Physics.Raycast(Feet + Vector3.Up * EyeHeight, View * Vector3.Forward, out var aimed, mask: Layers.Buildings);

        Press(InputType.ShootRope);
        Assert.Equal(0.4f, Until(() => Motor.RopeState == AnimationController.RopeShootState.Flying), 0.03f);
        float stamina = Stamina.Current;
        // A second press while the rope is in the air must be free, so stamina is read after the
        // first shot and compared again.
        Press(InputType.ShootRope);
        Assert.Equal(stamina, Stamina.Current);

        Until(() => !Motor.RopeIsActive, withinSeconds: 5);
        Pass(1);
        Assert.True(Motor.IsWallClimbing);
        // The hero should hang with his feet about 1 m below the hit and 0.35 m out from the wall.
        AssertNear(aimed.Point + new Vector3(0, -1, -0.35f), Feet, 1);
    }

    [Fact]
    public void The_rope_yanks_a_loose_thing_towards_the_hero()
    {
        var crate = Block(new(-1, 0, 19), new(1, 2, 21), Layers.BigDynamic).Add(new RigidBody { Mass = 900 });
        Press(InputType.ShootRope);
        Pass(0.6f);
        Assert.True(crate.Velocity is { Z: < -15, Y: > 2 }, $"{crate.Velocity}");
        Assert.False(Motor.RopeIsActive);
    }

    [Fact]
    public void The_rope_tears_a_prop_loose()
    {
        var prop = Block(new(-1, 0, 19), new(1, 2, 21), Layers.ComplexStaticObject).Add<PseudoDynamicObject>();
        Press(InputType.ShootRope);
        Pass(0.6f);
        // The prop is given no RigidBody here, so one must appear when the rope pulls. Without one
        // the comparison with null is false and the check fails.
        Assert.True(prop.Get<RigidBody>()?.Velocity.Z < -10);
    }

    [Fact]
    public void A_miss_costs_nothing_and_a_tired_hero_loses_the_button()
    {
        Motor.ShootRopeButtons = [new SceneObject("ShootRope")];
        // Nothing stands ahead, so the rope flies out and finds no hold.
        Press(InputType.ShootRope);
        Assert.True(Motor.rope!.RopeEnabled);
        Pass(1);
        Assert.False(Motor.rope.RopeEnabled || Motor.RopeIsActive);
        Assert.Equal(100, Stamina.Current);

        Stamina.Set(0);
        // The button follows stamina when the hero updates, so a tick has to pass before it is
        // looked at.
        Tick();
        Assert.False(Motor.ShootRopeButtons[0].IsActive);
        Until(() => Motor.ShootRopeButtons[0].IsActive);
    }

    /// <summary>
    /// Needs a wall ahead within a short run. It leaves Stick pushed forward, and callers rely on
    /// that to keep climbing.
    /// </summary>
    void TakeHold()
    {
        Stick = Vector2.UnitY;
        Pass(0.3f);
        Press(InputType.Jump);
        Until(() => Motor.IsWallClimbing);
    }
}
