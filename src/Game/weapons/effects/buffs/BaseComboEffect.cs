using Game.Character;

namespace Game.Effects;

/// <summary>A buff that a combo starts.</summary>
public abstract class BaseComboEffect : BaseBuff
{
    /// <summary>Its stacks are the combo's kills and one more.</summary>
    public bool MultAsStackCount;

    /// <summary>It ends the controller's other buffs, and no combo counts there while it lasts.</summary>
    public bool IsFinisher;

    protected static Player CurrentPlayer => PlayerManager.Instance.Player;

    public virtual void StartEffect(ComboInfo comboInfo)
    {
        if (MultAsStackCount)
            currStacks = comboInfo.ComboMultiplier;
        StartEffect();
    }

    /// <summary>The factor that so many percent for each stack come to.</summary>
    protected float Boost(float percentPerStack) => 1 + percentPerStack * currStacks / 100;
}
