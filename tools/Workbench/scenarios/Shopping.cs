/*
 * Drives the real shop through simulated clicks and keys in six launches, then checks the purse,
 * the loadout, the hero and the screen after each step. The launches run in the order of their
 * list and build on one save: the second expects the gun bought in the first, the third expects
 * what the second bought and equipped, and the fourth wipes it for the last two. Within a launch
 * the order counts too, because helpers expect the shop to be open or closed as the one before
 * left it, and exact sums of money and gems carry over between them.
 */
using Content.Catalogue;
using Content.City;
using Content.People;
using Game;
using Game.Character;
using Game.Items;
using Game.Shop;
using Game.UI;
using Game.Vehicle;
using Game.Weapons;

namespace Workbench;

/// <summary>
/// A first purchase made up with gems, then a spree through every shelf of the shop by mouse, a look at it all in Chinese after a
/// restart and again after a switch to English in play, and a new game that starts from nothing.
/// </summary>
sealed class Shopping : Scenario
{
    /// <summary>
    /// The spree buys from every shelf and checks that nothing is owed, so this purse has to
    /// outlast the price of all that it buys.
    /// </summary>
    const int Rich = 2_000_000, Jewelled = 50_000;

    /// <summary>
    /// Reordering these breaks expectations. Spree looks for the magnum of FirstPurchase, InChinese
    /// for the goods, the outfit and the taxi of Spree, and ForTheAirfield plays on in the game
    /// that NewGame began.
    /// </summary>
    public override Action<Play>[] Launches => [FirstPurchase, Spree, InChinese, NewGame, ForTheAirfield, APackInACar];

    /// <summary>
    /// Looked up at each use, so no manager is held over from one launch to the next.
    /// </summary>
    static ShopManager Shop => ShopManager.Instance;

    static IEnumerable<GameItem> Listed => ItemsManager.Instance.Items.Values.Where(item => item.IsListed);

    /// <summary>
    /// Expects a save without purchases. It leaves the magnum owned and in the side-arm slot, which
    /// Spree checks in the next launch.
    /// </summary>
    static void FirstPurchase(Play play)
    {
        play.ArrangeSave(static () =>
        {
            // The sums below hang on these two numbers. The magnum costs 1250, so 1000 money is
            // 250 short, and 5 gems cover the exchange of 3 gems for 300 money.
            Purse(money: 1000, gems: 5);
            // Today's sales, drawn already: the sawn-off and a gun of a higher level.
            BaseProfile.StoreValue(new Dictionary<int, int>
            {
                [WeaponItems.IdOf(WeaponNameList.ShortShotgun)] = 30,
                [WeaponItems.IdOf(WeaponNameList.DesertEagle)] = 20,
            }, "CurrentSales");
            BaseProfile.StoreValue(Time.WallClock.Date.ToFileTime(), "SalesUpdateTime");
        });
        play.EnterGame();
        play.Expect("a new hero has the rope, the climb and the landing",
            play.Motor is { useRope: true, EnableClimbWalls: true, useSuperheroLandings: true } && play.Sees("ShootRopeButton"));
        play.Expect("but no flight", !play.Motor.UseSuperFly && !play.Sees("FlyButton"));
        play.Picture("hud");

        play.OpenShop();
        play.ChooseCategory("Weapons");
        // The sawn-off's 1100 less 30% is the 770 looked for. The other badge belongs to a gun
        // above the hero's level, which shows that a lock does not hide a sale.
        play.Expect("both sales wear their badge, the locked gun's too, and the sawn-off costs 30% less",
            play.Sees("-30%") && play.Sees("-20%") && play.Sees("770"));
        play.LookAtScreen("sales");
        var minigun = Item(WeaponItems.IdOf(WeaponNameList.Minigun));
        play.ChooseItem(minigun);
        play.Expect("a gun of a higher level tells what it waits for, its level in red",
            play.Sees("BlockedItemPanel") && play.Sees("LevelNeeded") && !play.Sees("BuyButton"));
        play.LookAtScreen("locked");
        play.ChooseItem(Item(WeaponItems.IdOf(WeaponNameList.Lasergun)));
        play.Expect("a gun for VIPs leads to the VIP level it needs", play.Sees("VIPButton"));
        play.Click("VIPButton");
        play.Expect("which is then chosen", play.Sees("VIPList") && play.Sees("10% more money and 20% more experience from rewards. Opens the laser rifle."));
        play.ChooseCategory("Weapons");
        var magnum = Item(WeaponItems.IdOf(WeaponNameList.Magnum));
        play.ChooseItem(magnum);
        play.Click("Price");
        play.Until("the exchange is offered", () => play.Sees("ExchangeDialog"));
        play.Expect("it offers 300 money for 3 gems, the 250 missing",
            play.Sees("You need 250 more money") && play.Sees("300") && play.Sees("3"));
        play.LookAtScreen("exchange");
        play.Click("ExchangeButton");
        play.Until("the slots are offered", () => play.Sees("SlotDialog"));
        // The exchange completes the purchase in the same click: 1000 + 300 - 1250 leaves 50
        // money, and 5 - 3 leaves 2 gems. AskForGems counts on from these two sums.
        play.Expect("the gun is paid for with the exchanged money",
            Shop.ItemIsBoughtAlredy(magnum) && (PlayerInfoManager.Money, PlayerInfoManager.Gems) == (50, 2));
        play.LookAtScreen("weapon-slots");

        int sideArm = SlotOf(WeaponSlotTypes.Additional);
        // The wrong slot comes first on purpose. A refused gun leaves the dialog open, so the same
        // dialog can then take the click on the right slot.
        play.Click($"WeaponSlot{SlotOf(WeaponSlotTypes.Heavy)}");
        play.Expect("a heavy slot does not take a pistol", play.Sees("SlotDialog"));
        play.Click($"WeaponSlot{sideArm}");
        play.Until("the gun is in its slot", () => !play.Sees("SlotDialog"));
        play.Expect("the loadout holds it", PlayerStoreProfile.CurrentLoadout.Weapons[Loadout.KeyFromWeaponSlot(sideArm)] == magnum.ID);
        play.Expect("the gun's panel tells its kind of damage and of rounds", play.Sees("DamageType: Bullet") && play.Sees("Magnum357"));
        play.Click("AmmoTypeButton");
        play.Expect("the gun's panel leads to its rounds", play.Sees("Magnum rounds") && play.Sees("AmmunitionList"));

        // Both helpers need the shop open and leave it open. The weapon panel comes after the shop
        // is closed, and its check of the gems relies on AskForGems having run.
        TakeOffAndPutBackTheRope(play);
        AskForGems(play);
        play.CloseShop();
        play.Expect("the game goes on", !GameplayUtils.OnPause);
        UnlockASlotFromTheWeaponPanel(play);
    }

