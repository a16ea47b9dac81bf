namespace Engine;

/// <summary>A colour over time, blended between its keys and steady beyond the first and the last.</summary>
public sealed class ColourCurve(params (float Time, Colour Colour)[] keys)
{
    public static readonly ColourCurve White = new((0, Colour.White));
    public static readonly ColourCurve FadeOut = new((0, Colour.White), (1, Colour.White.WithAlpha(0)));

    public Colour Evaluate(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Colour.Lerp(keys[i - 1].Colour, keys[i].Colour, Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time));
        }
        return keys[^1].Colour;
    }
}
