/*
 * Init borrows a set of weapons and shows the last ranged one in it; whether one was found then
 * decides which poses ChangeWaitState lets through. A new pose reaches the animator through
 * TellAnimator, while OnFrame and SolveLimbs act only in FakeAiming, turning the body and placing
 * the left hand. DeInit gives the weapons back.
 */
using Game.Character;
using Game.Weapons;

namespace Game.Enemy;

/// <summary>Stands, dances, or points a gun that it never fires.</summary>
public sealed class WaitingHumanoidController : BaseControllerNPC
{
    WeaponForSmartHumanoidNPC? currentInitedWeapons;
    RangedWeapon? shownGun;

    public WaitingType CurrentWaitingType { get; private set; }

    public override void Init(BaseNPC controlledNPC)
    {
        base.Init(controlledNPC);
        currentInitedWeapons = WeaponForSmartHumanoidNPC.Borrow(controlledNPC, Transform);
        // Of several ranged weapons the last is taken. With none this stays null, yet the NPC
        // still starts in Normal and dances only once a wait state is asked for.
        shownGun = (RangedWeapon?)Array.FindLast(currentInitedWeapons.GetInitializedWeapons(), static weapon => weapon is RangedWeapon);
        shownGun?.Object.SetActive(true);
        CurrentWaitingType = WaitingType.Normal;
        TellAnimator();
    }

    public override void DeInit()
    {
        currentInitedWeapons?.GiveBack();
        (currentInitedWeapons, shownGun) = (null, null);
        base.DeInit();
    }

    /// <summary>Whoever has no gun dances, whatever is asked for.</summary>
    public override void ChangeWaitState(WaitingType waitType)
    {
        if (!IsInited)
            return;

        CurrentWaitingType = shownGun is null ? WaitingType.Funky : waitType;
        TellAnimator();
    }

    public override void SolveLimbs(Animator animator)
    {
        if (CurrentWaitingType == WaitingType.FakeAiming)
            GunGrip.SupportWithLeftHand(animator, shownGun);
    }

    // The animator forgot everything while the NPC lay as a ragdoll.
    protected override void OnActivate()
    {
        if (IsInited)
            TellAnimator();
    }

    protected override void OnFrame()
    {
        // The look point takes the NPC's own height, so the body turns without tilting: a
        // disturber at height 5 is faced from height 1 as if it stood at 1.
        if (CurrentWaitingType == WaitingType.FakeAiming && CurrentControlledNpc is { LastDesturber: { } disturber } npc)
            npc.Transform.LookAt(disturber.Transform.Position with { Y = npc.Transform.Position.Y });
    }

    void TellAnimator()
    {
        var animator = Npc.NPCAnimator;
        animator.SetInteger(NpcParameters.WaitType, (int)CurrentWaitingType);
        animator.SetBool(NpcParameters.IsTransformer, Npc.StatusNpc.IsTransformer);
        if (shownGun is not null)
            animator.SetInteger(HumanParameters.RangedWeaponType, (int)shownGun.RangedWeaponType);
    }
}
