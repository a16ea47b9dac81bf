namespace Game.GlobalComponent.Json;

/// <summary>
/// Recursion that keeps its frames on the heap, because a road map nests deeper than any thread's stack. Where a method
/// would call itself, it yields the call as a descent, and goes on when that has run to its end.
/// </summary>
readonly record struct Descent(IEnumerable<Descent> Steps)
{
    public static void Run(IEnumerable<Descent> outermost)
    {
        Stack<IEnumerator<Descent>> frames = new([outermost.GetEnumerator()]);
        while (frames.TryPeek(out var frame))
        {
            if (frame.MoveNext())
                frames.Push(frame.Current.Steps.GetEnumerator());
            else
                frames.Pop();
        }
    }
}
