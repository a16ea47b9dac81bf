/*
 * Plays out trouble on foot and by car on the apron, then in the yards of five factions. The save
 * is arranged before the game is entered, and the apron scenes each begin with StartAfresh, so
 * that none inherits people or positions from the one before. Throws are measured by the hips of a
 * ragdoll, which are null while a person still stands. The yards come last and one at a time,
 * since the hero dies in each and must be back before the next.
 */
using Content.Catalogue;
using Content.City;
using Content.Npcs;
using Game;
using Game.Character;
using Game.Enemy;
using Game.GlobalComponent;
using Game.PickUps;
using Game.Vehicle;
using Game.Weapons;
using static Game.Enemy.BaseNPC;

namespace Workbench;

/// <summary>The hero makes trouble on foot: he ropes, kicks and runs people over, picks up what a man he kicked dead leaves, and walks into every yard where he is not welcome.</summary>
sealed class StreetLife : Scenario
{
    public override Action<Play>[] Launches => [MakeTrouble];

    static Place Apron => Play.Apron;

    static Vector3 Spot(float right, float ahead) => Play.OnApron(right, ahead);

    static void MakeTrouble(Play play)
    {
        // Keys and values are two parallel arrays: the item ID at index 0 belongs with the count
        // at index 0, so this gives 1000 of the mm9 item. Both must keep the same length and
        // order.
        play.ArrangeSave(() =>
        {
            BaseProfile.StoreArray([WeaponItems.IdOf(AmmoTypes.mm9)], "BoughtItemsKeys");
            BaseProfile.StoreArray([1000], "BoughtItemsValues");
        });
        play.OwnEveryPower();
        play.EnterGame();
        play.Pass(1);
        play.Picture("pier");

        RopeAndKick(play);
        KickSomeoneDead(play);
        RunSomeoneOver(play);
        foreach (var owner in (Faction[])[Faction.Gang, Faction.Rednecks, Faction.Mafia, Faction.Yakuza, Faction.Military])
            Trespass(play, owner);
    }

    static void RopeAndKick(Play play)
    {
        play.StartAfresh();
        Content.People.Hero.GrantEveryPower(play.Motor);
        var roped = (HumanoidStatusNPC)play.Meet(Cast.Named("Capo"), Spot(0, 14), Apron.Heading + 180).StatusNpc;
        play.LookAt(Spot(0, 14) + Vector3.Up * 1.1f);
        play.Press(Key.E);
        play.Pass(0.2f);
        play.Picture("roping");
        // The pattern fails while there are no hips, so the wait covers both the fall and the
        // pull. Distance is taken from where he was placed, not from the hero: more than 4 means
        // he was dragged off his spot.
        play.Until("the rope pulls him over",
            () => roped.GetRagdollHips() is { } hips && Vector3.Distance(hips.Position, Spot(0, 14)) > 4, withinSeconds: 3);

        play.StartAfresh();
        var kicked = (HumanoidStatusNPC)play.Meet(Cast.Named("Banker"), Spot(-8, 5), Apron.Heading + 180).StatusNpc;
        play.Confront(kicked, metres: 1.2f);
        play.Press(Key.Q);
        // Here the distance is from the hero's feet. He starts about 1.2 away, so passing 6 takes
        // a real flight and not just a fall.
        play.Until("the kick sends him flying",
            () => kicked.GetRagdollHips() is { } hips && Vector3.Distance(hips.Position, play.Feet) > 6, withinSeconds: 3);
    }

    /// <summary>A kick kills a man and throws his body far down the apron, and the money lies on the ground beside the body.</summary>
    static void KickSomeoneDead(Play play)
    {
        play.StartAfresh();
        var victim = (HumanoidStatusNPC)play.Meet(Cast.Named("Docker"), Spot(0, 5), Apron.Heading + 180).StatusNpc;
        play.Confront(victim, metres: 1.2f);
        play.Press(Key.Q);
        play.Until("the kick kills him", () => victim.Dead, withinSeconds: 1);

        // His object is back in its pool at once, and may come out again as someone else.
        var body = victim.GetRagdollHips()!;
        // Searches anew at each call, around wherever the body lies by then. That lets one
        // function tell that the money has appeared and, later, that it is gone.
        MoneyPickup? Beside() => Scenes.FindAll<MoneyPickup>().Find(money => Vector3.Distance(money.Transform.Position, body.Position) < 5);
        play.Until("money lies beside the body", () => Beside() is not null, withinSeconds: 5);
        var money = Beside()!.Transform.Position;
        play.Expect("the body lies far from where he stood", Vector3.Distance(body.Position, Spot(0, 5)) > 6);
        // Only the ground plane counts here, so the height of the hips does not lengthen the
        // distance. The height of the money is checked by itself next.
        play.ExpectNear("the money's distance from the body", 1, Vector2.Distance(money.XZ, body.Position.XZ), 0.2f);
        play.ExpectNear("the money's height over the apron", play.Feet.Y, money.Y, 0.05f);
        // A point 4 short of the money on the hero's side. Running right up to it would pick it up
        // before the picture is taken.
        var near = money + (play.Feet - money).Flat.Normalized * 4;
        play.RunTo(near.X, near.Z);
        play.LookAt(money);
        play.Picture("money-beside-the-body");

        // Taken before the last steps, because the pickup is recognised by any rise above this
        // sum.
        int savings = PlayerInfoManager.Money;
        play.RunTo(money.X, money.Z);
        play.Until("he picks the money up", () => PlayerInfoManager.Money > savings, withinSeconds: 2);
        play.Expect("it is gone from the ground", Beside() is null);
    }

