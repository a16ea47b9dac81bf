/*
 * Holds the quest table of the game as plain data: who speaks, where a quest starts, what it asks
 * and what it pays. Quests is filled once, when the class is first used, by calling one builder
 * method for each chain and one for the odd jobs. A chain is a tree, not a list: each quest
 * carries its successors in FollowUps, and longer chains continue in a builder of their own, as
 * Arrival does through ParkLaps and KickStart. Nothing here runs a quest; the small helpers at the
 * top only shorten the writing of places and rewards.
 */
using Content.Catalogue;
using Game.Character;
using Game.GlobalComponent.Qwest;
using Game.Vehicle;
using Game.Weapons;

namespace Content.Quests;

/// <summary>
/// The story of the hero's first days in Port Meridian, in four chains that lead through every district and bring out each power,
/// and the odd jobs beside them. Positions are on the streets and roofs of the city plan.
/// </summary>
public static class QuestStory
{
    /// <summary>
    /// The height of a goal at street level, which At fills in. Goals on roofs are written as whole
    /// vectors instead, such as 31.8 for Palm Court or 93.6 for Meridian Tower.
    /// </summary>
    const float Ground = 0.12f;

    /// <summary>
    /// These must stay above Quests. Static initialisers run from top to bottom, so with Quests
    /// first the dialogue lines would be built with null speakers.
    /// </summary>
    static readonly Actor Ines = new("Ines", "伊内丝"), Rook = new("Rook", "鲁克"), Tamsin = new("Tamsin", "塔姆辛"),
        Hale = new("Captain Hale", "黑尔队长"), You = new("You", "你");

    /// <summary>
    /// Holds ten entries, the heads of the four chains and then the six jobs; the later quests of a
    /// chain are reached only through FollowUps. Code that needs all of them has to walk the tree,
    /// as Count does.
    /// </summary>
    public static QuestSpec[] Quests { get; } = [Arrival(), Wheels(), OldTown(), Airfield(), .. Jobs()];

    /// <summary>One map mark for each quest, follow-ups included.</summary>
    public static int MarkCount => Quests.Sum(Count);

    /// <summary>
    /// Counts the quest itself and then everything below it. The arrival chain gives 6: arrival,
    /// rope_swing, park_laps, tower_flight, kick_start and fort_pass. A quest without follow-ups
    /// gives 1. With 4, 3 and 3 for the other chains and 6 for the jobs, MarkCount comes to 22.
    /// </summary>
    static int Count(QuestSpec quest) => 1 + quest.FollowUps.Sum(Count);

    /// <summary>
    /// Takes x and z, not x and y, so At(-22, -262) is the point (-22, 0.12, -262).
    /// </summary>
    static Vector3 At(float x, float z) => new(x, Ground, z);

    /// <summary>
    /// Sets one kind of reward and leaves the rest at their defaults. A quest that pays in several
    /// ways writes out its UniversalReward, as KickStart does.
    /// </summary>
    static UniversalReward Money(int amount) => new() { MoneyReward = amount };

    static UniversalReward Experience(int amount) => new() { ExperienceReward = amount };

    /// <summary>
    /// The amount goes into the same field as money, and the flag alone tells them apart: Gems(5)
    /// differs from Money(5) only in RewardInGems. One reward therefore pays either money or gems,
    /// not both.
    /// </summary>
    static UniversalReward Gems(int amount) => new() { MoneyReward = amount, RewardInGems = true };

    /// <summary>
    /// The change is signed. Fighting the gang costs standing with it, as -2 in KickStart, while
    /// work for the police side adds some, as +2 in quay_delivery.
    /// </summary>
    static FactionRelationReward Standing(Faction faction, float change) => new() { Faction = faction, ChangeRelationValue = change };

