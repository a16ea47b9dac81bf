namespace Game;

// Each of these sits on a panel, and tells the host or the log when that panel appears.

public sealed class DeadChange : Component
{
    protected override void OnActivate() => Constant.instance.changeState(HostScreens.Death);
}

public sealed class MissionComplete : Component
{
    protected override void OnActivate() => Constant.instance.changeState(HostScreens.MissionComplete);
}

public sealed class QuestPanel : Component
{
    protected override void OnActivate()
    {
        Log.Info("对话界面");
        Constant.instance.changeState(HostScreens.Dialog);
    }
}

public sealed class ShopPanel : Component
{
    protected override void OnActivate() => Log.Info("商店界面");
}
