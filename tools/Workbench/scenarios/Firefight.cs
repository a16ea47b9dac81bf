/*
 * Plays a long fight in one launch and a return in the next. Fight writes a save full of
 * ammunition, enters the game, sets up the figures and then runs one step after another on them.
 * Most steps begin with Regroup, which puts figures and hero back in order, so that damage from
 * one does not decide the next. PickUpRounds has to stay last, since ComeBack checks the shells it
 * leaves.
 */
using Content.Catalogue;
using Content.People;
using Content.Weapons;
using Game;
using Game.Character;
using Game.GlobalComponent;
using Game.Particles;
using Game.UI;
using Game.Vehicle;
using Game.Weapons;

namespace Workbench;

/// <summary>The hero tries every weapon on the figures in a gang yard, blows them up, kicks them, and comes back another day.</summary>
sealed partial class Firefight : Scenario
{
    /// <summary>Rounds of each kind but the pistol's, which has two cartridges.</summary>
    const int Plenty = 20000, PistolRounds = 24;

    /// <summary>
    /// The order matters: ComeBack reads what Fight has left in the save.
    /// </summary>
    public override Action<Play>[] Launches => [Fight, ComeBack];

    /// <summary>
    /// Searched anew at each use, so no figure is held over a change of scene. Inactive ones are
    /// included, which keeps the indices used below from shifting when a figure is switched off.
    /// </summary>
    static List<TargetFigure> Figures => Scenes.FindAll<TargetFigure>(includeInactive: true);

    /// <summary>The one in the middle of the yard.</summary>
    static TargetFigure Target => Figures[0];

    static void Fight(Play play)
    {
        var kinds = Enum.GetValues<AmmoTypes>().Where(kind => kind != AmmoTypes.None).ToArray();
        play.ArrangeSave(() =>
        {
            // The two arrays run in parallel: the id at one index owns the amount at the same
            // index of the other, so both must be built from the same kinds in the same order.
            BaseProfile.StoreArray([.. kinds.Select(WeaponItems.IdOf)], "BoughtItemsKeys");
            BaseProfile.StoreArray([.. kinds.Select(kind => kind == AmmoTypes.mm9 ? PistolRounds : Plenty)], "BoughtItemsValues");
        });
        play.OwnEveryPower();
        EnterWithFigures(play);
        play.Confront(Target, metres: 6);
        play.Picture("yard");

        // Goes first, while the pistol has only its 24 rounds. The count is raised right after, or
        // TryOut would have no pistol rounds left to reload.
        EmptyThePistol(play);
        AmmoManager.Instance.GetContainer(AmmoTypes.mm9)!.AmmoCount = Plenty;
        foreach (var design in Armoury.All)
            TryOut(play, design.Id);
        FireIntoTheCrowd(play);
        FireAtAWall(play);
        KnockOffAHydrant(play);
        Kick(play);
        KickACar(play);
        EarnALevel(play);
        PickUpRounds(play);
    }

    /// <summary>
    /// Figures have to be placed after every entry, and the yard is cleared before they are.
    /// </summary>
    static void EnterWithFigures(Play play)
    {
        play.EnterGame();
        play.ClearYard(TargetFigures.Yard);
        TargetFigures.Place();
    }

    /// <summary>
    /// Follows 24 rounds through the label: 12 / 12, then 11 / 12 after one click, 12 / 0 after the
    /// reload and 0 / 0 at the end.
    /// </summary>
    static void EmptyThePistol(Play play)
    {
        play.Expect("the fists show no rounds", !play.Sees("AmmoText"));
        play.Press(Key.X);
        play.Settle();
        play.LookAtScreen("weapon-panel");
        play.Press(Key.Digit3);
        play.Tick(2);
        play.Expect("the pistol shows 12 / 12", play.Sees("12 / 12"));

        LookAtTheSky(play);
        // The height of the view's direction stands in for its pitch: a larger Y means looking
        // further up. It is read after aiming and before the click, so that only the recoil can
        // raise it.
        float pitch = Camera.Main!.Transform.Forward.Y;
        play.Press(MouseButton.Left);
        play.Until("the shot has kicked the camera", () => Camera.Main.Transform.Forward.Y > pitch + 0.005f, withinSeconds: 0.3f);
        play.Expect("one click has fired one round", play.Sees("11 / 12"));
        play.FireUntil("the pistol is reloaded", () => play.Sees("12 / 0"));
        play.FireUntil("the pistol is empty", () => play.Sees("0 / 0"));
        play.LookAtScreen("empty");

        play.Take(WeaponNameList.Fists);
        play.Expect("the fists hide the rounds", !play.Sees("AmmoText"));
    }

