/*
 * Checks how PrefabDistribution turns weights into percentages, averages several lists evenly or
 * by distance, and draws a template at random. Each test builds its input with the Distribution
 * helper and compares the results in list order. The draw test also puts a seeded dice in the
 * shared place.
 */
using Game.Traffic;

namespace Tests.World;

public sealed class TrafficDistributionTests
{
    static readonly Template A = Of("A"), B = Of("B"), C = Of("C"), D = Of("D");

    /// <summary>
    /// Rounded shares are not topped up: three equal weights give 33.33 each, 99.99 in all. A zero
    /// weight keeps its place in the list with 0.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 1, 1, 2 }, new float[] { 25, 25, 50 })]
    [InlineData(new float[] { 1, 1, 1 }, new float[] { 33.33f, 33.33f, 33.33f })]
    [InlineData(new float[] { 3, 0 }, new float[] { 100, 0 })]
    public void WeightsBecomePercentagesToTwoDecimals(float[] weights, float[] percentages)
    {
        var distribution = Distribution([.. weights.Select((weight, i) => (Of($"T{i}"), weight))]).Normalize();

        Assert.Equal(percentages, distribution.Chances.Select(chance => chance.Percent));
    }

    [Fact]
    public void AnAverageAddsUpEqualTemplates()
    {
        // A gets (100 + 50) / 2 = 75; B is absent from the first list and counts as 0 there, so it
        // gets 25.
        var average = PrefabDistribution.AverageDistribution([Distribution((A, 100)), Distribution((A, 50), (B, 50))]);

        Assert.Equal([(A, 75f), (B, 25f)], average.Chances.Select(chance => (chance.Prefab, chance.Percent)));
    }

    [Fact]
    public void NearerMarkersCountMoreAndTraceAmountsDropOut()
    {
        var blend = PrefabDistribution.AverageDistanceDistribution(
        [
            (Distribution((A, 1)), 2), (Distribution((B, 1)), 3), (Distribution((C, 99.95f), (D, 0.05f)), 3),
        ]);

        // 1/2 : 1/3 : 1/3 before the last rounding, and D's share of a third falls below a tenth of a percent.
        Assert.Equal([(A, 42.86f), (B, 28.58f), (C, 28.56f), (D, 0f)], blend.Chances.Select(chance => (chance.Prefab, chance.Percent)));
    }

    [Fact]
    public void DrawsFollowTheWeightsAndAllZeroGivesTheLast()
    {
        Dice.Shared = new Dice(3);
        var distribution = Distribution((A, 75), (B, 25), (C, 0));
        int drawsOfA = Enumerable.Range(0, 4000).Count(_ => distribution.GetRandomPrefab() == A);

        // Three quarters of 4000 is 3000, and the fixed seed makes the count repeat from run to
        // run.
        Assert.InRange(drawsOfA, 2850, 3150);
        Assert.Same(C, Distribution((A, 0), (B, 0), (C, 0)).GetRandomPrefab());
    }

    static Template Of(string name) => new(name, static _ => { });

    /// <summary>
    /// Weights go into Percent raw, so they need not add up to 100.
    /// </summary>
    static PrefabDistribution Distribution(params (Template Prefab, float Weight)[] weights) =>
        new() { Chances = [.. weights.Select(entry => new PrefabDistribution.Chance { Prefab = entry.Prefab, Percent = entry.Weight })] };
}
