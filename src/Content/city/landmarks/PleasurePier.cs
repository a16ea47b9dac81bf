/*
 * Builds the pier along CityPlan.Pier: a narrow boardwalk about 80 m long, then a wider head that
 * carries the wheel and four kiosks. Positions are given as a distance along Line and an offset to
 * its left, and distances beyond Line.Length lie on the head. Plan is the outline of both parts
 * together; Build extrudes it, lays planks over it and walks its edges for rails and piles. Kiosk
 * is also used along the old harbour's quay.
 */
namespace Content.City;

/// <summary>The boardwalk out into the bay, and the big wheel at the end of it.</summary>
public static class PleasurePier
{
    const float HalfWidth = 5.5f, HeadHalfWidth = 14, HeadLength = 42, Deck = CityPlan.GroundLevel + 2 * Flats.Coat, Rail = 1;
    const float ArchFromShore = 15, WheelRadius = 17, Axle = 20.5f;

    /// <summary>
    /// Must stay above Plan, which reads it: static initialisers run in the order they are written.
    /// </summary>
    static readonly Edge Line = CityPlan.Pier;
    static readonly Colour[] Festive = [Palette.Red, Palette.CabYellow, Palette.Teal, Palette.Pink, Palette.Blue, Palette.Orange];

    /// <summary>Anticlockwise, beginning on the promenade.</summary>
    public static Vector2[] Plan { get; } =
    [
        Line.At(0, -HalfWidth), Line.At(Line.Length, -HalfWidth),
        .. Line.Strip(Line.Length, Line.Length + HeadLength, -HeadHalfWidth, HeadHalfWidth),
        Line.At(Line.Length, HalfWidth), Line.At(0, HalfWidth),
    ];

    public static void Build(CityBuilder city)
    {
        // The slab is 0.6 thick, and the piles in BuildSide end at its underside, so the two
        // figures belong together.
        city.Mass.Paint(Palette.White.Shaded(0.9f)).Extrude(Plan, Deck - 0.6f, Deck, caps: Caps.Start);
        city.Terrain.Extrude(Plan, Deck - 0.6f, CityPlan.GroundLevel);
        LayPlanks(0, Line.Length, HalfWidth, city);
        LayPlanks(Line.Length, Line.Length + HeadLength, HeadHalfWidth, city);
        // The last edge closes the outline across the shore end. It gets no rail, so that people
        // can walk on from the promenade.
        foreach (var side in Edge.Around(Plan)[..^1])
            BuildSide(side, city);

        for (float along = 8; along < Line.Length; along += 14)
        {
            foreach (float side in new[] { -1, 1 })
            {
                city.Put(Furniture.Lantern, Line.At(along, side * (HalfWidth - 0.6f)));
                // Benches stand halfway between lanterns and face the middle of the boardwalk.
                city.Put(Furniture.Bench, Line.At(along + 7, side * (HalfWidth - 0.8f)), Edge.HeadingOf(-Line.Left * side));
            }
            // True at 8 and 22 only, which hangs one string on either side of the arch at 15, from
            // lantern to lantern.
            if (along < ArchFromShore * 2)
                HangBunting(new(Line.At(along, 0.6f - HalfWidth), Line.At(along, HalfWidth - 0.6f)), city.Trim);
        }

        // The wheel is drawn with its axle along x. The extra quarter turn lays the axle along the
        // pier, so the wheel faces whoever walks out.
        city.Stand(Line.At(Line.Length + 23).AtHeight(Deck), Line.Heading + 90, DrawWheel);
        BuildArch(new(Line.At(ArchFromShore, HalfWidth), Line.At(ArchFromShore, -HalfWidth)), city);
        // Integer division pairs the kiosks: 0 and 1 stand 6 m into the head, 2 and 3 at 36 m, one
        // on each side.
        for (int i = 0; i < 4; i++)
            city.Put(Kiosk(Festive[i]), Line.At(Line.Length + 6 + i / 2 * 30, i % 2 == 0 ? 10 : -10).AtHeight(Deck));
    }

