/*
 * Keeps a fixed set of screen marks and moves them between targets instead of making new ones.
 * Initialize must come first, as it allocates the buffer and asks for the marks. Each Processing
 * pass then collects the objects in use, sorts them by distance and hands the marks out, and
 * Release gives the marks back.
 */
using Game.Character;
using Game.UI;

namespace Game.GlobalComponent.Qwest;

/// <summary>Puts screen marks on the nearest pooled objects in use that carry a <typeparamref name="T"/> and pass a test.</summary>
public sealed class SearchProcess<T>(Predicate<T>? condition = null) : ISeachProcess where T : Component
{
    /// <summary>Only so many of the pool's objects are considered.</summary>
    public const int C_ARRAY_SIZE = 200;

    /// <summary>
    /// Read only in Initialize, as is markType, so both must be set before it.
    /// </summary>
    public int countMarks = 10;
    public string markType = "Kill";
    public Predicate<T> Condition = condition ?? (static _ => true);

    T[] m_Founded = [];
    readonly List<MarkContainer> containersMarks = [];
    DistanceComparer<T> comparer = new();

    public IReadOnlyList<MarkContainer> Marks => containersMarks;

    public void Initialize()
    {
        comparer = new();
        m_Founded = new T[C_ARRAY_SIZE];
        containersMarks.Clear();
        if (UIMarkManager.Current is not { } marks)
            return;

        for (int i = 0; i < countMarks; i++)
            containersMarks.Add(marks.AddDinamicMark(null, markType));
    }

    public void Processing()
    {
        int found = PoolManager.Instance.GetItemInUse(m_Founded);
        int marked = 0;
        if (found > 0 && PlayerInteractionsManager.Current is { } player)
        {
            comparer.playerPosition = player.GetPlayerPosition();
            // Only the first found entries are sorted, because the rest are null and the comparer
            // would fail on them.
            Array.Sort(m_Founded, 0, found, comparer);
            for (int i = 0; i < found && marked < containersMarks.Count; i++)
            {
                // The test comes after the sort, so a near object that fails it uses up no mark.
                if (Condition(m_Founded[i]))
                    containersMarks[marked++].Target = m_Founded[i].Transform;
            }
        }
        // With 10 marks and 3 matches, marks 3 to 9 lose their targets. Without a player, marked
        // stays 0 and all are cleared.
        for (int i = marked; i < containersMarks.Count; i++)
            containersMarks[i].Target = null;

        // Nothing is kept alive by the list between passes.
        Array.Clear(m_Founded, 0, found);
    }

    public void Release()
    {
        if (UIMarkManager.Current is not { } marks)
            return;

        foreach (var mark in containersMarks)
            marks.RemoveDinamicMarks(mark);
        containersMarks.Clear();
    }
}