    /// <summary>
    /// Runs once for each design in the armoury. What is in hand decides the rest: anything but a
    /// RangedWeapon leaves gun null, and is then used from close by, without aiming or a reload.
    /// </summary>
    static void TryOut(Play play, WeaponNameList id)
    {
        Regroup(play);
        play.Take(id);
        var gun = play.InHand as RangedWeapon;
        // 1.1 m for what is no gun, 11 m for projectile weapons and 6 m for other guns.
        play.Confront(Target, gun is null ? 1.1f : gun is RangeWeaponProjectile ? 11 : 6);
        if (gun is not null)
        {
            play.Aim(true);
            play.LookAt(Target.Transform.Position + Target.NPCShootVectorOffset);
        }

        // Taken before firing, to be compared with what an energy weapon leaves.
        float stamina = play.Hero.stats.stamina.Current;
        float seconds = play.FireUntil($"the {id} hurts", () => Target.LastHitOwner == play.Hero, withinSeconds: 2);
        play.Picture($"{id}");
        // The bar is checked only on a figure that has survived the attack.
        if (!Target.Dead)
            play.Expect("a bar over the figure tells how hurt it is", ShowsItsHealth(Target));
        play.Aim(false);
        if (gun is MinigunRangedWeapon)
            play.Expect("the minigun spins up first", seconds > 0.7f);
        // Energy weapons are paid for in stamina, so they get this check in place of the reload.
        if (gun is EnergyAmmoRangedWeapon)
            play.Expect("the shot has cost stamina", play.Hero.stats.stamina.Current < stamina);
        else if (gun is not null)
            FireThroughAReload(play, gun);
    }

    static void FireThroughAReload(Play play, RangedWeapon gun)
    {
        // Both numbers are read before firing. With 100 spare and a cartridge of 12, the label to
        // wait for is 12 / 88, which means that one whole cartridge has moved over.
        int spare = gun.AmmoContainer!.AmmoCount, full = gun.AmmoCartridgeCapacity;
        LookAtTheSky(play);
        play.FireUntil($"the {gun.Name} is reloaded", () => play.Sees($"{full} / {spare - full}"));
    }

    static void FireIntoTheCrowd(Play play)
    {
        Regroup(play);
        var yard = TargetFigures.Yard;
        // The nearest prop is fetched into the yard, so that the blast has something loose to
        // throw.
        var bin = Scenes.FindAll<PseudoDynamicObject>().MinBy(prop => Vector3.Distance(prop.Transform.Position, yard.Position))!;
        bin.Transform.Position = yard.Offset(new(1.5f, 0, -1));
        var bystander = Figures[^1];
        // Kept from before the shot, as both distances below are measured from here.
        Vector3 binWasAt = bin.Transform.Position, bystanderWasAt = bystander.Transform.Position;

        play.Take(WeaponNameList.RPG);
        play.Confront(Target, metres: 11);
        play.FireUntil("the rocket has struck", () => Target.Dead, withinSeconds: 2);
        play.Pass(0.25f);
        play.Picture("rocket");
        play.Pass(1);
        // Only the way along the ground counts, so falling over on the spot does not pass. A
        // bystander with no ragdoll fails too.
        play.Expect("a bystander is thrown", bystander.GetRagdollHips() is { } hips && (hips.Position - bystanderWasAt).Flat.Length() > 1.5f);
        play.Expect("a prop is thrown", Vector3.Distance(bin.Transform.Position, binWasAt) > 2);
    }

