/*
 * Models the parts fixed to the nose and tail, placing each from the widths and heights the body
 * gives at that end. Build puts single parts into the shell it is given and paired ones into half,
 * on the right only, so half must be mirrored after Build has run. AddTailLamp is static, so a
 * lamp's shape can be had without a Fascias. Parts are layered by small steps in depth, and those
 * steps decide which one shows.
 */
namespace Content.Vehicles;

/// <summary>The two ends of a car: bumpers, grille, lamps and plates.</summary>
sealed class Fascias(CarDesign design, Panel half)
{
    public static readonly Colour BrakeLamp = Colour.Hex(0xFF4A38), TailLamp = Colour.Hex(0x9C1620);

    static readonly Colour Chrome = Colour.Hex(0xC5CDD6);

    readonly CarBody body = design.Body;

    /// <summary>The colour of bumpers, handles and the grille's bars.</summary>
    public static Colour Brightwork(CarDesign design) => design.Has(CarExtras.Chrome) ? Chrome : Palette.Charcoal;

    /// <summary>The right one, in the current paint. Its bezel and its glow are the same shape at other sizes.</summary>
    public static void AddTailLamp(MeshBuilder kit, CarDesign design, float wider, float depth)
    {
        var corner = TailCorner(design.Body);
        switch (design.Tail)
        {
            case TailLamps.TwinRound:
                foreach (float inwards in (ReadOnlySpan<float>)[0.1f, 0.31f])
                {
                    var centre = corner + new Vector3(-inwards, -0.08f, 0);
                    kit.Cylinder(centre, centre + Vector3.Back * depth, 0.075f + wider, sides: 8, caps: Caps.End);
                }
                break;
            case TailLamps.Bar:
                // The lamp reaches from its corner to the centre line, so that it and its mirror
                // image join in one strip.
                AddLens(corner.X, 0.08f);
                break;
            case TailLamps.Upright:
                AddLens(0.15f, 0.27f);
                break;
            default:
                AddLens(0.34f, 0.12f);
                break;
        }

        // The box is centred on the tail's plane, so only half of its thickness, which is depth,
        // stands out.
        void AddLens(float width, float height) =>
            kit.Box(corner - new Vector3(width, height, 0) / 2, new(width + 2 * wider, height + 2 * wider, 2 * depth));
    }

    public void Build(Panel shell)
    {
        AddBumper(shell, body.Ends.Front, way: 1);
        AddBumper(shell, body.Ends.Back, way: -1);
        AddFace(shell.Trim);
        AddTail(shell);
    }

    /// <summary>The outer top corner of the right tail lamp.</summary>
    static Vector3 TailCorner(CarBody body) => new(body.HalfWidthAt(body.Ends.Back) - 0.06f, body.TopAt(body.Ends.Back) - 0.07f, body.Ends.Back);

    void AddTail(Panel shell)
    {
        float tail = body.Ends.Back;
        var corner = TailCorner(body);
        // The bezel is 0.018 larger than the lens but shallower, 0.015 against 0.03, so it shows
        // only as a border.
        AddTailLamp(half.Trim.Paint(design.Has(CarExtras.Chrome) ? Chrome : Palette.Ink), design, wider: 0.018f, depth: 0.015f);
        AddTailLamp(half.Trim.Paint(TailLamp, gloss: 1, glow: 0.15f), design, wider: 0, depth: 0.03f);
        // Covers the lens's inner end, 0.259 to 0.341 in from the corner, and stands out 0.033 to
        // clear the lens's 0.03.
        if (design.Tail == TailLamps.Block)
            half.Trim.Paint(Palette.Orange, gloss: 1, glow: 0.3f).Box(corner + new Vector3(-0.3f, -0.06f, 0), new(0.082f, 0.122f, 0.066f));

        var plate = new Vector3(0, BumperTop(tail) + 0.085f, tail);
        shell.Trim.Paint(Palette.Ink).Wall(new(-0.22f, tail - 0.005f), new(0.22f, tail - 0.005f), plate.Y - 0.07f, plate.Y + 0.07f);
        shell.Trim.Paint(Palette.Cream).Box(plate, new(0.39f, 0.1f, 0.03f));
        // The marks stand 0.003 off the plate's face, and the wider step from -0.04 to 0.06 splits
        // them into three and two.
        foreach (float x in (ReadOnlySpan<float>)[-0.15f, -0.095f, -0.04f, 0.06f, 0.115f])
            shell.Trim.Paint(Palette.Navy).Wall(new(x, tail - 0.018f), new(x + 0.035f, tail - 0.018f), plate.Y - 0.027f, plate.Y + 0.027f);

        // From a top speed of 145 the pipe goes into half, and mirroring makes it a pair; below
        // that the shell gets one, on the right. The dark disc sits 0.01 inside the open end.
        var exhaust = new Vector3(0.5f, body.SillAt(tail) + 0.02f, tail);
        (design.TopSpeed >= 145 ? half : shell).Trim.Paint(Chrome, gloss: 1)
            .Cylinder(exhaust + Vector3.Forward * 0.2f, exhaust + Vector3.Back * 0.12f, 0.05f, sides: 6, caps: Caps.None)
            .Paint(Palette.Ink).Face(Array.ConvertAll(Outline.Circle(0.047f, 6), point => exhaust + new Vector3(point, -0.11f)), Vector3.Back);
    }

