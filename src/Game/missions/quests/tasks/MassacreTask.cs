/*
 * Counts the player's kills through the entity manager's event instead of the quest's own kill
 * event. TaskStart claims the hub's massacre flag, forces the weapon, subscribes and opens a
 * search for marks, and Finished undoes all of it. While the flag is set, a click in the quest
 * list cannot mark another quest. The kill that reaches the goal moves the quest on, then settles
 * police relations and traffic and clears the area.
 */
using Game.Character;
using Game.Items;
using Game.Traffic;
using Game.Vehicle;
using Game.Weapons;

namespace Game.GlobalComponent.Qwest;

/// <summary>Kill so many of anything, with a weapon that is forced into the player's hands for the while.</summary>
public sealed class MassacreTask : BaseTask
{
    /// <summary>Metres around the player within which the fallen are cleared away at the end.</summary>
    const float ClearRadius = 100;

    /// <summary>The shop item of the weapon; one that names no weapon forces none.</summary>
    public int WeaponItemID;
    public int RequiredVictimsCount = 50;
    public string? MarksTypeNPC;
    public int MarksCount;

    int currVictimsCount;
    /// <summary>
    /// The ID that EquipWeapon returned when the weapon was forced, kept so that GiveWeaponBack can
    /// look up the earlier one.
    /// </summary>
    int defaultWeaponID;
    SceneObject? searchGo;

    /// <summary>A second massacre that starts while one runs does nothing, and so must undo nothing.</summary>
    bool isRunning;
    /// <summary>
    /// The slot that holds the forced weapon, or -1 when there is nothing to give back.
    /// </summary>
    int forcedSlot = -1;

    GameItemWeapon? Weapon => ItemsManager.Current?.GetItem(WeaponItemID) as GameItemWeapon;

    public override void TaskStart()
    {
        var hub = GameEventManager.Instance;
        // Leaves before the dialog and the subscription, so this task counts no kills.
        if (hub.MassacreTaskActive)
            return;

        base.TaskStart();
        (hub.MassacreTaskActive, isRunning) = (true, true);
        if (Weapon is { } weapon)
            ForceWeapon(weapon);
        EntityManager.Instance.PlayerKillEvent += CheckForComplite;
        searchGo = SearchProcessing.Create(nameof(MassacreTask), new SearchProcess<HitEntity> { countMarks = MarksCount, markType = MarksTypeNPC ?? "Kill" });
    }

    public override void Finished()
    {
        StartDialog(EndDialogData);
        Target = null;
        // Only the task that claimed the flag may clear it; otherwise it would end the massacre of
        // another task.
        if (isRunning)
        {
            GameEventManager.Instance.MassacreTaskActive = false;
            if (forcedSlot >= 0)
                GiveWeaponBack();
        }
        isRunning = false;
        currVictimsCount = 0;
        // Removing a handler that was never added does nothing, so this needs no test.
        EntityManager.Instance.PlayerKillEvent -= CheckForComplite;
        searchGo.OrNull()?.Destroy();
        searchGo = null;
    }

    public override string? TaskStatus() => $"{TaskText}\nKilled  {currVictimsCount}/{RequiredVictimsCount}";

    void CheckForComplite(HitEntity enemy)
    {
        // A destroyed vehicle leaves the count alone, since the increment is then not reached.
        // With 50 required, the 49th victim returns here and the 50th goes on.
        if (enemy is VehicleStatus || ++currVictimsCount < RequiredVictimsCount)
            return;

        MoveOn();
        var factions = FactionsManager.Instance;
        // The change is the present value negated: a relation of -6 is changed by 6, which brings
        // it to zero.
        factions.ChangePlayerRelations(Faction.Police, -factions.GetPlayerRelationsValue(Faction.Police));
        factions.UpdateCopRelationSlider();
        TrafficManager.Current?.CalmDownTraffic();
        var player = PlayerManager.Instance.Player;
        EntityManager.Instance.ReturnAllLivingRagdollsAroundPoint(player.Transform.Position, ClearRadius);
    }

    void ForceWeapon(GameItemWeapon weapon)
    {
        var controller = PlayerManager.Instance.DefaultWeaponController;
        var slotType = WeaponController.GetTargetSlot(weapon.Weapon!.Prototype);
        forcedSlot = controller.WeaponSet.FirstSlotOfType(slotType);
        // Without a slot of the weapon's type the player keeps what he has, and forcedSlot stays
        // negative so nothing is undone later.
        if (forcedSlot < 0)
            return;

        defaultWeaponID = controller.EquipWeapon(weapon, forcedSlot, temporary: true);
        controller.ChooseSlot(forcedSlot);
        // Locked last, after the weapon is in its slot and chosen; GiveWeaponBack unlocks before
        // it touches the slot.
        controller.LockWeponSet();
    }

    void GiveWeaponBack()
    {
        var controller = PlayerManager.Instance.DefaultWeaponController;
        controller.UnlockWeponSet();
        controller.UnEquipWeapon(forcedSlot);
        // If the saved ID finds no weapon, the slot is left empty.
        if (ItemsManager.Current?.GetItem(defaultWeaponID) is GameItemWeapon earlier)
            controller.EquipWeapon(earlier, forcedSlot);
        forcedSlot = -1;
    }
}
