/*
 * Furnishes flat roofs with props and signs. Clutter takes the points that SpotsOn finds on a
 * grid, drops those in the area to avoid, shuffles the rest and sets a prop on each until its
 * count or the points run out. Billboard and RoofSign don't use the grid: they build their boards
 * straight from one edge of the roof. The height passed in is that of the deck, and an edge must
 * have the roof on its left, since shifts inwards go that way.
 */
namespace Content.City;

/// <summary>What stands on flat roofs.</summary>
static class RoofClutter
{
    /// <summary>
    /// The slab of the stair hut reaches 2.35 m from its middle at the corners and a cooler's duct
    /// 2.02 m, together less than this, so neighbours on the grid can't touch at any turn.
    /// </summary>
    const float Spacing = 4.6f;

    static readonly Prop StairHut = new("Stair hut", MeshBuilder.Make(mesh =>
    {
        mesh.Paint(Palette.Stone).Block(new(-1.3f, 0, -1.7f), new(1.3f, 2.5f, 1.7f));
        // Centred at 2.58 and 0.16 thick, so its top is at 2.66, where the solid body ends.
        mesh.Paint(Palette.Slate).Box(new(0, 2.58f, 0), new(2.9f, 0.16f, 3.7f));
        // The door stands 0.03 in front of the block's face at 1.7, or the two would flicker in
        // one plane.
        mesh.Paint(Palette.Teal.Shaded(0.75f)).Wall(new(0.5f, 1.73f), new(-0.5f, 1.73f), 0, 2.05f);
    }))
    { Body = new(new(-1.3f, 0, -1.7f), new(1.3f, 2.66f, 1.7f)), DrawDistance = 240 };

    static readonly Prop WaterTank = new("Water tank", MeshBuilder.Make(mesh =>
    {
        foreach (var leg in Outline.Circle(1.25f, 4))
            mesh.Paint(Palette.Charcoal).Post(leg, 0, 1.7f, 0.18f, sides: 3);
        mesh.Paint(Palette.Wood).Lathe([new(1.5f, 1.7f), new(1.4f, 4.3f)], 8, Normals.Flat, Caps.Start);
        // The lid starts 0.05 below the rim of the tub and is wider than it, so no gap shows
        // between them.
        mesh.Paint(Palette.Slate).Lathe([new(1.65f, 4.25f), new(0, 5.2f)], 8, Normals.Flat, Caps.None);
    }))
    { Body = Prop.Post(2.4f, 4.5f), DrawDistance = 280 };

    static readonly Prop Cooler = new("Cooler", MeshBuilder.Make(mesh =>
    {
        mesh.Paint(Palette.White.Shaded(0.88f)).Block(new(-1.3f, 0, -0.7f), new(1.3f, 1.1f, 0.7f));
        mesh.Paint(Palette.Charcoal).Mirror(() => mesh.Disc(new(0.62f, 0), 0.5f, 1.12f, sides: 8));
        // The duct runs on to 2 m from the middle, beyond the solid body, which covers the casing
        // alone.
        mesh.Paint(Palette.Steel).Wall(new(1.1f, 0.72f), new(-1.1f, 0.72f), 0.25f, 0.9f).Block(new(-0.3f, 0, -2), new(0.3f, 0.3f, -0.7f));
    }))
    { Body = new(new(-1.3f, 0, -0.7f), new(1.3f, 1.1f, 0.7f)), DrawDistance = 150 };

    static readonly Prop Vent = new("Vent", MeshBuilder.Make(mesh =>
    {
        mesh.Paint(Palette.Steel, gloss: 0.4f).Post(Vector2.Zero, 0, 0.9f, 0.45f, sides: 5);
        mesh.Lathe([new(0.55f, 0.85f), new(0, 1.2f)], 6, Normals.Flat, Caps.None);
    }))
    { DrawDistance = 90 };

    static readonly Prop Skylight = new("Skylight", MeshBuilder.Make(mesh =>
    {
        mesh.Paint(Palette.White).Block(new(-1.2f, 0, -1.2f), new(1.2f, 0.25f, 1.2f));
        mesh.Paint(Palette.Glass, gloss: 1).Lathe([new(1.5f, 0.25f), new(0, 0.8f)], 4, Normals.Flat, Caps.None);
    }))
    { Body = Prop.Post(2.4f, 0.25f), DrawDistance = 150 };

    static readonly Prop Aerial = new("Aerial", MeshBuilder.Make(mesh =>
    {
        mesh.Paint(Palette.Slate).Post(Vector2.Zero, 0, 5, 0.09f, sides: 3);
        // Each bar is 0.4 m shorter than the one below: 1.8, 1.4 and 1 m, the last at 4.7 m on a
        // mast of 5.
        for (int bar = 0; bar < 3; bar++)
            mesh.Cylinder(new(-0.9f + bar * 0.2f, 3.8f + bar * 0.45f, 0),
                new(0.9f - bar * 0.2f, 3.8f + bar * 0.45f, 0), 0.035f, sides: 3, caps: Caps.None);
        mesh.Paint(Palette.White).Cylinder(new(0, 1.5f, 0.05f), new(0, 1.65f, 0.3f), 0.05f, 0.55f, sides: 7, caps: Caps.End);
    }))
    { DrawDistance = 120 };

