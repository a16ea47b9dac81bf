namespace Game;

/// <summary>The same wipe as <see cref="ClearAllData"/>, to sit on the button itself.</summary>
public sealed class ClearPrefsButton : Component
{
    public void Click() => BaseProfile.ClearProfile();
}
