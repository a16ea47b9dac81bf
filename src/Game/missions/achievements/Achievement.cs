/*
 * Keeps the record of one achievement and carries out its completion. The event methods do nothing
 * here; a subclass overrides those it needs and either passes its count to CountOne or CountTo, or
 * calls AchievComplite itself. Init builds a fresh record and LoadAchiev then lays the saved one
 * over it, so Init has to come first. Completion also reaches out to the hub, the banner, the
 * sound and the reward panel.
 */
using Game.Character;
using Game.GlobalComponent;
using Game.GlobalComponent.Qwest;
using Game.Items;
using Game.UI;
using Game.Vehicle;

namespace Game.Achievements;

/// <summary>Counts one thing across all of the player's games, and pays once when its goal is met. It lies beneath the hub.</summary>
[Persistent("Achievement")]
public abstract class Achievement : Component, IEvent
{
    [Persistent]
    public record struct SaveLoadAchievmentStruct(bool isDone, int achiveCounter, int achiveTarget);

    /// <summary>
    /// The name is the key of the saved record, so two achievements left with this default would
    /// share one record.
    /// </summary>
    public const string DefaultName = "NoNameAchievment";

    /// <summary>The names of the banner's two parts.</summary>
    public const string BannerPicture = "Picture", BannerText = "AchevmentNameText";

    /// <summary>In English. It is also the key in the profile.</summary>
    public string achievementName = DefaultName;
    public string achievementDiscription = "";
    public Sprite? achievementPicture;
    public UniversalReward Rewards = new();
    public SaveLoadAchievmentStruct achiveParams;

    /// <summary>0 if there is nothing to count.</summary>
    protected virtual int Target => 0;

    public virtual void PlayerDeadEvent(SuicideAchievment.DethType deathType) { }
    public virtual void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer) { }
    public virtual void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask? relatedTask) { }
    public virtual void PointReachedEvent(Vector3 position, BaseTask? task) { }
    public virtual void PointReachedByVehicleEvent(Vector3 position, BaseTask? task, DrivableVehicle vehicle) { }
    public virtual void GetIntoVehicleEvent(DrivableVehicle vehicle) { }
    public virtual void GetOutVehicleEvent(DrivableVehicle vehicle) { }
    public virtual void GetLevelEvent(int level) { }
    public virtual void GetShopEvent() { }
    public virtual void VehicleDrawingEvent(DrivableVehicle vehicle) { }
    public virtual void BuyItemEvent(GameItem item) { }

    /// <summary>
    /// Target is read once, here. For a checklist it is the length of the list, so this must run
    /// before anything is ticked off or loaded.
    /// </summary>
    public virtual void Init() => achiveParams = new(isDone: false, achiveCounter: 0, Target);

    public virtual void SaveAchiev() => BaseProfile.StoreValue(achiveParams, achievementName);

    /// <summary>
    /// The current record is the fallback. A saved record brings its own target along, which then
    /// counts instead of Target.
    /// </summary>
    public virtual void LoadAchiev() => achiveParams = BaseProfile.ResolveValue(achievementName, achiveParams);

    /// <summary>
    /// The record is marked done before it is saved, so that the profile holds the completed state.
    /// The hub's active list shrinks during this call, which matters to code that is walking it
    /// while it passes on an event. isDone is not tested here: a second call would give the reward
    /// again.
    /// </summary>
    public virtual void AchievComplite()
    {
        var hub = GameEventManager.Instance;
        achiveParams.isDone = true;
        hub.activeAchievements.Remove(this);
        SaveAchiev();

        if (hub.achievmentUI is { } banner)
            ShowOn(banner);
        if (PlayerManager.Current is { } players)
            PointSoundManager.Current?.PlaySoundAtPoint(players.Player.Transform.Position, TypeOfSound.GetAchievment);
        Rewards.GiveReward();
        QwestCompletePanel.Current?.ShowCompletedQwestInfo(LocalizationManager.Pick("解锁成就", "Achievment unlocked"), Rewards);
    }

    protected void CountOne() => CountTo(achiveParams.achiveCounter + 1);

    /// <summary>Completes it if that reaches the target.</summary>
    protected void CountTo(int count)
    {
        // The stored count stops at the target while the test uses the full count: with a target
        // of 20, a count of 22 is stored as 20 and completes.
        achiveParams.achiveCounter = Math.Min(count, achiveParams.achiveTarget);
        if (count >= achiveParams.achiveTarget)
            AchievComplite();
    }

    void ShowOn(SceneObject banner)
    {
        // From the start again, if it is still showing another.
        banner.SetActive(false);
        banner.SetActive(true);
        // Inactive objects are searched too, so a picture that is switched off is still found. The
        // banner must have both named parts, as neither result is checked for null.
        var picture = banner.GetAllInChildren<Image>(includeInactive: true).Find(image => image.Name == BannerPicture)!;
        picture.Sprite = achievementPicture;
        picture.SetVisible(achievementPicture is not null);
        banner.GetAllInChildren<Label>().Find(label => label.Name == BannerText)!.Text = AchievementTexts.ShownName(achievementName);
    }
}
