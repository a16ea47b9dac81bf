/*
 * Cuts the body across at a sorted list of z stations and joins each pair of neighbouring sections
 * into a slice of skin. Stations puts cuts where the skin changes owner or opens, which lets
 * AddSlice judge a whole slice by its middle. Section gives the same seven points at each station
 * and other methods pick them by index, so its order must stay in step with Facings and
 * FirstTopBand. Arches, jambs and floor then finish the openings. The floor goes into the shell;
 * the rest is right-hand only, in half and door, for mirroring after Build.
 */
namespace Content.Vehicles;

/// <summary>Everything below the windows: a skin over sections from tail to nose, cut open for the cabin and the wheels.</summary>
/// <param name="half">The right side, which is mirrored afterwards.</param>
sealed class LowerBody(CarDesign design, Panel half, Panel door)
{
    /// <summary>How far the bonnet's middle rises over the wings, and how far in from the side the wings' top begins.</summary>
    public const float Crown = 0.04f, Shoulder = 0.1f;

    const float WallThickness = 0.17f, WellDepth = 0.36f;
    const int ArchSteps = 8;

    /// <summary>The band of a section where the side ends and the bonnet or boot begins.</summary>
    const int FirstTopBand = 4;

    /// <summary>At each point of a section, from the sill up.</summary>
    static readonly Vector2[] Facings = [new(1, -0.5f), new(1, -0.05f), new(1, 0.08f), new(0.8f, 0.55f), new(0.25f, 1), new(0.06f, 1), new(0, 1)];

    readonly CarBody body = design.Body;

    public void Build(Panel shell)
    {
        float[] stations = Stations();
        foreach (var (back, front) in stations.Zip(stations.Skip(1)))
            AddSlice(back, front);
        // The extra point on the centre line closes the half section where its mirror image will
        // meet it.
        half.Paint.Face([.. Section(body.Ends.Front), new(0, body.Sill, body.Ends.Front)], Vector3.Forward);
        half.Paint.Face([.. Section(body.Ends.Back), new(0, body.SillAt(body.Ends.Back), body.Ends.Back)], Vector3.Back);
        AddArch(body.Axle);
        AddArch(-body.Axle);
        AddShutLines();
        AddFloor(shell.Trim);
    }

    float[] Stations()
    {
        var (nose, tail) = body.Ends;
        // A radius 0.001 over the arch's own puts the outermost cuts just clear of the opening.
        IEnumerable<float> arch = Enumerable.Range(0, ArchSteps + 1).Select(step => ArchPoint(step, body.ArchRadius + 0.001f).Z);
        // Cuts crowd together near nose and tail. Distinct drops repeats, which would make slices
        // of no length, and Order puts the tail first, as AddSlice's back and front expect.
        return
        [
            .. new[] { nose, nose - 0.06f, nose - 0.16f, nose - 0.32f, tail, tail + 0.06f, tail + 0.16f, tail + 0.35f }
                .Concat([body.WindowLine.Front, body.WindowLine.Back, body.Pillars[0]])
                .Concat(arch.SelectMany(z => new[] { z + body.Axle, z - body.Axle })).Distinct().Order(),
        ];
    }

    /// <summary>
    /// Step 0 is the front end at wheel-centre height, step 4 the top and step 8 the back end.
    /// </summary>
    Vector3 ArchPoint(int step, float radius) =>
        new(0, body.WheelRadius + radius * MathF.Sin(MathF.PI * step / ArchSteps), radius * MathF.Cos(MathF.PI * step / ArchSteps));

    Vector3[] Section(float z)
    {
        // Where bottom is raised, Max lifts the lower points to it rather than dropping them, so
        // the count stays the same. Sill 0.3, top 0.95 and bottom 0.7 put points 0 and 1 at 0.7
        // and point 2 at 0.75.
        float side = body.HalfWidthAt(z), bottom = body.BottomAt(z), top = body.TopAt(z), waist = body.SillAt(z) + 0.12f;
        return
        [
            new(bottom < waist ? side - 0.04f : side, bottom, z),
            new(side, MathF.Max(bottom, waist), z),
            new(side, MathF.Max(bottom, top - 0.2f), z),
            new(side - 0.03f, MathF.Max(bottom, top - 0.055f), z),
            new(side - Shoulder, top, z),
            new(side * 0.45f, top + Crown * 0.8f, z),
            new(0, top + Crown, z),
        ];
    }