    /// <summary>The second slot that takes anything is sold for gems on the weapon panel too.</summary>
    static void UnlockASlotFromTheWeaponPanel(Play play)
    {
        var set = PlayerManager.Instance.DefaultWeaponController.WeaponSet;
        // AskForGems puts its reward in the first universal slot, while this picks the last one,
        // which is still locked. The index counts from 0 and the buttons from 1, so index 5 would
        // be the button Slot6.
        int locked = Array.FindLastIndex(set.Slots, slot => slot.WeaponSlotType == WeaponSlotTypes.Universal);
        string button = $"Slot{locked + 1}";
        play.Press(Key.X);
        play.Until("the weapon panel is open", () => play.Sees(button));
        play.Expect("the spare slot is locked", !set.Slots[locked].Available);
        play.LookAtScreen("weapon-panel-locked");
        play.Click(button);
        play.Until("its price is asked", () => play.Sees("Buy slot?"));
        play.ClickText("common.yes");
        play.Until("the slot is unlocked", () => set.Slots[locked].Available);
        // AskForGems ended with 227 gems, and 227 - 15 = 212. A change to any gem reward or price
        // earlier in this launch moves this number.
        play.Expect("for its 15 gems", PlayerInfoManager.Gems == 212);
        // Choosing a weapon slot by its key is what closes the panel here and lets the game run
        // on.
        play.Press(Key.Digit1);
        play.Until("the game goes on again", () => !GameplayUtils.OnPause);
    }

    /// <summary>
    /// Goes through the ways to get money, gems and goods without paying. It must start with 50
    /// money and 2 gems, as the magnum left them, and it ends with 2050 money and 227 gems and the
    /// shop still open.
    /// </summary>
    static void AskForGems(Play play)
    {
        play.ChooseCategory("Weapons");
        play.ChooseItem(Item(WeaponItems.IdOf(WeaponNameList.Blaster)));
        // The price is beyond what 50 money and 2 gems can cover, so the click leads to the offer
        // of gems and not to the exchange.
        play.Click("Price");
        play.Until("more gems are offered", () => play.Sees("GemsDialog"));
        play.LookAtScreen("gems");

        play.Click("FirstPageButton");
        // The page pays 2000 on top of the 50 left. The second page is then opened with nothing
        // added, so the sum must stay at 2050.
        play.Expect("the first visit to a page pays", PlayerInfoManager.Money == 2050 && play.Sees("follow us"));
        play.Click("SecondPageButton");
        play.Expect("and the second does not", PlayerInfoManager.Money == 2050);
        play.Click("FreeGemsButton");
        // The free slot adds 25 to the 2 gems left, making 27, and the next video adds 200 more,
        // making 227. Each wait is for the exact total, so a reward paid twice would run into the
        // time limit.
        play.Until("the free slot's video pays its 25 gems", () => PlayerInfoManager.Gems == 27, withinSeconds: 10);
        play.Click("GemsVideoButton");
        play.Until("the video pays its gems", () => PlayerInfoManager.Gems == 227, withinSeconds: 10);
        play.Click("ToMoneyButton");
        play.Until("the money packs are shown", () => play.Sees("8000Card") && !play.Sees("GemsDialog"));

        var car = Item(CarItems.IdOf(VehicleList.Jeep));
        play.ChooseCategory("Cars");
        play.ChooseItem(car);
        play.Click("BuyButton");
        play.Until("a video gives what costs too much", () => Shop.ItemIsBoughtAlredy(car), withinSeconds: 10);
        // The unchanged 2050 proves that the video paid for the car. The car is also equipped
        // without a further click.
        play.Expect("and the money is left alone", PlayerInfoManager.Money == 2050 && StuffManager.AlredyEquiped(car));

        // Remembered before the click, because the weapon leaves the list of offers once it is
        // given and could not be read from there afterwards.
        var offered = Shop.WeaponsOnOffer[0];
        play.Click("WeaponReward1");
        play.Until("a video gives the weapon on offer", () => Shop.ItemIsBoughtAlredy(offered), withinSeconds: 10);
        play.Until("its slot is asked for", () => play.Sees("SlotDialog"));
        play.Click($"WeaponSlot{SlotOf(WeaponSlotTypes.Universal)}");
        play.Expect("the rewards rest a while", !play.Sees("RewardProps") && !Shop.WeaponsOnOffer.Contains(offered));
    }

