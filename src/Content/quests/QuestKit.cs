/*
 * Holds the records in which the story describes its quests. QuestLists walks each QuestSpec,
 * gives every step a scene object of its own and has Author add the matching task node to it. It
 * then fills in what tasks have in common, such as text, timer and dialogs, and links the nodes in
 * step order. The same records serve both languages: chinese picks the text while the tree stays
 * alike.
 */
using Game.Character;
using Game.GlobalComponent.Qwest;
using Game.Vehicle;
using Game.Weapons;

namespace Content.Quests;

/// <summary>A text in both languages.</summary>
public readonly record struct Say(string En, string Zh)
{
    public string In(bool chinese) => chinese ? Zh : En;
}

/// <summary>Someone who speaks in the dialogs.</summary>
public sealed record Actor(string En, string Zh);

/// <summary>A line of a dialog.</summary>
public sealed record Line(Actor Actor, string En, string Zh);

/// <summary>A quest as the story tells it. Its name is its key in saves, so it never changes.</summary>
public sealed record QuestSpec(string Name, Say Title, Vector3 Start, UniversalReward Reward, Step[] Steps)
{
    /// <summary>
    /// An empty array means no dialog: Dialogs.Write turns it into null.
    /// </summary>
    public Line[] Opening { get; init; } = [];
    public Line[] Closing { get; init; } = [];
    public bool ShowsPanel { get; init; } = true;
    public float Seconds { get; init; }
    public bool IsRepeatable { get; init; }
    public int Level { get; init; }
    public int Vip { get; init; }
    public float ExtraRadius { get; init; }
    /// <summary>
    /// Authored right after their parent and before the next quest, which also sets their place in
    /// the list of map marks.
    /// </summary>
    public QuestSpec[] FollowUps { get; init; } = [];
}

/// <summary>A task as the story tells it, and the node that authors it.</summary>
public abstract record Step(Say Text)
{
    public Line[] Opening { get; init; } = [];
    public Line[] Closing { get; init; } = [];

    /// <summary>Seconds added to the countdown when it starts.</summary>
    public float ExtraSeconds { get; init; }

    /// <summary>
    /// Adds one node to the given object, a child of the quest's node, and sets what is particular
    /// to the step. The caller assigns TaskText, AdditionalTimer, NextTask and the start and end
    /// dialogs afterwards, so values set for those here would be overwritten.
    /// </summary>
    public abstract TaskNode Author(SceneObject node, bool chinese);
}

public sealed record Reach(Say Text, Vector3 At, float ExtraRadius = 0) : Step(Text)
{
    public override TaskNode Author(SceneObject node, bool chinese)
    {
        node.Transform.Position = At;
        return node.Add(new ReachPointTaskNode { AdditionalPointRadius = ExtraRadius });
    }
}

public sealed record Steal(Say Text, VehicleList Model = VehicleList.None, VehicleType Kind = VehicleType.Any, int Marks = 3) : Step(Text)
{
    public override TaskNode Author(SceneObject node, bool chinese) =>
        node.Add(new StealAVehicleTaskNode { VehicleName = Model, VehicleType = Kind, MarksCount = Marks, MarksType = "Vehicle" });
}

/// <summary>
/// Like Park, needs a Steal earlier in the same quest: QuestLists links back to the latest one and
/// throws if there is none.
/// </summary>
public sealed record Drive(Say Text, Vector3 At, float Radius = 7, VehicleList Model = VehicleList.None) : Step(Text)
{
    public override TaskNode Author(SceneObject node, bool chinese)
    {
        node.Transform.Position = At;
        return node.Add(new DriveToPointTaskNode { PointRadius = Radius, VehicleName = Model });
    }
}

public sealed record Park(Say Text, Vector3 At, float Range = 10, Line[]? OnArrival = null) : Step(Text)
{
    public override TaskNode Author(SceneObject node, bool chinese)
    {
        node.Transform.Position = At;
        // The parent's name is the quest's. The dialog's name holds no step index, so it is unique
        // only while one Park in a quest has arrival lines.
        return node.Add(new LeaveACarAtPointTaskNode
        {
            PointRadius = Range,
            LeaveRange = Range,
            AtPointDialog = OnArrival is { } lines ? Dialogs.Write($"{node.Transform.Parent?.Name}.arrival", lines, chinese) : null,
        });
    }
}

/// <summary>Sends the quest back <paramref name="Back"/> tasks until it has come by <paramref name="Times"/> times.</summary>
public sealed record Repeat(int Times, int Back) : Step(new Say("", ""))
{
    /// <summary>
    /// Back counts from this step: as step 2 with Back 2 it returns to step 0. It may not exceed
    /// the step's own index, or the lookup in QuestLists fails.
    /// </summary>
    public override TaskNode Author(SceneObject node, bool chinese) => node.Add(new CounterTaskNode { Counts = Times });
}

public sealed record Collect(Say Text, QwestPickupType Item, Faction From, int Count) : Step(Text)
{
    public override TaskNode Author(SceneObject node, bool chinese) =>
        node.Add(new CollectItemTaskNode { ItemCount = Count, QwestPickupType = Item, TagetFaction = From, MarksCount = 3 });
}

public sealed record Massacre(Say Text, int WeaponItem, int Victims) : Step(Text)
{
    public override TaskNode Author(SceneObject node, bool chinese) =>
        node.Add(new MassacreTaskNode { WeaponItemID = WeaponItem, RequiredVictimsCount = Victims, MarksCount = 3 });
}

public sealed record Combo(Say Text, int Count, WeaponNameList Weapon = WeaponNameList.Any) : Step(Text)
{
    /// <summary>
    /// WeaponDependent is derived, so it cannot disagree with the weapon: only naming one other
    /// than Any turns it on.
    /// </summary>
    public override TaskNode Author(SceneObject node, bool chinese) =>
        node.Add(new ComboTaskNode { RequiredComboCount = Count, RequiredWeapon = Weapon, WeaponDependent = Weapon != WeaponNameList.Any });
}

public sealed record Buy(Say Text, int Item, int Money = 0, bool InGems = false) : Step(Text)
{
    public override TaskNode Author(SceneObject node, bool chinese) =>
        node.Add(new BuyGameItemTaskNode { ItemID = Item, AddMoneyBeforeStartTask = Money, InGems = InGems });
}
