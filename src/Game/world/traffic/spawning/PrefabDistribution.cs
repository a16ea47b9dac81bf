/*
 * Holds weighted templates, blends several such lists into one, and draws a template at random by
 * weight. Both blends work on copies of the entries and end in Normalize, so the lists they are
 * given keep their weights. Normalize itself changes the list that it is called on.
 */
namespace Game.Traffic;

/// <summary>Templates with weights, which once normalised are percentages with two decimals.</summary>
public sealed class PrefabDistribution
{
    public sealed class Chance
    {
        public required Template Prefab;
        public float Percent;

        public Chance Copy() => new() { Prefab = Prefab, Percent = Percent };
    }

    public List<Chance> Chances = [];

    public float Sum
    {
        get
        {
            float sum = 0;
            foreach (var chance in Chances)
                sum += chance.Percent;
            return sum;
        }
    }

    /// <summary>
    /// Rewrites each weight in place as its share of the sum. Each share is rounded on its own, so
    /// they need not add up to 100: weights 1, 1 and 1 become 33.33 each, 99.99 together.
    /// </summary>
    public PrefabDistribution Normalize()
    {
        float sum = Sum;
        foreach (var chance in Chances)
            chance.Percent = (float)(Math.Round(100 / sum * chance.Percent * 100, MidpointRounding.ToEven) / 100);
        return this;
    }

    /// <summary>Each input counts by its weights' sum, so normalised inputs count alike.</summary>
    public static PrefabDistribution AverageDistribution(IEnumerable<PrefabDistribution> distributions)
    {
        var result = new PrefabDistribution();
        foreach (var distribution in distributions)
        {
            foreach (var chance in distribution.Chances)
            {
                if (result.Chances.Find(held => held.Prefab == chance.Prefab) is { } same)
                    same.Percent += chance.Percent;
                else
                    result.Chances.Add(chance.Copy());
            }
        }
        return result.Normalize();
    }

    /// <summary>The nearer a distribution, in sectors, the more it counts. A share below a tenth of a percent drops out.</summary>
    public static PrefabDistribution AverageDistanceDistribution(IReadOnlyCollection<(PrefabDistribution Distribution, float Distance)> distributionToDistance)
    {
        const float Negligible = 0.1f;
        float inverseSum = 0;
        foreach (var (_, distance) in distributionToDistance)
            inverseSum += 1 / distance;

        var copies = new List<PrefabDistribution>(distributionToDistance.Count);
        foreach (var (distribution, distance) in distributionToDistance)
        {
            var copy = new PrefabDistribution { Chances = distribution.Chances.ConvertAll(chance => chance.Copy()) }.Normalize();
            foreach (var chance in copy.Chances)
            {
                // Distances 1 and 3 give an inverse sum of 1.333, so the two lists count for 0.75
                // and 0.25, and a 40 percent entry of the farther one shrinks to 10.
                chance.Percent *= 1 / distance / inverseSum;
                if (chance.Percent < Negligible)
                    chance.Percent = 0;
            }
            copies.Add(copy);
        }
        return AverageDistribution(copies);
    }

    /// <summary>The last one when every weight is 0.</summary>
    public Template GetRandomPrefab()
    {
        // Draws up to the real sum, since rounding may leave that beside 100. With weights 20, 30
        // and 50, a draw of 45 passes 20 and stops at 50, the second entry. An empty list throws
        // at the last line.
        float drawn = Dice.Shared.Range(0, Sum), reached = 0;
        foreach (var chance in Chances)
        {
            reached += chance.Percent;
            if (drawn < reached)
                return chance.Prefab;
        }
        return Chances[^1].Prefab;
    }

    public string GetStatusForLog()
    {
        var text = new System.Text.StringBuilder();
        foreach (var chance in Chances)
            text.Append(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}% - {1}\n", chance.Percent, chance.Prefab.Name));
        return text.ToString();
    }
}
