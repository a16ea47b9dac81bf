/*
 * Waits on the quay for a car that carries a robot, keeps the view on it until the robot takes its
 * place, then waits for the robot to come for the hero and hurt him. Each wait polls the scene,
 * and the car and the robot found by the first two are what the later steps watch.
 */
using Content.City;
using Game.Enemy;
using Game.Vehicle;

namespace Workbench;

// The robots that hide in the traffic.
sealed partial class Fleet
{
    /// <summary>On the quay, where robots keep coming: a black car drives up, unfolds into a robot, and the robot sets about the hero.</summary>
    static void EnemyRobot(Play play)
    {
        play.EnterGame();
        play.StartAfresh();
        play.StandAt(CityZones.CranePath.Offset(new(0, 0, -40)), heading: 0);
        DrivableVehicle? car = null;
        play.Until("a car with a robot in it comes for the hero", () =>
        {
            car = Scenes.FindAll<DrivableVehicle>().FirstOrDefault(it => it.HasCarTransformer && it.Object.IsActive
                && Vector3.Distance(it.Transform.Position, play.Feet) < 60);
            return car is not null;
        }, withinSeconds: 90);
        play.LookAt(car!.Transform.Position);
        play.Picture("robot-car-coming");

        Transformer? robot = null;
        play.Until("it stops and unfolds", () =>
        {
            if (car.Object.IsActive)
                play.NudgeViewTowards(car.Transform.Position);
            // The hero can carry a Transformer too, as in Robot, so a BaseNPC is asked for as well
            // to pick out the enemy.
            robot = Scenes.FindAll<Transformer>().FirstOrDefault(it => it.Object.IsActive && it.Get<BaseNPC>() is not null);
            return robot is not null;
        }, withinSeconds: 40);
        play.Expect("the car is gone into the robot", !car.Object.IsActive);
        play.Pass(1.5f);
        play.LookAt(robot!.Object.Transform.Position + Vector3.Up * 1.5f);
        play.Picture("robot-unfolding");

        var npc = robot.Require<BaseNPC>();
        play.Until("the robot stands and comes for the hero", () => npc.CurrentControllerType == BaseNPC.NPCControllerType.Smart, withinSeconds: 10);
        play.Until("it lands a blow", () =>
        {
            // The robot moves, so the view is turned towards it at each check; any loss from full
            // health counts as the blow.
            play.NudgeViewTowards(npc.Transform.Position + Vector3.Up * 1.5f);
            return play.Hero.Health.Current < play.Hero.Health.Max;
        }, withinSeconds: 30);
        play.Picture("robot-fighting");
    }
}
