/*
 * Builds each of the townsfolk in turn and shoots a portrait framed on the head bone, so the
 * camera follows each person's height.
 */
using Content.People;

namespace Workbench;

/// <summary>Everyone's portrait.</summary>
sealed class FacesSheet : Sheet
{
    public override (int Width, int Height) TileSize => (380, 440);

    public override int Columns => 5;

    public override void Shoot(Studio studio)
    {
        foreach (var look in Townsfolk.All)
        {
            var model = new SceneObject(look.Name);
            model.Transform.Rotation = Quaternion.Euler(0, 200, 0);
            var head = HumanModel.Build(model, look)[(int)HumanBone.Head].Position + Vector3.Up * 0.03f;
            studio.Pass(0);
            studio.Shoot(look.Name, from: head + new Vector3(0, 0.1f, -1.5f), head, fieldOfView: 19);
            // Each model stands on the same spot, so this one must go before the next.
            model.DestroyNow();
        }
    }
}
