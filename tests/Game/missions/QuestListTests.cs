/*
 * Checks that quest lists survive the JSON reader and writer with their links intact. Objects
 * carry an $id and are pointed to by $ref, so quests and tasks that refer to each other must come
 * back as the same instances, not as copies. One test reads a nested chain, writes it out and
 * reads it again; the other feeds in unknown kinds, dangling references and broken text.
 */
using Game.GlobalComponent;
using Game.GlobalComponent.Qwest;
using Game.Vehicle;

namespace Tests;

public sealed class QuestListTests : WorldTest
{
    const string Reach = "Game.GlobalComponent.Qwest.ReachPointTask", Drive = "Game.GlobalComponent.Qwest.DriveToPointTask";

    static List<Qwest>? Read(string text) => TorvySerializier.JSONDeserialize<List<Qwest>>(text);

    [Fact]
    public void AChainNestedByReferenceReadsLikeOneWrittenInFull()
    {
        // The second task is written in full inside the first one's NextTask and the second quest
        // inside the first one's QwestTree, so the lists themselves hold mere references to them.
        // REACH and DRIVE are replaced by the full type names afterwards.
        string nested = """
            [{"$id":"1","Name":"first","Rewards":{"MoneyReward":5},"TasksList":[
                {"$id":"3","$type":"REACH","TaskText":"walk","NextTask":{"$id":"4","$type":"DRIVE","TaskText":"drive","PrevTask":{"$ref":"3"}}},
                {"$ref":"4"}],
              "QwestTree":[{"$id":"5","Name":"second","ParentQwest":{"$ref":"1"},"TasksList":[{}]}]},
             {"$ref":"5"}]
            """.Replace("REACH", Reach, StringComparison.Ordinal).Replace("DRIVE", Drive, StringComparison.Ordinal);
        var quests = Read(nested)!;

        Assert.Equal(["first", "second"], quests.Select(quest => quest.Name));
        var (walk, drive) = ((ReachPointTask)quests[0].TasksList![0], (DriveToPointTask)quests[0].TasksList![1]);
        Assert.Same(drive, walk.NextTask);
        Assert.Same(walk, drive.PrevTask);
        Assert.Same(quests[1], quests[0].QwestTree.Single());
        Assert.Same(quests[0], quests[1].ParentQwest);
        // Members absent from the text keep their defaults, here 0 and Car.
        Assert.Equal((0, VehicleType.Car), (quests[0].MMMarkId, drive.VehicleType));

        // What is written reads back the same way.
        var again = Read(TorvySerializier.JSONSerializeAs(quests))!;
        Assert.Same(again[0].TasksList![1], again[0].TasksList![0].NextTask);
        Assert.Same(again[1], again[0].QwestTree.Single());
    }

    [Fact]
    public void AnUnknownTaskKindOrAnEarlyReferenceLeavesNoTaskAndBadTextThrows()
    {
        // The kind is not known and no object with id 9 has been read, so each entry becomes null
        // without stopping the load. Text that breaks off, as below, throws instead.
        var quests = Read("""[{"Name":"odd","TasksList":[{"$type":"Game.GlobalComponent.Qwest.FlyTask"},{"$ref":"9"}]}]""")!;
        Assert.All(quests[0].TasksList!, Assert.Null);
        Assert.Throws<FormatException>(() => Read("[{"));
    }
}