    /// <summary>One figure stands on each side of the yard's front wall.</summary>
    static void FireAtAWall(Play play)
    {
        // No weapon is taken here: the rocket launcher from FireIntoTheCrowd is still in hand, so
        // this step has to follow that one.
        Regroup(play);
        var yard = TargetFigures.Yard;
        // The middle of the front wall lies half the yard's depth from its centre, and Size.Y
        // holds that depth. The offsets below are turned with the yard.
        var wall = yard.Offset(new(0, 0, yard.Size.Y / 2));
        var (inside, outside) = (Figures[1], Figures[2]);
        var spot = wall + yard.Rotation * new Vector3(7.5f, 1.5f, 0);
        // Along the ground, the one inside is about 2.9 m from the spot aimed at, and the one
        // outside only 1.2 m. The nearer one is spared, so it must be the wall that shields him
        // and not the distance.
        inside.Transform.Position = wall + yard.Rotation * new Vector3(10, 0, -1.5f);
        outside.Transform.Position = wall + yard.Rotation * new Vector3(7.5f, 0, 1.2f);

        play.StandAt(wall + yard.Rotation * new Vector3(2, 0, -12), yard.Heading);
        play.LookAt(spot);
        play.FireUntil("the blast reaches the one inside", () => inside.Dead, withinSeconds: 5);
        play.Expect("the wall has shielded the one outside", outside.LastHitOwner is null);
    }

    /// <summary>Water leaps from where the hydrant stood, and dies down.</summary>
    static void KnockOffAHydrant(Play play)
    {
        Regroup(play);
        var hydrant = Scenes.FindAll<PseudoDynamicObject>().Where(prop => prop.Name == "Hydrant").MinBy(prop => Vector3.Distance(prop.Transform.Position, play.Feet))!;
        // Noted while the hydrant stands, because it moves once it is hit and the water is
        // expected at its old place.
        var (foot, along) = (hydrant.Transform.Position, hydrant.Transform.Forward);
        // The water is inactive until the hydrant goes, so the search has to include inactive
        // objects.
        var gush = Scenes.FindAll<DelayedDisableObject>(includeInactive: true).MinBy(water => Vector3.Distance(water.Transform.Position, foot))!.Object;
        play.Expect("the hydrant is dry while it stands", !gush.IsActive);

        play.Take(WeaponNameList.RPG);
        // 15 m keeps the hero out of the blast, which is checked below. He moves up to 6 m for the
        // pictures only afterwards.
        play.StandAt(foot - along * 15 + Vector3.Up * 0.2f, hydrant.Transform.EulerAngles.Y);
        play.LookAt(foot + Vector3.Up * 0.4f);
        play.FireUntil("the hydrant is knocked off", () => hydrant.IsLoose, withinSeconds: 3);
        play.Pass(1.5f);
        play.Expect("the blast was far enough off", !play.Hero.IsDead);
        play.Expect("water leaps from where it stood", gush.IsActive && Vector3.Distance(gush.Transform.Position, foot) < 0.5f);
        play.StandAt(foot - along * 6 + Vector3.Up * 0.2f, hydrant.Transform.EulerAngles.Y);
        play.LookAt(foot + Vector3.Up * 1.5f);
        play.Picture("hydrant");
        play.Pass(3);
        play.Picture("hydrant-dying-down");
        play.Until("the water has died down", () => !gush.IsActive, withinSeconds: 4);
    }

