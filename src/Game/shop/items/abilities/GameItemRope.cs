/*
 * Switches the rope with its buttons, or just its use in flight, and resets the controller when
 * taken away.
 */
using Game.Character;
using Game.Character.CharacterController;

namespace Game.Items;

public sealed class GameItemRope : GameItemAbility
{
    /// <summary>It gives the rope in flight, and not the rope itself.</summary>
    public bool UseInFly;

    /// <summary>
    /// Looked up at each use from PlayerManager, unlike Motor, which is the default player's.
    /// </summary>
    static AnimationController CurrentMotor => PlayerManager.Instance.AnimationController;

    public override void Enable() => Switch(true);

    public override void Disable()
    {
        Switch(false);
        CurrentMotor.Reset();
    }

    void Switch(bool on)
    {
        if (UseInFly)
        {
            CurrentMotor.UseRopeWhileFlying = on;
            // The shoot buttons stay as the rope itself left them.
            return;
        }
        CurrentMotor.useRope = on;
        Show(CurrentMotor.ShootRopeButtons, on);
    }
}
