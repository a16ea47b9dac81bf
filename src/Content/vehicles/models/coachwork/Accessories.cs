/*
 * Adds the parts that a design's extras call for, and the load box of a box van, to the panels
 * that CarMeshes is building. Whatever goes into the shell is drawn once, as it stands. Whatever
 * goes into the half is modelled for the right side alone, because CarMeshes later adds that panel
 * twice, the second time mirrored. This must therefore run before the halves are merged, and a
 * half part that crosses the middle has to end at x = 0 to meet its reflection.
 */
namespace Content.Vehicles;

/// <summary>What is bolted on to tell one model from the next.</summary>
static class Accessories
{
    /// <summary>
    /// The extras are independent and may be combined, while the box follows from the body's Rear
    /// and needs no flag.
    /// </summary>
    public static void Add(CarDesign design, Panel shell, Panel half)
    {
        var body = design.Body;
        if (design.Has(CarExtras.Wing))
            AddWing(body, shell.Trim, half);
        if (design.Has(CarExtras.Stripes))
            AddStripe(body, half.Trim);
        if (design.Has(CarExtras.Scoop))
            AddScoop(body, shell);
        if (design.Has(CarExtras.RoofRails))
            AddRoofRail(body, half.Trim);
        if (design.Has(CarExtras.BullBar))
            AddBullBar(body, half.Trim);
        if (design.Has(CarExtras.SideIntakes))
            AddIntake(body, half.Trim);
        if (design.Has(CarExtras.SpareWheel))
        {
            // The quarter turn swings the axle from x to z, so that the wheel lies flat against
            // the tail.
            using (shell.Trim.At(new(0, body.Belt - 0.14f, body.Ends.Back - 0.13f), Quaternion.Euler(0, 90, 0), new(0.88f)))
                CarWheel.Add(shell.Trim, design);
        }
        if (body.Rear == Rear.Box)
            AddBox(body, shell);
    }

    static void AddWing(CarBody body, MeshBuilder trim, Panel half)
    {
        // For the Wedge body this is 0.92 + 0.23 = 1.15 high and 0.17 ahead of the tail, at z =
        // -1.98.
        var at = new Vector3(0, body.EndHeights.Back + 0.23f, body.Ends.Back + 0.17f);
        Vector2[] aerofoil = [new(0.17f, 0), new(0.05f, 0.035f), new(-0.18f, 0.06f), new(-0.1f, 0)];
        using (trim.At(at))
            trim.Paint(Palette.Charcoal, gloss: 0.6f).ExtrudeSide(aerofoil, body.Width - 0.24f);
        // The transform above has ended, so the strut and end plate add the position themselves.
        // The plate's x is half the aerofoil's width, which puts it on the tip.
        half.Trim.Paint(Palette.Charcoal).Beam(at + new Vector3(0.5f, -0.25f, 0.1f), at + new Vector3(0.5f, 0.01f, 0), new(0.03f, 0.12f));
        half.Paint.Box(at + new Vector3(body.HalfWidth - 0.12f, 0.02f, 0), new(0.025f, 0.13f, 0.38f));
    }

    /// <summary>
    /// The strip runs from x = 0.04 to 0.21, so its reflection leaves a gap of 0.08 between two
    /// stripes.
    /// </summary>
    static void AddStripe(CarBody body, MeshBuilder kit)
    {
        kit.Paint(Palette.White, Panel.PaintGloss);
        var (nose, tail) = body.Ends;
        // Points crowd towards the nose because TopAt rolls over within the last 0.16, and long
        // flat pieces would cut through that curve.
        Lay(OnBody(body.WindowLine.Front), OnBody(body.Axle), OnBody(nose - 0.32f), OnBody(nose - 0.16f), OnBody(nose - 0.06f), OnBody(nose));
        // On a Fastback the rear window is only 0.1 from the tail, so the minimum stops the path
        // from doubling back; its last piece then has no length.
        Lay(OnBody(tail), OnBody(tail + 0.06f), OnBody(MathF.Min(tail + 0.16f, body.WindowLine.Back)), OnBody(body.WindowLine.Back));
        Lay(Array.ConvertAll(Greenhouse.RoofCrest(body), point => point + new Vector3(0.04f, 0.005f, 0)));

        Vector3 OnBody(float z) => new(0.04f, body.TopAt(z) + LowerBody.Crown + 0.008f, z);

        void Lay(params Vector3[] path)
        {
            // Pairs each point with the next, so six points give five pieces.
            foreach (var (from, to) in path.Zip(path.Skip(1)))
                kit.Quad(from, to, to + Vector3.Right * 0.17f, from + Vector3.Right * 0.17f);
        }
    }

