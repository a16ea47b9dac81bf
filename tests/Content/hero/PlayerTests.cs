/*
 * Plays out what happens to the hero's body: falls, blows, water, changes of character, walls and
 * lines of sight. The tests use HeroTest's floor and controls, place him with PutAt and wait with
 * Until or Pass for the outcome. Several switch off health regeneration, because it would blur the
 * damage they measure.
 */
using Game;
using Game.Character;
using Game.Character.CharacterController;

namespace Tests;

public sealed class PlayerTests : HeroTest
{
    [Fact]
    public void A_fall_from_a_house_hurts_and_knocks_the_hero_down_until_he_gets_up()
    {
        PutAt(Vector3.Up * 8);
        Until(() => Hero.CurrentRagdoll is not null);
        Assert.InRange(Hero.Health.Current, 60, 95);

        // His object is inactive while the ragdoll lies in his place, so its return to active
        // marks the end of getting up.
        Until(() => Hero.Object.IsActive);
        Stick = Vector2.UnitY;
        Pass(1.5f);
        Assert.Equal(5, Speed, 0.2f);
    }

    [Fact]
    public void A_fatal_fall_leaves_a_corpse_that_cannot_get_up()
    {
        Hero.Health.Setup(1, 100);
        Hero.Health.RegenPerSecond = 0;
        PutAt(Vector3.Up * 8);
        Until(() => Hero.IsDead);
        // The part that would raise the ragdoll must be gone from a corpse.
        Assert.Null(Hero.CurrentRagdoll!.GetInChildren<RagdollWakeUper>());

        Hero.Resurrect();
        Tick();
        // Resurrection has to undo all of it within one tick: death, ragdoll, and the health that
        // was set to 1.
        Assert.True(Hero is { IsDead: false, CurrentRagdoll: null, IsRunning: true, Health.Current: 100 });
    }

    [Theory]
    [InlineData(8, false)]
    [InlineData(-8, true)]
    public void A_blow_from_behind_counts_twice(float ahead, bool knocksDown)
    {
        var truck = Block(new(-1, 0.3f, ahead - 1), new(1, 2, ahead + 1), Layers.BigDynamic)
            .Add(new RigidBody { Mass = 900, UseGravity = false });
        // The sign of the distance also sets the direction: at 8 it comes from in front along -z,
        // at -8 from behind along +z. The speed of 8 m/s brings it to the hero within the second
        // that follows.
        truck.Velocity = Vector3.Back * ahead;
        Pass(1);
        Assert.Equal(knocksDown, Hero.CurrentRagdoll is not null);
        Assert.Equal(knocksDown, Hero.Health.Current < 90);
    }

    [Fact]
    public void A_swimmer_without_stamina_drowns_at_ten_health_a_second()
    {
        Block(new(-50, 0, -50), new(50, 4, 50), Layers.Water);
        Until(() => Hero.IsSwiming);
        // Regeneration would work against the drowning and lengthen the ten seconds measured
        // below.
        Hero.Health.RegenPerSecond = 0;
        Stamina.Set(0);
        // A hundred health at ten a second lasts ten seconds; the limit of 11 leaves room for the
        // tolerance.
        Assert.Equal(10, Until(() => Hero.IsDead, withinSeconds: 11), 0.1f);
        Assert.Equal(DamageType.Water, Hero.LastDamageType);
    }

    [Fact]
    public void A_hero_switched_off_in_water_and_on_again_ashore_is_dry()
    {
        Block(new(-5, 0, -5), new(5, 1, 5), Layers.Water);
        Until(() => Hero.IsInWater);
        // He is moved while switched off, so he never swims out of the water and the state must be
        // cleared another way.
        Hero.Object.SetActive(false);
        Hero.Transform.Position = Vector3.Right * 20;
        Hero.Object.SetActive(true);
        Tick(2);
        Assert.False(Hero.IsInWater);
    }

    [Fact]
    public void The_default_hero_comes_back_from_other_characters_as_he_was()
    {
        var (manager, original) = (PlayerManager.Instance, Hero);
        // Crouching as he is replaced, so the test can tell whether a lowered capsule stays with
        // the original.
        Hold(InputType.Crouch);
        Pass(0.5f);
        manager.SwitchPlayer(Content.People.Hero.Template);
        var first = Hero;
        manager.SwitchPlayer(Content.People.Hero.Template);
        Release(InputType.Crouch);
        PutAt(Vector3.Right * 5);
        Assert.False(first.Exists() || original.Object.IsActive);

        manager.ResetPlayer();
        Pass(1);
        Assert.Same(original, Hero);
        // The original takes over the place of the character he relieves, not the one where he was
        // left.
        AssertNear(Vector3.Right * 5, Feet, 0.05f);
        Assert.Equal(1.8f, Hero.Require<CapsuleCollider>().Height, 0.01f);
        Press(InputType.Jump);
        // The loss of stamina shows that the jump was carried out, so he obeys the controls again.
        Assert.Equal(95, Stamina.Current, 0.01f);
    }

    [Fact]
    public void The_motor_moves_for_an_owner_that_has_no_attack_state()
    {
        Hero.Remote = true;
        // Moves the motor directly for 50 ticks, without the stick.
        for (int i = 0; i < 50; i++, Tick())
            Motor.Move(new AnimationController.Input { camMove = Vector3.Forward });
        Assert.True(Feet.Z > 3);
        Assert.False(Motor.MainAnimator!.GetBool(HumanParameters.DoMelee));
    }

    [Fact]
    public void A_body_that_got_past_a_thin_wall_in_the_air_is_put_back()
    {
        Wall(ahead: 3, height: 30, depth: 0.1f);
        PutAt(Vector3.Up * 20);
        // Set directly, without the reset that PutAt makes, so the guard sees a jump from z 0 to 6
        // through the wall at 3.
        Hero.Transform.Position += Vector3.Forward * 6;
        Tick(3);
        Assert.InRange(Feet.Z, 2, 3);
    }

    [Fact]
    public void A_wall_hides_the_hero()
    {
        var watcher = new SceneObject("Watcher").Add<HitEntity>();
        watcher.Transform.Position = new(0, 1, 30);
        Assert.True(PlayerManager.Instance.OnPlayerSignline(watcher));
        Wall(ahead: 10, height: 5, depth: 1);
        Assert.False(PlayerManager.Instance.OnPlayerSignline(watcher));
        // Eight metres stop short of the wall from either end: it stands 10 m from the hero and 19
        // m from the watcher.
        Assert.True(PlayerManager.Instance.OnPlayerSignline(watcher, maxDistance: 8));
    }

    [Fact]
    public void A_tween_arrives_on_time_and_calls_back_once()
    {
        var crate = new SceneObject("Crate").Transform;
        int calls = 0;
        Tweener.Instance.MoveTo(crate, Vector3.One, 0.5f, () => calls++);
        Assert.Equal(0.5f, Until(() => crate.Position == Vector3.One), 0.001f);
        // Waits as long again, to catch a second call after the arrival.
        Pass(0.5f);
        Assert.Equal(1, calls);
    }
}