    /// <summary>
    /// Starts and ends with the shop open. The shop has to be closed in between, since the rope's
    /// button and the motor are checked in play.
    /// </summary>
    static void TakeOffAndPutBackTheRope(Play play)
    {
        play.ChooseCategory("Superpowers");
        play.ChooseItem(Item((int)Power.Rope));
        play.Click("UnequipButton");
        play.CloseShop();
        play.Expect("the rope's button goes", !play.Sees("ShootRopeButton") && !play.Motor.useRope);

        play.OpenShop();
        // A reopened shop forgets the category it was left at. Other steps that close and reopen
        // it have to choose their category again for the same reason.
        play.Expect("the shop opens at the first category", play.Sees("WeaponsList") && !play.Sees("SuperpowersList"));
        play.ChooseCategory("Superpowers");
        play.ChooseItem(Item((int)Power.Rope));
        play.Click("EquipButton");
        play.Until("the power slots are offered", () => play.Sees("SlotDialog"));
        play.LookAtScreen("power-slots");
        // As with the pistol and the heavy slot, the refusal is tried first and must leave the
        // dialog open for the slot that does fit.
        play.Click("PassiveSlot0");
        play.Expect("a passive slot does not take the rope", play.Sees("SlotDialog"));
        play.Click("ActiveSlot0");
        play.CloseShop();
        play.Expect("the rope's button is back", play.Sees("ShootRopeButton") && play.Motor.useRope);
        play.OpenShop();
    }

    /// <summary>
    /// Buys, equips and tries what the shelves hold, then checks the effects in play. The steps
    /// after the loop hand the shop on open or closed to one another: it stays open up to the
    /// magnum, which closes it, and the later steps open it for themselves.
    /// </summary>
    static void Spree(Play play)
    {
        play.ArrangeSave(() =>
        {
            // Replaces only the purse and the level, so the purchases of the first launch stay in
            // the save. Level 30 lifts the level locks that would hide the buy button.
            Purse(Rich, Jewelled);
            BaseProfile.StoreValue(30, "LvLPlayerInfo");
        });
        play.EnterGame();
        var magnum = Item(WeaponItems.IdOf(WeaponNameList.Magnum));
        play.Expect("the gun of the last visit is still there", Shop.ItemIsBoughtAlredy(magnum) && StuffManager.AlredyEquiped(magnum));

        // VIP first, since it unlocks goods on the other shelves.
        play.OpenShop();
        // Adds up over the shelves, each counted when it is first opened and before anything on it
        // is bought. The total must match the two sales stored in the first launch.
        int badges = 0;
        // False sorts before true, so divisions of the bonus type come first. The sort is stable,
        // which keeps the others in the order of the catalogue.
        foreach (var division in Divisions.OrderBy(division => division.Type != ItemsTypes.Bonus))
        {
            play.ChooseCategory(division.ShopVariables.Name!);
            play.Settle();
            badges += Scenes.FindAll<Content.Screens.ShopItem>().Count(entry => entry.SaleImage.IsActive && SalesManager.GetSale(entry.GameItem.ID) > 0);
            play.LookAtScreen($"shop-{division.ShopVariables.Name}");
            foreach (var item in Shelf(division))
            {
                BuyAndEquip(play, item);
                if (item is GameItemSkin)
                    LookAtTheHeroIn(play, item, division);
            }
        }
        WhatIsWorn(play, "skin-slots");
        play.Expect($"both of the day's sales wear their badge, not {badges}", badges == 2);
        BothHandsOnTheGun(play);
        TheFlightIsHidden(play);
        InTheSmallestWindow(play);
        FireTheMagnum(play);
        BecomeTheSuperhero(play);
        BecomeTheRoadRobot(play);
        TheCarWaitsInTheGarage(play);
    }

    /// <summary>Beside a garment, the shop shows what the hero wears in every slot, a picture for each.</summary>
    static void WhatIsWorn(Play play, string picture)
    {
        play.ChooseCategory("Clothes");
        play.Click("OutfitButton");
        play.Until("the skin slots are shown", () => play.Sees("SkinDialog"));
        // Counts slots and not garments, so one garment that covers two slots counts twice and
        // needs two pictures.
        var worn = Enum.GetValues<SkinSlot>().Count(slot => StuffManager.ItemInSkinSlot(slot) is not null);
        var pictures = Scenes.Find("SkinSlots")!.GetAllInChildren<Image>().Count(image => image.Object.Name == "Icon" && image.Object.IsActive && image.Sprite is not null);
        play.Expect($"a picture for each of the {worn} slots worn, not {pictures}", worn >= 3 && pictures == worn);
        play.Settle();
        play.LookAtScreen(picture);
        // Escape must close only the dialog on top. The check after it catches a key press that
        // falls through and closes the shop as well.
        play.Press(Key.Escape);
        play.Until("the skin slots are put away", () => !play.Sees("SkinDialog"));
        play.Expect("the shop is still open", play.Sees("ShopPanel"));
    }

