/*
 * Plays one launch in which each step first moves the hero to its own place, so it does not matter
 * where the last one left him. The first three steps share Street as their origin. LandOnACrowd
 * must come first, as it expects its kills to lift a new player to level 2. Burn comes last,
 * because it kills the hero and watches him return.
 */
using Content.Effects;
using Game;
using Game.Character;
using Game.Effects;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Workbench;

/// <summary>The hero makes a combo by dropping onto a crowd, sees a blast, flies fast, dives, and walks into the two hazards.</summary>
sealed class Fireworks : Scenario
{
    static readonly Vector3 Street = new(-40, 0, -120);

    public override Action<Play>[] Launches => [Run];

    static void Run(Play play)
    {
        // Comes before the game is entered, as in the firefight.
        play.OwnEveryPower();
        play.EnterGame();
        play.Pass(2);
        LandOnACrowd(play);
        WatchABlast(play);
        FlyFast(play);
        Swim(play);
        BreatheTheCloud(play);
        Burn(play);
    }

    static void LandOnACrowd(Play play)
    {
        const int Crowd = 8;
        play.StandAt(Street, heading: 0);
        for (int i = 0; i < Crowd; i++)
        {
            var dummy = new SceneObject("Dummy") { Layer = Layers.Character };
            // Spreads the eight dummies evenly on a ring of 2.5 m around Street: one every 45
            // degrees, so the third stands at 90.
            dummy.Transform.Position = Street + Quaternion.Euler(0, i * 360f / Crowd, 0) * new Vector3(0, 1, 2.5f);
            dummy.Add<SphereCollider>();
            // Eight kills at 150 make 1200 experience, which has to be enough for level 2.
            var victim = dummy.Add(new HitEntity { ExperienceForAKill = 150 });
            victim.Initialization();
            // Ten points of health are few enough for one landing to kill. This follows
            // Initialization, so that it has the last word.
            victim.Health.Setup(10, 10);
            victim.DiedEvent += () => dummy.Destroy();
        }

        // The counterpart to the drop: a jump from the ground, amid the same dummies, must not
        // start a combo.
        play.Hold(Key.Space, seconds: 0.1f);
        play.Pass(2);
        play.Expect("a plain jump hurts nobody", !play.Sees("Combo"));

        // From further back, since he glides forwards as he falls.
        play.StandAt(Street + new Vector3(0, 20, -9.5f), heading: 0);
        // The text holds the full number, "X8 COMBO ", so a landing that misses even one dummy
        // never gets past this line.
        play.Until("the meter counts them all", () => play.Sees($"X{Crowd} COMBO "));
        play.Pass(0.2f);
        play.Picture("landing");
        play.Expect("that was worth a level", PlayerInfoManager.Level == 2);
        play.Pass(1.4f);
        play.LookAtScreen("enraged");
        play.Expect("no blast can throw him now", play.Hero.RDExpInvul);
        // Some 1.6 seconds have gone by since the meter was full, so the whole combo lasts about
        // 18.
        play.ExpectNear("the seconds left of the combo", 16.4f, play.Until("the meter has gone", () => !play.Sees("Combo")), 1);
        play.Expect("the buffs are over", !play.Hero.RDExpInvul && play.Motor.SpeedMults == Vector2.One);
    }

    static void WatchABlast(Play play)
    {
        var parked = Street + new Vector3(6, 0, 12);
        var car = play.StandBeside(VehicleList.Taxi, parked, heading: 0);
        play.StandAt(Street + Vector3.Right * 4, heading: 0);
        // The blast goes off 2.5 m to the right of the car, which must therefore fly left, towards
        // smaller X. The hero is almost 13 m away, outside the range of 8.
        var place = parked + new Vector3(2.5f, 0.2f, 0);
        PoolManager.Instance.GetFromPool(Blasts.Rocket, place, Quaternion.Identity).Init(null, maxDamage: 150, explosionRange: 8, []);
        play.Pass(0.26f);
        play.Picture("blast");
        play.Pass(0.7f);
        play.Picture("smoke");
        play.Pass(3);
        play.Picture("thrown-car");
        // Left counts as positive: anything from 2 to 14 m passes, while a car thrown the other
        // way fails.
        play.ExpectNear("how far the car was thrown", 8, parked.X - car.Transform.Position.X, tolerance: 6);
    }