    static void AddScoop(CarBody body, Panel shell)
    {
        // Sits on the centre line over the front axle, and so belongs in the shell.
        var mouth = new Vector3(0, body.TopAt(body.Axle) + LowerBody.Crown, body.Axle);
        using (shell.Paint.At(mouth))
            shell.Paint.ExtrudeSide([new(0.1f, -0.04f), new(0.1f, 0.08f), new(-0.12f, 0.085f), new(-0.42f, 0)], 0.56f, bevel: 0.015f);
        shell.Trim.Paint(Palette.Ink).Box(mouth + new Vector3(0, 0.035f, 0.1f), new(0.46f, 0.05f, 0.01f));
    }

    static void AddRoofRail(CarBody body, MeshBuilder kit)
    {
        // The rail's ends drop 0.11 from a height of 0.07, which sinks the feet 0.04 below the
        // roof's height.
        float x = Greenhouse.RoofHalfWidth(body) - 0.1f, y = body.Roof + 0.07f;
        // The rail is 0.5 shorter than the roof line, so a roof has to be longer than that.
        float front = body.RoofLine.Front - 0.3f, back = body.RoofLine.Back + 0.2f;
        Vector3[] rail = [new(x, y - 0.11f, front + 0.1f), new(x, y, front), new(x, y, back), new(x, y - 0.11f, back - 0.1f)];
        kit.Paint(Palette.Charcoal, gloss: 0.4f).Tube(rail, 0.025f, sides: 4, caps: Caps.None);
        // Each crossbar starts at x = 0 and is completed by its reflection.
        foreach (float share in (ReadOnlySpan<float>)[0.2f, 0.8f])
            kit.Beam(new(0, y, Maths.Lerp(front, back, share)), new(x, y, Maths.Lerp(front, back, share)), new(0.05f, 0.025f));
    }

    static void AddBullBar(CarBody body, MeshBuilder kit)
    {
        // TopAt takes off its full lip of 0.06 at the very front, so a HeavyOffRoader's bar is
        // 1.24 - 0.06 = 1.18 high.
        float z = body.Ends.Front + 0.14f, top = body.TopAt(body.Ends.Front);
        Vector3[] hoop = [new(0.36f, body.Sill, z - 0.04f), new(0.36f, top - 0.1f, z), new(0.28f, top, z - 0.03f), new(0, top, z - 0.03f)];
        kit.Paint(Palette.Ink, gloss: 0.5f).Tube(hoop, 0.035f, sides: 5).Beam(new(0, top - 0.2f, z), new(0.36f, top - 0.2f, z), new(0.04f));
    }

    static void AddIntake(CarBody body, MeshBuilder kit)
    {
        // Fits between the door's end and the rear wheel arch: on a Wedge from z = -0.41 back to
        // -0.865. A body with the first pillar too far back would turn the shape inside out.
        float x = body.HalfWidth + 0.004f, front = body.Pillars[0] - 0.06f, back = body.ArchRadius - body.Axle + 0.08f, top = body.Belt - 0.21f;
        kit.Paint(Palette.Ink)
            .Quad(new(x, body.Sill + 0.16f, back + 0.1f), new(x, top, back), new(x, top, front), new(x, top - 0.1f, front - 0.05f));
    }

    /// <summary>It stops above the tail lamps at the back, where its two doors are.</summary>
    static void AddBox(CarBody body, Panel shell)
    {
        // The front reaches 0.1 past the back of the cabin's window line, so no gap shows between
        // cab and box.
        float front = body.WindowLine.Back + 0.1f, back = body.Ends.Back - 0.02f, bottom = body.Belt - 0.1f;
        shell.Paint.Box(new(0, (bottom + body.BoxTop) / 2, (front + back) / 2),
            new(body.Width + 0.1f, body.BoxTop - bottom, front - back), bevel: 0.07f);
        // A dark strip 0.02 wide stands for the gap between the doors, set just behind the box's
        // face so that the two surfaces don't coincide.
        shell.Trim.Paint(Palette.Ink).Wall(new(-0.01f, back - 0.006f), new(0.01f, back - 0.006f), bottom + 0.07f, body.BoxTop - 0.1f);
        // The shell is not reflected later, so the second window has to be mirrored here.
        shell.Trim.Paint(Palette.DarkGlass, gloss: 1)
            .Mirror(() => shell.Trim.Wall(new(0.12f, back - 0.005f), new(0.72f, back - 0.005f), body.BoxTop - 0.72f, body.BoxTop - 0.28f));
    }
}