    /// <summary>The dummy's left hand goes to the grip of a long gun, and lets go for a pistol.</summary>
    static void BothHandsOnTheGun(Play play)
    {
        // The room and the hand's handler are fetched once, but the grip is looked up after each
        // choice, because it belongs to the weapon then shown. The hand counts as holding it
        // within 0.05 units.
        var room = PreviewManager.Instance.PreviewDummy;
        var hand = room.Get<PreviewIKHandler>()!;
        play.ChooseCategory("Weapons");
        foreach (var weapon in (WeaponNameList[])[WeaponNameList.Ak74, WeaponNameList.Minigun])
        {
            play.ChooseItem(Item(WeaponItems.IdOf(weapon)));
            play.Settle();
            var grip = room.GetInChildren<IKanimations.PreviewHandTarget>()!.Transform.Position;
            play.Expect($"the left hand holds the {weapon}", hand.DoIKAnimation && Vector3.Distance(hand.Hand.Position, grip) < 0.05f);
            play.Picture($"dummy-{weapon}");
        }
        play.ChooseItem(Item(WeaponItems.IdOf(WeaponNameList.Glock)));
        play.Expect("and lets go for a pistol", !hand.DoIKAnimation);
    }

    /// <summary>The shop's background covers the room while its camera flies to another stand, and not for a car beside the last.</summary>
    static void TheFlightIsHidden(Play play)
    {
        var background = Shop.Background!;
        // The step before left the shop at the weapons, so going to the cars moves the camera to
        // another stand. Called with the cars already open, it would have no flight to wait for.
        play.ChooseCategory("Cars");
        play.Until("the background covers the flight", () => background.Colour.A > 0.9f, withinSeconds: 2);
        play.Until("and clears when the camera is there", () => background.Colour.A < 0.05f, withinSeconds: 3);
        play.ChooseItem(Item(CarItems.IdOf(VehicleList.Taxi)));
        play.Pass(0.5f);
        play.Expect("the next car is shown without a dip", background.Colour.A < 0.05f);
    }

    static void InTheSmallestWindow(Play play)
    {
        play.ChooseCategory("Clothes");
        play.ResizeWindow(1024, 600);
        play.Settle();
        play.LookAtScreen("shop-small");
        // Back to the larger size, because the steps that follow in this launch click and take
        // pictures in the same window.
        play.ResizeWindow(1280, 720);
        play.Settle();
    }

    /// <summary>
    /// Needs the shop closed and the changer owned. The spree bought it but left it unequipped,
    /// since equipping it starts the change and its countdown.
    /// </summary>
    static void BecomeTheSuperhero(Play play)
    {
        var changer = (GameItemPowerUp)Item(PowerItems.SuperheroId);
        play.OpenShop();
        play.ChooseCategory("Transformations");
        play.ChooseItem(changer);
        play.Click("EquipButton");
        play.CloseShop();
        play.Until("the hero has changed", () => !PlayerManager.Instance.PlayerIsDefault);
        play.Until("the strip counts down", () => play.Sees("PowerUp0") && changer.RemainingDuration < changer.Duration);
        play.Picture("superhero");

        play.Pass(20);
        // Read before the shop opens and compared after ten seconds inside it: with 40 left, 40
        // must still be left. The same number then limits the wait for the change to wear off,
        // with 5 seconds to spare.
        int left = changer.RemainingDuration;
        play.OpenShop();
        play.Pass(10);
        play.Expect("the time holds while the shop is open", changer.RemainingDuration == left);
        play.CloseShop();
        play.Until("the hero is himself again", () => PlayerManager.Instance.PlayerIsDefault, withinSeconds: left + 5);
        // The robot's test looks for the same first place in the strip, so it has to be empty
        // before that one starts.
        play.Until("the strip is empty", () => !play.Sees("PowerUp0"), withinSeconds: 3);
    }

    /// <summary>
    /// Runs after the superhero has worn off, so the hero starts as himself. The template of the
    /// player's object tells the robot from any other change.
    /// </summary>
    static void BecomeTheRoadRobot(Play play)
    {
        var changer = (GameItemPowerUp)Item(PowerItems.RobotId);
        play.OpenShop();
        play.ChooseCategory("Transformations");
        play.ChooseItem(changer);
        play.Click("EquipButton");
        play.CloseShop();
        play.Until("the hero has become the robot", () => PlayerManager.Instance.Player.Object.Template == Robot.Template);
        play.Until("its time counts down", () => play.Sees("PowerUp0") && changer.RemainingDuration < changer.Duration);
        play.Picture("road-robot");
        play.Until("the hero is himself again", () => PlayerManager.Instance.PlayerIsDefault, withinSeconds: changer.Duration + 5);
    }

    /// <summary>A car equipped in the shop takes the place of the last one in the garage on Palm Street, and can be driven away.</summary>
    static void TheCarWaitsInTheGarage(Play play)
    {
        // The spree equipped the cars on the shelf one after another. Equipping the taxi here
        // makes it the last, and the next launch checks that the garage remembers it.
        var car = (GameItemVehicle)Item(CarItems.IdOf(VehicleList.Taxi));
        play.OpenShop();
        play.ChooseCategory("Cars");
        play.ChooseItem(car);
        play.Click("EquipButton");
        play.CloseShop();
        var bay = PortMeridian.Model.Place(PlaceKind.Garage);
        // Puts the hero 14 units in front of the bay and turns him round by 180 degrees, so that
        // he looks into it.
        play.StandAt(bay.Offset(Vector3.Forward * 14), bay.Heading + 180);
        // Gives the car only when it is active and made from the taxi's prefab. Another car in the
        // bay, or an empty one, gives null, so the wait below goes on until the swap has happened.
        SceneObject? Parked() => GarageManager.Instance.MainRespawner.GetControlledObject() is { IsActive: true } inBay
            && inBay.Template == car.VehiclePrefab ? inBay : null;
        play.Until($"the {car.ShopVariables.Name} waits in the garage", () => Parked() is not null, withinSeconds: 10);
        play.Picture("garage");
        var parked = Parked()!.GetInChildren<DrivableVehicle>()!;
        play.Board(parked, aside: 3);
        play.Expect("and it is that car that takes the hero", PlayerInteractionsManager.Instance.IsIn(parked));
        play.GetOut();
    }

