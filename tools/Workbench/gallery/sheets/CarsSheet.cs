/*
 * Photographs each car design with the hero seated in it, then a wreck of the first design. Shoot
 * builds a car, ShootBothEnds turns it for two pictures and hides it, and with four columns a row
 * holds two cars. Finish adds wheels and paint, and BoardingSheet uses it too.
 */
using Content.People;
using Content.Vehicles;

namespace Workbench;

/// <summary>Every road car, the robots' among them, from the front and the back, with a driver; then a wreck.</summary>
sealed class CarsSheet : Sheet
{
    public override (int Width, int Height) TileSize => (480, 280);

    public override int Columns => 4;

    /// <summary>Gives a model its wheels and its first colour.</summary>
    public static void Finish(SceneObject car, CarDesign design, Renderer[] painted)
    {
        foreach (var hub in design.Hubs)
            CarModel.Wheel(car.AddChild("Wheel", hub), design, hub.X);
        // A design without paints is left white.
        foreach (var renderer in painted)
            renderer.Tint = design.Paints.FirstOrDefault(Colour.White);
    }

    public override void Shoot(Studio studio)
    {
        studio.AddFloor();
        foreach (var design in (CarDesign[])[.. CarDesigns.All, RobotCar.Design, Marauder.Design])
        {
            var car = new SceneObject("Car");
            Finish(car, design, CarModel.Body(car, design));
            var driver = car.AddChild("Driver");
            var hips = HeroModel.Build(driver)[(int)HumanBone.Hips];
            DrivingClips.Seated.Pose(driver.Transform, 0);
            // The hips are measured after posing, because the pose moves them. Shifting the driver
            // by the gap between seat and hips puts the hips on the seat. This works in the
            // design's own coordinates because the car has not been turned yet.
            driver.Transform.Position += design.Seat - hips.Position;

            var meshes = CarModel.MeshesOf(design);
            Mesh[] parts = [meshes.Closed.Paint, meshes.Closed.Trim, meshes.Closed.Glass, meshes.FittingsWhole];
            // One wheel's triangles are left out of this sum and stand in the caption as a factor
            // of 4.
            int triangles = parts.Sum(part => part.TriangleCount);
            ShootBothEnds(studio, car, design, $"{design.Name}: {triangles} + 4 x {meshes.Wheel.TriangleCount} triangles");
        }

        var wreck = new SceneObject("Wreck");
        CarModel.Wreck(wreck, CarDesigns.All[0]);
        ShootBothEnds(studio, wreck, CarDesigns.All[0], "Wreck");
    }

    /// <summary>The car turns and the camera stays, with the sun behind it.</summary>
    static void ShootBothEnds(Studio studio, SceneObject car, CarDesign design, string caption)
    {
        // The box grows with the design, so a small car fills the picture as much as a large one.
        var frame = Bounds.Around(Vector3.Up * design.Size.Y * 0.42f, design.Size * 0.68f);
        foreach (float heading in (ReadOnlySpan<float>)[262, 0])
        {
            car.Transform.EulerAngles = new(0, heading, 0);
            studio.Pass(1);
            // Only the first of the two pictures, at 262 degrees, has a caption.
            studio.Shoot(heading == 0 ? "" : caption, frame, heading: 215, elevation: 13);
        }
        car.SetActive(false);
    }
}
