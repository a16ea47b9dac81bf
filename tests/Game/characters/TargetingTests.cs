/*
 * Checks where shots go and whom they count as an enemy, and how auto aim picks a target and moves
 * the crosshair. The constructor puts the shooter at the origin and the camera 3 metres behind it,
 * so that the player stands in the camera's line of sight. Tests place balls along z and call
 * ShootFromAt for a given ray or ShootFromCamera for an aimed shot.
 */
using Game;
using Game.Character;

namespace Tests;

public sealed class TargetingTests : FightTest
{
    readonly TargetManager targeting;
    readonly Image crosshair;
    readonly HitEntity shooter;

    public TargetingTests()
    {
        var canvas = Canvas.Create("Canvas", 0);
        crosshair = canvas.Child("Crosshair", new Image()).At(Anchor.Centre).Sized(40);
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Transform.Position = new(0, 0, -3);
        targeting = new SceneObject("Targeting").Add(new TargetManager
        {
            Camera = camera,
            CrosshairImage = crosshair,
            CrosshairStart = canvas.Child("Start").At(Anchor.Centre).Sized(1),
            autoAimPositioningSpeed = 12,
        });
        shooter = Someone(Faction.Player);
        // The tag goes with the faction, so the figure counts as the player by either test.
        shooter.Object.Tag = Player.Tag;
    }

    [Theory]
    [InlineData(Faction.Civilian, false, TargetType.Enemy)]
    [InlineData(Faction.Civilian, true, TargetType.None)]
    [InlineData(Faction.Player, false, TargetType.None)]
    public void FriendsAndTheDeadAreHitButAreNoEnemies(Faction side, bool isDead, TargetType expected)
    {
        var target = Someone(side, new(0, 0, 10));
        target.Dead = isDead;
        // The direction is 3 long on purpose: its length must not affect where the shot lands. The
        // ball's radius of 0.5 puts its near side at 9.5.
        var shot = targeting.ShootFromAt(shooter, Vector3.Zero, Vector3.Forward * 3);
        Assert.Equal((target, expected), (shot.HitEntity, shot.TargetType));
        AssertNear(new(0, 0, 9.5f), shot.HitPosition, 0.02f);

        // The ball begins at 9.5, beyond the limit of 5, so the shot hits nothing and reports the
        // limit as its length.
        shot = targeting.ShootFromAt(shooter, Vector3.Zero, Vector3.Forward, maxShootDistance: 5);
        Assert.Equal((null, null, TargetType.None, 5), (shot.HitEntity, shot.TargetObject, shot.TargetType, shot.RayLength));
    }

    [Theory]
    [InlineData(12, true)]
    [InlineData(15, false)]
    public void AShotAtAVehicleReachesOnlySomeoneJustInside(float personAt, bool isPersonHit)
    {
        Bystander car = Someone(Faction.Civilian, new(0, 0, 10)), person = Someone(Faction.Civilian, new(0, 0, personAt));
        (car.IsVehicle, car.Object.Layer) = (true, Layers.BigDynamic);
        // The vehicle is struck at 9.5. The person at 12 begins 2 metres behind that point and is
        // reached; the one at 15 begins 5 metres behind it and is not.
        Assert.Same(isPersonHit ? person : car, targeting.ShootFromAt(shooter, Vector3.Zero, Vector3.Forward).HitEntity);
    }

    [Fact]
    public void AutoAimLooksPastThePlayerAndSteersTheShotUntilItIsSwitchedOff()
    {
        // The ball is 0.4 off the axis but half a metre in radius, so an unaided shot hits it too.
        // The sideways position of the hit is what tells the two apart.
        var target = Someone(Faction.Gang, new(0.4f, 0, 10));
        var gun = new Gun(shooter.Transform);
        Pass(1);
        Assert.Same(target.Transform, targeting.AutoAimTarget);
        Assert.Equal(new Colour(1, 0, 0), crosshair.Colour);
        // Z is set to 0 because only the place on the screen matters, not the distance from the
        // camera.
        AssertNear(targeting.Camera.WorldToScreen(target.Transform.Position) with { Z = 0 }, crosshair.Transform.Position, 1);
        Assert.InRange(targeting.ShootFromCamera(shooter, Vector3.Zero, gun).HitPosition.X, 0.35f, 0.45f);

        // Switching off must bring the shot back to the middle and also be kept in the profile.
        targeting.ChangeAutoAim();
        Pass(1);
        Assert.Equal(0, targeting.ShootFromCamera(shooter, Vector3.Zero, gun).HitPosition.X, 2);
        Assert.False(BaseProfile.GetValue<bool>(TargetManager.AutoAimKey));
    }

    sealed record Gun(Transform Muzzle, bool IgnoreMuzzleDirection = false) : IMuzzle;
}