    /// <summary>
    /// Needs the shop open at the item's category. An item without a buy button, such as one
    /// already owned, skips the purchase and goes straight to being equipped.
    /// </summary>
    static void BuyAndEquip(Play play, GameItem item)
    {
        play.ChooseItem(item);
        if (play.Sees("BuyButton"))
        {
            // Purse, price and count are all taken before the click, since each check below
            // compares against the state before the purchase. With 500 money and a price of 120,
            // exactly 380 must be left.
            var (money, gems) = (PlayerInfoManager.Money, PlayerInfoManager.Gems);
            int price = item.GetPrice(), before = Shop.ItemBoughtCount(item);
            play.Click("BuyButton");
            PlaceIfAsked(play);
            play.Expect($"{item.ShopVariables.Name} is bought once", Shop.ItemBoughtCount(item) == before + item.ShopVariables.PerStackAmount);
            // Bonuses and packs are left out, because a bonus can pay into the very purse that is
            // compared. Bonuses of money and of VIP levels have checks of their own below.
            if (item is not GameItemBonus and not GameItemPack)
            {
                play.Expect($"{item.ShopVariables.Name} is paid once",
                    item.ShopVariables.gemPrice ? PlayerInfoManager.Gems == gems - price : PlayerInfoManager.Money == money - price);
            }
            if (item is GameItemBonus { BonusType: BonusTypes.Money } pack)
                play.Expect($"{pack.BonusValue} money is paid in once", PlayerInfoManager.Money == money + pack.BonusValue);
            if (item is GameItemBonus { BonusType: BonusTypes.VIP } vip)
                play.Expect($"VIP {vip.BonusValue} is reached", PlayerInfoManager.VipLevel == vip.BonusValue);
        }
        play.Expect("nothing is owed", PlayerInfoManager.Money >= 0 && PlayerInfoManager.Gems >= 0);
        // The button may be missing when the purchase has already put the item in its place.
        // Transformations are passed over, as equipping one would change the hero in the middle of
        // the spree.
        if (play.Sees("EquipButton") && item is not GameItemPowerUp)
        {
            play.Click("EquipButton");
            PlaceIfAsked(play);
            play.Expect($"{item.ShopVariables.Name} is equipped", StuffManager.AlredyEquiped(item));
        }
        if (item is GameItemAbility && StuffManager.AlredyEquiped(item))
            play.Expect($"{item.ShopVariables.Name} works", PowerIsOn(play, item));
    }

    /// <summary>
    /// Tells whether the power has reached the hero, not just the loadout. The order of the cases
    /// matters: an upgrade shares its class with the plain power, so its flag has to be tested
    /// first, or a rope for use in flight would be judged by the plain rope's switch. A kind
    /// without a case counts as on.
    /// </summary>
    static bool PowerIsOn(Play play, GameItem ability) => ability switch
    {
        GameItemRope { UseInFly: true } => play.Motor.UseRopeWhileFlying,
        GameItemRope => play.Motor.useRope,
        GameItemFly { CollisionInvulnerInFly: true } => play.Motor.RDCollInvulOnFly,
        GameItemFly { ExplosionInvulnerInFly: true } => play.Motor.RDExpInvulOnFly,
        GameItemFly => play.Motor.UseSuperFly,
        GameItemSuperLanding { SuperLandingExplosion: true } => play.Hero.UseSuperLandingExplosion,
        GameItemSuperLanding => play.Motor.useSuperheroLandings,
        GameItemWallClimb => play.Motor.EnableClimbWalls,
        GameItemSuperKick => play.Hero.Object.GetInChildren<SuperKick>(includeInactive: true)!.Enabled,
        _ => true,
    };

    /// <summary>Out in the street, and back to the same shelf.</summary>
    static void LookAtTheHeroIn(Play play, GameItem item, GameItem division)
    {
        // Clothes replace the mesh of a slot's renderer, while other skin items hang under a
        // placeholder. Exactly one child there means that the new item came and the one before it
        // went.
        var rig = PlayerManager.Instance.DefaultStuffHelper!;
        if (item is GameItemClothes clothes)
            play.Expect($"{item.ShopVariables.Name} is worn", rig.SlotRenderers.GetRenderer(clothes.OccupiedSlots[0])!.Mesh == clothes.SkinMesh!.Value);
        else
            play.Expect($"{item.ShopVariables.Name} is worn", rig.GetPlaceholder(((GameItemSkin)item).OccupiedSlots[0])!.Children.Length == 1);
        play.CloseShop();
        play.Picture($"wearing-{item.ShopVariables.Name}");
        // The shop opens at its first category, so the division is chosen again before the loop in
        // Spree takes its next item from the same shelf.
        play.OpenShop();
        play.ChooseCategory(division.ShopVariables.Name!);
    }

    /// <summary>Into the first slot that takes it.</summary>
    static void PlaceIfAsked(Play play)
    {
        // One tick lets the click take effect, and rewards are cleared away, before the dialog is
        // looked for. Without a slot dialog there is nothing to place.
        play.Tick();
        play.DismissRewards();
        if (!play.Sees("SlotDialog"))
            return;

        // Buttons that refuse the item are not interactable, so the first one left is a slot that
        // fits. It is clicked by its position on the screen and not by name.
        var slot = Shop.currDialogPanel!.Object.GetAllInChildren<Button>().First(button => button.Interactable && button.Object.Name.Contains("Slot", StringComparison.Ordinal));
        play.Click(slot.Element.ScreenRect.Centre);
        play.Until("the item has its slot", () => !play.Sees("SlotDialog"));
    }