    /// <summary>From the body's own curves, so that the arches leave no ripples in the shine.</summary>
    Vector3 NormalAt(float z, int point)
    {
        const float Step = 0.02f;
        // This is the change in half width and top per unit of z. If the top falls by 0.1 per unit
        // forwards, the facing (0, 1) gets a z of 0.1 and leans forwards.
        var slope = (Corner(z + Step) - Corner(z - Step)) / (2 * Step);
        return new Vector3(Facings[point], -Vector2.Dot(Facings[point], slope)).Normalized;

        Vector2 Corner(float at) => new(body.HalfWidthAt(at), body.TopAt(at));
    }

    void AddSlice(float back, float front)
    {
        // A slice's ends can lie right on a boundary, so its middle decides where it belongs.
        float middle = (back + front) / 2;
        bool isCabin = middle > body.WindowLine.Back && middle < body.WindowLine.Front;
        bool isBed = body.Rear == Rear.OpenBed && middle < body.WindowLine.Back && middle > body.Ends.Back + 0.06f;
        var panel = isCabin && middle > body.Pillars[0] ? door : half;
        Vector3[] behind = Section(back), ahead = Section(front);
        // Stopping at FirstTopBand leaves the cabin and the bed open on top.
        for (int band = 0; band < (isCabin || isBed ? FirstTopBand : Facings.Length - 1); band++)
        {
            // Points lifted to the same bottom are exactly equal, so such a band has no height and
            // nothing to draw.
            if (behind[band].Y == behind[band + 1].Y && ahead[band].Y == ahead[band + 1].Y)
                continue;

            // The lowest band stays with the body even beneath the door, so it does not swing.
            var kit = band == 0 ? half.Trim.Paint(Palette.Charcoal) : panel.Paint;
            int first = kit.Point(behind[band], NormalAt(back, band));
            kit.Point(behind[band + 1], NormalAt(back, band + 1));
            kit.Point(ahead[band + 1], NormalAt(front, band + 1));
            kit.Point(ahead[band], NormalAt(front, band));
            kit.Join(first, first + 1, first + 2);
            kit.Join(first, first + 2, first + 3);
        }
        if (isCabin || isBed)
            AddLining(panel, behind, ahead, isBed ? Palette.Charcoal : design.Upholstery.Shaded(0.85f));
    }

    static void AddLining(Panel panel, Vector3[] behind, Vector3[] ahead, Colour colour)
    {
        // The ledge is 0.07 wide: the wall's 0.17 less the 0.1 that the shoulder has already come
        // in.
        var inwards = Vector3.Left * (WallThickness - Shoulder);
        Vector3 back = behind[FirstTopBand] + inwards, front = ahead[FirstTopBand] + inwards;
        panel.Paint.Quad(behind[FirstTopBand], back, front, ahead[FirstTopBand]);
        // The inner wall goes down to point 1, which is the waist, or the arch's edge where that
        // is higher.
        panel.Trim.Paint(colour).Quad(front with { Y = ahead[1].Y }, front, back, back with { Y = behind[1].Y });
    }

    /// <summary>A lip round the opening, and the dark well behind it.</summary>
    void AddArch(float axle)
    {
        bool isRugged = body.Sill > 0.35f;
        float flare = isRugged ? 0.1f : 0.06f;
        for (int step = 0; step < ArchSteps; step++)
        {
            // The lip stands 0.05 out at the opening and sinks 0.01 into the skin at its outer
            // edge, so no gap shows there.
            Vector3 a = Rim(step, 0, 0.05f), b = Rim(step + 1, 0, 0.05f);
            (isRugged ? half.Trim.Paint(Palette.Charcoal) : half.Paint).Quad(b, Rim(step + 1, flare, -0.01f), Rim(step, flare, -0.01f), a);
            half.Trim.Paint(Palette.Ink).Quad(Rim(step + 1, 0, -WellDepth), b, a, Rim(step, 0, -WellDepth));
        }
        float inner = body.HalfWidth - WellDepth;
        // Closes the inner side of the well, in the ink that the loop left set.
        half.Trim.Wall(new(inner, axle - body.ArchRadius), new(inner, axle + body.ArchRadius), body.Sill, body.ArchTop);

        Vector3 Rim(int step, float wider, float proud)
        {
            var point = ArchPoint(step, body.ArchRadius + wider);
            // The two end steps go down to the sill instead of stopping at wheel-centre height.
            return new(body.HalfWidthAt(axle + point.Z) + proud, step % ArchSteps == 0 ? body.Sill : point.Y, axle + point.Z);
        }
    }

