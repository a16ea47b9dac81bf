/*
 * Checks the game's authored quest lists, both as text and as objects. One test bakes them again
 * and compares the result with the stored resources; the other reads the baked text back into
 * quests and checks that the two languages match and that the story uses the features it should.
 */
using Content;
using Content.Quests;
using Game.GlobalComponent;
using Game.GlobalComponent.Qwest;

namespace Tests;

public sealed class QuestStoryTests : WorldTest
{
    [Fact]
    public void CommittedListsAreWhatBakingWrites()
    {
        GameContent.Install();

        Assert.All(QuestLists.Bake(), baked =>
            Assert.True(baked.Text == TextResources.Load(baked.Name), $"{baked.Name} is stale: run ./workbench.sh bake"));
    }

    [Fact]
    public void BothListsHoldTheSameQuestsWithRewardsAndEveryTaskKind()
    {
        var lists = QuestLists.Bake().Select(baked => TorvySerializier.JSONDeserialize<List<Qwest>>(baked.Text)!).ToArray();
        var (english, chinese) = (lists[0], lists[1]);

        // Names are compared in order and must be equal in both languages, so a name serves as a
        // key and is not translated.
        Assert.Equal(english.Select(quest => quest.Name), chinese.Select(quest => quest.Name));
        Assert.True(english.Count >= 20);
        Assert.All(english, quest => Assert.True(quest.Rewards is not null && quest.TasksList is [_, ..], quest.Name));
        // Follow-up quests must also be entries of the main list, not just hang below their
        // parent.
        Assert.All(english.SelectMany(quest => quest.QwestTree), child => Assert.Contains(child, english));

        var kinds = english.SelectMany(quest => quest.TasksList!).Select(task => task.GetType()).ToHashSet();
        // Counts distinct runtime types, so adding or dropping a task kind in the story means
        // changing this number.
        Assert.Equal(9, kinds.Count);
        Assert.Contains(english, quest => quest.RepeatableQuest);
        Assert.Contains(english, quest => quest.LevelRequirement > 0);
        Assert.Contains(english, quest => quest.VipLevelRequirement > 0);
        Assert.Contains(english, quest => quest.IsTimeQwest && quest.TasksList!.Any(task => task.AdditionalTimer > 0));
    }
}
