/*
 * Checks the built city and its cast by geometry instead of by play. The first two tests build the
 * city, add people or zones to it and probe the result with rays and spheres; the third compares
 * each person's full mesh with the coarse one.
 */
using Content.City;
using Content.Npcs;
using Game;
using Game.GlobalComponent;

namespace Tests.Npcs;

public sealed class PlacementTests : WorldTest
{
    [Fact]
    public void EveryPostHasGroundAndRoom()
    {
        PortMeridian.Build();
        Turf.Add();
        Bystanders.Add();

        Assert.All(Scenes.FindAll<ObjectRespawnerNPC>(includeInactive: true).Select(post => post.Transform), post =>
        {
            // The ray starts 0.1 above the post and is 0.25 long, so ground up to 0.15 below still
            // counts.
            Assert.True(Physics.Raycast(post.Position + Vector3.Up * 0.1f, Vector3.Down, 0.25f, Layers.Scenery), $"{post} hangs in the air");
            // The sphere spans heights 0.15 to 0.95, which keeps it clear of the ground the post
            // stands on.
            Assert.False(Physics.CheckSphere(post.Position + Vector3.Up * 0.55f, 0.4f, Layers.Scenery), $"{post} is inside something");
        });
    }

    [Fact]
    public void NoBuildingsVolumeSticksOutIntoTheOpen()
    {
        PortMeridian.Build();
        CityZones.Add();

        // Each corner is lifted to y = 120 and probed down to y = 2, so a corner over open street
        // finds nothing and fails.
        Assert.All(Scenes.FindAll<DontGoTrowBuilding>().Select(zone => zone.Require<ConvexCollider>()), volume => Assert.All(
            volume.Points.Select(corner => (volume.Transform.Position + corner) with { Y = 120 }),
            above => Assert.True(Physics.Raycast(above, Vector3.Down, 118, LayerMask.Of(Layers.SimpleStaticObject)))));
    }

    [Fact]
    public void EveryoneIsMuchCheaperFromAfarAndNoShorter() => Assert.All(Cast.All.Select(role => role.Look), look =>
    {
        Assert.InRange(look.CoarseMesh.TriangleCount, 300, look.Mesh.TriangleCount * 0.4f);
        Assert.Equal(look.Mesh.Bounds.Max.Y, look.CoarseMesh.Bounds.Max.Y, tolerance: 0.06f);
    });
}
