/*
 * Lines up each role that is not a civilian, and the Marauder's robot, in one row and photographs
 * the row from three distances. The captions of the first two pictures give the average triangle
 * count of the mesh they are about.
 */
using Content.Npcs;
using Content.People;
using Content.Vehicles;

namespace Workbench;

/// <summary>The police, the army, the gangs and the enemy robot: close by, in their coarse meshes, and as a player sees them from down the street.</summary>
sealed class CastSheet : Sheet
{
    const float Spacing = 0.8f;

    public override (int Width, int Height) TileSize => (1920, 340);

    public override int Columns => 1;

    public override void Shoot(Studio studio)
    {
        studio.AddFloor();
        Role[] armed = [.. Cast.All.Except(Cast.Civilians), Marauder.Robot];
        foreach (var (place, role) in armed.Index())
        {
            var model = new SceneObject(role.Look.Name);
            HumanModel.Build(model, role.Look);
            // The place serves as the time in the clip too, so neighbours do not stand in the same
            // pose.
            StreetClips.Idle.Pose(model.Transform, place);
            // Centres the row on x = 0: with 10 figures they stand from (0.5 - 5) x 0.8 = -3.6 to
            // 3.6.
            model.Transform.SetPose(Vector3.Right * (place + 0.5f - armed.Length / 2f) * Spacing, Quaternion.Euler(0, 195, 0));
        }

        Shoot($"Near: {armed.Average(role => role.Look.Mesh.TriangleCount):0} triangles", distance: 14, fieldOfView: 9.6f);
        // Twice the distance with half the field of view keeps the figures about as large as in
        // the picture before.
        Shoot($"Far, enlarged: {armed.Average(role => role.Look.CoarseMesh.TriangleCount):0} triangles", distance: 28, fieldOfView: 4.8f);
        Shoot("At 30 m in a window 1080 pixels high", distance: 30, fieldOfView: 19);

        void Shoot(string caption, float distance, float fieldOfView)
        {
            studio.Camera.Transform.Position = new(0, 2, -distance);
            // Taking a picture lets no time pass, so a tick must run after the camera has moved
            // for anything chosen by distance to catch up.
            studio.Pass(Time.TickSeconds);
            studio.Shoot(caption, studio.Camera.Transform.Position, new(0, 1, 0), fieldOfView);
        }
    }
}
