using Game.Character;
using Game.Character.CharacterController;

namespace Game.Items;

/// <summary>A superpower, which works while it is in one of the player's ability slots.</summary>
public class GameItemAbility : GameItem
{
    /// <summary>The outfit that comes with it.</summary>
    public GameItemSkin[] RelatedSkins = [];

    /// <summary>It belongs in an active slot, and otherwise in a passive one.</summary>
    public bool IsActive;

    public GameItemAbility() => Type = ItemsTypes.Ability;

    /// <summary>Powers are the hero's own: a character played for a while brings its powers with it.</summary>
    public override bool CanBeEquiped => PlayerManager.Instance.PlayerIsDefault;

    protected static Player Hero => PlayerManager.Instance.DefaulPlayer;
    protected static AnimationController Motor => Hero.animController;

    public virtual void Enable() { }

    public virtual void Disable() { }

    protected static void Show(SceneObject[] buttons, bool shown)
    {
        foreach (var button in buttons)
            button.SetActive(shown);
    }
}
