/*
 * Raises the player's defence by a step for each stack and finally restores the recorded one.
 */
using Game.Character;

namespace Game.Effects;

/// <summary>Makes the player tougher.</summary>
public sealed class DefenceBurstCombo : BaseComboEffect
{
    public Defence DefencePerStack = new();

    Player player = null!;
    Defence originalDefence = null!;

    protected override void RecordOriginals() => (player, originalDefence) = (CurrentPlayer, CurrentPlayer.Defence);

    /// <summary>
    /// Built on the recorded defence, so stacks never compound: three add exactly three steps.
    /// </summary>
    protected override void AddStackEffect() => player.Defence = originalDefence + DefencePerStack * currStacks;

    protected override void ClearStacksEffects() => player.Defence = originalDefence;
}
