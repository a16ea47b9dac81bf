namespace Game.Enemy;

/// <summary>An NPC on two legs.</summary>
public sealed class HumanoidNPC : BaseNPC, IClipEventListener
{
    /// <summary>A robot's fists meet the ground. Only a fighter smashes.</summary>
    public void Smash() => ((SmartHumanoidController?)CurrentController)?.AnimationController.Smash(StatusNpc, [Object]);

    void IClipEventListener.OnClipEvent(string name)
    {
        if (name == nameof(Smash))
            Smash();
    }
}
