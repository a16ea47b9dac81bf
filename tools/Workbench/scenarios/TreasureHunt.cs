/*
 * Checks pickups over two launches that share one save. Gather inspects how the unique finds are
 * placed, takes loose drops, walks into four finds and stores the ammunition count; AfterARestart
 * compares the world with that, then starts a new game. Finds are told apart by object name and
 * counted by what is left in the scene, so a taken one shows as a lower count. Gather must run
 * first, as the second launch has nothing to compare otherwise.
 */
using Content.Catalogue;
using Game;
using Game.Items;
using Game.PickUps;
using Game.Shop;
using Game.Weapons;

namespace Workbench;

/// <summary>The hero picks up what is dropped and finds what is hidden, and only the weapons are back in a new game.</summary>
sealed class TreasureHunt : Scenario
{
    const string FirstZorvel = nameof(CollectionPickupType.Zorvel), Club = nameof(WeaponNameList.GolfClub);
    const int Zorvels = 10;

    public override Action<Play>[] Launches => [Gather, AfterARestart];

    /// <summary>
    /// Inactive pickups are included, because those in sectors that are not active would otherwise
    /// look as if they had been taken.
    /// </summary>
    static List<PickUp> Finds(string name) => Scenes.FindAll<PickUp>(includeInactive: true).FindAll(pickup => pickup.Name == name);

    static void Gather(Play play)
    {
        play.EnterGame();
        CheckThatFindsAreInTheOpen(play);
        TakeDrops(play);

        // Read after TakeDrops, whose money would otherwise be counted into the 300.
        int money = PlayerInfoManager.Money;
        WalkInto(play, Finds(FirstZorvel)[0], "zorvel");
        play.Until("the log tells of it", () => play.Sees("300 money") && play.Sees($"+You have collected 1/{Zorvels} of Zorvel suns."));
        play.Expect("it paid 300", PlayerInfoManager.Money == money + 300);
        play.LookAtScreen("collected");

        WalkInto(play, Finds(Club)[0], "weapon");
        var club = ItemsManager.Instance.GetItem(WeaponItems.IdOf(WeaponNameList.GolfClub))!;
        play.Expect("the club is the hero's", ShopManager.Instance.ItemIsBoughtAlredy(club));

        foreach (string name in new[] { nameof(CollectionPickupType.Kestrune), nameof(CollectionPickupType.Volmira) })
            WalkInto(play, Finds(name)[3], name, from: new(-4, 0, 0));
        // Stored last, when no more pickups can change the count. The next launch reads it back
        // under the same key.
        BaseProfile.StoreValue(Rounds, nameof(Rounds));
    }

    static void AfterARestart(Play play)
    {
        play.EnterGame();
        // One of ten was taken, so nine must remain, and the only club must be missing. After the
        // new game the nine stay nine, but the club is back.
        play.Expect("both finds are still gone", Finds(FirstZorvel).Count == Zorvels - 1 && Finds(Club).Count == 0);
        play.Expect("the rounds are kept", Rounds == BaseProfile.GetValue<int>(nameof(Rounds)));

        play.LeaveToMenu();
        play.ClickText("menu.new");
        play.ClickText("common.yes");
        play.UntilPlaying();
        play.Expect("a new game brings back only the weapon", Finds(FirstZorvel).Count == Zorvels - 1 && Finds(Club).Count == 1);
    }

    static int Rounds => AmmoManager.Instance.GetContainer(AmmoTypes.cal12)!.AmmoCount;

    static void CheckThatFindsAreInTheOpen(Play play)
    {
        var finds = Scenes.FindAll<PickUp>(includeInactive: true).FindAll(pickup => pickup.IsUniquePickup());
        play.Expect("no two finds share an ID", finds.DistinctBy(find => find.ID).Count() == finds.Count);
        var misplaced = finds.Where(find => !IsWellPlaced(find)).Select(find => $"{find.Name} {find.ID}").ToList();
        play.Expect($"every find is well placed, but these are not: {string.Join(", ", misplaced)}", misplaced.Count == 0);
    }

    /// <summary>Under the open sky and, unless it is for fliers, over a floor.</summary>
    static bool IsWellPlaced(PickUp find)
    {
        var centre = find.RotateCenter!.Position;
        // Two ways to fail: scenery within half a unit of the centre, or anything between it and a
        // point 100 above, such as a roof.
        if (Physics.CheckSphere(centre, 0.5f, Layers.Scenery) || Physics.Linecast(centre + Vector3.Up * 100, centre, out _, Layers.Scenery))
            return false;
        // Volmira finds may hang in the air. The others need scenery no more than 2 below their
        // centre.
        return find is CollectionPickup { CollectionType: CollectionPickupType.Volmira }
            || Physics.Raycast(centre, Vector3.Down, out _, 2, Layers.Scenery);
    }

    static void TakeDrops(Play play)
    {
        // Start and direction are fixed before the hero moves, so that the drops, the end of the
        // run and the way back all lie along one line.
        var (drops, start, ahead) = (PickUpManager.Instance, play.Feet, play.Hero.Transform.Forward);
        var pack = start + ahead * 4;
        drops.GenerateHealthPackOnPoint(pack, PickUpManager.HealthPackType.Large);
        drops.GenerateMoneyOnPoint(start + ahead * 7 + play.Hero.Transform.Right);
        drops.GenerateBulletsOnPoint(start + ahead * 10 - play.Hero.Transform.Right, AmmoTypes.cal12);
        // Must be read before the run, which ends at 13, beyond the shells at 10.
        int rounds = Rounds;
        play.Pass(0.5f);
        play.Picture("drops");

        var end = start + ahead * 13;
        play.RunTo(end.X, end.Z);
        // The whole purse is compared, not the gain, so this holds only while the hero has no
        // other money. That is why the drops come before the find that pays 300.
        play.Expect("money and shells were taken", PlayerInfoManager.Money is >= 80 and <= 120 && Rounds > rounds);
        play.Expect("the health pack was left", Scenes.FindAll<HealthPickup>().Exists(left => left.Transform.Position == pack));

        // The same pack was passed over on the way out. With health down to 10, running back
        // across it must now restore more than 80 percent.
        play.Hero.Health.Set(10);
        play.RunTo(start.X, start.Z);
        play.Expect("hurt, the hero takes it", play.Hero.Health.Current > play.Hero.Health.Max * 0.8f);
    }

    static void WalkInto(Play play, PickUp find, string picture, Vector3? from = null)
    {
        // The hero is set down at the offset, by default about 4.5 away, and turned 14 degrees off
        // the straight line to the find.
        var (spot, offset) = (find.Transform.Position, from ?? new(2, 0, 4));
        play.StandAt(spot + offset + Vector3.Up * 0.2f, Quaternion.Look(-offset).EulerAngles.Y - 14);
        // An inactive object cannot be walked into, so the run waits until the hero's presence has
        // woken the sector.
        play.Until("its sector is active", () => find.Object.IsActive);
        play.Picture(picture);
        play.RunTo(spot.X, spot.Z);
        play.Expect($"the {picture} is taken", !find.Exists());
    }
}
