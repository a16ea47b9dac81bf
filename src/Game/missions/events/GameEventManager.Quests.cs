/*
 * Moves each quest between the waiting, available and active lists and keeps its start zone and
 * marks in step. QuestsInit places the quests that are open, TryTakeQuest makes one active,
 * QwestFailed offers it again, and QwestResolved offers what follows it. They put quests on the
 * map through PlaceQuestOnMap, which files the quest by its availability, and
 * CheckNotAvaibleQuests files the waiting ones again when a level changes. MarkedQwest feeds the
 * arrow and the target marks, so RefreshQwestArrow has to follow a change of it, while OnFrame
 * reads it anew each time.
 */
using Game.Character;
using Game.PickUps;
using Game.UI;

namespace Game.GlobalComponent.Qwest;

// The quests: reading them, offering them at their start zones, taking, failing and completing them, and the marks that follow them.
public sealed partial class GameEventManager
{
    /// <summary>Seconds between two refusal sounds.</summary>
    const float failAlarmCD = 1.5f;

    /// <summary>The quest lists, in English and in Chinese.</summary>
    public string? SerializedQwests, SerializedQwests_zh;

    public Template<QwestStart>? QwestStartPrefab;
    public Template<QwestPoint>? QwestPointTemplate;
    public Template<QwestVehiclePoint>? QwestVehiclePointTemplate;

    /// <summary>What the collecting tasks drop, one template for each kind.</summary>
    public Template<QuestPickUp>[] QwestPickups = [];

    /// <summary>Parent of the quests' minimap marks, which they name by their place among its children.</summary>
    public Transform? MapMarksListTransform;

    /// <summary>The minimap mark of the marked quest's target.</summary>
    public MarkForMiniMap? MMMark;

    /// <summary>The arrow over the player's head. It switches itself off when there is nothing to point at.</summary>
    public DirectionArrow? Arrow;

    /// <summary>The quest that the arrow and the marks follow.</summary>
    public Qwest? MarkedQwest;

    /// <summary>
    /// An entry lasts from the moment a zone leaves the pool until it goes back, which keeps it to
    /// one zone for a quest.
    /// </summary>
    readonly Dictionary<Qwest, QwestStart> questToQuestStart = [];
    readonly List<Qwest> nextQuests = [];
    /// <summary>
    /// Negative infinity lets the first refusal sound, however early it comes.
    /// </summary>
    float lastFailAlarm = float.NegativeInfinity;

    /// <summary>In the order of the list.</summary>
    public List<Qwest> allQwests { get; } = [];
    public List<Qwest> availableQwests { get; } = [];
    /// <summary>
    /// Open quests whose IsAvaible was false when they were placed. They have a start zone but no
    /// mark, and TryTakeQuest answers with their requirement.
    /// </summary>
    public List<Qwest> notAvaibleQuests { get; } = [];

    public Template<QwestPoint> QwestPointPrefab => QwestPointTemplate ?? throw new InvalidOperationException("The hub has no quest point");

    public Template<QwestVehiclePoint> QwestVehiclePointPrefab =>
        QwestVehiclePointTemplate ?? throw new InvalidOperationException("The hub has no quest point for vehicles");

    public QwestStart? StartOf(Qwest qwest) => questToQuestStart.GetValueOrDefault(qwest);

    public void QuestsInit()
    {
        // A missing Chinese list falls back to the English one. With neither, the hub runs without
        // quests.
        string list = LocalizationManager.Pick(SerializedQwests_zh ?? SerializedQwests ?? "", SerializedQwests ?? "");
        if (string.IsNullOrEmpty(list))
            return;

        allQwests.AddRange(TorvySerializier.JSONDeserialize<List<Qwest>>(list) ?? throw new FormatException("The quest list holds no quests"));
        var done = QwestProfile.QwestStatus;
        foreach (var qwest in allQwests)
        {
            // A quest is open when it is not done itself and its parent, if it has one, is. In a
            // chain A, B, C with only A done, B alone is placed: A is over and C waits for B.
            if (!done.ContainsKey(qwest.Name ?? "") && (qwest.ParentQwest is not { } parent || done.ContainsKey(parent.Name ?? "")))
                PlaceQuestOnMap(qwest);
        }

        var values = PlayerInfoManager.Instance;
        values.AddOnValueChangedEvent(PlayerInfoType.LvL, _ => CheckNotAvaibleQuests());
        values.AddOnValueChangedEvent(PlayerInfoType.VipLvL, _ => CheckNotAvaibleQuests());
    }

