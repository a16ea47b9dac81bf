namespace Engine;

/// <summary>A component of the interface. Its object has an <see cref="Engine.Element"/>, which it is given if need be.</summary>
public abstract class Widget : Component
{
    public Element Element => Object.Element;

    /// <summary>Adds a child that fills this one until it is placed. Later children are drawn on top.</summary>
    public Element Child(string name) => Object.AddChild(name).Element;

    public T Child<T>(string name, T widget) where T : Widget => Object.AddChild(name).Add(widget);

    /// <summary>Attaches another component to the same object.</summary>
    public T Add<T>(T component) where T : Component => Object.Add(component);

    public void SetVisible(bool visible) => Object.SetActive(visible);

    /// <summary>Unlike running, this holds even before its hooks have run.</summary>
    internal bool IsInUse => Enabled && !IsDestroyed;

    private protected override void OnAttach()
    {
        if (this is not Engine.Element)
            _ = Element;
    }
}
