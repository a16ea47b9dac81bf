using Game.GlobalComponent;

namespace Game.Character;

/// <summary>A trigger volume before the player's feet. Whatever stands in it can be kicked away, however heavy it is.</summary>
public sealed partial class SuperKick : Component
{
    public const string SuperKickAxisName = "SuperKick";

    /// <summary>In metres.</summary>
    const float MaxKickDistance = 5;

    /// <summary>Seconds from one kick to the next.</summary>
    const float KickInterval = 3;

    /// <summary>Shown while a kick is possible.</summary>
    public SceneObject? SuperKickButton;

    /// <summary>Seconds from the press to the blow.</summary>
    public float TimeOffsetForAnimation = 0.5f;
    public float kickDamage = 100;
    public int staminaForKick = 50;

    float readyAt;
    bool isAbleToKick;

    /// <summary>The leg is on its way, and there is no getting into a vehicle.</summary>
    public static bool isInKickState { get; private set; }

    public bool KickConditions =>
        isAbleToKick && Time.Now >= readyAt && player.stats.stamina.Current >= staminaForKick
        && player is { IsRunning: true, MoveToCar: false, IsSwiming: false, animController.AnimOnGround: true }
        && player.Transformer is not { transformating: true };

    /// <summary>Still kicked if it leaves the volume during the wind-up, as long as it stays near.</summary>
    SceneObject? lastTarget { get => field.OrNull(); set; }

    Player player => field ??= Object.GetInParents<Player>()!;

    public void Reset()
    {
        CancelCalls();
        isAbleToKick = isInKickState = false;
        SuperKickButton.OrNull()?.SetActive(false);
    }

    protected override void OnDeactivate() => Reset();

    protected override void OnPhysicsStep()
    {
        // Something that is switched off leaves the volume without saying so.
        if (lastTarget is not { IsActive: true } target
            || Vector3.Distance(target.Transform.Position, player.Transform.Position) > MaxKickDistance)
        {
            (lastTarget, isAbleToKick) = (null, false);
        }
    }

    protected override void OnFrame()
    {
        if (KickConditions && Controls.GetButtonDown(SuperKickAxisName))
            StartKick();
        SuperKickButton?.SetActive(KickConditions);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!isAbleToKick && !other.IsTrigger && (other.Body is not null || other.Get<PseudoDynamicObject>() is not null))
            (lastTarget, isAbleToKick) = (other.Object, true);
    }

    protected override void OnTriggerLeave(Collider other)
    {
        if (other.Object == lastTarget)
            isAbleToKick = isInKickState = false;
    }

    void StartKick()
    {
        (readyAt, isInKickState) = (Time.Now + KickInterval, true);
        player.animController.MainAnimator?.SetTrigger(HumanParameters.DoAbility);
        player.stats.stamina.SetAmount(-staminaForKick);
        CallAfter(TimeOffsetForAnimation, Kick);
    }
}