    /// <summary>
    /// Hides the marks beneath the list, so it has to run before QuestsInit, which shows those of
    /// the available quests.
    /// </summary>
    public void MapMarksInit()
    {
        if (MapMarksListTransform is null)
            return;

        foreach (var mark in MapMarksListTransform.Object.GetAllInChildren<MarkForMiniMap>())
            mark.HideIcon();
    }

    /// <summary>True if it was taken, so that its zone may go.</summary>
    public bool TryTakeQuest(Qwest qwest)
    {
        var players = PlayerManager.Instance;
        if (CurrentTimeQwest is not null || MassacreTaskActive || !players.PlayerIsDefault)
        {
            // This limits the sound, not the refusal. After a sound at 0 s, a call at 1 s is
            // silent and one at 1.6 s sounds again, since 1.6 is more than 1.5.
            if (Time.Now - lastFailAlarm > failAlarmCD)
            {
                PointSoundManager.Instance?.PlaySoundAtPoint(players.Player.Transform.Position, TypeOfSound.Fail);
                lastFailAlarm = Time.Now;
            }
            return false;
        }

        if (!qwest.IsAvaible)
        {
            UniversalYesNoPanel.Current?.DisplayOffer(qwest.GetRequirementMessage(), null, singleButton: true);
            return false;
        }
        // Stops a quest that is already active, or one whose requirement is now met but which
        // CheckNotAvaibleQuests has not yet moved.
        if (!availableQwests.Contains(qwest))
            return false;

        ActiveQwests.Add(qwest);
        availableQwests.Remove(qwest);
        ToggleQwestMark(qwest, false);
        if (qwest.IsTimeQwest)
        {
            CurrentTimeQwest = qwest;
            BackgroundMusic.Current?.PlayTimeQuestClip();
        }
        MarkedQwest = qwest;
        qwest.Init();
        // Comes after Init, so that the target is asked of a quest that has begun.
        RefreshQwestArrow();
        return true;
    }

    public void QwestFailed(Qwest qwest)
    {
        // A second report of the same failure ends here, or the quest would be filed twice.
        if (!ActiveQwests.Contains(qwest))
            return;

        qwest.GetCurrentTask()?.Finished();
        ActiveQwests.Remove(qwest);
        if (MarkedQwest == qwest)
        {
            // The mark passes to the quest that was taken longest ago among those left, or to
            // none.
            MarkedQwest = ActiveQwests.FirstOrDefault();
            RefreshQwestArrow();
        }
        PlaceQuestOnMap(qwest);
        InGameLogManager.Current?.RegisterNewMessage(MessageType.QuestFailed, qwest.QwestTitle ?? "");
        PointSoundManager.Instance?.PlaySoundAtPoint(Vector3.Zero, "QwestFailed");
        if (CurrentTimeQwest == qwest)
            EndTimedQuest();
    }

    public void QwestResolved(Qwest qwest)
    {
        // A quest that another timed quest's countdown does not belong to may end during it (a combo does not wait for the hub).
        if (CurrentTimeQwest == qwest)
            EndTimedQuest();

        nextQuests.Clear();
        ActiveQwests.Remove(qwest);
        if (qwest.RepeatableQuest)
        {
            // It is not written to QwestStatus, so it is offered again now and after the next
            // load.
            nextQuests.Add(qwest);
        }
        else
        {
            var done = QwestProfile.QwestStatus;
            // TryAdd is false for a name already recorded, and then the saved table is not written
            // again.
            if (done.TryAdd(qwest.Name ?? "", true))
                QwestProfile.QwestStatus = done;
            nextQuests.AddRange(qwest.QwestTree);
        }
        // nextQuests is a shared field that a nested call would clear; the copy keeps this loop
        // whole.
        foreach (var next in nextQuests.ToArray())
            PlaceQuestOnMap(next);

        if (MarkedQwest == qwest)
        {
            MarkedQwest = ActiveQwests.FirstOrDefault();
            RefreshQwestArrow();
        }
    }

