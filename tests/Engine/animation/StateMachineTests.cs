/*
 * Drives state machines tick by tick and checks transitions, triggers, layers, clip events and the
 * effect of pausing or disabling. Each test builds its states on Machine first and then calls
 * Play, which adds the Animator; the first state added to a layer is where it starts. Poses are
 * read from the Cart and Flag bones, while Counter leaves its tallies in the animator's own
 * parameters.
 */
namespace Tests.Animation;

public sealed class StateMachineTests : AnimatorTest
{
    [Fact]
    public void The_source_stays_current_until_the_fade_ends_while_the_behaviour_is_entered_at_once()
    {
        Machine.Base.Add("A", Hold(0)).To(Machine.Base.Add("B", Hold(10)).With<Counter>(), 0.2f, When.On("Go"));
        var animator = Play();
        animator.SetBool("Go", true);
        // Setting a parameter that no transition uses must do no harm.
        animator.SetFloat("Unheard of", 3);
        Pass(0.1f);
        Assert.Equal(("A", "B"), (animator.CurrentState().Name, animator.NextState().Name));
        // After 5 ticks, half of the 0.2 second fade, B has been entered once and updated 5 times
        // although A still counts as the current state.
        Assert.Equal((1, 5), (animator.GetInteger("Entries"), animator.GetInteger("Updates")));
        Assert.Equal(5, Cart, 0.01f);
        Pass(0.12f);
        Assert.Equal(("B", false), (animator.CurrentState().Name, animator.IsInTransition()));
    }

    [Fact]
    public void A_trigger_waits_out_an_uninterruptible_state_and_is_used_once()
    {
        var busy = Machine.Base.Add(new AnimatorState("Busy", Slide(1)) { IsInterruptible = false });
        busy.To(Machine.Base.Add("Idle", Hold(0)), 0).After(0.5f);
        // The trigger is set at the start but has to wait until Busy lets go at 0.5 seconds. Were
        // it not used up, this transition from any state would enter Hit again and raise Entries
        // above 1.
        Machine.Base.FromAny(Machine.Base.Add("Hit", Slide(1)).With<Counter>(), 0, When.Fired("Hit"));
        var animator = Play();
        animator.SetTrigger("Hit");
        Pass(0.48f);
        Assert.Equal("Busy", animator.CurrentState().Name);
        Pass(0.5f);
        Assert.Equal(("Hit", 1), (animator.CurrentState().Name, animator.GetInteger("Entries")));
    }

    [Fact]
    public void Transitions_that_cut_into_each_other_never_jump_the_pose()
    {
        for (int i = 0; i < 3; i++)
            Machine.Base.FromAny(Machine.Base.Add($"S{i}", Hold(i)), 0.2f, When.Is("Which", i));
        var animator = Play();
        for (int tick = 0; tick < 90; tick++)
        {
            float before = Cart;
            // The target changes every 3 ticks while a fade takes 10, so each fade is cut short by
            // the next. A full fade from 0 to 2 moves 0.2 a tick; a restart from the wrong pose
            // would leap well past 0.35.
            animator.SetInteger("Which", tick / 3 % 3);
            Tick();
            Assert.InRange(Cart - before, -0.35f, 0.35f);
        }
    }

    [Fact]
    public void A_masked_layer_moves_only_its_bones_and_an_empty_state_shows_the_base()
    {
        Machine.Base.Add("Base", Hold(1));
        var upper = Machine.AddLayer("flag");
        upper.Add("Empty").To(upper.Add("Wave", Hold(3)), 0.2f, When.On("Wave"));
        var animator = Play();
        Tick();
        Assert.Equal(1, Flag, 0.01f);
        animator.SetBool("Wave", true);
        Pass(0.1f);
        // Halfway through the fade the flag is between the base's 1 and the wave's 3. The cart
        // stays at 1 although the wave clip poses it too, because the layer's mask leaves it out.
        Assert.Equal(2, Flag, 0.01f);
        Assert.Equal(1, Cart, 0.01f);
    }