    /// <summary>A round stall under a striped canopy, which the camera looks through.</summary>
    public static Prop Kiosk(Colour colour) =>
        new("Kiosk", MeshBuilder.Make(mesh => DrawKiosk(mesh, colour))) { IsSeeThrough = true, DrawDistance = 170 };

    static void DrawKiosk(MeshBuilder mesh, Colour colour)
    {
        // Built upwards from the counter's front through its top and a narrower core to the
        // canopy, each starting at the height where the last stops.
        mesh.Paint(colour).Lathe([new(1.9f, 0), new(1.9f, 1.05f)], 8, Normals.Flat, Caps.None);
        mesh.Paint(Palette.White).Lathe([new(2.1f, 1.05f), new(2.1f, 1.15f)], 8, Normals.Flat);
        mesh.Paint(Palette.Cream).Lathe([new(1.1f, 1.15f), new(1.1f, 2.7f)], 8, Normals.Flat, Caps.None);
        BeachThings.Canopy(mesh, colour, radius: 2.8f, rim: 2.7f, peak: 4.2f, sides: 12);
    }

    static void LayPlanks(float start, float end, float halfWidth, CityBuilder city)
    {
        // Rounds the count down and stretches the planks to fill the length exactly: the 42 m head
        // gets 76 planks of about 0.553 m.
        int planks = (int)((end - start) / 0.55f);
        float width = (end - start) / planks;
        for (int i = 0; i < planks; i++)
        {
            // Neighbours alternate between two tones 0.07 apart, and the random shift of up to
            // 0.04 either way keeps them from looking regular.
            city.Ground.Paint(Colour.Lerp(Palette.Wood, Palette.Sand, 0.36f + i % 2 * 0.07f + city.Dice.Range(-0.04f, 0.04f)));
            city.Ground.Stripe(Line, start + i * width, start + (i + 1) * width, 0, halfWidth * 2, Deck);
        }
    }

    static void BuildSide(Edge side, CityBuilder city)
    {
        // Half the thickness of the solid below, so that one of its faces runs along the edge of
        // the deck.
        var rail = side.Shifted(0.15f);
        city.Solid(rail, 0.3f, 0, Deck + Rail);
        city.Detail.Paint(Palette.White).Beam(rail.From.AtHeight(Deck + Rail), rail.To.AtHeight(Deck + Rail), new(0.16f, 0.08f));
        city.Detail.Beam(rail.From.AtHeight(Deck + Rail / 2), rail.To.AtHeight(Deck + Rail / 2), new(0.05f));

        // Rounds to whole gaps, so posts stand at both ends: a side of 42 m has 16 gaps of 2.625
        // m. A side must be longer than 1.3 m, or the count is zero and the division below has no
        // result. Every third post, from the first, has a pile beneath it.
        int posts = Maths.RoundToInt(side.Length / 2.6f);
        for (int i = 0; i <= posts; i++)
        {
            var post = rail.At(side.Length * i / posts);
            city.Detail.Cylinder(post.AtHeight(Deck), post.AtHeight(Deck + Rail), 0.08f, sides: 4, normals: Normals.Flat, caps: Caps.None);
            // In two, so that what stands under water is drawn only for a diver.
            if (i % 3 == 0)
                city.Mass.Paint(Palette.Bark)
                    .Cylinder(post.AtHeight(CityPlan.SeaBedLevel), post.AtHeight(CityPlan.SeaLevel), 0.3f, sides: 5, caps: Caps.None)
                    .Cylinder(post.AtHeight(CityPlan.SeaLevel), post.AtHeight(Deck - 0.6f), 0.3f, sides: 5, caps: Caps.None);
        }
    }

