/*
 * Turns a table of who walks where into one weighted marker for each district that has lots, all
 * under a single parent. Place takes a row, gathers the plan's lots of that district, averages
 * their centres and hands the cast's templates to the marker there. Rows and lots meet only
 * through the District value, so a district without a row gets no marker.
 */
using Content.Npcs;
using Game.Traffic;

namespace Content.City;

/// <summary>Who walks the pavements of each district: one marker in the middle of its lots, with weights for the townsfolk.</summary>
public static class Walkers
{
    /// <summary>
    /// The weights go unchanged into Percent, and the rows differ in their totals: Downtown's come
    /// to 12, the Docks' to 8.
    /// </summary>
    static readonly (District District, (string Who, float Weight)[] Crowd)[] Districts =
    [
        (District.Downtown, [("Banker", 3), ("Clerk", 3), ("Designer", 2), ("Courier", 2), ("Tourist", 1), ("Student", 1)]),
        (District.Midtown, [("Clerk", 2), ("Nurse", 2), ("Teacher", 2), ("Courier", 2), ("Student", 2), ("Pensioner", 1)]),
        (District.OldTown, [("Florist", 3), ("Student", 2), ("Designer", 2), ("Tourist", 2), ("Pensioner", 2)]),
        (District.Suburbs, [("Teacher", 3), ("Pensioner", 3), ("Runner", 2), ("Florist", 1), ("Student", 1), ("Skater", 1)]),
        (District.Seafront, [("Surfer", 3), ("Tourist", 3), ("Skater", 2), ("Runner", 2), ("Designer", 1)]),
        (District.Docks, [("Docker", 5), ("Courier", 2), ("Clerk", 1)]),
        (District.Park, [("Runner", 3), ("Skater", 2), ("Pensioner", 2), ("Tourist", 2), ("Student", 1)]),
    ];

    /// <summary>Returns the markers' parent.</summary>
    public static SceneObject Place()
    {
        var root = new SceneObject("CiviliansWeightPoints");
        foreach (var (district, crowd) in Districts)
        {
            var lots = CityPlan.Lots.Where(lot => lot.District == district).ToArray();
            if (lots.Length == 0)
                continue;

            // The plain mean, whatever the size of a lot: centres (0, 0) and (10, 20) give (5,
            // 10). The check above keeps out a count of zero, which would make the position NaN.
            var middle = lots.Aggregate(Vector2.Zero, (sum, lot) => sum + lot.Centre) / lots.Length;
            root.AddChild(district.ToString(), middle.AtHeight(CityPlan.GroundLevel)).Add(new CivilianWeightObject
            {
                Distribution = new()
                {
                    Chances = [.. crowd.Select(person => new PrefabDistribution.Chance { Prefab = Cast.Named(person.Who).Template, Percent = person.Weight })],
                },
            });
        }
        return root;
    }
}
