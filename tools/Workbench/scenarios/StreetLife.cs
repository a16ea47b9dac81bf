using Content.Catalogue;
using Content.City;
using Content.Npcs;
using Game;
using Game.Character;
using Game.Enemy;
using Game.GlobalComponent;
using Game.Vehicle;
using Game.Weapons;
using static Game.Enemy.BaseNPC;

namespace Workbench;

/// <summary>The hero makes trouble on foot: among civilians, with the police, and in every yard where he is not welcome.</summary>
sealed class StreetLife : Scenario
{
    public override Action<Play>[] Launches => [MakeTrouble];

    /// <summary>Open ground with no passers-by.</summary>
    static Place Apron => PortMeridian.Model.Place(PlaceKind.Runway);

    static FactionsManager Factions => FactionsManager.Instance;
    static float Stars => Factions.CopRelationSlider!.Value;

    static Vector3 Spot(float right, float ahead) => Apron.Offset(new(right, 0, 60 + ahead));

    static void MakeTrouble(Play play)
    {
        play.ArrangeSave(() =>
        {
            BaseProfile.StoreArray([WeaponItems.IdOf(AmmoTypes.mm9)], "BoughtItemsKeys");
            BaseProfile.StoreArray([1000], "BoughtItemsValues");
        });
        play.OwnEveryPower();
        play.EnterGame();
        play.Pass(1);
        play.Picture("pier");

        PunchTwo(play);
        FrightenACrowd(play);
        FaceAnOfficer(play);
        RopeAndKick(play);
        RunSomeoneOver(play);
        foreach (var owner in (Faction[])[Faction.Gang, Faction.Rednecks, Faction.Mafia, Faction.Yakuza, Faction.Military])
            Trespass(play, owner);
    }

    static void StartAfresh(Play play)
    {
        EntityManager.Instance.ReturnToPoolAllEnemiesAroundPoint(play.Feet, radius: 200);
        Factions.ChangePlayerRelations(Faction.Police, Relations.Neutral);
        play.Hero.Health.Setup();
        play.StandAt(Spot(0, 0), Apron.Heading);
    }

    static void PunchTwo(Play play)
    {
        StartAfresh(play);
        foreach (var (i, role) in Cast.Civilians[..2].Index())
        {
            play.Pass(1);
            play.Expect("no star shows yet", Stars == 0);
            var victim = play.Meet(role, Spot(25 * i - 12, 5), Apron.Heading + 180).StatusNpc;
            play.Confront(victim, metres: 0.75f);
            play.FireUntil("the punch lands", () => victim.Health.Current < victim.Health.Max, withinSeconds: 3);
        }
        play.Expect("one star shows", Stars == 1);
        play.Picture("one-star");
        float untilNoStar = play.Until("the star goes", () => Stars == 0, withinSeconds: 25);
        play.ExpectNear("seconds until the star goes", 21, untilNoStar, tolerance: 1.2f);
        float untilClean = untilNoStar + play.Until("the slider is empty", () => Factions.CopRelationSubSlider!.Value == 0);
        play.ExpectNear("seconds until the slider is empty", 24, untilClean, tolerance: 1.2f);
    }

    static void FrightenACrowd(Play play)
    {
        StartAfresh(play);
        play.Take(WeaponNameList.Glock);
        var crowd = Cast.Civilians
            .Select((role, i) => play.Meet(role, Spot(i % 7 * 1.6f - 4.8f, 5 + i / 7 * 2.5f), Apron.Heading + 180)).ToList();
        play.Pass(0.5f);
        play.Picture("crowd");
        play.LookAt(Spot(0, 30) + Vector3.Up * 20);
        play.FireUntil("the shot is heard", () => crowd[0].CurrentControllerType != NPCControllerType.Simple);
        play.LookAt(Spot(0, 10));
        play.Picture("panic");

        play.Pass(4);
        var runners = crowd.FindAll(npc => npc.CurrentControllerType == NPCControllerType.Runner);
        play.Expect("most run, and have got away", runners.Count >= 6 && runners.All(npc => DistanceTo(npc, play) > 15));
        play.Expect("the rest dance", crowd.Except(runners).All(npc => Dances.All.Contains(npc.NPCAnimator.CurrentState().Clip)));
    }

