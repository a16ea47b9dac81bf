namespace Content.Screens;

/// <summary>The city at dusk, in silhouette: the ground of the screens that come before the real one is there.</summary>
sealed class Skyline : Graphic
{
    /// <summary>Buildings reach this far to either side of the middle, which fills the widest window.</summary>
    const float Reach = 2000;
    const float GlowHeight = 620, WindowPitch = 20;

    static readonly Colour Night = Colour.Hex(0x0B1430), Dusk = Colour.Hex(0x2B3C78), Glow = Colour.Hex(0xF5965A);

    /// <summary>From the back to the front, measured from the middle of the bottom edge.</summary>
    static readonly List<(Rect Area, Colour Colour)> Patches = Compose();

    public Skyline() => BlocksPointer = true;

    protected override void Draw(Painter painter, Rect area)
    {
        painter.Box(area, Brush.Linear(Vector2.Zero, Night, new(0, area.Height * 0.7f), Dusk));
        painter.Save();
        painter.Translate(new(area.Width / 2, area.Height));
        var lowSky = new Rect(-area.Width / 2, -GlowHeight, area.Width, GlowHeight);
        painter.Box(lowSky, Brush.Linear(new(0, -GlowHeight), Glow.WithAlpha(0), new(0, -60), Glow));
        foreach (var (patch, colour) in Patches)
        {
            if (patch.Overlaps(lowSky))
                painter.Box(patch, colour);
        }
        painter.Restore();
    }

    static List<(Rect, Colour)> Compose()
    {
        List<(Rect, Colour)> patches = [];
        var dice = new Dice(11);
        AddRow(patches, dice, Colour.Hex(0x77587C), tallest: 400, litShare: 0);
        AddRow(patches, dice, Colour.Hex(0x3A3764), tallest: 320, litShare: 0.05f);
        AddRow(patches, dice, Colour.Hex(0x121936), tallest: 220, litShare: 0.14f);
        return patches;
    }

    static void AddRow(List<(Rect, Colour)> patches, Dice dice, Colour colour, float tallest, float litShare)
    {
        for (float x = -Reach; x < Reach;)
        {
            // Lower in the middle, where the words are.
            float width = WindowPitch * dice.Range(3, 7);
            float height = tallest * dice.Range(0.45f, 1f) * Maths.SmoothStep(0.6f, 1.1f, MathF.Abs(x) / 800);
            var body = new Rect(x, -height, width + 1, height);
            patches.Add((body, colour));
            if (dice.Chance(0.5f))
                patches.Add((new(x + width * 0.2f, body.Y - 18, width * 0.6f, 19), colour));
            if (dice.Chance(0.25f))
                patches.Add((new(x + width / 2 - 2, body.Y - 56, 4, 57), colour));
            AddWindows(patches, dice, body, litShare);
            x += width;
        }
    }

    static void AddWindows(List<(Rect, Colour)> patches, Dice dice, Rect body, float litShare)
    {
        for (float y = body.Y + WindowPitch * 0.8f; y < -WindowPitch; y += WindowPitch * 1.2f)
        {
            for (float x = body.X + WindowPitch * 0.8f; x < body.Max.X - WindowPitch * 0.8f; x += WindowPitch)
            {
                if (dice.Chance(litShare))
                    patches.Add((new(x, y, 8, 11), Theme.AccentLight.WithAlpha(dice.Range(0.35f, 0.9f))));
            }
        }
    }
}
