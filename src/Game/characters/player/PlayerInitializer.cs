using Game.Character.CharacterController;
using Game.Weapons;

namespace Game.Character;

/// <summary>Brings up the parts of a player object in the order in which they need each other.</summary>
public sealed class PlayerInitializer : Component
{
    public void Initialaize()
    {
        Require<AnimationController>().Initialization();
        Require<WeaponController>().Initialization();
        Require<Player>().Initialization(setUpHealth: true);
        Object.GetInChildren<SurfaceSensor>()?.Init();
    }
}
