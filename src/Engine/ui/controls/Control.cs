namespace Engine;

/// <summary>Something the player works with a pointer. It lights up when hovered, gives when pressed and dims when locked.</summary>
public abstract class Control : Widget, IPointerDown, IPointerUp, IPointerEnter, IPointerExit
{
    const float EaseSeconds = 0.1f, LockedAlpha = 0.4f, HoverLight = 0.14f, PressedLight = -0.16f;

    public bool Interactable = true;

    /// <summary>Its clicks are not announced through <see cref="AnyClicked"/>.</summary>
    public bool IsSilent;

    /// <summary>What lights up; the graphic on its own object unless set.</summary>
    public Graphic? Face;
    public float PressedScale = 0.96f;

    /// <summary>Told how far it is hovered, from 0 to 1, for looks of its own.</summary>
    public Action<float>? ShowHover;

    int hovering, pressing;
    float hover, press;

    /// <summary>The player clicked any button or toggle. Raised before the control's own listeners.</summary>
    public static event Action<Control>? AnyClicked;

    /// <summary>Neither it nor a group above it is locked.</summary>
    public bool IsUsable => Interactable && IsRunning && !IsLockedByGroup();
    public bool IsPressed => pressing > 0;

    /// <summary>The first text on it.</summary>
    public Label Caption => Object.GetInChildren<Label>(includeInactive: true) ?? throw new InvalidOperationException($"{this} has no text");

    /// <summary>Shows it pressed while its key is held.</summary>
    public bool LooksPressed { get; set; }

    public virtual void OnPointerDown(Pointer pointer) => pressing++;

    public void OnPointerUp(Pointer pointer) => pressing = Math.Max(pressing - 1, 0);

    public void OnPointerEnter(Pointer pointer) => hovering++;

    public void OnPointerExit(Pointer pointer) => hovering = Math.Max(hovering - 1, 0);

    protected override void OnDeactivate()
    {
        (hovering, pressing, hover, press) = (0, 0, 0, 0);
        ShowHover?.Invoke(0);
        Show();
    }

    protected override void OnAfterFrame()
    {
        float hoverBefore = hover;
        hover = Ease(hover, hovering > 0 && IsUsable);
        press = Ease(press, (IsPressed || LooksPressed) && IsUsable);
        if (hover != hoverBefore)
            ShowHover?.Invoke(hover);
        Show();
    }

    private protected static float Ease(float amount, bool isOn) => Maths.MoveTowards(amount, isOn ? 1 : 0, Time.RealDelta / EaseSeconds);

    private protected void AnnounceClick()
    {
        if (!IsSilent)
            AnyClicked?.Invoke(this);
    }

    void Show()
    {
        Element.ControlScale = Maths.Lerp(1, PressedScale, press);
        Element.ControlAlpha = Interactable ? 1 : LockedAlpha;
        if ((Face ??= Get<Graphic>()) is { } face)
            face.Light = Maths.Lerp(hover * HoverLight, PressedLight, press);
    }

    bool IsLockedByGroup()
    {
        for (var above = Element; above is not null; above = above.Parent)
        {
            if (above.Get<AlphaGroup>() is { IsRunning: true, Interactable: false })
                return true;
        }
        return false;
    }
}
