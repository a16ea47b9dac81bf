/*
 * Lists the swings a melee weapon can report: Human aims on everything but None and strikes on
 * everything but None and Idle, and PunchLeft1 counts from 0.
 */
namespace Game.Character;

/// <summary>A swing. The number is what the animator is told.</summary>
public enum MeleeAttackState
{
    None = -2,
    Idle = -1,
    PunchLeft1,
    PunchLeft2,
    PunchLeft3,
    PunchRight1,
    PunchRight2,
    PunchRight3,
    PunchRight4,
    StabRight1 = 20,
    StabRight2,
    StabRight3,
    DoubleArmHit1 = 30,
    DoubleArmHit2,
    DoubleArmHit3,
    BattleAxeHit1 = 40,
    BattleAxeHit2,
    LowKickLeft1 = 100,
    LowKickRight1,
    HighKickLeft1,
    HighKickRight1,
    HighKickRight2,
    HighKick360Right1,
    GroundSmash = 125,
}