    /// <summary>
    /// The cooler is listed twice, so an even pick gives it two chances in five.
    /// </summary>
    static readonly Prop[] Plant = [Cooler, Cooler, Vent, Skylight, Aerial];

    extension(CityBuilder city)
    {
        /// <summary>Leaves the edges clear, for whoever climbs over them.</summary>
        /// <param name="avoiding">Whatever already gives access to the roof, in place of a stair hut.</param>
        public void Clutter(Vector2[] plan, float roof, int count, bool hasTank = false, Vector2[]? avoiding = null)
        {
            // The longest side sets the direction of the grid and of the props, whichever side the
            // plan starts with.
            var front = plan.Sides.MaxBy(side => side.Length);
            var spots = SpotsOn(plan, front).Where(spot => avoiding is null || !Outline.Contains(avoiding, spot));
            // Sorting by a random key shuffles the spots, so taking the first few spreads them
            // over the roof. A small roof may yield fewer than the count, or none.
            foreach (var (i, spot) in spots.OrderBy(_ => city.Dice.Value).Take(count).Index())
            {
                // The first spot gets the stair hut unless the roof has other access, and the
                // second the tank if one is wanted. With an area to avoid, the first spot gets
                // ordinary plant instead.
                var prop = i == 0 && avoiding is null ? StairHut : i == 1 && hasTank ? WaterTank : city.Dice.Pick(Plant);
                // Quarter turns keep props square to the longest side.
                city.Put(prop, spot.AtHeight(roof), front.Heading + 90 * city.Dice.Range(0, 4));
            }
        }

        /// <summary>A poster on legs, a little back from the edge of a roof.</summary>
        public void Billboard(Edge edge, float roof)
        {
            const float Legs = 2.2f, Frame = 0.2f;
            var poster = city.Dice.Pick(Decals.Posters);
            // The edge must be longer than 3 m, or no width is left. The height then follows from
            // the poster's proportions.
            var board = edge.Central(MathF.Min(11, edge.Length - 3)).Shifted(1.2f);
            float bottom = roof + Legs, top = bottom + board.Length / poster.Aspect;
            // The frame goes 0.2 m beyond the poster all round. Lump makes it solid, while the
            // legs are only drawn.
            city.Lump(board.Trimmed(-Frame).Behind(0.25f), bottom - Frame, top + Frame, Palette.Steel);
            city.Show(poster, board, bottom, top, proud: 0.1f, glow: 0.35f, tier: Tier.Ground);
            // A board of 11 m gets three legs, each in the middle of its third and behind the
            // frame, which is 0.25 m deep.
            foreach (var leg in board.Divided(3.6f))
                city.Mass.Paint(Palette.Charcoal).Post(leg.Shifted(0.35f).Middle, roof, top - 0.5f, 0.22f, sides: 3);
        }

        /// <summary>A name in white on a coloured board, on legs.</summary>
        public void RoofSign(string name, Edge edge, float roof, Colour colour)
        {
            var line = edge.Central(MathF.Min(16, edge.Length - 2)).Shifted(0.8f);
            float bottom = roof + 0.7f, height = line.Length / Decals.Name(name).Aspect;
            var board = line.Trimmed(-0.4f).Behind(0.3f);
            city.Mass.Paint(colour, glow: 0.2f).Extrude(board, bottom, bottom + height);
            // The second face is moved by the board's depth of 0.3 and reversed, so the name reads
            // properly from behind too.
            foreach (var face in (Edge[])[line, line.Shifted(0.3f).Reversed])
                city.Letter(name, face, bottom + height / 2, height, Palette.White);
            // Half the board's depth, which puts the legs under its middle.
            foreach (var bay in line.Shifted(0.15f).Divided(4))
                city.Detail.Paint(Palette.Slate).Post(bay.Middle, roof, bottom, 0.2f, sides: 3);
        }
    }

    static IEnumerable<Vector2> SpotsOn(Vector2[] plan, Edge front)
    {
        const float Margin = 3.2f;
        var (sides, centre) = (plan.Sides, plan.Centre);
        // Enough steps to pass the farthest corner. On a square of 20 m that is 14.1 m away, so
        // reach is 4.
        int reach = (int)(plan.Max(corner => Vector2.Distance(corner, centre)) / Spacing) + 1;
        // The half steps place the grid evenly about the centre. On that square they fall at 2.3
        // and 6.9 m either way, and the margin allows less than 6.8, so four spots remain.
        return from along in Enumerable.Range(-reach, 2 * reach)
               from across in Enumerable.Range(-reach, 2 * reach)
               let spot = centre + (front.Direction * (along + 0.5f) + front.Left * (across + 0.5f)) * Spacing
               where Outline.Contains(plan, spot) && sides.All(side => side.DistanceTo(spot) > Margin)
               select spot;
    }
}