    static void FaceAnOfficer(Play play)
    {
        StartAfresh(play);
        var (officer, health) = (play.Meet(Cast.Police[0], Spot(3, 23), Apron.Heading + 180), play.Hero.Health);
        play.FireUntil("the officer has heard the shot", () => officer.CurrentControllerType != NPCControllerType.Simple);
        play.Until("he opens fire", () => health.Current < health.Max);
        play.Expect("he came within 15 m first", DistanceTo(officer, play) is > 9 and < 15.5f);
        play.LookAt(officer.Transform.Position + Vector3.Up);
        play.Picture("officer");

        var weapons = ((SmartHumanoidController)officer.CurrentController!).WeaponController;
        play.StandAt(officer.Transform.TransformPoint(Vector3.Forward * 4), officer.Transform.EulerAngles.Y + 150);
        play.Picture("officer-near");
        play.Confront(officer.StatusNpc, metres: 1.8f);
        play.Until("he takes his baton", () => weapons.CurrentArchetype == WeaponArchetype.Melee, withinSeconds: 3);
        play.Until("it lands", () => play.Hero.LastDamageType == DamageType.MeleeHit, withinSeconds: 5);
        play.Picture("baton");

        play.Confront(officer.StatusNpc, metres: 6);
        play.FireUntil("he falls", () =>
        {
            play.NudgeViewTowards(officer.Transform.Position + Vector3.Up * 1.2f);
            return officer.StatusNpc.Dead;
        });
        play.Pass(1.5f);
        play.Picture("fallen");
    }

    static void RopeAndKick(Play play)
    {
        StartAfresh(play);
        Content.People.Hero.GrantEveryPower(play.Motor);
        var roped = (HumanoidStatusNPC)play.Meet(Cast.Named("Capo"), Spot(0, 14), Apron.Heading + 180).StatusNpc;
        play.LookAt(Spot(0, 14) + Vector3.Up * 1.1f);
        play.Press(Key.E);
        play.Until("the rope pulls him over",
            () => roped.GetRagdollHips() is { } hips && Vector3.Distance(hips.Position, Spot(0, 14)) > 4, withinSeconds: 3);

        StartAfresh(play);
        var kicked = (HumanoidStatusNPC)play.Meet(Cast.Named("Banker"), Spot(-8, 5), Apron.Heading + 180).StatusNpc;
        play.Confront(kicked, metres: 1.2f);
        play.Press(Key.Q);
        play.Until("the kick sends him flying",
            () => kicked.GetRagdollHips() is { } hips && Vector3.Distance(hips.Position, play.Feet) > 6, withinSeconds: 3);
    }

    static void RunSomeoneOver(Play play)
    {
        StartAfresh(play);
        play.StandBeside(VehicleList.Taxi, Spot(0, 0), Apron.Heading);
        play.GetIn();
        var walker = (HumanoidStatusNPC)play.Meet(Cast.Named("Docker"), Spot(0.4f, 9), Apron.Heading + 180).StatusNpc;
        play.HoldUntil(Key.W, "the car strikes him", () => walker.CurrentRagdoll is not null);
        play.Picture("struck");
        play.Halt();

        var waking = walker.CurrentRagdoll!.GetInChildren<RagdollWakeUper>()!;
        play.Hold(Key.S, seconds: 1.2f);
        play.Until("he starts to get up", () => waking.CurrentState == RagdollState.Animated);
        walker.CurrentRagdoll.GetInChildren<RagdollDamageReciever>()!.OnHit(DamageType.Bullet, play.Hero, 22, default, Vector3.Forward);
        play.Expect("a shot throws him back", waking.CurrentState == RagdollState.Ragdolled);
        play.Until("he is on his feet", () => walker.Object.IsActive);
        play.Expect("he is hurt, and upright", walker.Health.Current < walker.Health.Max && walker.Transform.Up.Y > 0.99f);
        play.Halt();
        play.GetOut();
    }

    static void Trespass(Play play, Faction owner)
    {
        var (yard, health) = (Turf.YardOf(owner), play.Hero.Health);
        var area = play.AreaOf(yard);
        health.Setup();
        play.StandAt(yard.Offset(new(0, 0, yard.Size.Y / 2 + 2)), yard.Heading + 180);
        play.Until($"{yard.Name} is manned", () => area.LinkedRespawners.All(post => post.LivingNpc is not null));
        play.Pass(1);
        play.Expect("nobody minds a passer-by", !area.Alarmed);

        play.HoldUntil(Key.W, "the alarm is raised", () => area.Alarmed);
        play.Until("they hit the hero", () => health.Current < health.Max - 15);
        play.Picture($"{owner}-yard");
        play.Expect("five fight, and the others aim",
            area.LinkedRespawners.Count(post => post.LivingNpc?.CurrentControllerType == NPCControllerType.Smart) == 5);

        float seconds = play.Until("a hero who just stands there dies", () => play.Hero.Dead, withinSeconds: 40);
        play.Expect("he had time to fight back", seconds > 4);
        play.Until("the chase is off",
            () => area.LinkedRespawners.All(post => post.LivingNpc is not { CurrentControllerType: NPCControllerType.Smart }));
        play.Until("he is back", () => !play.Hero.Dead && play.Sees("PauseButton"));
    }

    static float DistanceTo(BaseNPC npc, Play play) => Vector3.Distance(npc.Transform.Position, play.Feet);
}
