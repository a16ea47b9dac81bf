/*
 * Turns separate toggles into one choice: a toggle that goes on silently switches the others off,
 * then its position in adding order is announced.
 */
namespace Engine;

/// <summary>Keeps one of several toggles on.</summary>
public sealed class Choice : Widget
{
    readonly List<Toggle> options = [];

    public event Action<int>? Changed;

    public IReadOnlyList<Toggle> Options => options;

    /// <summary>-1 while none is on.</summary>
    public int Index
    {
        get => options.FindIndex(static option => option.IsOn);
        set
        {
            if (value != Index)
                Choose(value);
        }
    }

    public void AddOption(Toggle option)
    {
        // Taken before adding, so the first option gets 0.
        int index = options.Count;
        options.Add(option);
        option.IsOption = true;
        option.Changed += on =>
        {
            if (on)
                Choose(index);
        };
    }

    public void SetSilently(int index)
    {
        // An index of -1 matches no option and switches them all off.
        for (int i = 0; i < options.Count; i++)
            options[i].SetSilently(i == index);
    }

    void Choose(int index)
    {
        // Silent, so toggles switched off here don't raise their own Changed.
        SetSilently(index);
        Changed?.Invoke(index);
    }
}
