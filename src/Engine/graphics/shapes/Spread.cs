namespace Engine;

/// <summary>A number that is rolled anew each time, written as <c>(1, 3)</c>; or just a number.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Least, float Most) range) => new(range.Least, range.Most);

    public float Roll() => Least == Most ? Least : Dice.Shared.Range(Least, Most);
}
