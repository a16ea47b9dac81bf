/*
 * Checks the hero as a robot that folds into a car and stands up again. The constructor switches
 * the player to the robot, and Fold carries a test to the point where he is a car and may change
 * again. Robot and car share one Health object while folded, which is why damage to the car counts
 * against the hero.
 */
using Content.People;
using Game;
using Game.Character;
using Game.Character.CameraEffects;
using Game.Vehicle;

namespace Tests;

public sealed class TransformerTests : CarTest
{
    readonly Transformer robot;

    public TransformerTests()
    {
        PlayerManager.Instance.SwitchPlayer(Robot.Template);
        PutAt(new(0, 0, -470));
        Pass(0.5f);
        // Hero has to be read after the switch, since the Transformer belongs to the new player.
        robot = Hero.Require<Transformer>();
    }

    void Fold()
    {
        robot.Transform();
        Until(() => robot.currentForm == TransformerForm.Car && Doors.inVehicle, withinSeconds: 5);
        // A further change is refused for a while after the last one, so a test that calls
        // Transform next needs this wait.
        Pass(1.1f);
    }

    [Fact]
    public void ItFoldsIntoACarThatSharesItsHealthAndStandsUpFromAFreshOne()
    {
        robot.Transform();
        // A second call during the change must neither restart it nor turn it back, so the whole
        // still takes about 3.85 s.
        robot.Transform();
        Assert.InRange(Until(() => robot.currentForm == TransformerForm.Car && Doors.inVehicle, withinSeconds: 5), 3.8f, 3.9f);
        var car = robot.car!;
        Hit(car.GetVehicleStatus(), 30);
        Assert.Equal(Hero.Health.Max - 30, Hero.Health.Current);

        Pass(1.1f);
        robot.Transform();
        Until(() => robot.currentForm == TransformerForm.Robot && !robot.transformating, withinSeconds: 5);
        // Once he stands, the car is left with a Health of its own, so later harm to the pooled
        // car cannot reach him.
        Assert.NotSame(Hero.Health, car.GetVehicleStatus().Health);
        Assert.Null(Hero.Transform.Parent);
    }

    [Fact]
    public void BlownUpAsACarItLeavesTheRobotBehindInTheWorld()
    {
        Fold();
        Hit(robot.car!.GetVehicleStatus(), 2 * Hero.Health.Max);
        Pass(0.5f);

        // The car went back to its pool whole, but the health that it shared stays the robot's, spent.
        Assert.True(Hero.Dead && Hero.Health.Current <= 0, $"The robot has {Hero.Health.Current} health left");
        Assert.Equal(TransformerForm.Robot, robot.currentForm);
        Assert.Null(robot.Object.Transform.Parent);
    }

    [Fact]
    public void UnderALowRoofItStaysACarUntilThereIsRoom()
    {
        Fold();
        // The underside at 3.5 m leaves room for the car but not for the robot.
        var roof = Block(new(-5, 3.5f, -475), new(5, 3.8f, -465));
        robot.Transform();
        Pass(0.5f);
        Assert.Equal((TransformerForm.Car, false), (robot.currentForm, robot.transformating));

        roof.DestroyNow();
        // Only half a second has passed since the refused attempt, so this call does nothing even
        // though the roof is gone. After 0.6 s more, 1.1 s in all, the next one is accepted.
        robot.Transform();
        Assert.False(robot.transformating);
        Pass(0.6f);
        robot.Transform();
        Assert.True(robot.transformating);
    }

    [Fact]
    public void ChangingShapeStopsTheSprintShakeAndTheSuperKick()
    {
        Park(new(0, 0, -467));
        (Stick, View) = (Vector2.UnitY, Quaternion.Identity);
        Hold(InputType.Sprint);
        Pass(0.5f);
        var shake = EffectManager.Instance.Create<SprintShake>();
        var kick = Hero.Object.GetInChildren<SuperKick>()!;
        // Both have to be active beforehand, or the check after the change would pass without
        // proving anything.
        Assert.True(shake.Playing && kick.KickConditions);

        robot.Transform();
        Tick();
        Assert.False(shake.Playing || kick.KickConditions);
    }

    [Fact]
    public void AsACarItIsNotKnockedDown()
    {
        Fold();
        Hero.ReplaceOnRagdoll(canWakeUp: false);
        Assert.True(Hero.Object.IsActive);
        Assert.Null(Hero.CurrentRagdoll);
    }
}
