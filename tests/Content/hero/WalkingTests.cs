/*
 * Checks the hero's movement on foot and in water against exact numbers for speed, stamina and
 * foot height. Input goes in through Stick, View, Hold and Press, time runs with Pass, Tick or
 * Until, and the results are read from Motor, Stamina, Feet and the rigid body. Buttons stay held
 * until released, so tests that go on to a second phase let go first.
 */
using Game;
using Game.Character;

namespace Tests;

public sealed class WalkingTests : HeroTest
{
    [Theory]
    [InlineData(InputType.Walk, 2)]
    [InlineData(InputType.Crouch, 1.6f)]
    [InlineData(InputType.InputLast, 5)]
    [InlineData(InputType.Sprint, 8)]
    public void Each_gait_has_its_speed_and_goes_where_the_camera_looks(InputType button, float speed)
    {
        (View, Stick) = (Quaternion.Euler(20, 120, 0), Vector2.UnitY);
        Hold(button);
        Pass(2);
        // The camera's 20° pitch is left out of the expected direction, since only its heading
        // steers a walker. At speed 8 that gives about (6.9, 0, -4).
        AssertNear(Quaternion.Euler(0, 120, 0) * Vector3.Forward * speed, Hero.rigidbody.Velocity, 0.15f);

        Release(button);
        Stick = Vector2.Zero;
        Pass(1);
        Assert.True(Speed < 0.02f && MathF.Abs(Feet.Y) < 0.02f, $"{Speed} m/s at {Feet}");
    }

    [Fact]
    public void A_jump_costs_five_stamina_and_no_health_and_ends_with_the_soles_on_the_ground()
    {
        Press(InputType.Jump);
        Assert.Equal(95, Stamina.Current, 0.01f);
        Until(() => Motor.AnimOnGround);
        Assert.Equal(0, Feet.Y, 0.02f);
        Assert.Equal(100, Hero.Health.Current);
    }

    [Fact]
    public void There_is_no_jumping_from_a_crouch_or_under_a_ceiling()
    {
        Hold(InputType.Crouch);
        Press(InputType.Jump);
        Assert.True(Motor.AnimOnGround);

        Release(InputType.Crouch);
        Block(new(-2, 2.1f, -2), new(2, 3, 2));
        // Gives the hero time to stand up, so that the next press is refused because of the
        // ceiling and not the crouch.
        Pass(1);
        Press(InputType.Jump);
        Assert.Equal(100, Stamina.Current);
    }

    [Fact]
    public void Stamina_comes_back_a_while_after_a_sprint_and_not_while_running()
    {
        Stick = Vector2.UnitY;
        Hold(InputType.Sprint);
        Pass(2);
        Release(InputType.Sprint);
        float tired = Stamina.Current;
        Assert.Equal(100 - 2 * Hero.StaminaPerSprint, tired, 0.03f);

        Pass(0.2f);
        Stick = Vector2.Zero;
        // With the 0.2 s of running above, recovery starts 1.5 s after the sprint ended.
        Assert.Equal(1.3f, Until(() => Stamina.Current > tired), 0.05f);

        Stamina.Set(50);
        Stick = Vector2.UnitY;
        Pass(3);
        Assert.Equal(50, Stamina.Current, 0.1f);
    }

    [Fact]
    public void Kerbs_and_slopes_are_run_over_without_a_hop()
    {
        Block(new(-5, 0, 5), new(5, 0.12f, 10), Layers.Terrain);
        // The two ramps form a ridge. Each covers 5.05 × cos 15° ≈ 4.9 m either side of its
        // centre, so the first rises to z ≈ 29.8, where the second starts down.
        foreach (var (z, pitch) in new[] { (24.9f, -15f), (34.7f, 15f) })
        {
            var ramp = new SceneObject("Ramp") { Layer = Layers.Terrain };
            ramp.Transform.SetPose(new(0, 0.8f, z), Quaternion.Euler(pitch, 0, 0));
            ramp.Add(new BoxCollider { Size = new(10, 0.2f, 10.1f) });
        }

        Stick = Vector2.UnitY;
        Hold(InputType.Sprint);
        float height = 0;
        // The checks sit inside the condition so that they run whenever it is tested. Each
        // compares with the height before, and rising the whole 0.12 m kerb at once would fail.
        Until(() =>
        {
            Assert.True(Motor.AnimOnGround && MathF.Abs(Feet.Y - height) < 0.12f, $"From {height} to {Feet}");
            height = Feet.Y;
            return Feet.Z > 45;
        });
    }

    [Theory]
    [InlineData(0.7f, true)]
    [InlineData(1.3f, true)]
    [InlineData(2.6f, false)]
    public void A_jump_at_a_low_wall_is_a_vault_onto_it(float height, bool vaults)
    {
        Wall(ahead: 1.5f, height, depth: 0.55f);
        Press(InputType.Jump);
        Assert.Equal(vaults, Motor.IsObstacleClimbing);

        Pass(2);
        Assert.Equal(vaults ? height : 0, Feet.Y, 0.03f);
        Assert.True(Hero.collider.Enabled && Motor.AnimOnGround);
    }

    [Fact]
    public void A_reset_in_the_middle_of_a_vault_gives_the_collider_back()
    {
        Wall(ahead: 1.5f, height: 1.3f);
        Press(InputType.Jump);
        // The vault turns the collider off part of the way through. Resetting before that would
        // leave nothing to give back.
        Until(() => !Hero.collider.Enabled);
        Motor.Reset();
        Assert.True(Hero.collider.Enabled);
    }

    [Fact]
    public void A_swimmer_floats_steadily_tires_and_walks_out_over_a_beach()
    {
        Block(new(-50, 0, -50), new(50, 4, 50), Layers.Water);
        var beach = new SceneObject("Beach") { Layer = Layers.Terrain };
        // The slope climbs from about -1.5 near z = 0 to 5.5 near z = 40, and comes out of the
        // water, whose surface is at 4, around z = 31.
        beach.Transform.SetPose(new(0, 2, 20), Quaternion.Euler(-10, 0, 0));
        beach.Add(new BoxCollider { Size = new(20, 0.2f, 40) });

        Until(() => Hero.IsSwiming);
        // Swimming is checked on every tick, so bobbing in and out of the state fails too. The 500
        // ticks amount to the 10 s of stamina use expected below.
        for (int i = 0; i < 500; i++, Tick())
            Assert.True(Hero.IsSwiming);
        Assert.Equal(4 - 1.6f, Feet.Y, 0.02f);
        Assert.Equal(100 - 10 * Hero.StaminaPerSwim, Stamina.Current, 0.1f);

        Stick = Vector2.UnitY;
        Until(() => Feet.Y > 4.2f, withinSeconds: 20);
        Assert.False(Hero.IsSwiming || Hero.IsInWater);
    }
}
