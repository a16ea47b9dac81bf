/*
 * Puts townsfolk in front of the hero, triggers a behaviour and checks where they go and which
 * controller they end up with. Each test places people through Meet, gives an order or an alarm,
 * then lets Until run the game until a condition holds. The seconds that Until returns serve as
 * the measured reaction time.
 */
using Game.Enemy;
using static Game.Enemy.BaseNPC;

namespace Tests.Npcs;

public sealed class WalkerTests : NpcTest
{
    [Fact]
    public void APedestrianKeepsToThePavementAndTurnsBackFromAnObstacle()
    {
        // The block fills X 12 to 13 across the walker's line at Z -20, so someone starting at X 6
        // has to turn back before 12.
        Block(new(12, 0, -22), new(13, 2, -18));
        var npc = Meet("Clerk", ahead: -20, right: 6);
        npc.ChangeController(NPCControllerType.Pedestrian);

        Until(() => npc.Transform.Position.X > 10.9f);
        // Timing begins only after X passes 10.9, so the 4 to 5 seconds cover the wait at the
        // obstacle and not the walk to it.
        float waited = Until(() => npc.Transform.Forward.X < 0);
        Until(() => npc.Transform.Position.X < 6);

        Assert.InRange(waited, 4, 5);
        Assert.InRange(npc.Transform.Position.Z, -21, -19);
    }

    /// <summary>On the pavement five in seven run and the rest dance; in the road, where a dancer would hold up the cars, all run.</summary>
    [Theory]
    [InlineData(5, 0, 460, 540)]
    [InlineData(-20, 20, 700, 700)]
    public void FiveInSevenRunAndTheRestDance(float ahead, float right, int fewestRuns, int mostRuns)
    {
        var npc = Meet("Clerk", ahead, right);
        // The expected count is 700 × 5/7 = 500, and the first row's bounds leave 40 either way
        // for chance.
        int runs = Enumerable.Range(0, 700).Count(_ =>
        {
            npc.OnAlarm(Hero);
            return npc.CurrentController is not WaitingHumanoidController { CurrentWaitingType: WaitingType.Funky };
        });

        Assert.InRange(runs, fewestRuns, mostRuns);
    }

    [Fact]
    public void ARunnerGetsRoundAWall()
    {
        Block(new(-6, 0, 9), new(6, 3, 10));
        var npc = Meet("Clerk", ahead: 4);
        npc.RunFrom(Hero);

        Until(() => npc.Transform.Position.Length() > 25);
    }

    [Fact]
    public void NobodyIsAlarmedByAFriend()
    {
        var (officer, sergeant) = (Meet("Patrolman", ahead: 5), Meet("Sergeant", ahead: 8));

        officer.OnAlarm(sergeant.StatusNpc);

        Assert.Equal((NPCControllerType.Simple, null), (officer.CurrentControllerType, officer.LastDesturber));
    }

    [Fact]
    public void SomeoneLeftBehindGoesHomeAfterAMomentsGrace()
    {
        var npc = Meet("Clerk", ahead: 400);

        Assert.InRange(Until(() => !npc.Object.IsActive), 0.9f, 2.1f);
    }
}
