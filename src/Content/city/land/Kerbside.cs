/*
 * Sets lamps, trees, signs and small props along both kerbs of a street, then marks its parking
 * bays. Furnish runs one routine from each junction, so each kerb is the left edge of the line
 * that leaves that junction. FurnishSide trims the kerb at both ends, walks it in even steps, and
 * lets the step's index choose the prop. Choices draw on the builder's dice, so adding or
 * reordering a draw can change what follows.
 */
namespace Content.City;

/// <summary>Furnishes both sides of a street. Everything stands within 1.3 m of the kerb, which leaves the walking line 2 m clear.</summary>
public static class Kerbside
{
    const float FromKerb = 0.85f, Spacing = 13, ClearOfMouth = 8, ClearOfBend = 11, ClearOfGates = 9;

    /// <summary>Where cars drive in over the pavement, and where people walk on to the pier.</summary>
    static readonly Vector2[] Gates =
    [
        .. CityPlan.Lots.Where(lot => lot.Use != LotUse.Ordinary).Select(lot => lot.Front.Middle),
        CityPlan.Pier.At(-18),
        Airfield.Drive.From,
        ArmyYard.Drive.From,
    ];

    public static void Furnish(Street street, CityBuilder city)
    {
        FurnishSide(street, street.From, city);
        FurnishSide(street, street.To, city);
    }

    static void FurnishSide(Street street, Junction from, CityBuilder city)
    {
        var side = street.Leaving(from).Shifted(street.Kind.HalfWidth);
        float Clearance(Junction at) => at.IsCrossing ? street.MouthAt(at) + ClearOfMouth : ClearOfBend;
        float start = Clearance(from), end = side.Length - Clearance(street.OtherEnd(from));
        var kerb = new Edge(side.At(start), side.At(end));
        var pavement = CityPlan.Pavements.First(loop => loop.Corners.Any(corner => corner.Leaving == street && corner.Junction == from));
        // The outermost loop is not asked for a lot inside it, so its district is looked up from
        // the kerb's own middle.
        var district = pavement.IsOutermost ? CityPlan.DistrictAt(kerb.Middle) : CityPlan.LotInside(pavement).District;
        Paving.ScatterSlabs(new(side.At(start - 4), side.At(end + 4)), pavement, city);

        float facingRoad = Edge.HeadingOf(-kerb.Left);
        // Spacing is a target that rounding adjusts: a 40 m kerb gets 3 gaps and 7 spots 6.67 m
        // apart, with lamps at 0 and 26.7 m and trees at 13.3 and 40 m. The minimum of one gap
        // prevents a division by zero below.
        int gaps = Math.Max(1, Maths.RoundToInt(kerb.Length / Spacing));
        var lamp = district is District.OldTown or District.Seafront or District.Park ? Furniture.Lantern : Furniture.StreetLamp;
        var tree = TreeFor(district, city.Dice);
        for (int i = 0; i <= gaps * 2; i++)
        {
            var spot = kerb.At(kerb.Length * i / (gaps * 2), FromKerb);
            // The index still advances past a skipped spot, so the props beyond a gate keep their
            // rhythm.
            if (Array.Exists(Gates, gate => Vector2.Distance(gate, spot) < ClearOfGates))
                continue;

            if (i % 4 == 0)
                city.Put(lamp, spot, facingRoad);
            else if (i % 4 == 2 && tree is not null)
                PlantTree(tree, spot, kerb, city);
            else if (i == 1 && from.IsCrossing)
                city.Put(city.Dice.Pick([Furniture.ParkingSign, Furniture.SpeedSign, Furniture.Hydrant]), spot, kerb.Heading);
            else if (city.Dice.Chance(district is District.Suburbs or District.Docks ? 0.15f : 0.5f))
                city.Put(city.Dice.Pick(Furniture.Sundries), spot, facingRoad + 180);
        }

        if (street.Kind.HasParking)
            MarkParking(street, kerb, city);
    }

    /// <summary>
    /// Drawn once per side, so a side has one kind of tree. Null leaves the tree spots to the
    /// sundries.
    /// </summary>
    static Prop? TreeFor(District district, Dice dice) => district switch
    {
        District.Seafront => Trees.Palm,
        District.Suburbs => dice.Pick([Trees.Cherry, Trees.Lime, Trees.Maple, Trees.Plane]),
        District.Downtown or District.Midtown or District.Park => dice.Pick([Trees.Plane, Trees.Lime]),
        District.OldTown when dice.Chance(0.4f) => Trees.Lime,
        _ => null,
    };

    static void PlantTree(Prop tree, Vector2 spot, Edge kerb, CityBuilder city)
    {
        city.Scatter(tree, spot, 0.9f, 1.15f);
        // The bare patch starts 0.85 + 0.1 - 0.575 = 0.375 m from the kerb, just behind the kerb
        // stone.
        city.Trim.Paint(Palette.Bark.Shaded(1.15f)).Stripe(new(spot, spot + kerb.Direction), -0.8f, 0.8f, 0.1f, 1.15f, Flats.Level(2));
    }

    static void MarkParking(Street street, Edge kerb, CityBuilder city)
    {
        const float BayLength = 6.5f;
        int bays = (int)((kerb.Length - 8) / BayLength);
        // Centres the row: a 40 m kerb has 4 bays, the first starting at 7 m. The negative offset
        // lies on the road side.
        float first = (kerb.Length - bays * BayLength) / 2, middle = -street.Kind.Shoulder / 2;
        for (int i = 0; i <= bays; i++)
            city.Trim.Paint(Palette.White.Shaded(0.8f))
                .Stripe(kerb, first + i * BayLength, first + i * BayLength + 0.12f, middle, 2.1f, Flats.Coat);

        // The gate distance grows by a bay's length because a parked car reaches beyond the bay's
        // middle.
        var bay = kerb.At(first + (city.Dice.Range(0, bays) + 0.5f) * BayLength, middle);
        if (bays > 1 && !Array.Exists(Gates, gate => Vector2.Distance(gate, bay) < ClearOfGates + BayLength))
            city.Mark(new(PlaceKind.Parking, street.Name, bay.AtHeight(0), kerb.Reversed.Heading));
    }
}
