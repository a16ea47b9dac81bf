using Game.Character;

namespace IKanimations;

/// <summary>The place on a gun where its holder's left wrist belongs.</summary>
public sealed class IKPointOnGun : Component
{
    /// <summary>The elbow bends towards it.</summary>
    public Transform? LeftHandHintOnWeapon;

    ShootinIKHandler? IKHandler;

    // Only its own holder's, or a gun in anyone else's hands would pull at the player's arm.
    protected override void OnActivate() => (IKHandler = Object.GetInParents<ShootinIKHandler>())?.DoIKAnimation = true;

    protected override void OnDeactivate() => IKHandler?.DoIKAnimation = false;

    protected override void OnFrame()
    {
        IKHandler?.leftIKHandTarget.Position = Transform.Position;
        if (LeftHandHintOnWeapon is { } hint)
            IKHandler?.leftIKHandHint.Position = hint.Position;
    }
}
