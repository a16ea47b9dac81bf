/*
 * Takes one hero through a chain of movement steps, first by touch, then by keyboard and gamepad.
 * Each step starts where the one before left the hero, so the coordinates fit this order alone and
 * a step cannot be moved or dropped without adjusting its neighbours. The powers are granted
 * before the game is entered, since the steps in the middle glide, shoot a rope and fly. Outcomes
 * are awaited with play.Until on the state of Motor and Hero, while a camera check runs at every
 * tick until the respawn is done.
 */
using Content.City;
using Game;
using Game.Character.CharacterController;

namespace Workbench;

/// <summary>One outing with every way of moving in it: from the pier into town, up a tower, back by air, and into the sea.</summary>
sealed class OnFoot : Scenario
{
    public override Action<Play>[] Launches => [Outing];

    static void Outing(Play play)
    {
        play.OwnEveryPower();
        play.EnterGame();
        // A named local function rather than a lambda, so that the same handler can be taken off
        // Ticked again.
        void CheckCamera() => play.Expect("the camera is outside every building", !IsIndoors(Camera.Main!.Transform.Position));
        play.Ticked += CheckCamera;
        play.Settle();
        play.Picture("pier");

        RunUpThePierByFingers(play);
        RunABlock(play);
        VaultAWall(play);
        ClimbAFacade(play);
        GlideOff(play);
        RopeToATower(play);
        FlyToTheBeach(play);
        SwimByGamepad(play);
        FallHardAndGetUp(play);
        FlyTooHighAndRespawn(play);
        // Must go before the play leaves for the menu, because the check takes a main camera and
        // the city around it for granted.
        play.Ticked -= CheckCamera;
        LeaveAndComeBack(play);
    }

    static void RunUpThePierByFingers(Play play)
    {
        Vector2 stick = Middle(play, "Stick"), tilted = stick + Vector2.UnitY * 200, jump = Middle(play, "JumpButton");
        var start = play.Feet;
        // The finger lands on the middle and slides out one tick later, so the stick sees a drag
        // from its centre.
        play.Touch(0, stick);
        play.Tick();
        play.Touch(0, tilted);
        play.Pass(2);
        play.ExpectNear("the speed at full stick", 5, play.Hero.rigidbody.Velocity.Length(), 0.2f);

        // Read just before the jump, which costs 5. The tolerance of 0.01 leaves no room for
        // stamina regained before the landing.
        float stamina = play.Hero.stats.stamina.Current;
        // A second finger, because finger 0 still holds the stick: the jump is made while running.
        play.Touch(1, jump);
        play.Until("the hero has jumped", () => !play.Motor.AnimOnGround);
        play.Lift(1, jump);
        play.Pass(0.4f);
        play.Picture("jump");
        play.Until("the hero has landed", () => play.Motor.AnimOnGround);
        play.ExpectNear("the stamina after a jump", stamina - 5, play.Hero.stats.stamina.Current, 0.01f);

        play.Until("the pier is nearly behind", () => Vector3.Distance(start, play.Feet) > 30);
        play.Lift(0, tilted);
        play.Pass(1);
    }

    static void RunABlock(Play play)
    {
        play.RunTo(-46, -253);
        play.RunTo(-45, -222);
        play.Picture("run");
        play.Down(Key.LeftShift);
        play.RunTo(-45, -180);
        play.ExpectNear("the speed of a sprint", 8, play.Hero.rigidbody.Velocity.Length(), 0.2f);
        play.Picture("sprint");
        play.RunTo(-45, -134);
        play.Up(Key.LeftShift);
    }

    static void VaultAWall(Play play)
    {
        play.RunTo(-73, -130);
        // The second point lies straight ahead of the first along Z, so the hero ends up facing
        // the wall squarely, and W then leads over it.
        play.RunTo(-73, -120);
        play.Down(Key.W);
        play.Press(Key.Space);
        play.Until("the hero vaults", () => play.Motor.IsObstacleClimbing, withinSeconds: 0.2f);
        play.Pass(0.2f);
        play.Picture("vault");
        // Height counts as well as distance: a hero still on top of the wall is not done.
        play.Until("the wall is behind", () => play.Feet is { Z: > -115, Y: < 0.2f }, withinSeconds: 3);
        play.Up(Key.W);
    }

