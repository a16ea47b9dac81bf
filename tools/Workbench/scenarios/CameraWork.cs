using Game;
using Game.Character;

namespace Workbench;

/// <summary>Looks around in every way that a player can, and backs the camera against a wall.</summary>
sealed class CameraWork : Scenario
{
    public override Action<Play>[] Launches => [LookAround];

    static Transform View => Camera.Main!.Transform;

    static void LookAround(Play play)
    {
        play.OwnEveryPower();
        play.EnterGame();
        play.Settle();
        play.Picture("behind");
        Crouch(play);
        TurnEveryWay(play);
        LandWalkingSideways(play);
        BackAgainstAWall(play);
        BehindSlimThings(play);
        BehindAKiosk(play);
    }

    static void Crouch(Play play)
    {
        float height = View.Position.Y;
        play.Hold(Key.C, 1);
        play.Expect("crouching lowers the camera", View.Position.Y < height - 0.3f);
        play.Picture("crouch");
        play.Pass(1);
    }

    static void TurnEveryWay(Play play)
    {
        var pad = Screen.Size * new Vector2(0.6f, 0.7f);
        var twentieth = Vector2.UnitX * (Screen.Width / 20);
        play.ExpectNear("the turn of a drag", 23, Turn(play, () =>
        {
            play.Touch(0, pad);
            play.Tick(2);
            play.Touch(0, pad + twentieth);
            play.Tick(2);
            play.Lift(0, pad + twentieth);
        }), 1);
        ComesBack(play, "a finger", expected: true);
        play.Expect("the mouse turns the view", Turn(play, () => play.MoveMouseBy(twentieth)) > 5);
        ComesBack(play, "the mouse", expected: false);
        play.Expect("the right stick turns the view", Turn(play, () =>
        {
            play.Tilt(PadAxis.RightX, 1);
            play.Pass(0.5f);
            play.Tilt(PadAxis.RightX, 0);
        }) > 30);
        ComesBack(play, "the right stick", expected: true);
    }

    /// <summary>Degrees to the right, a moment after the hand has let go.</summary>
    static float Turn(Play play, Action look)
    {
        float before = View.EulerAngles.Y;
        look();
        play.Pass(0.5f);
        return Maths.DeltaAngle(before, View.EulerAngles.Y);
    }

    /// <summary>A thumb expects the view to come back behind the hero once it lets go. A mouse would fight it, so there it stays.</summary>
    static void ComesBack(Play play, string by, bool expected)
    {
        play.Pass(2.5f);
        float aside = MathF.Abs(Maths.DeltaAngle(play.Hero.Transform.EulerAngles.Y, View.EulerAngles.Y));
        play.Expect($"the view turned by {by} {(expected ? "swings back" : "stays")}, {aside:0} degrees from behind the hero",
            expected ? aside < 5 : aside > 5);
    }

    /// <summary>
    /// On landing from a glide the view is held behind the hero for a second. A hero who walks off sideways meanwhile must not
    /// chase it round: he turns a quarter to walk off, and walks on that way for as long as the key is held.
    /// </summary>
    static void LandWalkingSideways(Play play)
    {
        play.StandAt(new(-90, 0.2f, -114), heading: 90);
        play.Pass(0.5f);
        bool hasHouse = Physics.Raycast(play.Feet + Vector3.Up * 2, Vector3.Left, out var wall, 20, Layers.Buildings, triggers: false);
        var above = new Vector3(wall.Point.X - 2, 100, wall.Point.Z);
        RayHit roof = default;
        play.Expect("a house stands by the street", hasHouse && Physics.Raycast(above, Vector3.Down, out roof, 100, Layers.Buildings, triggers: false));
        play.StandAt(roof.Point + Vector3.Up * 0.2f, heading: 90);
        play.Down(Key.W);
        play.Until("the hero glides off the roof", () => play.Motor.IsGliding, withinSeconds: 4);
        play.Down(Key.D);
        play.Until("the hero has landed", () => CameraManager.Instance.GetCurrentCameraMode() is ThirdPersonCameraMode);
        play.Up(Key.W);
        float turned = 0, heading = play.Hero.Transform.EulerAngles.Y;
        for (int tick = 0; tick < 100; tick++)
        {
            play.Tick();
            float now = play.Hero.Transform.EulerAngles.Y;
            turned += Maths.DeltaAngle(heading, now);
            heading = now;
        }
        play.Expect($"the hero turns to walk off to the right, not {turned:0} degrees", MathF.Abs(turned) < 135);

        // Looking round steers him by the view again: D walks him off to its right.
        play.MoveMouseBy(new(Screen.Width / 10, 0));
        play.Pass(1);
        play.Up(Key.D);
        float aside = Maths.DeltaAngle(View.EulerAngles.Y, play.Hero.Transform.EulerAngles.Y);
        play.ExpectNear("the degrees between the view and the hero who walks on to its right", 90, aside, 25);
        play.Picture("landed-walking-sideways");
    }

