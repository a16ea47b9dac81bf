namespace Content.Screens;

/// <summary>Hides its object some real seconds after each time that it appears.</summary>
sealed class HiddenAfter(float seconds) : Component
{
    float hideAt;

    protected override void OnActivate() => hideAt = Time.RealNow + seconds;

    protected override void OnFrame()
    {
        if (Time.RealNow >= hideAt)
            Object.SetActive(false);
    }
}
