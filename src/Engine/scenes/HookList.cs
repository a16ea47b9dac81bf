namespace Engine;

/// <summary>
/// The running components that override one hook, in the order they started. Components may join and leave while it is
/// being called: one that joins waits for the next round, one that leaves hears nothing more.
/// </summary>
sealed class HookList(Hook hook, Action<Component> call)
{
    public const int Count = (int)Hook.Quit + 1;

    readonly List<Component?> members = [];
    int gaps;

    public void Add(Component component)
    {
        component.Slots[(int)hook] = members.Count;
        members.Add(component);
    }

    public void Remove(Component component)
    {
        int slot = component.Slots[(int)hook];
        if (slot >= members.Count || members[slot] != component)
            return;

        members[slot] = null;
        gaps++;
    }

    public void CallAll()
    {
        CloseGaps();
        for (int i = 0, count = members.Count; i < count; i++)
            members[i]?.Guard(call);
    }

    public void CloseGaps()
    {
        if (gaps == 0)
            return;

        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            if (members[i] is not { } member)
                continue;

            member.Slots[(int)hook] = kept;
            members[kept++] = member;
        }
        members.RemoveRange(kept, members.Count - kept);
        gaps = 0;
    }
}