    static void ClimbAFacade(Play play)
    {
        play.RunTo(-90, -114);
        play.RunTo(-99, -114);
        play.Down(Key.W);
        play.Press(Key.Space);
        play.Until("the hero is halfway up", () => play.Motor.IsWallClimbing && play.Feet.Y > 10);
        play.Picture("climb");
        // The climb passes 10 m too, so standing on the ground at that height is what tells the
        // roof from the facade and from a fall back to the street.
        play.Until("the hero stands on the roof", () => play.Motor.AnimOnGround && play.Feet.Y > 10);
        play.Pass(0.4f);
        play.Up(Key.W);
        // Besides framing the picture, this sets the direction for GlideOff, which turns nowhere
        // itself and just holds W.
        play.LookAt(play.Feet + new Vector3(100, -15, 3));
        play.Picture("roof");
    }

    static void GlideOff(Play play)
    {
        play.Down(Key.W);
        // No key but W is down: running off the edge is enough to start the glide.
        play.Until("the hero glides", () => play.Motor.IsGliding, withinSeconds: 4);
        play.Pass(0.7f);
        play.Picture("glide");
        play.Until("the hero has landed", () => play.Motor.AnimOnGround);
        play.Up(Key.W);
        play.Pass(0.2f);
        play.Picture("landing");
        play.Expect("a superhero lands unhurt", play.Hero.Health.Current == play.Hero.Health.Max);
        play.Pass(1.5f);
    }

    static void RopeToATower(Play play)
    {
        // Aims at a point 40 m up the tower. That is why the hero is expected to hang above 35 m
        // once the rope has done its work.
        play.LookAt(new(15, 40, -112));
        play.Press(Key.E);
        play.Pass(0.2f);
        play.Picture("rope-shot");
        play.Until("the rope pulls", () => play.Motor.RopeState == AnimationController.RopeShootState.Flying, withinSeconds: 0.3f);
        play.Pass(0.9f);
        play.Picture("rope");
        play.Until("the hero hangs on the tower", () => play.Motor.IsWallClimbing, withinSeconds: 5);
        play.Pass(1.5f);
        play.Expect("the hero is high up", play.Motor.IsWallClimbing && play.Feet.Y > 35);
        play.Picture("hanging");
    }

    static void FlyToTheBeach(Play play)
    {
        // Lets go of the wall first; flight is switched on 0.4 seconds later, in the air.
        play.Press(Key.Space);
        play.Pass(0.4f);
        play.Press(Key.G);
        play.Until("the hero flies", () => play.Motor.IsSuperFlying, withinSeconds: 0.2f);
        play.FlyTo(new(-20, 45, -130));
        play.ExpectNear("the speed of flight", 8, play.Hero.rigidbody.Velocity.Length(), 0.3f);
        play.Picture("hover");
        play.Down(Key.LeftShift);
        play.FlyTo(new(-55, 35, -200));
        play.ExpectNear("the speed of a flying sprint", 30, play.Hero.rigidbody.Velocity.Length(), 1);
        play.Picture("fly");
        play.FlyTo(new(-92, 8, -248));
        // The last leg is flown without the sprint, at about 8 instead of 30, down to the sand, so
        // that ending the flight there is no hard fall.
        play.Up(Key.LeftShift);
        play.FlyTo(new(-98, -1, -256));
        play.Press(Key.G);
        play.Until("the hero stands on the sand", () => !play.Hero.IsFlying && play.Motor.AnimOnGround);
    }

