using Content.People;
using Content.Screens;
using Game;
using Game.Character;
using Game.Character.CharacterController;

namespace Workbench;

/// <summary>More heroes for the demonstration of several players, each brought to life as the scene's own hero is.</summary>
static class Teammates
{
    public static Player Place(Vector3 position, Transform parent, ControlsScreen controls)
    {
        var player = Hero.Template.Spawn(position, Quaternion.Identity, parent);
        var motor = player.Require<AnimationController>();
        (motor.SprintButton, motor.ShootRopeButtons, motor.FlyInputs) = (controls.SprintButton, controls.RopeButtons, controls.FlyButtons);
        player.Object.Add<Awakening>();
        player.Object.Add<StandWhileRemote>();
        return player;
    }

    /// <summary>
    /// Speaks for a remote player, which no network drives here: it stands where it was left, instead of going on with the last
    /// move that the controls gave it.
    /// </summary>
    public sealed class StandWhileRemote : Component
    {
        const float LookDistance = 100;

        Player player = null!;
        AnimationController motor = null!;

        protected override void OnCreate() => (player, motor) = (Require<Player>(), Require<AnimationController>());

        protected override void OnPhysicsStep()
        {
            if (player.Remote && motor.IsInitialized)
                motor.Move(new AnimationController.Input { lookPos = Transform.Position + Transform.Forward * LookDistance, die = player.Dead });
        }
    }

    sealed class Awakening : Component
    {
        protected override void OnFirstFrame() => Require<PlayerSetuperHelper>().Initializer.Initialaize();
    }
}