    /// <summary>
    /// The arguments are the id, the title in two languages, the starting place, the reward and the
    /// tasks in order. This chain runs in a single line, each quest with one follow-up, and teaches
    /// a new way of moving at nearly every step.
    /// </summary>
    static QuestSpec Arrival() => new("arrival", new("Welcome to Port Meridian", "欢迎来到子午港"), At(-22, -262), Money(500),
        [new Reach(new("Sprint up the pier to the promenade.", "沿着码头冲刺到海滨大道。"), At(-43, -238), ExtraRadius: 1)
        {
            // Belongs to the Reach task, not to the quest: the brace opens inside the task list.
            // Most other closings in this table hang on the quest itself.
            Closing = [new(Ines, "Quick on your feet. The island will like you.", "身手敏捷。这座岛会喜欢你的。")],
        }])
    {
        Opening =
        [
            new(Ines, "You must be the one the harbour office sent for. I'm Ines, and I keep this city running.", "你就是港务处请来的人吧。我是伊内丝，这座城市靠我运转。"),
            new(Ines, "Hold sprint and run up the pier to the promenade. Let's see what you can do.", "按住冲刺，沿码头跑到海滨大道。让我看看你的本事。"),
        ],
        FollowUps =
        [
            new("rope_swing", new("Up on the Rope", "绳索攀升"), At(-96, -210), Experience(300),
                [new Reach(new("Swing up to the roof of Palm Court.", "荡上棕榈苑的屋顶。"), new(-127, 31.8f, -192), ExtraRadius: 1)])
            {
                Opening = [new(Ines, "The hotels here are tall. Shoot your rope at a wall and let it pull you up to the roof.", "这里的酒店很高。向墙上射出绳索，让它把你拉上屋顶。")],
                Closing = [new(Ines, "Nice view, isn't it? Now come down to the park.", "风景不错吧？下来到公园去。")],
                FollowUps = [ParkLaps()],
            },
        ],
    };

    /// <summary>
    /// Back: 2 spans the two Reach tasks before the Repeat, so a third gate on the lap would need
    /// Back: 3. The gates share z = 110 and lie 110 apart in x, from -50 to -160.
    /// </summary>
    static QuestSpec ParkLaps() => new("park_laps", new("Laps of the Park", "公园绕圈"), At(-46, 70), Money(800),
        [
            new Reach(new("Run to the east gate.", "跑到东门。"), At(-50, 110)),
            new Reach(new("Run to the west gate.", "跑到西门。"), At(-160, 110)),
            new Repeat(Times: 3, Back: 2),
        ])
    {
        // The number of laps stands in this text, in both languages, and again in Times; change
        // them together.
        Opening = [new(Ines, "Three laps between the park gates. Climb whatever is in your way.", "在公园两座门之间跑三圈。挡路的东西就爬过去。")],
        FollowUps =
        [
            new("tower_flight", new("Top of the World", "世界之巅"), At(-30, -30), Gems(5),
                [
                    new Buy(new("Get flight in the shop.", "在商店里获得飞行能力。"), (int)Power.Flight),
                    new Reach(new("Fly to the top of Meridian Tower.", "飞到子午塔顶。"), new(0, 93.6f, -5.5f), ExtraRadius: 2),
                ])
            {
                // The first line prepares for the Buy task and the second for the Reach, in the
                // order of the list. Flight comes first because the tower top, at 93.6, is meant
                // to be reached with it.
                Opening =
                [
                    new(Ines, "Some say you can fly. If you can't yet, the shop sells flight: press B and look under Superpowers.", "有人说你会飞。要是你还不会，商店里有飞行能力：按 B，在超能力里找。"),
                    new(Ines, "Then prove it: land on the top of Meridian Tower.", "然后证明给我看：降落在子午塔顶上。"),
                ],
                Closing = [new(Ines, "The whole island at your feet. Gems for the brave.", "整座岛都在你脚下。勇者得宝石。")],
                FollowUps = [KickStart()],
            },
        ],
    };

    /// <summary>
    /// Powers are bought by the number of their Power value, cast to int, whereas weapons and
    /// ammunition get their ids from WeaponItems.IdOf. The Combo names no weapon, so unlike the one
    /// in dock_brawl it doesn't tie the player to one.
    /// </summary>
    static QuestSpec KickStart() => new("kick_start", new("Street Lesson", "街头一课"), At(60, -30),
        new() { ExperienceReward = 500, RelationRewards = [Standing(Faction.Gang, -2)] },
        [
            new Buy(new("Get the super kick in the shop.", "在商店里获得超级踢。"), (int)Power.SuperKick),
            new Combo(new("Take down three in a row.", "连续打倒三个人。"), Count: 3),
        ])
    {
        // Three opponents are promised here and counted by the Combo's Count: 3.
        Opening =
        [
            new(Hale, "Captain Hale, First Precinct. Gang runners have been bothering people on Grand Avenue.", "第一警区，黑尔队长。帮派小混混一直在大道上骚扰路人。"),
            new(Hale, "A super kick sends a man flying. Get it from the shop if you haven't, then put three down before they get away.", "超级踢能把人踢飞。还没有的话先去商店买，然后在他们逃走前连续放倒三个。"),
        ],
        FollowUps =
        [
            new("fort_pass", new("Fort Meridian", "子午堡垒"), At(262, 238), new() { ItemRewardID = WeaponItems.IdOf(WeaponNameList.Ak74), ExperienceReward = 300 },
                [new Reach(new("Get inside the fort.", "进入堡垒。"), At(271, 300), ExtraRadius: 2)])
            {
                // The level asked for sits on the last quest of the chain, so it holds up nothing
                // that comes after. The closing line speaks of a rifle, which is the Ak74 in
                // ItemRewardID; a different reward needs a different line.
                Level = 3,
                Opening = [new(Hale, "The army wants to meet you. They only let in the experienced.", "军方想见你。他们只让有经验的人进去。")],
                Closing = [new(Hale, "They sent you off with a rifle. Use it well.", "他们送了你一支步枪。好好用。")],
            },
        ],
    };

