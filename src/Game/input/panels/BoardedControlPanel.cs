namespace Game;

/// <summary>The panel of a vehicle that cannot be left until the hero has finished climbing in.</summary>
public abstract class BoardedControlPanel : ControlPanel
{
    public required SceneObject GetOutButton;

    /// <summary>Seconds.</summary>
    public float GetInAnimationLength = 5;

    public override void OnOpen()
    {
        EnableWidgets(true);
        CallAfter(GetInAnimationLength, DefferedGetOutButtonActivate);
    }

    public override void OnClose()
    {
        EnableWidgets(false);
        GetOutButton.SetActive(false);
    }

    public void DefferedGetOutButtonActivate() => GetOutButton.SetActive(true);

    protected abstract void EnableWidgets(bool enabled);

    protected static T Initialized<T>(T? instance) where T : BoardedControlPanel =>
        instance.OrNull() ?? throw new InvalidOperationException($"{typeof(T).Name} is not initialized");
}
