/*
 * Wraps each test of an animator in a delegate, which StateTransition.TryTake runs for all its
 * conditions before it resets any trigger, so a failed test uses none up.
 */
namespace Engine;

/// <summary>One condition of a transition.</summary>
public sealed class When
{
    When(Func<Animator, bool> holds) => Holds = holds;

    internal Func<Animator, bool> Holds { get; }
    internal AnimatorId? Trigger { get; private init; }

    /// <summary>The trigger is set. Taking the transition clears it.</summary>
    public static When Fired(AnimatorId trigger) => new(animator => animator.GetBool(trigger)) { Trigger = trigger };

    public static When On(AnimatorId flag) => new(animator => animator.GetBool(flag));

    public static When Off(AnimatorId flag) => new(animator => !animator.GetBool(flag));

    /// <summary>
    /// Strict, like Below: with a limit of 0.5 on both, a value of exactly 0.5 satisfies neither.
    /// </summary>
    public static When Above(AnimatorId number, float limit) => new(animator => animator.GetFloat(number) > limit);

    public static When Below(AnimatorId number, float limit) => new(animator => animator.GetFloat(number) < limit);

    public static When Is(AnimatorId number, int value) => new(animator => animator.GetInteger(number) == value);

    /// <summary>
    /// Leaves Trigger null, so taking the transition does not reset a trigger that the delegate
    /// reads.
    /// </summary>
    public static When That(Func<Animator, bool> holds) => new(holds);
}
