/*
 * Links attack states to clips. FightingLayers turns each entry into a state on the torso layer,
 * named after its key, so a swing left out here has nothing to play.
 */
using Game.Character;
using static Game.Character.MeleeAttackState;

namespace Content.People;

/// <summary>The clip for each swing that a weapon may list.</summary>
public static class MeleeClips
{
    /// <summary>
    /// A key written twice would silently keep the later clip.
    /// </summary>
    public static readonly IReadOnlyDictionary<MeleeAttackState, AnimationClip> Swings = new Dictionary<MeleeAttackState, AnimationClip>
    {
        [PunchLeft1] = UnarmedClips.Jab,
        [PunchLeft2] = UnarmedClips.Hook,
        [PunchRight1] = UnarmedClips.Cross,
        [PunchRight2] = UnarmedClips.Uppercut,
        [LowKickLeft1] = UnarmedClips.LowKick,
        [HighKickRight1] = UnarmedClips.HighKick,
        [StabRight1] = ArmedClips.Stab,
        [StabRight2] = ArmedClips.Slash,
        [StabRight3] = ArmedClips.Backhand,
        [DoubleArmHit1] = ArmedClips.Forehand,
        [DoubleArmHit2] = ArmedClips.Overhead,
        [DoubleArmHit3] = ArmedClips.Rising,
        [BattleAxeHit1] = ArmedClips.Chop,
        [BattleAxeHit2] = ArmedClips.Cleave,
    };

    /// <summary>
    /// Relies on the enum's order: kicks must be declared from LowKickLeft1 up to just before
    /// GroundSmash.
    /// </summary>
    public static bool IsKick(MeleeAttackState swing) => swing is >= LowKickLeft1 and < GroundSmash;
}
