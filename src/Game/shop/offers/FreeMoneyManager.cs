using Game.GlobalComponent;

namespace Game;

/// <summary>Pays money or gems for a watched video. Its periodic offer is a help offer, which is never ready, so that button is put away.</summary>
public class FreeMoneyManager : Component
{
    public const int GemsReward = 200, MoneyReward = 10000;

    public bool ByGems;
    public SceneObject? MoneyButton;

    readonly SlowUpdateProc slowUpdateProc;

    public FreeMoneyManager() => slowUpdateProc = new(WithdrawOffer, updateTime: 1);

    public float UpdateTime => HelpfullAdsManager.Instance?.HelpTimerLength ?? 0;

    public void GetGemsReward() => Constant.instance.openVideo(static () =>
    {
        Log.Info($"钻石 +{GemsReward}");
        PlayerInfoManager.Gems += GemsReward;
    });

    public void GetMoneyReward() => Constant.instance.openVideo(static () =>
    {
        Log.Info($"金钱 +{MoneyReward}");
        PlayerInfoManager.Money += MoneyReward;
    });

    public virtual void ButtonClick() { }

    protected virtual void WithdrawOffer() => MoneyButton?.SetActive(false);

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();
}
