/*
 * Fills the two quays from fixed world coordinates. Each Build method sets down stacks, cranes and
 * boats, marks the lorry lanes and scatters clutter round the floodlights. Stack is shared by the
 * quays and the freighter's deck: it picks a random height for each row, adds one solid box for
 * the whole row and has DrawContainer add the visible containers. Boats stand at sea level, the
 * stacks ashore at ground level.
 */
namespace Content.City;

/// <summary>The two quays of the docks, with their cranes, stacks and ships.</summary>
public static class ContainerPort
{
    /// <summary>
    /// Width, height and length. The spacing of the stacks, their solids and the drawn details are
    /// worked out from it.
    /// </summary>
    public static readonly Vector3 Container = new(2.5f, 2.6f, 12);

    static readonly Vector2[] OilTanks = [new(356, 188), new(379, 190), new(356, 212), new(379, 214), new(368, 236)];
    static readonly Colour[] Liveries =
        [Palette.Red, Palette.Blue, Palette.Teal, Palette.Orange, Palette.CabYellow, Palette.Brick, Palette.White, Palette.Pine];

    public static void BuildNorthQuay(CityBuilder city)
    {
        // Six groups, from z = 52 to 147. A pitch of 19 leaves aisles 7 wide between containers 12
        // long.
        for (float z = 52; z < 160; z += 19)
        {
            Stack(new(342, CityPlan.GroundLevel, z), rows: 5, tallest: 3, city);
            Stack(new(366, CityPlan.GroundLevel, z), rows: 5, tallest: 4, city);
        }
        foreach (var tank in OilTanks)
            city.StandOnLand(tank, heading: 0, mesh => Cargo.DrawTank(mesh, radius: 9, height: 11));

        var quays = Field.At(new(350, 40));
        city.Trim.Slabs(quays.Outline, 6, quays.Colour, Flats.Level(1), city.Dice);
        // At heading 90 the boom points along +x and reaches x = 441, past the far side of the
        // freighter, which is 20 wide and centred on 422.
        city.StandOnLand(new(398, 72), heading: 90, mesh => DrawCrane(mesh, Palette.Red));
        city.StandOnLand(new(398, 122), heading: 90, mesh => DrawCrane(mesh, Palette.Red));
        MoorFreighter(new(422, CityPlan.SeaLevel, 95), city);
        // The lane runs along the line of the cranes and passes between their legs: it reaches 6.5
        // to each side, and the legs stand at 8.5.
        MarkOut(new(new(398, 24), new(398, 160)), city);
        MarkOut(new(new(311, -58), new(311, 62)), city);
        Litter([new(332, 40), new(384, 40), new(384, 100), new(384, 160), new(342, 176)], city);
    }

    public static void BuildSouthQuay(CityBuilder city)
    {
        for (float z = -122; z < -80; z += 19)
        {
            Stack(new(344, CityPlan.GroundLevel, z), rows: 6, tallest: 3, city);
            Stack(new(392, CityPlan.GroundLevel, z), rows: 7, tallest: 4, city);
        }
        city.StandOnLand(new(385, -66), heading: 0, mesh => DrawCrane(mesh, Palette.CabYellow));
        city.Stand(new(392, CityPlan.SeaLevel, 15.5f), heading: 90, mesh => Boats.Trawler(mesh, Palette.Red));
        city.Stand(new(380, CityPlan.SeaLevel, -50.5f), heading: -90, mesh => Boats.Trawler(mesh, Palette.Charcoal));
        MarkOut(new(new(340, -66), new(421, -66)), city);
        Litter([new(366, -137), new(418, -136), new(418, -84), new(329, -48)], city);
    }

    static void MoorFreighter(Vector3 position, CityBuilder city)
    {
        city.Stand(position, heading: 0, Boats.Freighter);
        // The outline is made about the ship's own origin, so it is shifted by the mooring
        // position here.
        city.Footprint([.. Boats.Waterplane(Boats.FreighterSize).Select(point => point + position.XZ)], position.Y + Boats.FreighterDeck);
        // Six bays, centred from z = -32 to 31, all forward of the bridge house, whose front is at
        // -42. Seven rows 2.7 apart from -8.1 end at +8.1, centred on the deck.
        for (float z = -32; z < 32; z += Container.Z + 0.6f)
            Stack(position + new Vector3(-8.1f, Boats.FreighterDeck, z), rows: 7, tallest: 3, city);
    }

    /// <summary>Rows of containers side by side, eastwards from a point. Their uneven heights make steps to climb.</summary>
    static void Stack(Vector3 first, int rows, int tallest, CityBuilder city)
    {
        for (int row = 0; row < rows; row++)
        {
            var foot = first + Vector3.Right * row * (Container.X + 0.2f);
            // Adding one to the upper bound counts on the whole-number range leaving its end out,
            // so that heights run from 1 to tallest.
            int height = city.Dice.Range(1, tallest + 1);
            // A solid is placed by its centre, hence half the height: three levels make a box 7.8
            // high centred 3.9 above the foot.
            city.Solid(foot + Vector3.Up * height * Container.Y / 2, Container with { Y = height * Container.Y });
            for (int level = 0; level < height; level++)
                DrawContainer(foot + Vector3.Up * level * Container.Y, Colour.Lerp(city.Dice.Pick(Liveries), Palette.Stone, 0.12f), city);
        }
    }

