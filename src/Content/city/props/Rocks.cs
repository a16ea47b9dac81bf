/*
 * Makes a boulder from two overlapping clumps borrowed from Trees, in rock colours and with the
 * leaves' glow turned off.
 */
namespace Content.City;

public static class Rocks
{
    public static readonly Prop Boulder = new("Boulder", MeshBuilder.Make(mesh =>
    {
        Trees.Clump(mesh, new Dice(11), new(0, 0.25f, 0), new(1.3f, 1, 1.05f), Surfaces.Rock, glow: 0);
        Trees.Clump(mesh, new Dice(12), new(1.1f, -0.1f, 0.6f), new(0.75f, 0.6f, 0.7f), Surfaces.Rock.Shaded(0.9f), glow: 0);
    }))
    { Body = new(new(-0.9f, -0.6f, -0.7f), new(0.9f, 1, 0.7f)), DrawDistance = 260 };
}
