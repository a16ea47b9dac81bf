using Content.People;
using Content.Vehicles;
using Game.Vehicle;

namespace Workbench;

/// <summary>The steering wheel of the car that the hero drives, at full lock to the left, straight and to the right, through the windscreen.</summary>
sealed class SteeringSheet : Sheet
{
    /// <summary>Degrees of the front wheels, to the right.</summary>
    static readonly float[] Locks = [-30, 0, 30];

    public override (int Width, int Height) TileSize => (480, 360);

    public override void Shoot(Studio studio)
    {
        studio.AddFloor();
        var design = CarDesigns.Of(VehicleList.Taxi);
        var car = new SceneObject("Car");
        var cabin = CarInterior.Of(design).Spawn(car.Transform).Require<CarSpecific>();
        CarsSheet.Finish(car, design, cabin.m_Renderers);
        var driver = car.AddChild("Driver");
        var hips = HeroModel.Build(driver)[(int)HumanBone.Hips];
        DrivingClips.Seated.Pose(driver.Transform, 0);
        driver.Transform.Position += design.Seat - hips.Position;

        var wheel = design.Seat + DrivingClips.SteeringWheel;
        foreach (float angle in Locks)
        {
            cabin.TurnSteeringWheel(angle);
            studio.Shoot($"{angle:+0;-0;0}°", wheel + new Vector3(0.3f, 0.8f, 1.4f), wheel, fieldOfView: 30);
        }
    }
}
