/*
 * Spans the space between belt line and roof with flat sheets and panes, set between a foot on the
 * body's shoulder and a head at the roof's edge. Build makes the windscreen and mirror first, and
 * stops there if the car has no roof; otherwise the rear window, sides and domed roof follow.
 * Parts as wide as the car go into the shell. Side parts go into half or door, on the right only,
 * so both need mirroring after Build.
 */
namespace Content.Vehicles;

/// <summary>Everything above the belt line: pillars, windows, roof and mirrors.</summary>
sealed class Greenhouse(CarDesign design, Panel half, Panel door)
{
    /// <summary>How far the roof's middle rises over its edge.</summary>
    const float Dome = 0.07f;

    const float Post = 0.05f, Seal = 0.022f;

    readonly CarBody body = design.Body;

    public static float RoofHalfWidth(CarBody body) => body.HalfWidth - LowerBody.Shoulder - body.Tumblehome;

    /// <summary>The line over the middle of the roof, from the back.</summary>
    public static Vector3[] RoofCrest(CarBody body)
    {
        var (front, back) = body.RoofLine;
        // A drop of 1 would be level with the roof's edge, so 0.95 leaves the ends 0.0035 above
        // it, and 0 gives the full 0.07.
        return [At(back, 0.95f), At(back + 0.08f, 0.3f), At(back + 0.26f, 0), At(front - 0.26f, 0), At(front - 0.1f, 0.3f), At(front, 0.95f)];

        Vector3 At(float z, float drop) => new(0, body.Roof - Dome * drop, z);
    }

    public void Build(Panel shell)
    {
        Vector3 foot = Foot(body.WindowLine.Front), head = Head(body.RoofLine.Front);
        // Seen from in front, the car's right side is on the left, so the uncrossed corners lead;
        // for the rear window the order swaps.
        AddWindow(shell, [foot, head, Across(head), Across(foot)], Post, Post, below: 0.07f);
        AddMirror();
        if (!body.HasRoof)
            return;

        (foot, head) = (Foot(body.WindowLine.Back), Head(body.RoofLine.Back));
        AddWindow(shell, [Across(foot), Across(head), head, foot], 2.4f * Post, 2.4f * Post, below: body.Roof - body.Belt > 0.8f ? 0.28f : 0.1f);
        AddSides();
        AddRoof(shell);
    }

    static Vector3 Across(Vector3 point) => point with { X = -point.X };

    Vector3 Foot(float z) => new(body.HalfWidthAt(z) - LowerBody.Shoulder, body.TopAt(z), z);

    Vector3 Head(float z) => new(RoofHalfWidth(body), body.Roof - Dome, z);

    void AddSides()
    {
        float[] feet = [body.WindowLine.Front, .. body.Pillars, body.WindowLine.Back];
        // Pillars lean back, with the head 0.06 behind the foot.
        float[] heads = [body.RoofLine.Front, .. body.Pillars.Select(z => z - 0.06f), body.RoofLine.Back];
        for (int bay = 0; bay < feet.Length - 1; bay++)
        {
            Vector3[] corners = [Foot(feet[bay + 1]), Head(heads[bay + 1]), Head(heads[bay]), Foot(feet[bay])];
            // Neighbouring bays give 0.03 each, making a pillar of 0.06. The rearmost post takes
            // 40% of its bay's roof edge, up to 0.16: an edge of 0.3 gives 0.12.
            float rearPost = bay < feet.Length - 2 ? Post * 0.6f : MathF.Min(0.16f, (heads[bay] - heads[bay + 1]) * 0.4f);
            // The first glazed bay belongs to the door, so that its window swings with it; bays
            // from GlazedBays on are closed with a plain sheet.
            if (bay < body.GlazedBays)
                AddWindow(bay == 0 ? door : half, corners, rearPost, bay == 0 ? Post * 1.4f : Post * 0.6f, below: 0.015f);
            else
                AddSheet(half, corners[0], corners[1], corners[2], corners[3]);
        }
    }

    /// <param name="outer">Seen from outside: bottom left, top left, top right, bottom right.</param>
    static void AddWindow(Panel panel, Vector3[] outer, float left, float right, float below)
    {
        var opening = Within(outer, left, right, below, above: 0.03f);
        var pane = Within(opening, Seal, Seal, Seal, Seal);
        // Each turn makes one side of the frame and of its seal, and next wraps to 0 to close the
        // ring.
        for (int i = 0, next = 1; i < 4; i++, next = (i + 1) % 4)
        {
            AddSheet(panel, outer[i], outer[next], opening[next], opening[i]);
            panel.Trim.Paint(Palette.Ink).Quad(opening[i], opening[next], pane[next], pane[i]);
        }
        panel.Glass.Quad(pane[0], pane[1], pane[2], pane[3]);
    }

    /// <summary>Painted outside and lined inside.</summary>
    static void AddSheet(Panel panel, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        // The lining takes the same corners in reverse, which turns it to face inwards.
        panel.Paint.Quad(a, b, c, d);
        panel.Trim.Paint(Palette.Charcoal).Quad(d, c, b, a);
    }

    static Vector3[] Within(Vector3[] corners, float left, float right, float below, float above)
    {
        // Corners slide along the posts first and then across, so a slanted window keeps its
        // slant. The distances are not limited, so opposite insets must add up to less than the
        // window's size.
        Vector3 a = Towards(corners[0], corners[1], below), b = Towards(corners[1], corners[0], above);
        Vector3 c = Towards(corners[2], corners[3], above), d = Towards(corners[3], corners[2], below);
        return [Towards(a, d, left), Towards(b, c, left), Towards(c, b, right), Towards(d, a, right)];

        static Vector3 Towards(Vector3 from, Vector3 to, float distance) => from + (to - from).Normalized * distance;
    }

    void AddRoof(Panel shell)
    {
        // A roof with its own colour goes into Trim, because a tint would colour anything in
        // Paint.
        var kit = design.Has(CarExtras.WhiteRoof | CarExtras.BlackRoof)
            ? shell.Trim.Paint(design.Has(CarExtras.WhiteRoof) ? Palette.White : Palette.Charcoal, Panel.PaintGloss)
            : shell.Paint;
        kit.Loft(Array.ConvertAll(RoofCrest(body), Ring), Normals.Smooth);

        Vector3[] Ring(Vector3 crest)
        {
            // At full height the ring falls from edge + 0.07 through edge + 0.049 to the edge,
            // then tucks 0.004 under.
            float side = RoofHalfWidth(body), edge = body.Roof - Dome, height = crest.Y - edge;
            return Outline.Upright(Outline.Mirrored(
                new(side * 0.5f, edge + height), new(side - 0.07f, edge + height * 0.7f), new(side, edge), new(side - 0.01f, edge - 0.004f)), crest.Z);
        }
    }

    void AddMirror()
    {
        var at = new Vector3(body.HalfWidth + 0.05f, body.Belt + 0.09f, body.WindowLine.Front - 0.24f);
        door.Paint.Box(at, new(0.2f, 0.12f, 0.09f), bevel: 0.025f);
        door.Trim.Paint(Palette.Ink).Beam(at + new Vector3(-0.17f, -0.1f, 0.03f), at, new(0.04f));
        // The glass lies 0.002 behind the housing's rear face, which is at -0.045.
        door.Trim.Paint(Palette.SkyBlue, gloss: 1)
            .Wall(at.XZ + new Vector2(-0.07f, -0.047f), at.XZ + new Vector2(0.07f, -0.047f), at.Y - 0.035f, at.Y + 0.035f);
    }
}
