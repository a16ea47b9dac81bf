/*
 * Sends the hero through the shop to become the champion, then has him burn down a figure with his
 * eye beams. The save is stocked before the game is entered, and the yard is cleared before the
 * figures are placed. BecomeTheChampion must finish before the beams can be taken in hand. After
 * that the first strike is measured on its own, and firing goes on until the figure is dead.
 */
using Content.Catalogue;
using Content.People;
using Game;
using Game.Character;
using Game.Items;
using Game.Shop;
using Game.Weapons;

namespace Workbench;

/// <summary>The hero becomes the champion for a while, and burns the figures in a gang yard with the beams from his eyes.</summary>
sealed class GoldenGaze : Scenario
{
    public override Action<Play>[] Launches => [BurnTheFigures];

    /// <summary>
    /// Looks the figure up in the scene at each use, inactive ones too. TargetFigures.Place must
    /// have run before, or index 0 is out of range.
    /// </summary>
    static TargetFigure Target => Scenes.FindAll<TargetFigure>(includeInactive: true)[0];

    static void BurnTheFigures(Play play)
    {
        play.ArrangeSave(static () =>
        {
            BaseProfile.StoreValue(20000, "MoneyPlayerInfo");
            BaseProfile.StoreValue(30, "LvLPlayerInfo");
        });
        play.EnterGame();
        play.ClearYard(TargetFigures.Yard);
        TargetFigures.Place();
        BecomeTheChampion(play);

        play.Confront(Target, metres: 7);
        play.Press(Key.X);
        play.Settle();
        play.Press(Key.Digit4);
        play.Tick(2);
        play.Expect("the eye beams are ready", play.InHand is FireEyes);
        var eyes = (FireEyes)play.InHand;
        var head = play.Hero.GetMetarig().FindDeep(HumanSkeleton.NameOf(HumanBone.Head))!;
        play.Expect("they leave from both eyes, an eye's width apart",
            eyes is { Muzzle: { } right, SecondMuzzle: { } left } && Vector3.Distance(right.Position, head.Position) < 0.2f
            && Vector3.Distance(right.Position, left.Position) is > 0.06f and < 0.09f);

        play.Aim(true);
        play.LookAt(Target.Transform.Position + Target.NPCShootVectorOffset);
        play.FireUntil("the first beam has struck", () => Target.LastHitOwner == play.Hero, withinSeconds: 2);
        // Read straight after the first strike, since the fire that follows would add to it. If
        // each beam hurt separately, this would be twice eyes.Damage.
        float hurt = Target.Health.Max - Target.Health.Current;
        play.Picture("eye-beams");
        play.FireUntil("the figure is burnt down", () => Target.Dead, withinSeconds: 5);
        play.Expect($"a shot hurts once for both beams: {hurt}", hurt == eyes.Damage);
        play.Aim(false);
        play.Picture("burnt-down");
    }

    static void BecomeTheChampion(Play play)
    {
        var changer = ItemsManager.Instance.GetItem(PowerItems.SuperheroId)!;
        play.OpenShop();
        play.ChooseCategory("Transformations");
        play.ChooseItem(changer);
        play.Click("BuyButton");
        play.Until("the champion's hour is bought", () => ShopManager.Instance.ItemIsBoughtAlredy(changer));
        play.DismissRewards();
        // An item that is active already needs no equipping, so the button is clicked only for one
        // that is not.
        if (!((GameItemPowerUp)changer).isActive)
            play.Click("EquipButton");
        play.CloseShop();
        play.Until("the hero has become the champion", () => play.Hero.Object.Template == Champion.Template);
    }
}