    /// <summary>
    /// Closes the shop that the spree left open and relies on the rounds bought there. The count
    /// read is the gun's own, which has to fall once it fires.
    /// </summary>
    static void FireTheMagnum(Play play)
    {
        var rounds = AmmoManager.Instance.GetContainer(AmmoTypes.Magnum357)!;
        play.Expect("the bought rounds are there", rounds.AmmoCount > 0);
        play.CloseShop();
        play.Take(WeaponNameList.Magnum);
        int before = ((RangedWeapon)play.InHand).AmmoCount;
        play.FireUntil("the gun uses up rounds", () => ((RangedWeapon)play.InHand).AmmoCount < before);
    }

    /// <summary>
    /// Checks what the save kept of Spree, then the shop in another language. It overwrites the
    /// purse with 100 money and 50 gems, and the dialogs further down are worked out from those
    /// sums.
    /// </summary>
    static void InChinese(Play play)
    {
        play.ArrangeSave(static () => Purse(money: 100, gems: 50));
        play.UntilMenu();
        play.Click("中文");
        play.EnterGame();
        // Only goods that can be owned once are asked for, since stacked ones may have been used
        // up. The names are listed in the message, so a failure tells which items were lost.
        var missing = Listed.Where(item => item.ShopVariables.MaxAmount == 1 && !Shop.ItemIsBoughtAlredy(item)).Select(item => item.ShopVariables.Name);
        play.Expect($"every item bought is still owned, also {string.Join(", ", missing)}", !missing.Any());
        play.Expect("the rounds are still there", AmmoManager.Instance.GetContainer(AmmoTypes.Magnum357)!.AmmoCount > 0);
        var loadout = PlayerStoreProfile.CurrentLoadout;
        var weapons = PlayerManager.Instance.DefaultWeaponController.WeaponSet;
        // An id of 0 marks an empty slot and is dropped before the lookup. For the rest, the saved
        // id must lead to the same weapon that the hero now carries in that slot.
        play.Expect("every gun is back in its slot", loadout.Weapons.Where(slot => slot.Value != 0).All(slot =>
            weapons.WeaponInSlot(Loadout.WeaponSlotFromKey(slot.Key)) == ((GameItemWeapon)Item(slot.Value)).Weapon));
        var powers = loadout.ActiveSuperpowers.Concat(loadout.PasiveSuperpowers).Where(id => id != 0).Select(Item).ToArray();
        play.Expect("every power in a slot works again", powers.Length > 0 && powers.All(power => PowerIsOn(play, power)));
        play.Expect("the car of the garage is the one equipped last", BaseProfile.ResolveValue(GarageManager.VehicleKey, 0) == CarItems.IdOf(VehicleList.Taxi));
        // A garment that covers several slots is listed under each of them, so Distinct counts it
        // once. The lower limit of ten keeps a mostly lost outfit from passing.
        var worn = PlayerStoreProfile.CurrentLoadout.Skin.Values.Where(id => id != 0).Distinct().ToArray();
        play.Expect($"the outfit is still worn, {worn.Length} garments of it",
            worn.Length >= 10 && worn.All(id => Shop.ItemIsBoughtAlredy(id) && StuffManager.AlredyEquiped(Item(id))));
        play.OpenShop();
        foreach (var division in Divisions)
        {
            play.ChooseCategory(division.ShopVariables.Name!);
            // Choosing the last item leaves each shelf scrolled to its end. TryOnAndBack depends
            // on that when it checks that the clothes open at the top again.
            play.ChooseItem(Shelf(division).Last());
            play.Settle();
            play.LookAtScreen($"shop-zh-{division.ShopVariables.Name}");
        }
        TryOnAndBack(play);
        WhatIsWorn(play, "skin-slots-zh");
        DialogsInChinese(play);
        play.CloseShop();
        SwitchToEnglishInPlay(play);
    }

    /// <summary>The exchange reads in the language chosen in the settings during play, not in the one that the game began in.</summary>
    static void SwitchToEnglishInPlay(Play play)
    {
        // The shop must be closed first, so that Escape opens the pause menu. It then takes two
        // more presses to get back, one for the settings and one for the menu.
        play.Press(Key.Escape);
        play.ClickText("menu.settings");
        play.Click("English");
        play.Press(Key.Escape);
        play.Until("the settings are put away", () => !play.Sees("SettingsPanel"));
        play.Press(Key.Escape);
        play.Until("the game goes on", () => !GameplayUtils.OnPause);

        play.OpenShop();
        AskForGuidedRockets(play);
        play.Expect("its title reads in English, with the money missing", play.Sees("You need 600 more money"));
        play.LookAtScreen("exchange-switched-to-english");
        play.Click("CancelExchange");
        play.CloseShop();
    }

