/*
 * Runs the hero's animation state machine by setting its parameters and reads back states, bone
 * rotations, sounds and clip events. The constructor puts the animator and a Listener on one
 * object, and the Listener records the events that clips raise. Land is the shared route through a
 * fall: airborne first, then touching down. Sounds prepares the audio objects, and Heard turns
 * whatever is playing back into sound types.
 */
using Content.People;
using Content.Sounds;
using Game.GlobalComponent;
using Game.UI;

namespace Tests.People;

public sealed class HeroMachineTests : WorldTest
{
    readonly Transform[] bones;
    readonly Animator animator;
    readonly Listener listener;

    public HeroMachineTests()
    {
        var hero = new SceneObject("hero");
        bones = HumanSkeleton.Build(hero);
        animator = hero.Add(new Animator { Machine = HeroMachine.Shared });
        listener = hero.Add<Listener>();
    }

    [Fact]
    public void Every_mode_leads_to_every_other_and_no_bone_flips_over_on_the_way()
    {
        (string State, string[] Flags)[] modes =
        [
            ("Grounded", ["OnGround", "Sprint"]), ("Crouch", ["OnGround", "Crouch"]), ("Strafe", ["OnGround", "Strafe", "Crouch"]),
            ("Airborne", ["Strafe"]), ("Glide", ["Gliding"]), ("WallClimb", ["NearWall", "Gliding"]), ("Swim", ["IsOnWater", "OnGround"]),
            ("RopeFlight", ["Flying", "Gliding"]), ("Hover", ["IsFlying", "OnGround"]), ("FastFlight", ["IsFlying", "Sprint"]),
        ];
        animator.SetFloat("Jump", -7);
        animator.SetFloat("Forward", 0.8f);
        Tick();
        // Each ordered pair is walked as from, then to. Ten modes give 100 pairs and so 200
        // visits, including a mode followed by itself.
        foreach (var (state, flags) in modes.SelectMany(from => modes.SelectMany(to => new[] { from, to })))
        {
            // Flags of all modes are written, not just those of the new one, so nothing stays set
            // from the mode before.
            foreach (string flag in modes.SelectMany(mode => mode.Flags))
                animator.SetBool(flag, flags.Contains(flag));
            for (int tick = 0; tick < 22; tick++)
            {
                var before = Array.ConvertAll(bones, bone => bone.LocalRotation);
                Tick();
                // The comparison covers a single tick, so even a fast blend passes, while a bone
                // taking the long way round jumps too far.
                Assert.All(bones, (bone, i) => Assert.True(Quaternion.Angle(before[i], bone.LocalRotation) < 90, bone.Name));
            }
            // The 22 ticks above are thus also the limit for arriving in the new mode.
            Assert.Equal(state, animator.CurrentState().Name);
        }
    }

    [Theory]
    [InlineData(-2, true, "Grounded", 0.22f)]
    [InlineData(-7, true, "Landing", 0.34f)]
    [InlineData(-30, false, "Landing", 0.34f)]
    [InlineData(-30, true, "SuperheroLanding", 1.15f)]
    public void The_landing_suits_the_fall_and_soon_allows_another_jump(float speed, bool heroic, string landing, float seconds)
    {
        Land(speed, heroic);
        // Land stops one tick after touchdown, when the machine is still blending, so the landing
        // shows up as the next state and not the current one.
        Assert.Equal(landing, animator.NextState().Name);
        Pass(seconds);
        Assert.Equal("Grounded", animator.CurrentState().Name);
    }

    [Theory]
    [InlineData(-2, TypeOfSound.None)]
    [InlineData(-7, TypeOfSound.NormalLanding)]
    [InlineData(-30, TypeOfSound.HardLanding)]
    public void A_landing_is_heard_as_hard_as_it_was(float speed, TypeOfSound sound)
    {
        var sounds = Sounds();
        Land(speed, heroic: true);
        // Silence gives an empty sequence, which DefaultIfEmpty turns into None so that the soft
        // landing fits the same comparison.
        Assert.Equal([sound], Heard(sounds).DefaultIfEmpty(TypeOfSound.None));
    }

    [Fact]
    public void A_missed_rope_is_heard()
    {
        // Called only for its setup of pools and volume; the rope sound is matched by its clip, so
        // the returned manager is not needed.
        Sounds();
        animator.SetTrigger("RopeFail");
        Tick(2);
        Assert.Equal([HeroSounds.RopeFail], Scenes.FindAll<AudioSource>().Where(source => source.IsPlaying).Select(source => source.Clip));
    }