    static void FlyFast(Play play)
    {
        var lines = Scenes.Find<SpeedEffect>()!;
        play.Expect("there are no speed lines at rest", lines.Transform.LocalPosition.Z == lines.minZPos);
        // Starts 25 m up, so there is room to fly as soon as the key is pressed.
        play.Hero.Transform.Position = Street + Vector3.Up * 25;
        play.Press(Key.G);
        play.Pass(1);
        // The keys are put down and released by hand, since they must stay down through the wait,
        // the picture and the check.
        play.Down(Key.W);
        play.Down(Key.LeftShift);
        play.Until("the speed lines are fully in", () => lines.Transform.LocalPosition.Z == lines.maxZPos);
        play.Pass(0.5f);
        play.Picture("speed-lines");
        play.Expect("his boots and gloves trail fire", BurnsAtEveryJet(play));
        play.Up(Key.LeftShift);
        play.Up(Key.W);
        play.Press(Key.G);
        play.Until("he stands again", () => !play.Hero.IsFlying && play.Motor.AnimOnGround);
        play.Expect("the fire is out", !BurnsAtEveryJet(play));
    }

    /// <summary>
    /// One jet without a running effect is enough for false, and so is a missing effects manager.
    /// </summary>
    static bool BurnsAtEveryJet(Play play)
    {
        var trails = play.Hero.Object.GetAllInChildren<VFXTriggerableOnFly>();
        foreach (var trail in trails)
        {
            if (VisualEffectsManager.Instance?.EffectAlreadyInited(new(trail.VisualEffect, trail.Transform)) != true)
                return false;
        }
        // Without this, a hero with no jets would pass as burning at all of them.
        return trails.Count > 0;
    }

    static void Swim(Play play)
    {
        play.StandAt(new(-130, -5.6f, -330), heading: 0);
        play.Hold(Key.W, seconds: 2);
        play.Picture("swimming");
        play.Expect("the view is dry", !UnderwaterEffect.Instance.effectEnabled);

        // Looking up takes the camera below the surface, which the fog's colour proves. Looking
        // down afterwards brings it out again, until the backdrop is the sky.
        play.LookAt(play.Feet + new Vector3(0, 30, 100));
        play.Picture("under-water");
        play.Expect("the fog is the water's", Atmosphere.Current.FogColour == UnderwaterEffect.Instance.FogColor);
        play.LookAt(play.Feet + new Vector3(0, -35, 100));
        play.Hold(Key.W, seconds: 1.5f);
        play.Picture("wake");
        play.Until("the sky is back", () => Camera.Main!.Backdrop == Backdrop.Sky);
    }

    static void BreatheTheCloud(Play play)
    {
        play.StandAt(Hazards.LeakPlace + new Vector3(-1.5f, 0, -5), heading: 0);
        play.Pass(3);
        play.Picture("leak");
        // Needs a hero in full health, or the wait would end at once and fail the next check. It
        // starts after the 3 seconds above, and must last between 10 and 40.
        float waited = play.Until("the cloud has reached him", () => play.Hero.Health.Current < play.Hero.Health.Max, withinSeconds: 40);
        play.Expect("that took a while", waited > 10);
        play.Picture("cloud");
    }

    static void Burn(Play play)
    {
        play.StandAt(Hazards.BonfirePlace + new Vector3(4, 0.5f, 1), heading: 245);
        // The ray starts 5 m above the fire and reaches 5 m below it. It looks at scenery only, so
        // that it measures the ground.
        Physics.Raycast(Hazards.BonfirePlace + Vector3.Up * 5, Vector3.Down, out var sand, 10, Layers.Scenery);
        play.ExpectNear("the height of the sand under the fire", Hazards.BonfirePlace.Y, sand.Point.Y, 0.1f);
        play.Pass(4);
        play.Picture("bonfire");
        play.RunTo(Hazards.BonfirePlace.X, Hazards.BonfirePlace.Z);
        play.Until("the fire has killed him", () => play.Hero.IsDead, withinSeconds: 6);
        play.Pass(0.3f);
        play.Picture("death");
        play.Expect("the picture is a drawing", Camera.Main!.Effect is not null);
        // Both have to hold: the hero lives, and the camera has dropped the effect that death gave
        // it.
        play.Until("he is back, in colour", () => !play.Hero.IsDead && Camera.Main.Effect is null);
        play.Pass(2);
        // Two seconds after his return, any burning that went on would show as lost health.
        play.Expect("the fire has not followed him", play.Hero.Health.Current == play.Hero.Health.Max);
    }
}