    /// <summary>
    /// The quest must be out of the other lists before this call, since Add does not look for
    /// duplicates.
    /// </summary>
    public void PlaceQuestOnMap(Qwest qwest)
    {
        (qwest.IsAvaible ? availableQwests : notAvaibleQuests).Add(qwest);
        ControllQwestStartPoint(qwest);
        ToggleQwestMark(qwest, qwest.IsAvaible);
    }

    public void CheckNotAvaibleQuests()
    {
        // The copy allows Remove inside the loop. Remove goes first, so that the quest ends up in
        // availableQwests alone.
        foreach (var qwest in notAvaibleQuests.ToArray())
        {
            if (!qwest.IsAvaible)
                continue;

            notAvaibleQuests.Remove(qwest);
            PlaceQuestOnMap(qwest);
        }
    }

    /// <summary>
    /// For a quest that already has a zone, this only refreshes the particle, as when a rise in
    /// level makes a waiting quest available.
    /// </summary>
    public void ControllQwestStartPoint(Qwest qwest)
    {
        if (!questToQuestStart.TryGetValue(qwest, out var zone))
        {
            var pool = PoolManager.Instance;
            zone = pool.GetFromPool(QwestStartPrefab ?? throw new InvalidOperationException("The hub has no start zone"), qwest.StartPosition, Quaternion.Identity);
            // An additional radius of 0 leaves the scale at 1, and one of 2 makes it 3.
            zone.Transform.LocalScale = Vector3.One * (qwest.AdditionalStartPointRadius + 1);
            zone.Qwest = qwest;
            questToQuestStart[qwest] = zone;
            StashManager.Current?.AddObjectInMap(zone.Object);

            // Or a later change of sector would switch it on again with no quest.
            var placed = zone;
            // Once the pool has the zone back, the entry must go too, or the next call would
            // update a zone that may by then serve another quest.
            pool.AddBeforeReturnEvent(placed, _ =>
            {
                placed.Qwest = null;
                questToQuestStart.Remove(qwest);
                StashManager.Current?.RemoveObjectFromMap(placed.Object);
            });
        }
        zone.UpdateCurrentParticle();
    }

    public void ToggleQwestMark(Qwest qwest, bool toggle)
    {
        // A negative id means that the quest has no mark.
        if (qwest.MMMarkId < 0 || MapMarksListTransform is null)
            return;

        // Found at the first toggle and then kept on the quest, so a later change in the order of
        // the children does not reach it.
        qwest.MarkForMiniMap ??= MapMarksListTransform.Children[qwest.MMMarkId].Object.Get<MarkForMiniMap>();
        if (qwest.MarkForMiniMap is not { } mark)
            return;

        if (toggle)
        {
            mark.Transform.Position = qwest.StartPosition;
            mark.Object.SetActive(true);
            mark.ShowIcon();
        }
        else
        {
            mark.HideIcon();
            mark.Object.SetActive(false);
        }
    }

    public void RefreshQwestArrow()
    {
        var target = MarkedQwest?.GetQwestTarget();
        if (target is not null && Arrow is { } arrow)
            arrow.Object.SetActive(true);
        if (UIMarkManager.Current is not { } marks)
            return;

        // The player's setting is asked for the static mark only; the arrow above is switched on
        // without it.
        bool isShown = target is not null && QwestProfile.QwestArrow;
        if (isShown)
            marks.TargetStaticMark = target;
        marks.ActivateStaticMark(isShown);
    }

    /// <summary>The target's minimap mark follows it, wherever it goes.</summary>
    protected override void OnFrame()
    {
        if (MMMark is not { } mark)
            return;

        // The object stays active even with no target; only its icon is hidden.
        if (!mark.Object.IsActive)
            mark.Object.SetActive(true);
        if (MarkedQwest?.GetQwestTarget() is { } target)
        {
            mark.Transform.Position = target.Position;
            mark.ShowIcon();
        }
        else
        {
            mark.HideIcon();
        }
    }

    /// <summary>
    /// Clearing the field lets the other quests hear events again and lifts one of the bars in
    /// TryTakeQuest. Callers first check that the quest which ends is the timed one.
    /// </summary>
    void EndTimedQuest()
    {
        CurrentTimeQwest = null;
        BackgroundMusic.Current?.StopTimeQuestClip();
    }
}
