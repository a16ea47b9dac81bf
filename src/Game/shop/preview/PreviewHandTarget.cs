using Game.Shop;

namespace IKanimations;

/// <summary>The grip on a weapon shown in the preview room where the dummy's left hand belongs.</summary>
public sealed class PreviewHandTarget : Component
{
    /// <summary>The elbow bends towards it, when the weapon has one.</summary>
    public Transform? LeftHandHintOnWeapon;

    PreviewIKHandler? IKHandler;
    Transform? LeftHandTargetOnPlayer, LeftHandHintOnPlayer;

    protected override void OnActivate()
    {
        IKHandler = Scenes.Find<PreviewIKHandler>();
        IKHandler?.TurnThisShitOn(this);
        (LeftHandTargetOnPlayer, LeftHandHintOnPlayer) = (IKHandler?.leftIKHandTarget, IKHandler?.leftIKHandHint);
    }

    // A weapon put away after the next one came out leaves that one's grip alone.
    protected override void OnDeactivate()
    {
        if (IKHandler is { } handler && handler.IsHeldBy(this))
            handler.TurnThisShitOff();
    }

    /// <summary>Moves the dummy's marks to this grip, and its elbow's to the weapon's own hint.</summary>
    public void Follow()
    {
        LeftHandTargetOnPlayer?.Position = Transform.Position;
        if (LeftHandHintOnWeapon is { } hint && LeftHandHintOnPlayer is { } mark)
            mark.Position = hint.Position;
    }
}
