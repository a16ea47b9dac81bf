namespace Game;

/// <summary>Knows whether rewarded features are on, and passes changes of screen to the host.</summary>
public sealed class RewardController : Manager<RewardController>
{
    public bool isReward { get; private set; }

    public void ChangeThePanelState(int state) => Constant.instance.changeState(state);

    protected override void OnCreate() => Object.KeepAcrossScenes();

    protected override void OnFirstFrame() => isReward = Constant.instance.getReward();
}