    /// <summary>
    /// About a third of the way from sill to top, but at most 0.2 up: an end 0.5 tall gives 0.165,
    /// one 0.8 tall gives 0.2.
    /// </summary>
    float BumperTop(float end) => body.SillAt(end) + MathF.Min(0.2f, (body.TopAt(end) - body.SillAt(end)) * 0.33f);

    /// <summary>It wraps round the corners, following the body.</summary>
    void AddBumper(Panel shell, float end, float way)
    {
        // The arms stop at the wheel arch where that is nearer than 0.4: an end at 2.1, axle at
        // 1.35 and arch radius of 0.4 leave 0.35.
        float reach = MathF.Min(0.4f, MathF.Abs(end) - body.Axle - body.ArchRadius);
        var plan = Outline.Mirrored(
            Beside(reach), Beside(0.16f), Beside(0.02f), new(body.HalfWidthAt(end) - 0.04f, end + way * 0.06f), new(0.35f, end + way * 0.09f));
        float bottom = design.Has(CarExtras.Chrome) ? BumperTop(end) - 0.13f : body.SillAt(end) - 0.02f;
        var kit = shell.Trim.Paint(Brightwork(design), gloss: design.Has(CarExtras.Chrome) ? 1 : 0.2f);
        if (design.Has(CarExtras.PaintedBumpers))
        {
            shell.Paint.Extrude(plan, bottom, BumperTop(end), bevel: 0.025f);
            kit.Paint(Palette.Ink).Box(new(0, bottom + 0.04f, end + way * 0.04f), new(body.Width * 0.62f, 0.1f, 0.11f));
        }
        else
        {
            kit.Extrude(plan, bottom, BumperTop(end), bevel: 0.025f);
        }

        // The plate's face, 0.102 out, clears the bumper's 0.09 and the dark inset's 0.095.
        if (way > 0)
            kit.Paint(Palette.Cream).Box(new(0, BumperTop(end) - 0.06f, end + 0.092f), new(0.36f, 0.085f, 0.02f));

        // Multiplying by way makes back a distance towards the car's middle at either end.
        Vector2 Beside(float back) => new(body.HalfWidthAt(end - way * back) + 0.045f, end - way * back);
    }

    void AddFace(MeshBuilder kit)
    {
        float nose = body.Ends.Front, side = body.HalfWidthAt(nose), top = body.TopAt(nose) - 0.045f, bottom = BumperTop(nose) + 0.02f;
        // The 0.84 leaves 0.42 on each side for a lamp, whose bezel lies 0.03 to 0.41 in from the
        // flank.
        float lampHeight = MathF.Min(0.17f, top - bottom), grilleWidth = 2 * side - 0.84f;
        kit.Paint(Palette.Ink).Box(new(0, (top + bottom) / 2, nose), new(grilleWidth, top - bottom, 0.03f));
        // A grille 0.2 tall gets two bars, 0.05 and 0.125 up; one of 0.07 or less gets none.
        for (float y = bottom + 0.05f; y < top - 0.02f; y += 0.075f)
        {
            kit.Paint(design.Has(CarExtras.Chrome) ? Chrome : Palette.Steel, gloss: 0.8f)
                .Wall(new(grilleWidth / 2 - 0.02f, nose + 0.02f), new(0.02f - grilleWidth / 2, nose + 0.02f), y - 0.01f, y + 0.01f);
        }

        var lamp = new Vector3(side - 0.22f, top - lampHeight / 2, nose);
        // Round lamps have a fixed size and no orange section, so lampHeight only sets how high
        // their centre is.
        if (design.Has(CarExtras.RoundLamps))
        {
            half.Trim.Paint(Chrome, gloss: 1).Cylinder(lamp + Vector3.Back * 0.2f, lamp + Vector3.Forward * 0.035f, 0.125f);
            half.Trim.Paint(Palette.LampLight, gloss: 1, glow: 0.8f).Cylinder(lamp, lamp + Vector3.Forward * 0.05f, 0.11f, 0.09f);
            return;
        }
        half.Trim.Paint(Palette.Ink).Box(lamp, new(0.38f, lampHeight, 0.03f));
        half.Trim.Paint(Palette.LampLight, gloss: 1, glow: 0.8f).Box(lamp + Vector3.Left * 0.035f, new(0.27f, lampHeight - 0.04f, 0.05f));
        half.Trim.Paint(Palette.Orange, gloss: 1, glow: 0.4f).Box(lamp + Vector3.Right * 0.14f, new(0.06f, lampHeight - 0.04f, 0.05f));
    }
}