    /// <summary>
    /// Trying on changes only the dummy's loadout and not the hero's. The shirt has to be owned but
    /// not worn, which holds because the spree put another garment on the body after it.
    /// </summary>
    static void TryOnAndBack(Play play)
    {
        var clothes = Shelf(Divisions.Single(division => division.Type == ItemsTypes.Clothes));
        var shirt = (GameItemSkin)clothes.First(item => item.ShopVariables.Name == "White T-shirt");
        int Tried() => PreviewManager.Instance.PreviewLoadout.IDIn(SkinSlot.Body);
        play.ChooseCategory("Clothes");
        play.Settle();
        play.Expect("the shelf left at its end opens at its top, at the card chosen", play.CardInView(clothes[0]));
        // Gives the dummy time to turn away, so that facing the camera afterwards is the work of
        // choosing an item and not just where it stood.
        play.Pass(8);
        play.ChooseItem(shirt);
        play.Expect("the dummy, turned away meanwhile, faces the camera again", DummyFacesTheCamera());
        play.Expect("the dummy wears the shirt", Tried() == shirt.ID && !StuffManager.AlredyEquiped(shirt));
        play.ChooseItem(shirt);
        play.Expect("a second tap shows the player's own outfit", Tried() == StuffManager.IDInSkinSlot(SkinSlot.Body));
        play.ChooseItem(shirt);
        play.Expect("and a third the shirt again", Tried() == shirt.ID);
        play.LookAtScreen("trying-on");
    }

    /// <summary>Which money is 600 short of, in the purse that the game in Chinese starts with.</summary>
    static void AskForGuidedRockets(Play play)
    {
        // The rockets cost 700 against 100 money, hence the 600, and the 50 gems are enough for an
        // exchange to be offered. The dialog is left open for the caller to check and cancel.
        // Cancelling spends nothing, so the same 600 is found again after the switch of language.
        play.ChooseCategory("Ammunition");
        play.ChooseItem(Item(WeaponItems.IdOf(AmmoTypes.HomingRocket)));
        play.Click("Price");
        play.Until("the exchange is offered", () => play.Sees("ExchangeDialog"));
    }

    static void DialogsInChinese(Play play)
    {
        AskForGuidedRockets(play);
        // The Chinese text has a percent sign of its own right after the number, and filling in
        // the 600 must not swallow it.
        play.Expect("its title keeps the percent sign", play.Sees("你还需要600%的金币"));
        play.LookAtScreen("exchange-zh");
        play.Click("CancelExchange");

        play.ChooseCategory("Money");
        // This pack costs more than the 50 gems in the purse, so its price leads to the offer of
        // gems.
        play.ChooseItem(Item(BonusItems.FirstMoneyId + 2));
        play.Click("Price");
        play.Until("more gems are offered", () => play.Sees("GemsDialog"));
        play.LookAtScreen("gems-zh");
        play.Click("ToMoneyButton");

        play.ChooseCategory("Weapons");
        // Owned since the spree but not in a slot now, so it shows the equip button and asks for a
        // place. Escape then leaves the loadout as it was.
        play.ChooseItem(Item(WeaponItems.IdOf(WeaponNameList.Glock)));
        play.Click("EquipButton");
        play.Until("the slots are offered", () => play.Sees("SlotDialog"));
        play.LookAtScreen("weapon-slots-zh");
        play.Press(Key.Escape);
        play.Until("the slots are put away", () => !play.Sees("SlotDialog"));
        play.Expect("the shop is still open", play.Sees("ShopPanel"));
    }

    /// <summary>
    /// Starts over from the save that the spree filled, so there is something to lose. Without
    /// those purchases the checks below would pass for a game that wiped nothing.
    /// </summary>
    static void NewGame(Play play)
    {
        play.UntilMenu();
        play.ClickText("menu.new");
        play.ClickText("common.yes");
        play.UntilPlaying();
        play.Expect("the new game has nothing that was bought",
            !Shop.ItemIsBoughtAlredy(WeaponItems.IdOf(WeaponNameList.Magnum)) && !Shop.ItemIsBoughtAlredy((int)Power.Flight));
        // Rounds are the exception to starting with nothing: the count must equal the size of one
        // box, neither zero nor what was left from the spree.
        play.Expect("every kind of round starts at one stack",
            AmmoManager.Instance.GetContainer(AmmoTypes.Magnum357)!.AmmoCount == Item(WeaponItems.IdOf(AmmoTypes.Magnum357)).ShopVariables.PerStackAmount);
        play.Expect("and has no flight", !play.Motor.UseSuperFly && !play.Sees("FlyButton"));
        // A slot may be empty, which is an id of 0, or hold a free garment, since the hero starts
        // dressed.
        play.Expect("and wears nothing that was bought",
            PlayerStoreProfile.CurrentLoadout.Skin.Values.All(id => id == 0 || Item(id).IsFree) && PlayerInfoManager.VipLevel == 0);
    }