    static void BackAgainstAWall(Play play)
    {
        play.StandAt(new(-90, 0.2f, -114), heading: 90);
        bool hasWall = Physics.Raycast(play.Feet + Vector3.Up * 2, Vector3.Left, out var wall, 20, Layers.Buildings, triggers: false);
        play.Expect("there is a house behind the hero", hasWall);
        float Gap(Vector3 point) => Vector3.Dot(point - wall.Point, wall.Normal);
        play.Ticked += () => play.Expect("the camera is in front of the wall", Gap(View.Position) > 0.15f);

        play.Down(Key.S);
        play.Until("the hero is two strides from the wall", () => Gap(play.Feet) < 2.6f);
        play.Up(Key.S);
        play.Pass(1.5f);
        play.ExpectNear("the gap behind the camera", 0.5f, Gap(View.Position), 0.05f);
        play.Picture("near-a-wall");

        play.Hold(Key.S, 1);
        play.Pass(1);
        play.Picture("against-a-wall");
        for (int eighth = 1; eighth <= 8; eighth++)
        {
            play.MoveMouseBy(new(Screen.Width / 10, 0));
            play.Tick(2);
            if (eighth is 1 or 2 or 6 or 7)
                play.Picture("whipped-round");
            play.Pass(0.3f);
        }
        play.LookAt(play.Feet + new Vector3(100, 130, 0));
        play.Picture("looking-up");
    }

    /// <summary>With a lamp post or a tree just behind the hero, the camera passes through it, and it must not fill the picture.</summary>
    static void BehindSlimThings(Play play)
    {
        foreach (string name in (string[])["Street lamp", "Plane tree"])
        {
            var thing = Nearest(play, name);
            var away = Vector3.Cross(Vector3.Up, thing.Transform.Forward);
            play.StandAt(thing.Transform.Position + away * 2 + Vector3.Up * 0.2f, Quaternion.Look(away).EulerAngles.Y);
            play.Pass(1.5f);
            play.Picture($"behind-a-{name.Replace(' ', '-').ToLowerInvariant()}");
        }
    }

    /// <summary>A stall under its canopy fades while the camera looks through it, and does not push the camera in.</summary>
    static void BehindAKiosk(Play play)
    {
        // The stalls on the square stand in a row along x, so the hero walks off across it.
        var kiosk = Scenes.FindAll<TransparentCollision>().First(stall => stall.Name == "Kiosk").Object;
        var away = kiosk.Transform.Forward;
        float Alpha() => kiosk.Require<MeshRenderer>().Material.Colour.A;
        float Behind() => Vector3.Dot(play.Feet - View.Position, away);
        void StandOff(float metres)
        {
            play.StandAt(kiosk.Transform.Position + away * metres + Vector3.Up * 0.2f, Quaternion.Look(away).EulerAngles.Y);
            play.Pass(1.5f);
        }

        StandOff(12);
        float open = Behind();
        StandOff(3);
        play.Expect($"the kiosk has faded (alpha {Alpha():F2})", Alpha() < 0.6f);
        play.ExpectNear("how far behind the hero the camera stays", open, Behind(), 0.2f);
        play.Picture("behind-a-kiosk");

        StandOff(12);
        play.Expect("it is whole again once the camera has left it", Alpha() == 1);
    }

    static SceneObject Nearest(Play play, string name)
    {
        var found = Physics.OverlapSphere(play.Feet, 150, [], Layers.Buildings, triggers: false);
        SceneObject? nearest = null;
        foreach (var collider in found)
        {
            if (collider.Object.Name == name
                && (nearest is null || Vector3.Distance(collider.Transform.Position, play.Feet) < Vector3.Distance(nearest.Transform.Position, play.Feet)))
                nearest = collider.Object;
        }
        play.Expect($"a {name} stands near", nearest is not null);
        return nearest!;
    }
}
