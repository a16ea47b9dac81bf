namespace Game.Items;

/// <summary>A superpower, which works while it is in one of the player's ability slots.</summary>
public class GameItemAbility : GameItem
{
    /// <summary>The outfit that comes with it.</summary>
    public GameItemSkin[] RelatedSkins = [];

    /// <summary>It belongs in an active slot, and otherwise in a passive one.</summary>
    public bool IsActive;

    public GameItemAbility() => Type = ItemsTypes.Ability;

    public virtual void Enable() { }

    public virtual void Disable() { }
}