    /// <summary>Falls for half a second at that speed, and touches down.</summary>
    void Land(float speed, bool heroic)
    {
        animator.SetBool("UseSuperheroLandings", heroic);
        animator.SetBool("OnGround", false);
        animator.SetFloat("Jump", speed);
        // The half second off the ground lets the machine reach its airborne state; without it
        // there would be no fall to land from.
        Pass(0.5f);
        animator.SetBool("OnGround", true);
        Tick();
    }

    static PointSoundManager Sounds()
    {
        new SceneObject("Pools").Add<PoolManager>();
        SoundManager.instance.SetSoundValue(1);
        return SoundObjects.AddPointSounds();
    }

    static IEnumerable<TypeOfSound> Heard(PointSoundManager sounds) =>
        Scenes.FindAll<AudioSource>().Where(source => source.IsPlaying)
            .Select(source => sounds.AudioClips.First(config => config.clip == source.Clip).type);

    [Theory]
    [InlineData(-2)]
    [InlineData(-7)]
    public void A_runner_lands_without_losing_speed(float fall)
    {
        animator.SetFloat("Forward", 0.8f);
        animator.SetFloat("Jump", fall);
        animator.SetBool("OnGround", false);
        Pass(0.5f);
        animator.SetBool("OnGround", true);
        for (int tick = 0; tick < 20; tick++)
        {
            Tick();
            // Checked on every tick after touchdown, because a brief dip during the landing blend
            // would be gone by the end.
            Assert.Equal(5, animator.Velocity.Z, 0.05f);
        }
    }

    [Theory]
    [InlineData("ClimbLow")]
    [InlineData("ClimbMedium")]
    public void Not_even_death_cuts_into_a_climb_before_its_last_event(string trigger)
    {
        animator.SetTrigger(trigger);
        Tick();
        // Losing the ground and dying both come one tick into the climb, and each must wait until
        // ClimbEnd has been raised.
        animator.SetBool("OnGround", false);
        animator.SetTrigger("Die");
        Pass(2);
        // The exact list also proves that neither event is raised twice.
        Assert.Equal(["ClimbStart", "ClimbEnd"], listener.Heard);
        Assert.Equal("Death", animator.CurrentState().Name);
        animator.SetTrigger("Reset");
        Tick();
        // OnGround is still false here, so it is Reset alone that leads out of Death to Grounded.
        Assert.Equal("Grounded", animator.CurrentState().Name);
    }

    [Theory]
    [InlineData("ShootRopeDrag", "RopeDrag")]
    [InlineData("RopeFail", "Fail")]
    public void A_throw_ends_by_itself_within_the_rope_s_cooldown(string trigger, string state)
    {
        // The second shot shows that the first left no trigger or state behind that would block a
        // repeat. Each round lasts 0.3 + 0.7 = 1 second.
        for (int shot = 0; shot < 2; shot++)
        {
            animator.SetTrigger(trigger);
            Pass(0.3f);
            Assert.Equal(state, animator.CurrentState().Name);
            Pass(0.7f);
            Assert.Equal("Grounded", animator.CurrentState().Name);
        }
    }

    [Theory]
    [InlineData("GetUpFromBack")]
    [InlineData("GetUpFromChest")]
    public void Getting_up_goes_from_the_ground_to_standing_on_the_origin_and_can_start_over(string way)
    {
        animator.Machine = GetUpMachine.Shared;
        var hips = animator.Bone(HumanBone.Hips)!;
        for (int attempt = 0; attempt < 2; attempt++)
        {
            animator.SetBool(way, true);
            Tick();
            // The comparison binds tighter than the &&: the hips must be low, and their forward
            // axis must point up exactly when the person lies on the back.
            Assert.True(hips.Position.Y < 0.2f && hips.Forward.Y > 0 == (way == "GetUpFromBack"));
            Pass(0.55f);
            // The flag is cleared before standing up is over, so the rise has to finish by itself
            // and the next attempt can set it afresh.
            animator.SetBool(way, false);
            Pass(GetUpMachine.FromBackSeconds);
            AssertNear(GroundClips.Standing.Hips, hips.Position, 0.01f);
        }
    }

    sealed class Listener : Component, IClipEventListener
    {
        public readonly List<string> Heard = [];

        public void OnClipEvent(string name) => Heard.Add(name);
    }
}
