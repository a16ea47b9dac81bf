/*
 * Shoots two robots at six shares of their fold, a row for each. The robots are built in turn at
 * the same place, so each holder is hidden once its row is done.
 */
using Content;
using Content.Vehicles;

namespace Workbench;

/// <summary>The robots' cars folding into the robots, the hero's and the enemy's, from the car to the standing figure.</summary>
sealed class FoldingSheet : Sheet
{
    static readonly float[] Shares = [0, 0.2f, 0.4f, 0.6f, 0.8f, 1];

    public override (int Width, int Height) TileSize => (360, 320);

    public override int Columns => Shares.Length;

    public override void Shoot(Studio studio)
    {
        studio.AddFloor();
        foreach (var (name, bodywork, trim, lamps) in (ReadOnlySpan<(string, Colour, Colour, Colour)>)
            [("Hero's robot", Palette.Red, Palette.Steel, Palette.Teal), ("Enemy robot", Palette.Ink, Palette.Orange, Palette.Shallows)])
        {
            var holder = new SceneObject(name);
            var model = RobotCar.AddFoldingModel(holder, bodywork, trim, lamps);
            // With the animator off, the poses set by hand below are not overwritten.
            model.Get<Animator>()!.Enabled = false;
            model.SetActive(true);
            foreach (float share in Shares)
            {
                RobotCar.Fold.Pose(model.Transform, share * RobotCar.FoldSeconds);
                studio.Pass(0.1f);
                // The bounds are the same for each share, so the car and the standing figure
                // appear at one scale. Share 0 carries the robot's name as its caption.
                studio.Shoot(share == 0 ? name : $"{share:P0}", Bounds.Around(new(0, 1.2f, 0), new(3.2f, 2.6f, 4.6f)), heading: 215, elevation: 14);
            }
            holder.SetActive(false);
        }
    }
}
