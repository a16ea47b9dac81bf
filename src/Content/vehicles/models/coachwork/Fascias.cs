namespace Content.Vehicles;

/// <summary>The two ends of a car: bumpers, grille, lamps and plates.</summary>
sealed class Fascias(CarDesign design, Panel half)
{
    static readonly Colour Chrome = Colour.Hex(0xDDE2E8), TailLamp = Colour.Hex(0xB01820), BrakeLamp = Colour.Hex(0xFF4A38);

    readonly CarBody body = design.Body;

    /// <summary>The colour of bumpers, handles and the grille's bars.</summary>
    public static Colour Brightwork(CarDesign design) => design.Has(CarExtras.Chrome) ? Chrome : Palette.Charcoal;

    /// <summary>Covers the right tail lamp.</summary>
    public static void AddBrakeLight(MeshBuilder kit, CarBody body)
    {
        var (centre, size) = TailLampOf(body);
        kit.Paint(BrakeLamp, glow: 1).Box(centre, size + new Vector3(0.03f));
    }

    public void Build(Panel shell)
    {
        AddBumper(shell.Trim, body.Ends.Front, way: 1);
        AddBumper(shell.Trim, body.Ends.Back, way: -1);
        AddFace(shell.Trim);

        var (centre, size) = TailLampOf(body);
        half.Trim.Paint(Palette.Ink).Box(centre + Vector3.Forward * 0.008f, size + new Vector3(0.03f, 0.03f, 0));
        half.Trim.Paint(TailLamp, gloss: 1, glow: 0.3f).Box(centre, size);
        half.Trim.Paint(Palette.Orange, gloss: 1, glow: 0.3f).Box(centre + Vector3.Left * (size.X / 2 + 0.04f), size with { X = 0.08f });
        shell.Trim.Paint(Palette.Ink).Box(new(0, centre.Y - 0.04f, body.Ends.Back), new(0.46f, 0.16f, 0.02f));
        shell.Trim.Paint(Palette.Cream).Box(new(0, centre.Y - 0.04f, body.Ends.Back), new(0.38f, 0.1f, 0.03f));
        var exhaust = new Vector3(0.5f, body.Sill - 0.01f, body.Ends.Back);
        (design.TopSpeed >= 145 ? half : shell).Trim.Paint(Chrome, gloss: 1)
            .Cylinder(exhaust + Vector3.Forward * 0.2f, exhaust + Vector3.Back * 0.09f, 0.045f, sides: 6);
    }

    static (Vector3 Centre, Vector3 Size) TailLampOf(CarBody body) =>
        (new(body.HalfWidthAt(body.Ends.Back) - 0.2f, body.TopAt(body.Ends.Back) - 0.14f, body.Ends.Back), new(0.32f, 0.12f, 0.06f));

    float BumperTop(float end) => body.Sill + MathF.Min(0.22f, (body.TopAt(end) - body.Sill) * 0.36f);

    /// <summary>It wraps round the corners, following the body.</summary>
    void AddBumper(MeshBuilder kit, float end, float way)
    {
        float reach = MathF.Min(0.4f, MathF.Abs(end) - body.Axle - body.ArchRadius);
        var plan = Outline.Mirrored(Beside(reach), Beside(0.12f), new(body.HalfWidthAt(end) - 0.02f, end + way * 0.06f), new(0.35f, end + way * 0.09f));
        float bottom = design.Has(CarExtras.Chrome) ? BumperTop(end) - 0.13f : body.Sill - 0.02f;
        kit.Paint(Brightwork(design), gloss: design.Has(CarExtras.Chrome) ? 1 : 0.2f).Extrude(plan, bottom, BumperTop(end), bevel: 0.025f);
        if (way > 0)
            kit.Paint(Palette.Cream).Box(new(0, BumperTop(end) - 0.07f, end + 0.09f), new(0.36f, 0.085f, 0.02f));

        Vector2 Beside(float back) => new(body.HalfWidthAt(end - way * back) + 0.035f, end - way * back);
    }

    void AddFace(MeshBuilder kit)
    {
        float nose = body.Ends.Front, side = body.HalfWidthAt(nose), top = body.TopAt(nose) - 0.045f, bottom = BumperTop(nose) + 0.02f;
        float lampHeight = MathF.Min(0.17f, top - bottom), grilleWidth = 2 * side - 0.84f;
        kit.Paint(Palette.Ink).Box(new(0, (top + bottom) / 2, nose), new(grilleWidth, top - bottom, 0.03f));
        for (float y = bottom + 0.05f; y < top - 0.02f; y += 0.075f)
        {
            kit.Paint(design.Has(CarExtras.Chrome) ? Chrome : Palette.Steel, gloss: 0.8f)
                .Wall(new(grilleWidth / 2 - 0.02f, nose + 0.02f), new(0.02f - grilleWidth / 2, nose + 0.02f), y - 0.01f, y + 0.01f);
        }

        var lamp = new Vector3(side - 0.22f, top - lampHeight / 2, nose);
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
