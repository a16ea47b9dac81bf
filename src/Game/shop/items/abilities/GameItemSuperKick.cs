using Game.Character;

namespace Game.Items;

/// <summary>The kick shows its own button, whenever there is something to kick.</summary>
public sealed class GameItemSuperKick : GameItemAbility
{
    static SuperKick Kick => Hero.Object.GetInChildren<SuperKick>(includeInactive: true)!;

    public override void Enable() => Kick.Enabled = true;

    public override void Disable()
    {
        Kick.Enabled = false;
        Kick.Reset();
    }
}