    /// <summary>
    /// The order is borrowed_wheels, quay_delivery, taxi_fare, garden_drop. Each of the four begins
    /// with a Steal, so that the player sits in a car before a Drive or Park goal asks for one.
    /// </summary>
    static QuestSpec Wheels() => new("borrowed_wheels", new("Borrowed Wheels", "借来的车"), At(262, 62), Money(1000),
        [
            new Steal(new("Get into a car.", "坐进一辆车。")),
            new Drive(new("Drive to the container quay.", "开到集装箱码头。"), At(380, 32)),
        ])
    {
        Opening =
        [
            new(Rook, "Rook. I fix what the docks break. You need wheels, and there are plenty parked about.", "我是鲁克，码头弄坏的东西我来修。你需要车，附近停着的多得是。"),
            new(Rook, "Take one and bring it to the quay.", "开一辆到码头来。"),
        ],
        FollowUps =
        [
            new("quay_delivery", new("Quay Delivery", "码头送货"), At(360, 32),
                new() { MoneyReward = 700, RelationRewards = [Standing(Faction.Police, 2)] },
                [
                    new Steal(new("Get into a car.", "坐进一辆车。")),
                    new Park(new("Leave the car by the container port.", "把车停在集装箱港旁。"), At(318, -4),
                        OnArrival: [new(Rook, "That's the spot. Get out and leave it.", "就是这儿。下车，把车留下。")]),
                ])
            {
                // Any car will do because the Steal above names no model, in contrast to the one
                // in TaxiFare.
                Opening = [new(Rook, "The port office lost a car. Any car will do, they won't notice.", "港务处丢了一辆车。随便哪辆都行，他们看不出来。")],
                FollowUps = [TaxiFare()],
            },
        ],
    };

    /// <summary>
    /// The taxi is named in the Steal and again in both Drive goals. Named in the Steal alone, it
    /// would leave the later goals open to any other car. A new leg needs Model: VehicleList.Taxi
    /// as well.
    /// </summary>
    static QuestSpec TaxiFare() => new("taxi_fare", new("Taxi Fare", "出租车车费"), At(306, 16), Money(1200),
        [
            new Steal(new("Get into a taxi.", "坐进一辆出租车。"), VehicleList.Taxi, VehicleType.Car),
            new Drive(new("Drive down Foundry Street to the old town.", "沿铸造街开到老城。"), At(164, -176), Model: VehicleList.Taxi),
            new Drive(new("Drive the fare up to Hospital Road.", "把乘客送到医院路。"), At(110, 150), Model: VehicleList.Taxi),
        ])
    {
        Opening = [new(Rook, "A friend needs a ride across town, and he only trusts taxis.", "有个朋友要横穿城区，他只信得过出租车。")],
        FollowUps =
        [
            new("garden_drop", new("Garden Drop", "花园停车"), At(118, 158), Experience(600),
                [
                    new Steal(new("Get into a car.", "坐进一辆车。")),
                    new Park(new("Leave it in Rusty Acres, on Hospital Road.", "把车停在锈土地的医院路上。"), At(-256, 150)),
                ])
            {
                // The last of the chain, as its text says, so it sets no FollowUps. A quest added
                // behind it would make that line untrue.
                Opening = [new(Rook, "Last one. A car for the folks out in the suburbs.", "最后一单。给郊区的人送辆车。")],
                Closing = [new(Rook, "You drive like you were born at the wheel.", "你开车就像天生的。")],
            },
        ],
    };

