namespace Engine;

/// <summary>Where the world is heard from. The one activated last counts; with none, the main camera hears.</summary>
public sealed class AudioListener : Component
{
    static readonly List<AudioListener> Running = [];

    internal static Transform? Ears => Running is [.., var latest] ? latest.Transform : Camera.Main?.Transform;

    protected override void OnActivate() => Running.Add(this);

    protected override void OnDeactivate() => Running.Remove(this);
}