    static void RunSomeoneOver(Play play)
    {
        play.StartAfresh();
        play.StandBeside(VehicleList.Taxi, Spot(0, 0), Apron.Heading);
        play.GetIn();
        var walker = (HumanoidStatusNPC)play.Meet(Cast.Named("Docker"), Spot(0.4f, 9), Apron.Heading + 180).StatusNpc;
        // A ragdoll exists only once he has been knocked down, so its appearance marks the moment
        // of impact, and the lines below can rely on it.
        play.HoldUntil(Key.W, "the car strikes him", () => walker.CurrentRagdoll is not null);
        play.Picture("struck");
        play.Halt();

        var waking = walker.CurrentRagdoll!.GetInChildren<RagdollWakeUper>()!;
        play.Hold(Key.S, seconds: 1.2f);
        play.Until("he starts to get up", () => waking.CurrentState == RagdollState.Animated);
        // The hit goes to the ragdoll's own receiver and must land while he is in the Animated
        // state. Sent earlier, it would find him still Ragdolled, and the next check would prove
        // nothing.
        walker.CurrentRagdoll.GetInChildren<RagdollDamageReciever>()!.OnHit(DamageType.Bullet, play.Hero, 22, default, Vector3.Forward);
        play.Expect("a shot throws him back", waking.CurrentState == RagdollState.Ragdolled);
        play.Until("he is on his feet", () => walker.Object.IsActive);
        // An up vector with Y above 0.99 allows a lean of about 8 degrees. A man left lying would
        // have a value near 0.
        play.Expect("he is hurt, and upright", walker.Health.Current < walker.Health.Max && walker.Transform.Up.Y > 0.99f);
        play.Halt();
        play.GetOut();
    }

    static void Trespass(Play play, Faction owner)
    {
        var (yard, health) = (Turf.YardOf(owner), play.Hero.Health);
        var area = play.AreaOf(yard);
        health.Setup();
        // Half the yard's depth plus 2 puts the hero just outside its edge, turned to face in. For
        // a depth of 20 that is 12 from the yard's origin.
        play.StandAt(yard.Offset(new(0, 0, yard.Size.Y / 2 + 2)), yard.Heading + 180);
        // Each post must have its living guard before the hero steps in, or the later count of
        // fighters could fall short for want of men.
        play.Until($"{yard.Name} is manned", () => area.LinkedRespawners.All(post => post.LivingNpc is not null));
        play.Pass(1);
        play.Expect("nobody minds a passer-by", !area.Alarmed);

        play.HoldUntil(Key.W, "the alarm is raised", () => area.Alarmed);
        play.Until("they hit the hero", () => health.Current < health.Max - 15);
        play.Picture($"{owner}-yard");
        // Exactly five may hold the Smart controller. A sixth attacker fails this as surely as a
        // missing one.
        play.Expect("five fight, and the others aim",
            area.LinkedRespawners.Count(post => post.LivingNpc?.CurrentControllerType == NPCControllerType.Smart) == 5);

        // The clock starts after the hero has already lost more than 15 health, so the 4 seconds
        // are counted from then and not from the alarm.
        float seconds = play.Until("a hero who just stands there dies", () => play.Hero.Dead, withinSeconds: 40);
        play.Expect("he had time to fight back", seconds > 4);
        // A post whose guard is gone also passes, since null does not match the pattern. Only a
        // living guard still on the Smart controller keeps the chase going.
        play.Until("the chase is off",
            () => area.LinkedRespawners.All(post => post.LivingNpc is not { CurrentControllerType: NPCControllerType.Smart }));
        play.Until("he is back", () => !play.Hero.Dead && play.Sees("PauseButton"));
    }
}