    /// <summary>A quest that wants a box of rounds bought: the shop leads the way to it, and sells nothing else meanwhile.</summary>
    static void ForTheAirfield(Play play)
    {
        play.EnterGame();
        play.TakeQuest("stock_up");
        play.Expect("the shop button glows", play.Sees("ShopButtonHint"));
        // Two boxes of rounds, one that the quest asks for and one that it does not, show that
        // goods are held back one by one and not by the shelf.
        var (wanted, other) = (Item(WeaponItems.IdOf(AmmoTypes.mm9)), Item(WeaponItems.IdOf(AmmoTypes.Magnum357)));
        play.OpenShop();
        play.Expect("only the rounds, the VIP levels and the money are on the shelves",
            play.Sees("AmmunitionCategory") && play.Sees("VIPCategory") && play.Sees("MoneyCategory")
            && !play.Sees("WeaponsCategory") && !play.Sees("ClothesCategory"));
        play.ChooseItem(other);
        play.Expect("the pointer leads to the wanted box", play.Sees("ShopPointer") && !play.Sees("BuyButton"));
        play.Expect("rounds held back meanwhile are not called owned", !play.Sees(LocalizationManager.TextOf("shop.owned")));
        play.Picture("pointer");
        play.ChooseItem(wanted);
        play.Until("the pointer has gone, and the buy button glows", () => !play.Sees("ShopPointer") && play.Sees("BuyHint"));
        play.LookAtScreen("quest-hint");
        // Noted before the click, so that the price of the one box can be checked exactly.
        int money = PlayerInfoManager.Money;
        play.Click("BuyButton");
        play.Expect("the box is paid for", Shop.ItemIsBoughtAlredy(wanted) && PlayerInfoManager.Money == money - wanted.GetPrice());
        // The purchase itself lifts the limits while the shop is still open. Both hints must be
        // gone once it is closed.
        play.Until("the way out glows and every shelf is back", () => play.Sees("CloseShopHint") && play.Sees("WeaponsCategory"));
        play.Expect("and the rest is for sale again", Shop.CheckItemIsAvailableForBuy(other));
        play.CloseShop();
        play.Expect("the shop button is plain again", !play.Sees("ShopButtonHint") && !play.Sees("CloseShopHint"));
    }

    static bool DummyFacesTheCamera()
    {
        var room = PreviewManager.Instance;
        // Height is taken out of both directions, so a camera above or below the dummy makes no
        // difference. The product of the two unit vectors is the cosine of the angle between them:
        // 10 degrees gives 0.98 and passes, 30 gives 0.87 and fails, and the limit lies near 18.
        var (facing, toCamera) = (room.PreviewDummy.Transform.Forward, room.PreviewCamera.Transform.Position - room.PreviewDummy.Transform.Position);
        return Vector3.Dot(Vector3.Normalize(facing with { Y = 0 }), Vector3.Normalize(toCamera with { Y = 0 })) > 0.95f;
    }

    /// <summary>What is worn over the back would go through the seat, so it is not seen in a car, and is there again outside.</summary>
    static void APackInACar(Play play)
    {
        // The new game of the earlier launch owns no pack, so the purse is filled to buy one. The
        // level stays as it was.
        play.ArrangeSave(static () => Purse(Rich, Jewelled));
        play.EnterGame();
        var pack = Listed.OfType<GameItemClothes>().First(clothes => clothes.OccupiedSlots[0] == SkinSlot.ExternalBody);
        play.OpenShop();
        // Finds the shelf by searching for the pack, so the test does not depend on which category
        // the pack is sold under.
        play.ChooseCategory(Divisions.First(division => Shelf(division).Contains(pack)).ShopVariables.Name!);
        BuyAndEquip(play, pack);
        play.CloseShop();

        var worn = PlayerManager.Instance.DefaultStuffHelper!.SlotRenderers.GetRenderer(SkinSlot.ExternalBody)!;
        play.StandBeside(VehicleList.Taxi, new(CityPlan.Runway.X + 30, CityPlan.GroundLevel, CityPlan.Runway.Centre.Y), heading: 90);
        // Seen on foot first, or its absence in the car would prove nothing. In the seat only the
        // renderer is switched off, so that is what the later checks read.
        play.Expect($"the {pack.ShopVariables.Name} is worn on foot", worn.Object.IsActive && worn.Enabled);
        play.GetIn();
        play.Pass(5);
        play.Expect($"the {pack.ShopVariables.Name} is not seen in the seat", !worn.Enabled);
        play.Picture("pack-in-car");
        play.GetOut();
        play.Expect($"the {pack.ShopVariables.Name} is back outside", worn.Enabled);
        play.Picture("pack-out-of-car");
    }

    /// <summary>
    /// Read from the loaded scene at each use, in the order of the catalogue. Each child there must
    /// carry an item, while those that are no division or are hidden from the shop are left out.
    /// </summary>
    static IEnumerable<GameItem> Divisions => Scenes.Find("Catalogue")!.Transform.Children.ToArray()
        .Select(child => child.Object.Get<GameItem>()!).Where(division => division.ShopVariables is { isDivision: true, HideInShop: false });

    /// <summary>
    /// Takes only the direct children of the division. Those without an item are dropped, as are
    /// those that are not listed, and the order of the catalogue is kept, so the first and last
    /// entries can stand for the top and the end of the shelf.
    /// </summary>
    static GameItem[] Shelf(GameItem division) =>
        [.. division.Transform.Children.ToArray().Select(child => child.Object.Get<GameItem>()).OfType<GameItem>().Where(item => item.IsListed)];

    /// <summary>
    /// Writes to the saved profile and not to the running game, so it is called inside ArrangeSave,
    /// before the game is entered.
    /// </summary>
    static void Purse(int money, int gems)
    {
        BaseProfile.StoreValue(money, "MoneyPlayerInfo");
        BaseProfile.StoreValue(gems, "GemsPlayerInfo");
    }

    /// <summary>
    /// The id must belong to an item in the catalogue. Callers that read ids from a loadout first
    /// sort out the zeros of its empty slots.
    /// </summary>
    static GameItem Item(int id) => ItemsManager.Instance.GetItem(id)!;

    /// <summary>
    /// Gives the index of the first slot of the type, as used in the names of the dialog's buttons.
    /// Where a type has several slots, the later ones have to be searched for separately.
    /// </summary>
    static int SlotOf(WeaponSlotTypes type) => PlayerManager.Instance.DefaultWeaponController.WeaponSet.FirstSlotOfType(type);
}
