namespace Game;

/// <summary>Switches its object off some seconds after each activation; five by default, whatever the name says.</summary>
public sealed class TurnOffIn10sec : Component
{
    public float timeDelay = 5;

    float timer;

    protected override void OnActivate() => timer = timeDelay;

    protected override void OnFrame()
    {
        timer -= Time.Delta;
        if (timer > 0)
            return;

        timer = timeDelay;
        Object.SetActive(false);
    }
}
