namespace Game;

/// <summary>Where the host's messages arrive.</summary>
public sealed class RewardNode : Component
{
    /// <summary>A video has been watched to its end.</summary>
    public void RewardSuccess()
    {
        Log.Info("RewardSuccess");
        Constant.instance.rewardEvent?.Invoke();
    }

    protected override void OnCreate() => Object.KeepAcrossScenes();

    protected override void OnFrame()
    {
        // It asks no question, so a player must never have this key.
        if (Application.IsDeveloperRun && Devices.Keys.WasPressed(Key.Delete))
            BaseProfile.ClearProfile();
    }
}
