/*
 * Stands the townsfolk in a row once, then turns them all on the spot for each of three pictures.
 * Stand builds and places each model, and Shoot only changes the rotation.
 */
using Content.People;

namespace Workbench;

/// <summary>The townsfolk in a row, from three sides.</summary>
sealed class PeopleSheet : Sheet
{
    const float RowLength = 10.5f;

    public override (int Width, int Height) TileSize => (1560, 380);

    public override int Columns => 1;

    public override void Shoot(Studio studio)
    {
        studio.AddFloor();
        var models = Townsfolk.All.Select(Stand).ToArray();
        foreach (var (caption, heading) in new[] { ("Front", 195), ("Side", 270), ("Back", 15) })
        {
            foreach (var model in models)
                model.Rotation = Quaternion.Euler(0, heading, 0);
            studio.Pass(0);
            string counts = string.Join(", ", Townsfolk.All.Select(look => $"{look.Name} {look.Mesh.TriangleCount}"));
            studio.Shoot($"{caption}. Triangles: {counts}", from: new(0, 2, -12), new(0, 0.95f, 0), fieldOfView: 12.5f);
        }
    }

    static Transform Stand(Look look, int place)
    {
        var model = new SceneObject(look.Name);
        HumanModel.Build(model, look);
        // The place serves as the time in seconds, so neighbours are caught at different moments
        // of the clip.
        GroundClips.Idle.Pose(model.Transform, place);
        // Centres the row on the origin. With four people the first stands at (0.5 / 4 - 0.5) *
        // 10.5 = -3.94 and the last at 3.94.
        model.Transform.Position = Vector3.Right * ((place + 0.5f) / Townsfolk.All.Length - 0.5f) * RowLength;
        return model.Transform;
    }
}
