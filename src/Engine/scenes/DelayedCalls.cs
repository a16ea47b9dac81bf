/*
 * Calls wait in one list, and RunDue, once per tick, runs the due ones through their owner's
 * Guard. Cancelling blanks an entry rather than removing it, so indexes hold while actions add or
 * cancel calls; RunDue sweeps at the end.
 */
namespace Engine;

/// <summary>The calls that components have put off, in the order they asked.</summary>
static class DelayedCalls
{
    // A finished or cancelled call keeps its place, with no action, until the round is over.
    record struct Call(Component Owner, Action? Action, double DueAt, float? Period);

    static readonly List<Call> Calls = [];

    public static void Add(Component owner, Action action, float seconds, float? period) =>
        Calls.Add(new(owner, action, Time.Exact + seconds, period));

    public static bool Contains(Component owner, Action action)
    {
        foreach (var call in Calls)
        {
            if (call.Owner == owner && call.Action == action)
                return true;
        }
        return false;
    }

    public static void Cancel(Component owner, Action? action)
    {
        for (int i = 0; i < Calls.Count; i++)
        {
            if (Calls[i].Owner == owner && (action is null || Calls[i].Action == action))
                Calls[i] = default;
        }
    }

    public static void RunDue()
    {
        // The count is taken up front, so a call added by a running action waits for the next
        // round, even with zero delay.
        for (int i = 0, count = Calls.Count; i < count; i++)
        {
            var call = Calls[i];
            if (call.Action is null || call.Owner.IsDestroyed || call.DueAt > Time.Exact + Wait.Slack)
                continue;

            // Written back before the action runs, so the action can cancel its own repetition.
            // Counting from DueAt avoids drift: due at 2.0 with period 0.5 but run at 2.1, it is
            // next due at 2.5.
            Calls[i] = call.Period is { } period ? call with { DueAt = call.DueAt + period } : default;
            call.Owner.Guard(static (_, action) => action(), call.Action);
        }
        Calls.RemoveAll(static call => call.Action is null || call.Owner.IsDestroyed);
    }
}