    /// <summary>
    /// The Massacre task is given the id of the Uzi and the number of victims. The reward is money
    /// only: the weapon belongs to the task, and Tamsin lends it just until the gang is gone.
    /// </summary>
    static QuestSpec OldTown() => new("yard_sweep", new("Clean Sweep", "大扫除"), At(176, -212), Money(2000),
        [new Massacre(new("Stop the gang with the Uzi.", "用乌兹冲锋枪阻止帮派。"), WeaponItems.IdOf(WeaponNameList.Uzi), Victims: 10)])
    {
        // Both the weapon and the ten victims are repeated from the task above, so the three
        // places change together.
        Opening =
        [
            new(Tamsin, "Tamsin, I keep the chandlery. The Vintners' Yard gang has taken over our street.", "我是塔姆辛，开杂货店的。酒商大院的帮派霸占了我们这条街。"),
            new(Tamsin, "Take this Uzi and stop ten of them. It's yours until they're gone.", "拿着这把乌兹，解决他们十个人。在他们消失之前，它归你用。"),
        ],
        Closing = [new(Hale, "Quite a mess. The wanted notices are torn up, this once.", "真是一团糟。这次的通缉令就撕了吧。")],
        FollowUps =
        [
            new("vintners_papers", new("Papers of Vintners' Yard", "酒商大院的文件"), At(140, -242),
                new() { MoneyReward = 1500, RelationRewards = [Standing(Faction.Gang, -5), Standing(Faction.Police, 3)] },
                [new Collect(new("Take the papers from the gang.", "从帮派手里夺回文件。"), QwestPickupType.DocumentsFolder, Faction.Gang, Count: 3)])
            {
                // Three folders match Count: 3, and Faction.Gang in the Collect task matches the
                // story that the gang carries them.
                Opening =
                [
                    new(Tamsin, "Those who ran took my shop's deeds with them. Three folders.", "逃走的那些人带走了我店铺的地契，一共三个文件夹。"),
                    new(Tamsin, "Every one of them carries a piece. Bring them back.", "他们每人身上都带着一份。把它们拿回来。"),
                ],
                FollowUps = [HarbourDash()],
            },
        ],
    };

    /// <summary>
    /// In straight lines the legs are about 88, 100 and 85 long, some 273 in all. The middle one,
    /// back from the harbour, is the longest and brings ExtraSeconds of its own.
    /// </summary>
    static QuestSpec HarbourDash() => new("harbour_dash", new("Harbour Dash", "港口冲刺"), At(198, -296), Gems(10),
        [
            new Reach(new("Run to the old harbour.", "跑到旧港。"), At(165, -378)),
            new Reach(new("Back up Rope Walk.", "沿着制绳街跑回去。"), At(118, -290)) { ExtraSeconds = 30 },
            new Reach(new("Up to Chandler Street.", "跑到杂货街。"), At(76, -216)),
        ])
    {
        // The limit for the run, to which the second goal adds 30. Moving a goal changes the
        // distance, so weigh these numbers again when you do.
        Seconds = 90,
        Opening = [new(Tamsin, "A boat leaves the old harbour with the last of my stock. Run there and back before it sails!", "一艘船要载着我最后的货离开旧港。在它开船前跑个来回！")],
        Closing = [new(Tamsin, "Just in time. You've earned these.", "正好赶上。这些是你应得的。")],
    };

    /// <summary>
    /// The one quest here with two follow-ups: runway_race and sky_lounge both hang directly on it,
    /// and neither waits for the other.
    /// </summary>
    static QuestSpec Airfield() => new("stock_up", new("Stocking Up", "补充弹药"), At(-40, 236), Experience(400),
        [
            new Buy(new("Buy a box of 9 mm rounds in the shop.", "在商店买一盒9毫米子弹。"), WeaponItems.IdOf(AmmoTypes.mm9), Money: 300),
            new Reach(new("Bring them to the apron.", "把它们带到停机坪。"), At(40, 316)),
        ])
    {
        // The money mentioned is the Buy task's Money: 300, not the reward, which is experience.
        // It has to cover the price of the box in the shop.
        Opening = [new(Ines, "The airfield guards are short of rounds. Here's money for a box of 9 mm.", "机场警卫的子弹不够了。这些钱拿去买一盒9毫米子弹。")],
        FollowUps =
        [
            new("runway_race", new("Runway Race", "跑道竞速"), At(52, 306), Money(1500),
                [
                    new Steal(new("Get into a car.", "坐进一辆车。")),
                    new Drive(new("Race to the far end of the runway.", "冲到跑道的尽头。"), At(180, 395), Radius: 10) { ExtraSeconds = 20 },
                ])
            {
                // The minute in the pilots' bet, with 20 seconds more on the Drive goal. The far
                // end lies about 156 from the start in a straight line.
                Seconds = 60,
                Opening = [new(Ines, "The pilots are betting you can't reach the end of the runway in a minute.", "飞行员们打赌你一分钟内到不了跑道尽头。")],
            },
            new("sky_lounge", new("Sky Lounge", "云端贵宾室"), At(-180, 238), Gems(20),
                [new Reach(new("Meet the guests on the airfield helipad.", "到机场停机坪见贵宾。"), At(-185, 300), ExtraRadius: 1)])
            {
                // The only quest that asks for VIP standing. It has no follow-ups and stands
                // beside runway_race, so a player without it misses nothing further along.
                Vip = 1,
                Opening = [new(Ines, "Our VIP guests want to shake your hand. Only members get in.", "我们的贵宾想和你握手。只有会员才能进去。")],
            },
        ],
    };