    [Theory]
    [InlineData(1, true, "start middle end start middle end start")]
    [InlineData(-1, false, "end middle start")]
    [InlineData(1, false, "start middle end")]
    public void No_event_is_skipped_by_a_step_longer_than_the_clip_nor_by_a_disabled_listener(float direction, bool loops, string heard)
    {
        var clip = Slide(1, loops, 0, new(0, "start"), new(0.5f, "middle"), new(0.99f, "end"));
        // At speed 55 a tick of 0.02 seconds covers 1.1 clip lengths, so two ticks reach 2.2.
        // Played backwards, the clip starts from its end: 1 - 2.2 = -1.2.
        Machine.Base.Add(new AnimatorState("A", clip) { Speed = direction * 55 });
        var listener = Model.Add(new Listener { Enabled = false });
        var animator = Play();
        Tick(2);
        Assert.Equal(heard, string.Join(' ', listener.Heard));
        Assert.Equal(direction > 0 ? 2.2f : -1.2f, animator.CurrentState().NormalizedTime, 0.001f);
    }

    [Fact]
    public void A_finished_clip_turns_back_at_once_when_its_speed_parameter_is_reversed()
    {
        Machine.Base.Add(new AnimatorState("A", Slide(1)) { SpeedParameter = "Way" });
        Machine.Defaults["Way"] = 1;
        var animator = Play();
        Pass(3);
        animator.SetFloat("Way", -2);
        Pass(0.2f);
        // Counted back from the clip's end, not from the 3 seconds played: 1 - 2 * 0.2 = 0.6.
        Assert.Equal(0.6f, Cart, 0.01f);
    }

    [Fact]
    public void An_event_may_swap_the_machine_under_the_step_that_raised_it()
    {
        Machine.Base.Add("A", Slide(1, events: new ClipEvent(0, "swap"))).With<Counter>();
        Machine.AddLayer("flag").Add("Upper", Hold(7));
        var other = new StateMachine(Rig);
        other.Base.Add("Other", Hold(4));
        var animator = Play();
        // The listener swaps the machine in the middle of the tick. The rest of that step must not
        // run the old state's Counter nor let the old upper layer put the flag at 7.
        Model.Add(new Listener { Then = () => animator.Machine = other });
        Tick();
        Assert.Equal(("Other", 0, 0), (animator.CurrentState().Name, animator.GetInteger("Entries"), animator.GetInteger("Updates")));
        Assert.Equal(4, Flag, 0.01f);
    }

    [Fact]
    public void Disabling_frees_the_bones_and_keeps_the_place_but_deactivating_starts_over()
    {
        Machine.Base.Add("A", Slide(1));
        var animator = Play();
        Pass(0.5f);
        animator.Enabled = false;
        Bones[0].LocalPosition = Vector3.Right * 9;
        Pass(0.5f);
        // A disabled animator writes no bones, so the 9 set by hand stays. Enabled again it goes
        // on from 0.5 to 0.52, while a deactivated model restarts and shows a single tick, 0.02.
        Assert.Equal(9, Cart);
        animator.Enabled = true;
        Tick();
        Assert.Equal(0.52f, Cart, 0.001f);
        Model.SetActive(false);
        Model.SetActive(true);
        Tick();
        Assert.Equal(0.02f, Cart, 0.001f);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1.5f)]
    public void While_paused_a_newcomer_is_posed_but_only_unscaled_time_plays(bool unscaled, float cart)
    {
        // The clip begins at 1, away from the bones' built position of 0, so a cart at 1 proves
        // that the pose was applied even though no time passed.
        Machine.Base.Add("A", new AnimationClip("slide", 1, phase => At(1 + phase)));
        Time.Scale = 0;
        Play().UsesUnscaledTime = unscaled;
        Pass(0.5f);
        Assert.Equal(cart, Cart, 0.001f);
    }

    /// <summary>
    /// Counts in animator parameters, so a test can read the tallies without holding on to the
    /// behaviour.
    /// </summary>
    sealed class Counter : StateBehaviour
    {
        public override void OnEnter(Animator animator, StateInfo state) => animator.SetInteger("Entries", animator.GetInteger("Entries") + 1);

        public override void OnUpdate(Animator animator, StateInfo state) => animator.SetInteger("Updates", animator.GetInteger("Updates") + 1);
    }

    /// <summary>
    /// Records event names in the order heard, then runs Then inside the animator's step, which
    /// lets a test interfere at that moment.
    /// </summary>
    sealed class Listener : Component, IClipEventListener
    {
        public readonly List<string> Heard = [];
        public Action? Then;

        public void OnClipEvent(string name)
        {
            Heard.Add(name);
            Then?.Invoke();
        }
    }
}
