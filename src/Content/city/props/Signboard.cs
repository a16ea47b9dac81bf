namespace Content.City;

/// <summary>A landmark's name on a board that reads from both sides.</summary>
public static class Signboard
{
    const int PixelsHigh = 96;

    /// <param name="span">Runs from left to right for someone in front of it.</param>
    public static void Hang(string text, Edge span, float bottom, float height, Colour board, Colour letters, CityBuilder city)
    {
        const float Thickness = 0.16f;
        var face = new Rect(0, 0, MathF.Round(PixelsHigh * span.Length / height), PixelsHigh);
        var picture = Texture.Paint((int)face.Width, PixelsHigh, painter =>
        {
            painter.Clear(board);
            painter.Box(face.Grown(-8), Brush.Stroke(letters, 3), radius: 6);
            painter.Text(text, face, PixelsHigh * 0.58f, letters, alignment: new(0.5f));
        });

        city.Mass.Paint(board).Extrude(span.Strip(0, span.Length, -Thickness / 2, Thickness / 2), bottom, bottom + height);
        var lettering = city.Mesh(Tier.Trim, new() { Texture = picture }).Paint(Colour.White, glow: 0.4f);
        foreach (var side in new[] { span.Shifted(-Thickness * 0.6f), span.Reversed.Shifted(-Thickness * 0.6f) })
            lettering.Wall(side.From, side.To, bottom, bottom + height);
    }
}
