/*
 * Plays out petty assaults, a shot near a crowd and a hunt by the police on foot, and checks the
 * game's answer through a Play that passes game time, sends input and records expectations. The
 * police sequence hands one officer from step to step, and its steps count on the state left by
 * those before: the officer must already be hunting before his weapons are read, he is beaten
 * before the squad is called, and the hero must have fallen before his return is checked.
 */
using Content.Catalogue;
using Content.Npcs;
using Game;
using Game.Character;
using Game.Enemy;
using Game.GlobalComponent;
using Game.Weapons;
using static Game.Enemy.BaseNPC;

namespace Workbench;

// The chase on foot: small crimes and how long they are remembered, a crowd that scatters, and the police who come for the hero.
sealed partial class Wanted
{
    /// <summary>
    /// The check for no star runs before both punches, so on the second round it also proves that
    /// one punch alone had not earned a star a second later.
    /// </summary>
    static void PunchTwoCivilians(Play play)
    {
        play.EnterGame();
        play.StartAfresh();
        foreach (var (i, role) in Cast.Civilians[..2].Index())
        {
            play.Pass(1);
            play.Expect("no star shows yet", Play.Stars == 0);
            var victim = play.Meet(role, Play.OnApron(25 * i - 12, 5), Play.Apron.Heading + 180).StatusNpc;
            play.Confront(victim, metres: 0.75f);
            play.FireUntil("the punch lands", () => victim.Health.Current < victim.Health.Max, withinSeconds: 3);
            play.Expect("he is hurt, not killed", !victim.Dead);
        }
        play.Expect("one star shows", Play.Stars == 1);
        play.Picture("one-star");
        float untilNoStar = play.Until("the star goes", () => Play.Stars == 0, withinSeconds: 25);
        play.ExpectNear("seconds until the star goes", 21, untilNoStar, tolerance: 1.2f);
        // The second wait begins where the first ended, so the two are added: about 21 s until the
        // star goes and 3 s more for the slider to drain make the 24 s.
        float untilClean = untilNoStar + play.Until("the slider is empty", () => Factions.CopRelationSubSlider!.Value == 0);
        play.ExpectNear("seconds until the slider is empty", 24, untilClean, tolerance: 1.2f);
    }

    static void FrightenACrowd(Play play)
    {
        EnterWithPistol(play);
        // Rows of seven stand 1.6 apart, centred on zero, with 2.5 between rows. Role 8, for
        // example, stands at 1 * 1.6 - 4.8 = -3.2 across and 5 + 2.5 = 7.5 out.
        var crowd = Cast.Civilians
            .Select((role, i) => play.Meet(role, Play.OnApron(i % 7 * 1.6f - 4.8f, 5 + i / 7 * 2.5f), Play.Apron.Heading + 180)).ToList();
        play.Pass(0.5f);
        play.Picture("crowd");
        // The high aim sends the shot over the crowd, so that they answer to the sound and not to
        // a wound.
        play.LookAt(Play.OnApron(0, 30) + Vector3.Up * 20);
        play.FireUntil("the shot is heard", () => crowd[0].CurrentControllerType != NPCControllerType.Simple);
        play.LookAt(Play.OnApron(0, 10));
        play.Picture("panic");

        play.Pass(4);
        var runners = crowd.FindAll(npc => npc.CurrentControllerType == NPCControllerType.Runner);
        play.Expect("most run, and have got away", runners.Count >= 6 && runners.All(npc => play.DistanceTo(npc) > 15));
        play.Expect("the rest dance", crowd.Except(runners).All(npc => Dances.All.Contains(npc.NPCAnimator.CurrentState().Clip)));
    }

    /// <summary>He beats one officer, and then falls to three, and comes round with a clean slate.</summary>
    static void FightThePolice(Play play)
    {
        EnterWithPistol(play);
        var officer = play.Meet(Cast.Police[0], Play.OnApron(3, 23), Play.Apron.Heading + 180);
        BeShotAtBy(play, officer);
        BeShotAtInTheAir(play, officer);
        TakeTheBaton(play, officer);

        play.Confront(officer.StatusNpc, metres: 6);
        play.FireUntil("he falls", () =>
        {
            // The condition also steers: whenever it is checked, the view is nudged after the
            // officer, who would otherwise walk out of the line of fire.
            play.NudgeViewTowards(officer.Transform.Position + Vector3.Up * 1.2f);
            return officer.StatusNpc.Dead;
        });
        play.Expect("the hero won", !play.Hero.Dead && Play.Stars >= 1);
        play.Pass(1.5f);
        play.Picture("fallen");

        LoseToASquad(play);
        ComeRoundClean(play);
    }

    static void EnterWithPistol(Play play)
    {
        // The save must be in place before the game is entered. Its two arrays pair up by
        // position, here one ammunition id with a count of 1000.
        play.ArrangeSave(() =>
        {
            BaseProfile.StoreArray([WeaponItems.IdOf(AmmoTypes.mm9)], "BoughtItemsKeys");
            BaseProfile.StoreArray([1000], "BoughtItemsValues");
        });
        play.OwnEveryPower();
        play.EnterGame();
        play.StartAfresh();
        play.Take(WeaponNameList.Glock);
    }

