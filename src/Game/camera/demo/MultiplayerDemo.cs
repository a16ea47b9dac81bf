using System.Globalization;

namespace Game.Character.Demo;

/// <summary>
/// Several players of whom one at a time, or none, answers the controls; a panel hands the controls and the camera from one
/// to another, and chooses the presets of the camera modes.
/// </summary>
public sealed class MultiplayerDemo : Component
{
    /// <summary>Up to the first-person button.</summary>
    const int ModeButtons = 7;

    const float SwitchWidth = 120;

    public Transform? playersParent;

    /// <summary>Pixels from the top left.</summary>
    public Vector2 effectsGUIPos = new(10, 10), gameModesGUIPos = new(170, 10);

    public readonly List<Player> players = new(4);
    public Player? currentPlayer;
    public bool switchPlayers, showGameModes;

    string[] captions = [];

    protected override void OnCreate()
    {
        Dice.Shared = new Dice(Time.WallClock.Millisecond);
        if (playersParent is { } parent)
        {
            foreach (var child in parent.Children)
            {
                if (child.Object.Get<Player>() is { } player)
                {
                    player.Remote = true;
                    players.Add(player);
                }
            }
        }
        captions = [.. players.Select(static (_, i) => string.Create(CultureInfo.InvariantCulture, $"Select Player {i + 1}"))];
        currentPlayer = players.Count > 0 ? players[0] : null;
        currentPlayer?.Remote = false;
    }

    protected override void OnFirstFrame() => CameraManager.Instance.SetCameraTarget(currentPlayer?.Transform);

    /// <summary>Hands the controls and the camera to another player.</summary>
    public void Select(Player player)
    {
        currentPlayer?.Remote = true;
        currentPlayer = player;
        player.Remote = false;
        CameraManager.Instance.SetCameraTarget(player.Transform);
    }

    /// <summary>Leaves every player to itself.</summary>
    public void SelectNone() => currentPlayer?.Remote = true;

    protected override void OnOverlay()
    {
        var at = effectsGUIPos;
        switchPlayers = Overlay.Toggle(new(at.X, at.Y, DemoButtons.ToggleWidth, DemoButtons.Height), switchPlayers, "Switch players");
        if (switchPlayers)
        {
            if (Overlay.Button(new(at.X, at.Y + DemoButtons.Spacing, SwitchWidth, DemoButtons.Height), "Select None"))
                SelectNone();
            for (int i = 0; i < players.Count; i++)
            {
                if (Overlay.Button(new(at.X, at.Y + DemoButtons.Spacing * (i + 2), SwitchWidth, DemoButtons.Height), captions[i]))
                    Select(players[i]);
            }
        }

        int pressed = DemoButtons.ModeColumn(gameModesGUIPos, ref showGameModes, "Camera modes", ModeButtons);
        if (pressed >= 0)
            DemoButtons.ChooseStoppingEffects(pressed, currentPlayer?.Transform);
    }
}