    /// <summary>The gaps round the doors, with their handles, and the edges that show when a door is open.</summary>
    void AddShutLines()
    {
        var alongside = Vector3.Forward * 0.014f;
        bool hasRearDoor = body.Rear == Rear.Closed && body.Pillars[0] - body.RoofLine.Back > 0.7f && body.Wheelbase > 2.5f;
        float[] gaps = [body.WindowLine.Front, .. body.Pillars];
        foreach (var (index, z) in gaps.Index())
        {
            // Moved 0.003 outwards, so that the dark strip does not coincide with the skin.
            var edge = Array.ConvertAll(Section(z), point => point + Vector3.Right * 0.003f);
            for (int band = 1; band < FirstTopBand; band++)
                half.Trim.Paint(Palette.Ink).Quad(edge[band] - alongside, edge[band + 1] - alongside, edge[band + 1], edge[band]);
            // Only the first two gaps bound the door, so later pillars get just the line.
            if (index > 1)
                continue;

            float inner = edge[1].X - WallThickness;
            Vector3[] jamb = [.. edge[1..(FirstTopBand + 1)], edge[FirstTopBand] with { X = inner }, edge[1] with { X = inner }];
            // Body and door get the same outline facing opposite ways: the two meet when the door
            // is shut, and each shows when it is open.
            half.Trim.Paint(Palette.Charcoal).Face(jamb, index == 0 ? Vector3.Back : Vector3.Forward);
            door.Paint.Face(jamb, index == 0 ? Vector3.Forward : Vector3.Back);
        }

        AddHandle(door, body.Pillars[0] + 0.17f);
        if (hasRearDoor)
            AddHandle(half, body.Pillars[0] - 0.68f);
    }

    void AddHandle(Panel panel, float z) =>
        panel.Trim.Paint(Fascias.Brightwork(design), gloss: 0.8f).Box(new(body.HalfWidth, body.Belt - 0.14f, z), new(0.04f, 0.035f, 0.17f));

    /// <summary>The floor, and the bulkheads that hide the wheel wells from inside.</summary>
    void AddFloor(MeshBuilder kit)
    {
        // The 0.01 margins keep the floor pieces off the wells' inner walls and short of the
        // arches.
        float side = body.HalfWidth - 0.05f, inner = body.HalfWidth - WellDepth - 0.01f, clear = body.Axle - body.ArchRadius - 0.01f;
        float behindWheels = -body.Axle - body.ArchRadius;
        Vector3 low = new(side, body.Sill, behindWheels), high = new(side - 0.06f, body.SillAt(body.Ends.Back), body.Ends.Back);
        // The tail's underside runs from the sill behind the wheels to the sill's height at the
        // very end.
        kit.Paint(Palette.Ink).Face([low, high, high with { X = -high.X }, low with { X = -low.X }], Vector3.Down)
            .Block(new(-inner, body.Sill - 0.02f, behindWheels), new(inner, body.Sill, body.Ends.Front - 0.05f), hasBottom: true);
        kit.Paint(Palette.Charcoal).Block(new(-side, body.Sill, -clear), new(side, body.Sill + 0.1f, clear), hasBottom: true);

        // The shelf lies 0.03 above the arches, unless the belt is so low that it must stay 0.02
        // below that.
        float shelf = MathF.Min(body.ArchTop + 0.03f, body.Belt - 0.02f), wall = body.HalfWidth - WallThickness;
        float back = body.Rear == Rear.OpenBed ? body.Ends.Back + 0.06f : body.WindowLine.Back;
        // With clear at 0.9, a back of -1.5 gives a shelf front of -0.9. A back of -0.5 is already
        // ahead of the arches, so the shelf shrinks to a 0.01 strip.
        float shelfFront = body.Rear == Rear.OpenBed ? body.WindowLine.Back : MathF.Max(-clear, back);
        kit.Floor(Outline.Rectangle(new(-wall, back, 2 * wall, shelfFront - back + 0.01f)), shelf);
        kit.Wall(new(wall, shelfFront), new(-wall, shelfFront), body.Sill, shelf);
        kit.Wall(new(wall, back), new(-wall, back), shelf, body.TopAt(back) + Crown / 2);
        kit.Wall(new(-wall, body.WindowLine.Front), new(wall, body.WindowLine.Front), body.Sill, body.Belt + Crown);
        // An open bed also needs a solid partition, up to the belt, between it and the cabin.
        if (body.Rear == Rear.OpenBed)
            kit.Block(new(-wall, body.Sill, shelfFront - 0.02f), new(wall, body.Belt, shelfFront + 0.04f));
    }
}