    static void BeShotAtBy(Play play, BaseNPC officer)
    {
        var health = play.Hero.Health;
        bool aimedFirst = false;
        // Aiming is a passing state that may be over by the time he fires, so a handler notes it
        // on the ticks and the flag stays set once raised. It is attached before the first shot
        // and removed once the hero is hit.
        void WatchHisGun() => aimedFirst |= officer.CurrentController is WaitingHumanoidController { CurrentWaitingType: WaitingType.FakeAiming };
        play.Ticked += WatchHisGun;
        float start = play.DistanceTo(officer);
        play.FireUntil("the officer has heard the shot", () => officer.CurrentControllerType != NPCControllerType.Simple);
        play.Until("he opens fire", () => health.Current < health.Max);
        play.Ticked -= WatchHisGun;

        play.Expect("he raised his gun first", aimedFirst);
        play.Expect("he came within 15 m to shoot", start > 20 && play.DistanceTo(officer) is > 9 and < 15.5f);
        play.LookAt(officer.Transform.Position + Vector3.Up);
        play.Picture("officer");
    }

    /// <summary>Off the ground he is fired at from twice as far.</summary>
    static void BeShotAtInTheAir(Play play, BaseNPC officer)
    {
        var health = play.Hero.Health;
        play.Press(Key.Space);
        play.Pass(0.4f);
        play.Press(Key.G);
        play.Until("the hero flies", () => play.Motor.IsSuperFlying, withinSeconds: 0.5f);
        var away = (play.Feet - officer.Transform.Position).Flat.Normalized;
        // The hero keeps to his own side of the officer, 30 m out and 4 m up, well beyond the
        // range measured on the ground.
        play.FlyTo(officer.Transform.Position + away * 30 + Vector3.Up * 4);

        float before = health.Current;
        play.Until("he is shot at from further than on the ground", () =>
        {
            // Health is compared with the last check and not with the start, so only a fresh hit
            // counts, and only if the hero is beyond 18 m when it lands.
            bool isHit = health.Current < before;
            before = health.Current;
            return isHit && play.DistanceTo(officer) > 18;
        }, withinSeconds: 10);
        play.LookAt(officer.Transform.Position + Vector3.Up);
        play.Picture("shot-in-the-air");
        play.Press(Key.G);
        play.Until("he stands again", () => !play.Hero.IsFlying && play.Motor.AnimOnGround);
    }

    static void TakeTheBaton(Play play, BaseNPC officer)
    {
        // The cast holds only while the officer is hunting; one still under the Simple controller
        // would make it throw.
        var weapons = ((SmartHumanoidController)officer.CurrentController!).WeaponController;
        play.StandAt(officer.Transform.TransformPoint(Vector3.Forward * 4), officer.Transform.EulerAngles.Y + 150);
        play.Picture("officer-near");
        play.Confront(officer.StatusNpc, metres: 1.8f);
        play.Until("he takes his baton", () => weapons.CurrentArchetype == WeaponArchetype.Melee, withinSeconds: 3);
        play.Until("it lands", () => play.Hero.LastDamageType == DamageType.MeleeHit, withinSeconds: 5);
        play.Picture("baton");
    }

    static void LoseToASquad(Play play)
    {
        // Health is set up anew first, because old wounds would at once satisfy the wait below for
        // health under its maximum.
        play.Hero.Health.Setup();
        // The places step by 6 from -6, so squad[1], looked at below, is the man at 0.
        var squad = Cast.Police.Select((role, i) => play.Meet(role, Play.OnApron(6 * i - 6, 16), Play.Apron.Heading + 180)).ToList();
        play.LookAt(Play.OnApron(0, 40) + Vector3.Up * 25);
        play.FireUntil("the squad has heard the shot", () => squad.All(npc => npc.CurrentControllerType != NPCControllerType.Simple));
        play.LookAt(squad[1].Transform.Position + Vector3.Up);
        play.Until("they open fire", () => play.Hero.Health.Current < play.Hero.Health.Max);
        play.Picture("outnumbered");
        play.Until("a hero who just stands there falls", () => play.Hero.Dead, withinSeconds: 40);
    }

    static void ComeRoundClean(Play play)
    {
        play.Until("he is back", () => !play.Hero.Dead && play.Sees("PauseButton"));
        play.Pass(0.5f);
        play.Picture("back");
        play.Expect("he is no longer wanted", Play.Stars == 0 && Factions.GetPlayerRelationsValue(Faction.Police) == 0);
        play.ExpectNear("his health", play.Hero.Health.Max, play.Hero.Health.Current, 0);

        // Five quiet seconds give a leftover pursuer time to show himself, either by hunting
        // within 60 m or by costing the hero health.
        play.Pass(5);
        bool isHunted = Scenes.FindAll<BaseNPC>().Any(npc => npc.CurrentControllerType == NPCControllerType.Smart && play.DistanceTo(npc) < 60);
        play.Expect("nobody is after him", !isHunted && play.Hero.Health.Current == play.Hero.Health.Max);
        var from = play.Feet;
        play.Hold(Key.W, seconds: 1);
        play.Expect("he runs when told to", Vector3.Distance(from, play.Feet) > 2);
    }
}