    /// <summary>
    /// Single quests without follow-ups, so each adds exactly one to MarkCount. No id occurs twice
    /// in the table; keep to that when adding one.
    /// </summary>
    static QuestSpec[] Jobs() =>
    [
        new("courier", new("Courier Job", "快递活"), At(60, -127), Money(300),
            [new Reach(new("Deliver the parcel to Foundry Street.", "把包裹送到铸造街。"), At(160, -48))])
        {
            // The only quest that can be taken again, which is why its text promises another
            // parcel. It also pays the least money of all, 300, so repeating it doesn't outdo the
            // story.
            IsRepeatable = true,
            ShowsPanel = false,
            Opening = [new(Ines, "A parcel for Foundry Street. There's always another one.", "一个送去铸造街的包裹。送完还有。")],
        },
        new("rusty_acres", new("Rusty Acres", "锈土地"), At(-262, -37),
            new() { MoneyReward = 1000, RelationRewards = [Standing(Faction.Gang, -3)] },
            [
                new Collect(new("Take the cigars from the gang in Rusty Acres.", "从锈土地的帮派那里夺回雪茄。"), QwestPickupType.Cigars, Faction.Gang, Count: 2),
                new Reach(new("Bring them back to Sunset Lane.", "把它们带回日落巷。"), At(-262, -37)),
            ])
        {
            // The second task leads back to the quest's own starting point, (-262, -37), so both
            // positions move together. Two boxes are Count: 2.
            Opening = [new(Tamsin, "My cousin's cigars went missing in Rusty Acres. Two boxes.", "我表哥的雪茄在锈土地丢了，两盒。")],
        },
        new("cliff_run", new("Cliff Road Run", "悬崖路奔跑"), At(-352, -64), Experience(700),
            [
                new Reach(new("Run north along Cliff Road.", "沿悬崖路向北跑。"), At(-360, 44)),
                new Reach(new("Keep going to Hospital Road.", "继续跑到医院路。"), At(-336, 142)) { ExtraSeconds = 15 },
            ])
        {
            // Covers two legs of about 108 and 101 in a straight line, with 15 seconds more on the
            // second.
            Seconds = 90,
            Opening = [new(Ines, "The cliff path, against the clock. Go!", "悬崖小路，计时开始。跑！")],
        },
        new("lighthouse", new("Keeper of the Light", "灯塔守护者"), At(-312, -228),
            new() { ItemRewardID = WeaponItems.IdOf(WeaponNameList.Magnum), ExperienceReward = 800 },
            [new Reach(new("Climb to the lamp of the lighthouse.", "爬上灯塔的灯室。"), new(-396, 39, -324), ExtraRadius: 2)])
        {
            // The highest level asked for in the table, against 3 for the fort. The goal is the
            // lamp itself, at a height of 39, hence the whole vector. Its closing is the only line
            // spoken by the hero.
            Level = 5,
            Opening = [new(Ines, "The lighthouse lamp has gone dark. Only someone seasoned can get up there.", "灯塔的灯灭了。只有老手才上得去。")],
            Closing = [new(You, "The lamp is lit again.", "灯又亮起来了。")],
        },
        new("dock_brawl", new("Dock Brawl", "码头斗殴"), At(262, -40),
            new() { MoneyReward = 800, RelationRewards = [Standing(Faction.Police, 1)] },
            [new Combo(new("Floor three dock thugs with your fists.", "赤手空拳放倒三个码头打手。"), Count: 3, WeaponNameList.Fists)])
        {
            // The rule is kept by WeaponNameList.Fists in the Combo, not by this text.
            Opening = [new(Rook, "Some thugs are picking fights on the docks. Fists only, if you please.", "有些打手在码头挑事。请只用拳头。")],
        },
        new("scrap_hunt", new("Scrap Yard Hunt", "废料场搜寻"), At(262, 150), Gems(8),
            [new Collect(new("Take the cases from the gang at the scrap yard.", "从废料场的帮派手里夺回手提箱。"), QwestPickupType.Case, Faction.Gang, Count: 2)])
        {
            // The two cases are the Collect task's Count: 2.
            Opening = [new(Rook, "The scrap yard lot stole two tool cases from my workshop.", "废料场那帮人从我的车间偷了两个工具箱。")],
        },
    ];
}
