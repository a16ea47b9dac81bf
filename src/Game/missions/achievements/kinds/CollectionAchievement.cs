using Game.PickUps;

namespace Game.Achievements;

/// <summary>For finding every piece of one collection.</summary>
public sealed class CollectionAchievement : Achievement
{
    /// <summary>While the pieces register, the first few may all be collected ones, which is not the whole collection.</summary>
    const float LoadingSeconds = 1;

    public required CollectionPickupType CollectionType;

    public override void Init()
    {
        base.Init();
        PickUpManager.Instance.AddCollectionCounterChangeListener(CollectionType, OnCounterChange);
    }

    void OnCounterChange(int collected, int total)
    {
        (achiveParams.achiveCounter, achiveParams.achiveTarget) = (collected, total);
        if (collected == total && !achiveParams.isDone && Time.SinceSceneLoad > LoadingSeconds)
            AchievComplite();
    }
}
