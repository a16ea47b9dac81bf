/*
 * Describes the achievements as one template, whose builder gives each achievement a child object
 * of its own beneath the root. Two local functions fill in the name, text, picture and reward, and
 * the collection ones take their pictures from meshes rendered when the class is initialised.
 * Money and Gems build the rewards.
 */
using Content.PickUps;
using Content.Screens;
using Game.Achievements;
using Game.GlobalComponent.Qwest;
using Game.PickUps;
using Game.Vehicle;
using static Game.Achievements.SuicideAchievment;

namespace Content.Catalogue;

/// <summary>The achievements. Their names are keys in the save and in the Chinese table, so they never change.</summary>
public static class AchievementTable
{
    const int PictureSize = 192;

    static readonly Icon Submarine = Icons.Solid(
        "M6 12H18C23.5 12 23.5 20 18 20H6L4.5 18L2 20V12L4.5 14ZM10.5 12V8.5H15.5V12Z", lines: "M12.5 8.5V4.5H15.5");

    /// <summary>
    /// The values come in ascending order and AddCollection uses the type's number as an index, so
    /// the types must be numbered from 0 without gaps or duplicates.
    /// </summary>
    static readonly Texture[] CollectionPictures =
        [.. Enum.GetValues<CollectionPickupType>().Select(type => MeshPicture.Take(CollectionModels.Of(type).Mesh, PictureSize, PictureSize))];

    /// <summary>Spawn it beneath the hub.</summary>
    public static Template Template { get; } = new("Achievements", root =>
    {
        // The name serves twice, as the achievement's key and as the name of its child object.
        void Add(Achievement achievement, string name, string description, Sprite picture, UniversalReward reward)
        {
            (achievement.achievementName, achievement.achievementDiscription) = (name, description);
            (achievement.achievementPicture, achievement.Rewards) = (picture, reward);
            root.AddChild(name).Add(achievement);
        }

        // Collections differ in gems, but each gives 3000 experience.
        void AddCollection(CollectionPickupType type, string name, string description, int gems) =>
            Add(new CollectionAchievement { CollectionType = type }, name, description, CollectionPictures[(int)type], Gems(gems, 3000));

        AddCollection(CollectionPickupType.Zorvel, "Zorvel", "Find every Zorvel sun. Try the low roofs.", gems: 20);
        AddCollection(CollectionPickupType.Kestrune, "Lasso", "Find every Kestrune. Your rope will help.", gems: 30);
        AddCollection(CollectionPickupType.Volmira, "Russian Art", "Find every Volmira egg. Look to the sky.", gems: 40);
        // The 50 is only text here and is not passed to the achievement. The same holds for the
        // level, purchases, minutes and deaths below, so a count must be changed in the
        // achievement's class as well.
        Add(new KillAchievement(), "Kill Machine", "Defeat 50 enemies.", Icons.Fist, Money(5000, 1500));
        Add(new GetLevellAchievement(), "GodLike", "Reach level 20.", Icons.Star, Gems(50, 0));
        Add(new GetStoreAchievement(), "buyer always right", "Buy 10 things in the shop.", Icons.Shop, Gems(15, 500));
        // These three are handed to the achievement, so the list and the description must change
        // together.
        Add(new CarThiefAchievement { carsYouNeed = [VehicleList.Jeep, VehicleList.Taxi, VehicleList.Van] },
            "Where is my car, Dude?", "Steal a jeep, a taxi and a van.", Icons.Car, Money(3000, 800));
        Add(new TaxiDriverAchievement(), "TaxiDriver", "Drive a taxi for 10 minutes.", Icons.Clock, Money(6000, 1500));
        Add(new DrownTankAchievement(), "Submarine", "Drive a tank into deep water.", Submarine, Gems(10, 1000));
        Add(new DieAchievment(), "Pelzo Style", "Die 20 times.", Icons.Medicine, Money(10_000, 500));
        Add(new SuicideAchievment { deathYouNeed = [DethType.Drowing, DethType.Falling, DethType.Explosion, DethType.CarAccident] },
            "Suicide", "Lose to water, a fall, a blast and a crash.", Icons.Skull, Money(8000, 1000));
    });

    static UniversalReward Money(int money, int experience) => new() { MoneyReward = money, ExperienceReward = experience };

    /// <summary>
    /// Gems travel in MoneyReward, and the flag tells them from money: Gems(15, 500) stores 15,
    /// true and 500.
    /// </summary>
    static UniversalReward Gems(int gems, int experience) => new() { MoneyReward = gems, RewardInGems = true, ExperienceReward = experience };
}
