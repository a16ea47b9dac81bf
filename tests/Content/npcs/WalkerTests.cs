using Game.Enemy;
using static Game.Enemy.BaseNPC;

namespace Tests.Npcs;

public sealed class WalkerTests : NpcTest
{
    [Fact]
    public void APedestrianKeepsToThePavementAndTurnsBackFromAnObstacle()
    {
        Block(new(12, 0, -22), new(13, 2, -18));
        var npc = Meet("Clerk", ahead: -20, right: 6);
        npc.ChangeController(NPCControllerType.Pedestrian);

        Until(() => npc.Transform.Position.X > 10.9f);
        float waited = Until(() => npc.Transform.Forward.X < 0);
        Until(() => npc.Transform.Position.X < 6);

        Assert.InRange(waited, 4, 5);
        Assert.InRange(npc.Transform.Position.Z, -21, -19);
    }

    [Fact]
    public void FiveInSevenRunAndTheRestDance()
    {
        var npc = Meet("Clerk", ahead: 5);
        int runs = Enumerable.Range(0, 700).Count(_ =>
        {
            npc.OnAlarm(Hero);
            return npc.CurrentController is not WaitingHumanoidController { CurrentWaitingType: WaitingType.Funky };
        });

        Assert.InRange(runs, 460, 540);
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
