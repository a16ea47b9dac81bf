namespace Game;

/// <summary>An action for a developer's button: wipes every preference. The running game keeps its values until it restarts.</summary>
public sealed class ClearAllData : Component
{
    public void ClearAll() => BaseProfile.ClearProfile();
}