    static void SwimByGamepad(Play play)
    {
        play.LookAt(new(-110, -30, -400));
        play.Tilt(PadAxis.LeftY, 1);
        play.Until("the hero swims", () => play.Hero.IsSwiming);
        play.Pass(2);
        play.Picture("swim");

        play.Tilt(PadAxis.RightX, 1);
        // The left stick stays tilted, so the hero swims in a curve while the camera turns. A Z
        // above 0.98 means that the view is within about 11 degrees of straight inland.
        play.Until("the beach is ahead", () => Camera.Main!.Transform.Forward.Flat.Normalized.Z > 0.98f);
        play.Tilt(PadAxis.RightX, 0);
        play.Until("the hero has walked out", () => play.Feet.Y > CityPlan.SeaLevel + 1);
        play.Tilt(PadAxis.LeftY, 0);
        play.Press(PadButton.South);
        play.Until("the hero jumps", () => !play.Motor.AnimOnGround, withinSeconds: 0.2f);
        play.Pass(2);
    }

    static void FallHardAndGetUp(Play play)
    {
        // Nothing hurts a hero who has the superhero landing.
        play.Motor.useSuperheroLandings = false;
        play.Hero.UpdateOnFallImpact();

        play.Press(Key.G);
        // Looks up at about 31 degrees (60 over 100), so that W gains height as well as distance.
        play.LookAt(play.Feet + new Vector3(0, 60, 100));
        play.Down(Key.W);
        play.Until("the hero is as high as a house", () => play.Feet.Y > 7);
        play.Up(Key.W);
        play.Pass(1.5f);
        play.Press(Key.G);
        play.Until("the hero is knocked down", () => play.Hero.CurrentRagdoll is not null, withinSeconds: 3);
        play.Pass(0.8f);
        play.Picture("ragdoll");
        // The hero's own object is inactive while the ragdoll lies there; its return is the sign
        // of being up again.
        play.Until("the hero is up again", () => play.Hero.Object.IsActive, withinSeconds: 10);
        play.Expect("the fall hurt", play.Hero.Health.Current < play.Hero.Health.Max);
        play.Pass(1);
        play.Picture("up-again");
    }

    static void FlyTooHighAndRespawn(Play play)
    {
        play.Press(Key.G);
        play.LookAt(play.Feet + new Vector3(0, 100, -90));
        play.Down(Key.LeftShift);
        play.Until("the hero is too high", () => play.Hero.ToHighToFly);
        play.Up(Key.LeftShift);
        play.Until("the warning shows", () => play.Sees("You are too hight! Come down!"), withinSeconds: 0.1f);
        play.Picture("too-high");
        // No key is held by now: staying above the limit is what kills the hero.
        play.Until("the hero is dead", () => play.Hero.IsDead, withinSeconds: 5);
        play.Until("the hero is back", () => !play.Hero.IsDead);

        var hospital = PortMeridian.Model.Place(PlaceKind.Hospital).Position;
        play.Reach("PauseButton");
        play.Settle();
        // Dying in flight must end the flight too, or the hero would hover at the hospital.
        play.Expect("the hero stands at the hospital", play.DistanceTo(hospital.X, hospital.Z) < 2 && !play.Hero.IsFlying);
        play.Picture("respawned");
        ExpectToRun(play);
    }

    static void LeaveAndComeBack(Play play)
    {
        play.LeaveToMenu();
        play.EnterGame();
        ExpectToRun(play);
    }

    static void ExpectToRun(Play play)
    {
        var start = play.Feet;
        play.Hold(Key.W, seconds: 1);
        // A second at the running speed of 5 covers up to 5 m, so 3 leaves room for getting up to
        // speed.
        play.Expect("the hero runs", Vector3.Distance(start, play.Feet) > 3);
    }

    static Vector2 Middle(Play play, string control) => play.Reach(control).ScreenRect.Centre;

    /// <summary>
    /// Two tests, since a tiny sphere well inside a building may touch no collider. The second goes
    /// by the city plan: with a building 20 high, a point at 12 within its outline is indoors, and
    /// one at 25 is above the roof.
    /// </summary>
    static bool IsIndoors(Vector3 point) => Physics.CheckSphere(point, 0.01f, LayerMask.Of(Layers.SimpleStaticObject))
        || PortMeridian.Model.Footprints.Any(building => building.Height > point.Y && Outline.Contains(building.Outline, point.XZ));
}
