using Game.Character;
using Game.UI;

namespace Game;

/// <summary>Wins the level when the player gets there, by whatever means.</summary>
public sealed class LevelGoal : Component
{
    /// <summary>In metres.</summary>
    const float Reach = 4;

    public float Distance => Vector3.Distance(PlayerInteractionsManager.Instance.GetPlayerPosition(), Transform.Position);

    /// <summary>In degrees to the right of where the camera looks.</summary>
    public float Bearing => Camera.Main?.Transform is { } view
        ? Quaternion.Look((Transform.Position - view.Position).Flat).EulerAngles.Y - view.EulerAngles.Y
        : 0;

    protected override void OnPhysicsStep()
    {
        if (Distance > Reach || PlayerManager.Instance.Player.Dead)
            return;

        // Pausing saves, which a restart from the result would not.
        UIGame.Instance.Pause();
        UIGame.Instance.Win();
        TApplication.MenuState = Constants.MenuState.Levels;
    }
}
