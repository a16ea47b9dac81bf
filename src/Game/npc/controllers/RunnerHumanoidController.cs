using Game.Character;
using Game.Vehicle;

namespace Game.Enemy;

/// <summary>Runs away from someone, and never calms down.</summary>
public sealed class RunnerHumanoidController : SimpleHumanoidController
{
    /// <summary>In seconds.</summary>
    const float EvadeTime = 5;

    /// <summary>How much of a sidestep each frame adds while the way is blocked.</summary>
    const float Swerve = 0.2f;

    /// <summary>In metres.</summary>
    const float MovePointAhead = 5;

    Detour detour;

    /// <summary>With none, it runs from the player.</summary>
    public HitEntity? Disturber { get => field.OrNull(); set; }

    Vector3 Threat => Disturber is null or Player
        ? PlayerInteractionsManager.Current?.GetPlayerPosition() ?? Disturber?.Transform.Position ?? Vector3.Zero
        : Disturber.Transform.Position;

    public override void Init(BaseNPC controlledNPC)
    {
        base.Init(controlledNPC);
        (Disturber, detour) = (null, default);
        controlledNPC.StatusNpc.OnHitEvent += ChangeDisturberOnHit;
    }

    public override void DeInit()
    {
        Npc.StatusNpc.OnHitEvent -= ChangeDisturberOnHit;
        base.DeInit();
    }

    public void ChangeDisturberOnHit(HitEntity? attacker) => Disturber = attacker;

    protected override void ChooseMovePoint()
    {
        var body = Npc.Transform;
        Vector3? swerve = frontBlocked ? body.Right * (rightBlocked ? -Swerve : Swerve) : null;
        SetMovePoint(body.Position + detour.Steer((body.Position - Threat).Flat.Normalized, swerve, EvadeTime) * MovePointAhead);
        DropSensorStatus();
        Npc.TryTalk(TalkingObject.PhraseType.RunOut);
    }
}