    static void Kick(Play play)
    {
        Regroup(play);
        play.Take(WeaponNameList.Fists);
        play.Confront(Target, metres: 4);
        // The button must be missing at 4 m and within reach at 1.2 m, so it depends on how near
        // the figure is.
        play.Expect("there is nothing to kick from afar", !play.Sees("SuperKickButton"));
        play.Confront(Target, metres: 1.2f);
        play.Reach("SuperKickButton");
        var from = Target.Transform.Position;
        play.Press(Key.Q);
        // Until runs as an argument and returns the seconds waited since the key press, which must
        // lie between 0.4 and 0.6.
        play.ExpectNear("the wait for the blow", 0.5f, play.Until("the kick has landed", () => Target.Dead), 0.1f);
        play.Pass(0.15f);
        play.Picture("kick");
        play.Pass(1);
        play.Expect("the figure has flown", Vector3.Distance(Target.GetRagdollHips()!.Position, from) > 7);
        // The kick's own flag must be down again as well, so that later kills are not put down to
        // it.
        play.Expect("the kill counts as a kick's", Target.KilledByAbillity == WeaponNameList.SuperKick && !SuperKick.isInKickState);
    }

    static void KickACar(Play play)
    {
        play.Pass(3);
        Regroup(play);
        var spot = TargetFigures.Yard.Offset(new(0, 0, 4));
        var car = play.StandBeside(VehicleList.Taxi, spot, TargetFigures.Yard.Heading + 90);
        // 1.8 m to the left of the car and turned a quarter from its heading, the hero faces its
        // side.
        play.StandAt(car.Transform.Position - car.Transform.Right * 1.8f, car.Transform.EulerAngles.Y + 90);
        play.Reach("SuperKickButton");
        play.Press(Key.Q);
        // Outlasts the half second before the blow, so the picture shows the car already hit.
        play.Pass(0.9f);
        play.Picture("kicked-car");
        play.Pass(1);
        play.Expect("the car has flown", Vector3.Distance(car.Transform.Position, spot) > 6);
        // The car was only needed here, and goes back before the next step uses the yard.
        PoolManager.Instance.ReturnToPool(car);
    }

    static void EarnALevel(Play play)
    {
        int level = PlayerInfoManager.Level;
        play.Take(WeaponNameList.Railgun);
        // The counter holds the kills already made. If thirty of them bring no level, the check at
        // the top of the next round fails, which also keeps the loop from running on.
        for (int kills = 0; PlayerInfoManager.Level == level; kills++)
        {
            play.Expect("thirty kills give a level", kills < 30);
            Regroup(play);
            int experience = PlayerInfoManager.Experience;
            play.Confront(Target, metres: 6);
            play.FireUntil("the figure is dead", () => Target.Dead, withinSeconds: 5);
            // Asks for a change and not for a rise, so it also holds should a new level make the
            // number smaller.
            play.Expect("the kill gives experience", PlayerInfoManager.Experience != experience);
        }
        play.Pass(0.4f);
        play.LookAtScreen("level");
    }

    /// <summary>
    /// Health and stamina are set up anew, so what the hero lost in one step does not weigh on the
    /// next. The two ticks let the figures settle at their marks before anyone aims.
    /// </summary>
    static void Regroup(Play play)
    {
        foreach (var figure in Figures)
            figure.ReturnToMark();
        play.Hero.Health.Setup();
        play.Hero.stats.stamina.Setup();
        play.Tick(2);
    }

    static bool ShowsItsHealth(TargetFigure figure)
    {
        var bar = figure.Object.GetInChildren<WorldStatBar>()!;
        var text = bar.Object.GetInChildren<WorldText>()!;
        // The text is a rounded share of 100 and not the health itself: 45 of 60 must read 75/100.
        // A hidden text counts as not shown.
        return text.Object.IsActive && text.Text == $"{Maths.RoundToInt(100 * figure.Health.Current / figure.Health.Max)}/100";
    }

    /// <summary>
    /// Aims about 35 degrees above the hero's heading, so that shots go over the figures. The point
    /// is so far off that the camera's own place hardly matters.
    /// </summary>
    static void LookAtTheSky(Play play) => play.LookAt(play.Feet + (play.Hero.Transform.Forward + Vector3.Up * 0.7f) * 1000);
}
