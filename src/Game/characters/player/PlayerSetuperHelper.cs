using Game.Character.CharacterController;
using Game.Weapons;

namespace Game.Character;

/// <summary>Tells the managers what a playable character is made of and what it needs from them.</summary>
public sealed class PlayerSetuperHelper : Component
{
    public Modes.Type CameraModeType = Modes.Type.ThirdPerson;
    public string CollisionConfigName = "Default";

    /// <summary>The abilities that it offers.</summary>
    public bool Rope, SuperFly, SuperKick;

    /// <summary>The vehicle panels from which it can transform back; none if it cannot transform.</summary>
    public ControlsType[] TransformationControlsPanels = [];

    public Player PlayerScript => Require<Player>();
    public AnimationController AnimationController => Require<AnimationController>();
    public WeaponController WeaponController => Require<WeaponController>();
    public PlayerInitializer Initializer => Require<PlayerInitializer>();
}
