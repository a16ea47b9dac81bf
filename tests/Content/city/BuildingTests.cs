/*
 * Puts up each built-on lot by itself to check its outlines, then the whole city to probe its
 * walls and yards with rays and spheres. The outlines come from BuiltLots, while the physics tests
 * must call PortMeridian.Build first, or their casts have nothing to hit.
 */
using Content.City;
using Game;

namespace Tests.City;

public sealed class BuildingTests : WorldTest
{
    static IEnumerable<(Lot Lot, List<Footprint> Footprints)> BuiltLots => CityPlan.Lots.Where(lot => lot.IsBuiltOn).Select(lot =>
    {
        var city = new CityBuilder(lot.Name);
        Buildings.Build(lot, city);
        return (lot, city.Footprints);
    });

    [Fact]
    public void BuildingsKeepToTheirLotAndOutOfEachOther()
    {
        foreach (var (lot, footprints) in BuiltLots)
        {
            foreach (var (i, plan) in footprints.Select(footprint => footprint.Outline).Index())
            {
                Assert.True(plan.All(lot.Contains), $"The building at {plan[0]} stands outside {lot.Name}");
                // Compares only with the outlines before this one, so a pair is tested once and no
                // outline meets itself.
                Assert.False(footprints.Take(i).Any(other => Cutouts.Overlap(other.Outline, plan)), $"Buildings overlap at {plan[0]} in {lot.Name}");
            }
        }
    }

    [Fact]
    public void StreetWallsAreSolidToTheRoofWithNothingOverAClimbersHead()
    {
        const float Reach = 0.6f;
        LayerMask structures = LayerMask.Of(Layers.SimpleStaticObject);
        PortMeridian.Build();

        // Keeps the walls on the lot's border: a metre outwards from their middle is already
        // outside the lot.
        var walls = from built in BuiltLots
                    from footprint in built.Footprints
                    from wall in Edge.Around(footprint.Outline)
                    where !built.Lot.Contains(wall.Shifted(-1).Middle)
                    select (wall, footprint.Height);
        Assert.All(walls, climb =>
        {
            // The foot stands 0.6 m outside the wall, so a ray of that length inwards just reaches
            // its face.
            var (foot, inwards) = (climb.wall.Shifted(-Reach).Middle, climb.wall.Left.AtHeight(0));
            Assert.False(Physics.Raycast(foot.AtHeight(1), Vector3.Up, out _, climb.Height + 2, structures));
            Assert.True(Physics.Raycast(foot.AtHeight(1), inwards, out _, Reach, structures));
            Assert.True(Physics.Raycast(foot.AtHeight(climb.Height - 0.1f), inwards, out _, Reach, structures));
        });
    }

    [Theory]
    [InlineData(PlaceKind.Garage, 1)]
    [InlineData(PlaceKind.GangYard, 4)]
    public void ACarCanDriveOutOfEveryYard(PlaceKind kind, int count)
    {
        PortMeridian.Build();
        var yards = PortMeridian.Model.PlacesOf(kind).ToList();

        Assert.Equal(count, yards.Count);
        // At 1.6 m up, a sphere of radius 1.4 clears the ground by 0.2 m.
        Assert.All(yards, yard =>
            Assert.False(Physics.SphereCast(yard.Offset(new(0, 1.6f, 0)), 1.4f, yard.Rotation * Vector3.Forward, out _, yard.Size.Y / 2 + 12)));
    }
}
