namespace Engine;

public sealed class Toggle : Control, IPointerClick
{
    /// <summary>Told how far it is on, easing between 0 and 1.</summary>
    public Action<float>? ShowState;

    bool isOn;
    float shown = -1;

    /// <summary>Its state really changed, by a click or through <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    /// <summary>The player switched it.</summary>
    public event Action<bool>? Clicked;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;

            isOn = value;
            Changed?.Invoke(value);
        }
    }

    /// <summary>One of a <see cref="Choice"/>, which only choosing another switches off.</summary>
    internal bool IsOption { get; set; }

    public void SetSilently(bool on) => isOn = on;

    public void OnPointerClick(Pointer pointer)
    {
        if (!IsUsable || (IsOption && isOn))
            return;

        bool wanted = !isOn;
        AnnounceClick();
        IsOn = wanted;
        Clicked?.Invoke(wanted);
    }

    protected override void OnActivate()
    {
        ShowState?.Invoke(isOn ? 1 : 0);
        shown = -1;
    }

    protected override void OnAfterFrame()
    {
        base.OnAfterFrame();

        // A panel that has just opened shows its settings as they are, without sliding there.
        float next = shown < 0 ? (isOn ? 1 : 0) : Ease(shown, isOn);
        if (next != shown)
            ShowState?.Invoke(shown = next);
    }
}
