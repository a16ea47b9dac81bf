/*
 * Puts one hero through five scenes in a single launch, so each scene starts with the health,
 * money and standing that the one before left him. The shooting takes its bill from the savings,
 * the two deaths use up the rest, and Drown therefore sets the money afresh. ExpectWakingAt and
 * ExpectHeCanRun are the shared checks that he has come back whole and under control. Reordering
 * the scenes changes the sums and places that they must expect.
 */
using Content.City;
using Game;
using Game.Character;
using Game.PickUps;
using Game.UI;

namespace Workbench;

/// <summary>The hero falls and gets up, is shot by the police, dies twice running, drowns, and finds the auto-aim switch.</summary>
sealed class HardKnocks : Scenario
{
    const int Savings = 5000;

    public override Action<Play>[] Launches => [Suffer];

    static void Suffer(Play play)
    {
        play.EnterGame();
        PlayerInfoManager.Money = Savings;

        // With his powers no fall would hurt him.
        play.Motor.useSuperheroLandings = false;
        play.Hero.UpdateOnFallImpact();

        FallAndGetUp(play);
        BeShotWhileWanted(play);
        DieTwiceRunning(play);
        Drown(play);
        SwitchAutoAimOff(play);
    }

    static void SwitchAutoAimOff(Play play)
    {
        play.Press(Key.Escape);
        play.ClickText("menu.settings");
        play.Settle();
        play.LookAtScreen("settings");
        play.Expect("auto-aim shows as on", play.Reach("AutoAimToggle").Require<Toggle>().IsOn);
        play.Click("AutoAimToggle");
        play.Expect("auto-aim is off", !TargetManager.Instance.UseAutoAim);
    }

    static void FallAndGetUp(Play play)
    {
        var start = PortMeridian.Model.Place(PlaceKind.Start);
        play.Hero.Transform.Position = start.Position + Vector3.Up * 8;
        play.Until("he lies as a ragdoll", () => play.Hero.CurrentRagdoll is not null);
        // The lower bound matters later too: more than 50 left means that the first shot of 35 in
        // the next scene need not kill him.
        play.Expect("the fall hurt", play.Hero.Health.Current is > 50 and < 100);
        // Fetched while the ragdoll exists, because CurrentRagdoll may be null again once he is
        // up. The waits below follow this one component from lying to rising.
        var wakeUper = play.Hero.CurrentRagdoll!.GetInChildren<RagdollWakeUper>()!;
        play.Until("he begins to get up", () => wakeUper.CurrentState != RagdollState.Ragdolled, withinSeconds: 5);
        play.Picture("lying");
        play.Pass(1);
        play.Picture("getting-up");
        play.Until("he stands", () => play.Hero.Object.IsActive, withinSeconds: 3);
        play.ExpectNear("the height of his feet", start.Position.Y, play.Feet.Y, 0.1f);
        ExpectHeCanRun(play);
    }

