using Game.Character;

namespace Game.Items;

/// <summary>A power-up that makes the player another character while it runs.</summary>
public sealed class GameItemPlayerChanger : GameItemPowerUp
{
    /// <summary>Metres above the feet at which the room is measured.</summary>
    const float Clearance = 0.05f;

    public required Template NewPlayerPrefab;

    /// <summary>The width, height and depth of the room that the new body needs, in metres.</summary>
    public Vector3 ModelSizeVector = new(1, 2, 1);

    public override bool CanBeEquiped => base.CanBeEquiped && (isActive || (HasRoom() && !PlayerManager.Instance.Player.Dead));

    public override bool SameParametrWithOther(object[] parametrs) => NewPlayerPrefab == parametrs[0];

    public override void Activate()
    {
        base.Activate();
        foreach (var other in StuffManager.ActivePowerUps.OfType<GameItemPlayerChanger>().Where(other => other != this).ToList())
            other.Deactivate();
        PlayerManager.Instance.SwitchPlayer(NewPlayerPrefab);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        PlayerManager.Instance.ResetPlayer();
    }

    protected override void OnPhysicsStep()
    {
        // Running out now would put a living hero in the place of one whom the hospital is about to take in.
        if (isActive && !PlayerManager.Instance.Player.Dead)
            base.OnPhysicsStep();
    }

    bool HasRoom()
    {
        var body = PlayerManager.Instance.Player.Transform;
        var obstacles = PlayerManager.Instance.DefaulAnimationController.ObstaclesLayerMask;
        var feet = body.Position + Vector3.Up * Clearance;
        return !Physics.Raycast(feet - body.Right, body.Right, ModelSizeVector.X, obstacles)
            && !Physics.Raycast(feet, body.Up, ModelSizeVector.Y, obstacles)
            && !Physics.Raycast(feet - body.Forward, body.Forward, ModelSizeVector.Z, obstacles);
    }
}