    static void BuildArch(Edge span, CityBuilder city)
    {
        const float Headroom = 5.6f;
        foreach (var foot in new[] { span.From, span.To })
        {
            city.StandOnLand(foot, span.Heading, mesh =>
            {
                mesh.Paint(Palette.White).Lathe([new(0.45f, 0), new(0.45f, 1.2f), new(0.28f, 1.4f), new(0.28f, 7.3f)], 8, caps: Caps.None);
                mesh.Paint(Palette.Coral).Lathe([new(0.6f, 7.3f), new(0.45f, 7.8f), new(0, 8.7f)], 8, Normals.Flat, Caps.Start);
            });
        }
        // The 0.25 taken off each end leaves the sign's ends just inside the posts, whose radius
        // is 0.28 there.
        Signboard.Hang("PORT MERIDIAN", new(span.At(0.25f), span.At(span.Length - 0.25f)), Headroom, 1.5f, Palette.Teal, Palette.White, city);
    }

    static void HangBunting(Edge line, MeshBuilder mesh)
    {
        const int Flags = 18;
        // A half sine wave: the string hangs at 4.5 at its ends and 3.8 in the middle. Flag may be
        // fractional, which gives the point midway between two corners.
        Vector3 At(float flag) => line.At(line.Length * flag / Flags).AtHeight(4.5f - 0.7f * MathF.Sin(MathF.PI * flag / Flags));
        for (int i = 0; i < Flags; i++)
        {
            var tip = At(i + 0.5f) - Vector3.Up * 0.5f;
            // Drawn twice with opposite winding, so that each flag shows from both sides.
            mesh.Paint(Festive[i % Festive.Length], glow: 0.2f).Triangle(At(i), At(i + 1), tip).Triangle(At(i + 1), At(i), tip);
        }
    }

    static void DrawWheel(MeshBuilder mesh)
    {
        const int Cars = 16;
        // Car 0 is at the top and car 8 at the bottom, 3.5 above the deck. The cars reach 2.6
        // below their pivots, which leaves 0.9 of clearance; a larger radius or longer car needs a
        // higher Axle.
        static Vector3 OnWheel(int car, float radius, float x) =>
            new(x, Axle + radius * MathF.Cos(MathF.Tau * car / Cars), radius * MathF.Sin(MathF.Tau * car / Cars));
        void Strut(Vector3 from, Vector3 to, float radius) => mesh.Cylinder(from, to, radius, sides: 4, caps: Caps.None);

        mesh.Paint(Palette.Red).Cylinder(new(-2.4f, Axle, 0), new(2.4f, Axle, 0), 1.2f);
        // Mirror repeats the legs, spokes and rims on the other side of x = 0. The rims at 1.3
        // leave just enough room for the cars, whose greatest radius is 1.25.
        mesh.Paint(Palette.White).Mirror(() =>
        {
            Strut(new(4.5f, 0, -8), new(2, Axle, 0), 0.45f);
            Strut(new(4.5f, 0, 8), new(2, Axle, 0), 0.45f);
            for (int car = 0; car < Cars; car++)
            {
                Strut(new(1.3f, Axle, 0), OnWheel(car, WheelRadius, 1.3f), 0.13f);
                // At the last car, car + 1 is a full turn and lands on car 0 again, which closes
                // the ring.
                Strut(OnWheel(car, WheelRadius, 1.3f), OnWheel(car + 1, WheelRadius, 1.3f), 0.24f);
                Strut(OnWheel(car, WheelRadius * 0.62f, 1.3f), OnWheel(car + 1, WheelRadius * 0.62f, 1.3f), 0.14f);
            }
        });
        for (int car = 0; car < Cars; car++)
        {
            // Moves the origin to the pivot without turning it, so each car hangs upright wherever
            // it is on the wheel.
            using (mesh.At(OnWheel(car, WheelRadius, 0)))
            {
                mesh.Paint(Festive[car % 4], gloss: 0.4f).Lathe([new(0.8f, -2.6f), new(1.2f, -1.6f)], 6, Normals.Flat, Caps.Start);
                mesh.Lathe([new(1.25f, -0.7f), new(0, 0)], 6, Normals.Flat, Caps.Start);
                mesh.Paint(Palette.Glass, gloss: 1).Lathe([new(1.2f, -1.6f), new(1.1f, -0.7f)], 6, Normals.Flat, Caps.None);
            }
        }
    }
}
