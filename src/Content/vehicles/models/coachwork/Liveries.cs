/*
 * Adds service markings to the outside of a car. Add makes one pass per side, -1 for left and 1
 * for right, and puts door markings into that side's own door and the rest into the shell, because
 * mirrored lettering would read backwards. Patch draws flat rectangles and Write draws words.
 * Paint set on a builder holds until the next Paint, and some steps rely on the colour left by the
 * one before.
 */
namespace Content.Vehicles;

/// <summary>The colours, markings and roof signs of taxis, police cars and ambulances.</summary>
static class Liveries
{
    /// <summary>Markings float this far off the paint.</summary>
    const float Proud = 0.005f;

    static readonly Vector3 BeaconSize = new(0.42f, 0.11f, 0.24f);

    /// <summary>Strokes through the points of a grid numbered like a keypad, with 1 at the bottom left.</summary>
    static readonly Dictionary<char, string> Letters = new()
    {
        ['A'] = "1793 46",
        ['C'] = "9713",
        ['E'] = "9713 45",
        ['I'] = "82 79 13",
        ['L'] = "713",
        ['O'] = "17931",
        ['P'] = "17964",
        ['T'] = "79 82",
        ['X'] = "19 73",
    };

    /// <summary>
    /// Without one of these liveries the car stays white, so that a tint can colour it.
    /// </summary>
    public static (Colour Body, Colour Doors) ColoursOf(Livery livery) => livery switch
    {
        Livery.Taxi => (Palette.CabYellow, Palette.CabYellow),
        Livery.Police => (Palette.Navy, Palette.White),
        Livery.Ambulance => (Palette.White, Palette.White),
        _ => (Colour.White, Colour.White),
    };

    public static void Add(CarDesign design, Panel shell, Panel leftDoor, Panel rightDoor)
    {
        var body = design.Body;
        foreach (var (door, side) in new[] { (leftDoor.Trim, -1), (rightDoor.Trim, 1) })
        {
            if (design.Livery == Livery.Taxi)
                MarkTaxi(body, shell.Trim, door, side);
            else if (design.Livery == Livery.Police)
                MarkPolice(body, shell.Trim, door, side);
            else if (design.Livery == Livery.Ambulance)
                MarkAmbulance(body, shell.Trim, door, side);
        }
    }

    /// <summary>Covers one half of the light bar: red on the left, blue on the right.</summary>
    public static Mesh Flash(CarBody body, float side) => MeshBuilder.Make(kit =>
        kit.Paint(Colour.Hex(side < 0 ? 0xFF5040u : 0x58A8FFu), glow: 1).Box(Beacon(body, side), BeaconSize + new Vector3(0.06f), bevel: 0.03f));

    /// <summary>
    /// Flash and AddBeacon both take their place from here, so the cover, 0.03 larger on each side,
    /// stays over its lamp.
    /// </summary>
    static Vector3 Beacon(CarBody body, float side) => new(side * 0.33f, body.Roof + 0.09f, body.RoofLine.Front - 0.45f);

    static void MarkTaxi(CarBody body, MeshBuilder shell, MeshBuilder door, float side)
    {
        const float Square = 0.075f;
        // Counts the squares that fit between the car's middle and the wheel arch, rounded down:
        // axle 1.35 and arch radius 0.38 give 0.92 / 0.075, so 12 each way.
        int count = (int)((body.Axle - body.ArchRadius - 0.05f) / Square);
        for (int i = -count; i < count; i++)
        {
            // The remainder lines the squares up with the door's rear edge, so none straddles the
            // gap. For odd negative i, i & 1 is still 1, where i % 2 would be -1 and spoil the
            // chequer.
            float z = body.Pillars[0] % Square + i * Square, y = body.Belt - 0.22f - (i & 1) * Square;
            Patch((z + Square / 2 > body.Pillars[0] ? door : shell).Paint(Palette.Ink), side * body.HalfWidth, z, z + Square, y - Square, y);
        }

        var sign = new Vector3(0, body.Roof + 0.08f, body.RoofLine.Front - 0.55f);
        // Both passes share one sign, so only the right-hand pass builds it.
        if (side > 0)
            shell.Paint(Palette.LampLight, glow: 0.6f).Box(sign, new(0.56f, 0.19f, 0.18f), bevel: 0.02f);
        // The right pass writes on the back at yaw 0, the left pass on the front at yaw 180.
        using (shell.At(sign + Vector3.Back * side * (0.09f + Proud), yaw: 90 - side * 90))
            Write(shell.Paint(Palette.Ink), "TAXI", height: 0.1f);
    }

