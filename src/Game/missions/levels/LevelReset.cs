namespace Game;

/// <summary>Has the button on its object start the present scene over.</summary>
public sealed class LevelReset : Component
{
    protected override void OnCreate() => Require<Button>().Clicked += static () => Scenes.LoadInBackground(Scenes.ActiveName);
}