    static void DrawContainer(Vector3 foot, Colour colour, CityBuilder city)
    {
        var half = Container / 2;
        city.Mass.Paint(colour).Block(foot - half.Flat, foot + half.Flat + Vector3.Up * Container.Y);
        // Each pass draws one long side and one end, and the half turn of the second pass supplies
        // the opposite pair.
        for (int side = 0; side < 2; side++)
        {
            using (city.Trim.Paint(colour.Shaded(0.82f)).At(foot, yaw: side * 180))
            {
                // Eight ribs, from -5.4 to 5.41, leave nearly equal margins at the ends. Like the
                // doors, they stand 0.02 off the box so as not to share its plane.
                for (float z = 0.6f - half.Z; z < half.Z - 0.5f; z += 1.48f)
                    city.Trim.Wall(new(half.X + 0.02f, z), new(half.X + 0.02f, z + 0.45f), 0.2f, Container.Y - 0.2f);
                var door = new Edge(new(0.06f, -half.Z - 0.02f), new(half.X - 0.18f, -half.Z - 0.02f));
                city.Trim.Mirror(() => city.Trim.Wall(door.From, door.To, 0.2f, Container.Y - 0.2f));
            }
        }
    }

    /// <summary>A lane for lorries, in yellow on darker concrete.</summary>
    static void MarkOut(Edge lane, CityBuilder city)
    {
        city.Ground.Paint(Surfaces.Hardstanding.Shaded(0.8f)).Stripe(lane, 13, Flats.Level(2));
        // The edge lines lie 0.5 inside the lane, and one level above it.
        city.Trim.Paint(Palette.CabYellow).Stripe(lane.Shifted(6), 0.3f, Flats.Level(3)).Stripe(lane.Shifted(-6), 0.3f, Flats.Level(3));
        city.Trim.Paint(Palette.White).Dashes(lane, 2, lane.Length - 2, 0, new(0.2f, 2.5f), Flats.Level(3));
    }

    static void Litter(Vector2[] masts, CityBuilder city)
    {
        foreach (var mast in masts)
        {
            city.Put(Cargo.Floodlight, mast, city.Dice.Range(0, 180f));
            city.Put(Cargo.Crates, mast + new Vector2(0, 3), city.Dice.Range(0, 40f));
            city.Scatter(Cargo.Barrels, mast + new Vector2(1, -2.5f));
        }
    }

    /// <summary>Its boom reaches forward, over the water.</summary>
    static void DrawCrane(MeshBuilder mesh, Colour colour)
    {
        const float Leg = 8.5f, Portal = 15, Boom = 33, Apex = 50;
        // Mirror supplies the other half, so the coordinates here are for +x. The beams between
        // front and back legs sit at Portal, 15 up, which leaves the way beneath open.
        mesh.Mirror(() =>
        {
            mesh.Paint(colour, gloss: 0.3f).Beam(new(7, 0, Leg), new(7, Boom, Leg), new(1.3f))
                .Beam(new(7, 0, -Leg), new(7, Boom, -Leg), new(1.3f));
            mesh.Beam(new(7, Portal, -Leg), new(7, Portal, Leg), new(1.1f, 1.4f)).Beam(new(7, Portal, Leg), new(7, Boom - 1, -Leg), new(0.8f));
            mesh.Beam(new(7, Boom, Leg), new(0.6f, Apex, Leg - 2), new(0.9f)).Beam(new(7, Boom, -Leg), new(0.6f, Apex, Leg - 2), new(0.6f));
            mesh.Paint(Palette.White).Beam(new(0.6f, Apex, Leg - 2), new(1.6f, Boom, 38), new(0.3f))
                .Beam(new(0.6f, Apex, Leg - 2), new(1.6f, Boom, -21), new(0.3f));
            // The cables run down to 19, the top of the yellow spreader drawn below, which is 12
            // by 2.4, close to a container's length and width. Cables, spreader and cab must move
            // together along z.
            mesh.Paint(Palette.Ink).Beam(new(1.5f, Boom - 2, 25), new(4, 19, 25), new(0.14f));
        });
        foreach (float z in new[] { -Leg, Leg })
        {
            mesh.Paint(colour, gloss: 0.3f).Box(new(0, Boom, z), new(15.6f, 1.6f, 1.5f));
            mesh.Paint(Palette.Charcoal).Mirror(() => mesh.Block(new(4.5f, 0, z - 0.8f), new(9.5f, 1.4f, z + 0.8f)));
        }
        // The boom is 66 long and centred on 10, so it runs from -23 to 43 and covers both points
        // where the stays land, at -21 and 38.
        mesh.Paint(Palette.White).Box(new(0, Boom - 0.2f, 10), new(4, 1.6f, 66)).Box(new(0, Boom + 2.7f, -13), new(7, 4.2f, 10));
        mesh.Paint(Palette.CabYellow).Box(new(0, 18.7f, 25), new(12, 0.6f, 2.4f));
        mesh.Paint(Palette.DarkGlass, gloss: 1).Box(new(0, Boom - 2.2f, 23.5f), new(3.4f, 2.4f, 5));
    }
}