    static void MarkPolice(CarBody body, MeshBuilder shell, MeshBuilder door, float side)
    {
        using (door.At(new(side * (body.HalfWidth + Proud), body.Belt - 0.38f, (body.WindowLine.Front + body.Pillars[0]) / 2), yaw: -side * 90))
            Write(door.Paint(Palette.Navy), "POLICE", height: 0.16f);
        AddBeacon(body, shell, side);
    }

    static void MarkAmbulance(CarBody body, MeshBuilder shell, MeshBuilder door, float side)
    {
        float box = side * (body.HalfWidth + 0.05f), front = body.WindowLine.Back, back = body.Ends.Back + 0.09f;
        float middle = (front + back) / 2, height = body.BoxTop - 0.5f;
        Patch(door.Paint(Palette.Orange), side * body.HalfWidth, body.Pillars[0], body.WindowLine.Front - 0.1f,
            body.Belt - 0.36f, body.Belt - 0.21f);
        Patch(shell.Paint(Palette.Orange), box, back, front, body.Belt, body.Belt + 0.2f);
        float corner = box - side * 0.07f, doors = body.Ends.Back - 0.028f;
        // This is still orange from the line above. Running from the smaller x to the larger keeps
        // the wall facing backwards on both sides.
        shell.Wall(new(MathF.Min(0, corner), doors), new(MathF.Max(0, corner), doors), body.Belt, body.Belt + 0.2f);
        Patch(shell.Paint(Palette.Teal), box, middle - 0.1f, middle + 0.1f, height - 0.32f, height + 0.32f);
        // Crosses the teal upright with a bar of the same size, in the paint already set.
        Patch(shell, box, middle - 0.32f, middle + 0.32f, height - 0.1f, height + 0.1f);
        foreach (float z in (ReadOnlySpan<float>)[front, back])
            shell.Paint(Palette.Red, gloss: 1, glow: 0.4f).Box(new(box - side * 0.16f, body.BoxTop - 0.17f, z), new(0.22f, 0.1f, 0.25f));
        AddBeacon(body, shell, side);
    }

    static void AddBeacon(CarBody body, MeshBuilder kit, float side)
    {
        var at = Beacon(body, side);
        kit.Paint(Palette.Charcoal).Box(at with { X = side * 0.28f, Y = at.Y - 0.08f }, new(0.56f, 0.06f, 0.2f));
        // Fills the space between the centre and the lamp, which spans 0.12 to 0.54, so that the
        // two sides' halves join into one bar.
        kit.Paint(Palette.White, gloss: 1).Box(at with { X = side * 0.06f }, new(0.12f, 0.09f, 0.2f));
        kit.Paint(side < 0 ? Palette.Red : Palette.Blue, gloss: 1, glow: 0.2f).Box(at, BeaconSize, bevel: 0.025f);
    }

    /// <summary>A rectangle on the flat flank that stands at x.</summary>
    static void Patch(MeshBuilder kit, float x, float back, float front, float bottom, float top)
    {
        x += MathF.CopySign(Proud, x);
        // The order of a wall's ends decides which way it faces, so they swap on the left to face
        // outwards.
        kit.Wall(new(x, x > 0 ? back : front), new(x, x > 0 ? front : back), bottom, top);
    }

    /// <summary>Centred on the origin, to be read looking along z.</summary>
    static void Write(MeshBuilder kit, string word, float height)
    {
        foreach (var (place, letter) in word.Index())
        {
            // Pairs each key with the next, so 9713 becomes 97, 71 and 13. A letter that Letters
            // lacks throws.
            foreach (var (from, to) in Letters[letter].Split(' ').SelectMany(stroke => stroke.Zip(stroke.Skip(1))))
            {
                // Both are half the stroke's thickness; adding along at the ends lets strokes
                // close where they meet at a corner.
                Vector3 along = (At(to) - At(from)).Normalized * height * 0.11f, across = new(-along.Y, along.X, 0);
                kit.Quad(At(from) - along - across, At(from) - along + across, At(to) + along + across, At(to) + along - across);
            }

            // Key 7 gives 6 % 3 - 1 = -1 and 6 / 3 - 1 = 1, the top left. Letters stand one height
            // apart, so TAXI runs from -1.5 to 1.5 heights.
            Vector3 At(char key) =>
                new Vector3(place - (word.Length - 1) / 2f + ((key - '1') % 3 - 1) * 0.29f, ((key - '1') / 3 - 1) * 0.5f, 0) * height;
        }
    }
}
