namespace Game.Enemy;

/// <summary>On an NPC's model: what the controllers, which serve anyone, need to know of this one person.</summary>
public sealed class SpecificNPCLinks : Component
{
    public required SceneObject Hips, Head;

    /// <summary>Where things are held.</summary>
    public required SceneObject LeftHand, RightHand;

    /// <summary>The solid ones.</summary>
    public required Collider[] ModelColliders;
    public required Template<WeaponForSmartHumanoidNPC> UsingWeapons;
    public ActionType SmartActionType;
}