    static void BeShotWhileWanted(Play play)
    {
        var officer = new SceneObject("Officer").Add(new HitEntity { Faction = Faction.Police });
        for (int i = 0; i < 5; i++)
            FactionsManager.Instance.CommitedACrime();
        InGameLogManager.Instance.RegisterNewMessage(MessageType.QuestStart, "Lying low");
        InGameLogManager.Instance.RegisterNewMessage(MessageType.Experience, "100");
        InGameLogManager.Instance.RegisterNewMessage(MessageType.RadioName, "Meridian FM");
        play.Pass(1.6f);
        play.Hero.OnHit(DamageType.Bullet, officer, 35, play.Feet, Vector3.Back);
        play.Pass(0.3f);
        play.LookAtScreen("wanted");

        // This hit has to kill. If it did not, the wait for his return would end at once, and the
        // checks of place and money in ExpectWakingAt would fail instead.
        play.Hero.OnHit(DamageType.Bullet, officer, 100, play.Feet, Vector3.Back);
        play.Pass(0.7f);
        play.LookAtScreen("dying");
        play.Until("he is back", () => !play.Hero.Dead);
        play.Pass(1.3f);
        play.LookAtScreen("waking");
        // Only this death has a bill in the expected sum: the log names 2000, so 5000 should come
        // down to 3000.
        ExpectWakingAt(play, PortMeridian.Model.Place(PlaceKind.PoliceStation), Savings - PlayerDieManager.DeadCost);
        play.Expect("the log shows the bill", play.Sees("-2000 money"));
        play.Expect("he is no longer wanted", FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police) == 0);
        ExpectHeCanRun(play);
    }

    /// <summary>The first death comes while he is down, and the second before the screen has cleared.</summary>
    static void DieTwiceRunning(Play play)
    {
        play.Hero.ReplaceOnRagdoll(canWakeUp: true);
        play.Pass(0.5f);
        // He is a ragdoll at this point, so the hit goes to whatever PlayerAsTarget gives for him,
        // and the next line checks that the hero himself died of it.
        PlayerManager.Instance.PlayerAsTarget.OnHit(DamageType.Bullet, null, 1000, play.Feet, Vector3.Back);
        play.Expect("he is dead", play.Hero.Dead);
        play.Until("he is back", () => !play.Hero.Dead);
        play.Pass(0.3f);
        // Comes 0.3 seconds after his return, without the wait for the pause button that
        // ExpectWakingAt makes. Waiting for a clear screen here would lose the case under test.
        play.Hero.Die();
        play.Until("he is back again", () => !play.Hero.Dead);

        // He died at the hospital's door, and wakes on the money that he dropped there.
        ExpectWakingAt(play, PortMeridian.Model.Place(PlaceKind.Hospital), money: 0, mayFind: PickUpManager.MaxMoney);
    }

    static void Drown(Play play)
    {
        var port = PortMeridian.Model.PlacesOf(PlaceKind.Port).Single(place => place.Name == "Old Harbour");
        PlayerInfoManager.Money = Savings;
        play.StandAt(port.Offset(new(0, -4, -70)), port.Heading);
        play.Until("he swims", () => play.Hero.IsSwiming);
        // Almost no stamina is left to him, so the warning comes soon and not after a long swim.
        play.Hero.stats.stamina.Set(0.2f);
        play.Until("he is warned", () => play.Sees("You are drowning!"));
        float health = play.Hero.Health.Current;
        play.Pass(3);
        // The loss over 3 seconds is divided by 3 and compared with 10 a second less what he
        // regenerates. With a regeneration of 1, for example, 27 lost in all gives the expected 9.
        play.ExpectNear("the health lost in a second", 10 - play.Hero.Health.RegenPerSecond, (health - play.Hero.Health.Current) / 3, 0.3f);
        play.LookAtScreen("drowning");

        play.Until("he has drowned", () => play.Hero.Dead);
        play.Until("he is back", () => !play.Hero.Dead);
        // The full savings are expected here, so drowning must cost nothing, unlike being shot.
        ExpectWakingAt(play, port, Savings);
        play.Expect("the warning is gone", !play.Sees("You are drowning!"));
        ExpectHeCanRun(play);
    }

    /// <summary>
    /// Waits for the pause button before it compares anything. The last argument of ExpectNear is
    /// the margin, so health must be exactly full, and money must match to the unit unless mayFind
    /// allows for some picked up on the spot.
    /// </summary>
    static void ExpectWakingAt(Play play, Place place, int money, int mayFind = 0)
    {
        play.Until("the screen has cleared", () => play.Sees("PauseButton"), withinSeconds: 4);
        play.Pass(0.3f);
        play.Picture($"{place.Kind}");
        play.ExpectNear($"his distance from {place.Name}", 0, Vector3.Distance(play.Feet, place.Position), 0.5f);
        play.ExpectNear("his health", play.Hero.Health.Max, play.Hero.Health.Current, 0);
        play.ExpectNear("his money", money, PlayerInfoManager.Money, mayFind);
    }

    static void ExpectHeCanRun(Play play)
    {
        var from = play.Feet;
        // The position is taken before the key goes down, so more than 2 metres in this second
        // proves that input reaches him again.
        play.Hold(Key.W, seconds: 1);
        play.Expect("he runs when told to", Vector3.Distance(from, play.Feet) > 2);
    }
}
