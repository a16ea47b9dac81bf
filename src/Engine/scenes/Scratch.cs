namespace Engine;

/// <summary>A list borrowed for the length of a <c>using</c>, for main-thread work that may re-enter itself.</summary>
public readonly ref struct Scratch<T>
{
    static readonly Stack<List<T>> Spare = [];

    Scratch(List<T> list) => List = list;

    public List<T> List { get; }

    public static Scratch<T> Rent() => new(Spare.TryPop(out var list) ? list : []);

    public void Dispose()
    {
        List.Clear();
        Spare.Push(List);
    }
}
