/*
 * Furnishes one piece of the shore at a time, starting from a given index into the coast's points.
 * Furnish picks the stretches that are sandy and clear of the pier, then calls FurnishSand for the
 * slope and, where no grassland lies behind, FurnishPromenade for the bank. The index decides what
 * a stretch gets, so patterns carry on from one piece to the next, while city.Dice varies the
 * details.
 */
namespace Content.City;

/// <summary>Parasols and huts on the sand, and along the bay a sea wall with palms behind it.</summary>
public static class Beach
{
    public static void Furnish(int first, CityBuilder city)
    {
        // Stops one short of the last point, because each stretch also needs Bank[i + 1].
        for (int i = first; i < Math.Min(first + Shore.PieceLength, Coast.Points.Count - 1); i++)
        {
            var (point, bank) = (Coast.Points[i], new Edge(Coast.Bank[i], Coast.Bank[i + 1]));
            if (point.Sand < 0.85f || CityPlan.Pier.DistanceTo(bank.Middle) < 9)
                continue;

            FurnishSand(i, city);
            if (Field.Grassland.All(field => !Outline.Contains(field.Outline, bank.At(bank.Length / 2, 1))))
                FurnishPromenade(bank, i, city);
        }
    }

    static void FurnishSand(int index, CityBuilder city)
    {
        var (point, dice) = (Coast.Points[index], city.Dice);
        float seaward = Edge.HeadingOf(point.Seaward);
        // Every thirteenth index (5, 18, 31) may hold a hut, and then gets no parasols.
        if (index % 13 == 5)
        {
            city.Put(BeachThings.LifeguardHut, Shore.SlopeAt(point, 0.5f), seaward);
            return;
        }
        // One try in each of two separate bands down the slope, so two parasols on a stretch stay
        // apart.
        foreach (float fraction in new[] { dice.Range(0.15f, 0.35f), dice.Range(0.5f, 0.7f) })
        {
            if (dice.Chance(0.62f) && CityPlan.Pier.DistanceTo(point.Out(fraction)) > 10)
                city.Put(dice.Pick(BeachThings.Parasols), Shore.SlopeAt(point, fraction), seaward + dice.Range(-25f, 25));
        }
    }

    static void FurnishPromenade(Edge bank, int index, CityBuilder city)
    {
        InlayWaves(bank, city);
        // The waves are already laid, so they run on through the gaps left here. Of indices 0 to
        // 3, 0 stays open, 1 and 3 get a palm and 2 a bench.
        if (index % 4 == 0 || CityPlan.Places.Any(place => place.Kind == PlaceKind.Metro && bank.DistanceTo(place.Position.XZ) < 5))
            return;

        city.LowWall(bank.Shifted(0.3f), Palette.White.Shaded(0.88f), height: 0.75f);
        if (index % 2 == 1)
            city.Put(Trees.Palm, bank.At(bank.Length / 2, 1.6f), bank.Heading + city.Dice.Range(40f, 140), city.Dice.Range(1, 1.3f));
        else
            city.Put(Furniture.Bench, bank.At(bank.Length / 2, 1.9f), Edge.HeadingOf(-bank.Left));
        city.Put(Furniture.Planter, bank.At(0.5f, 1.3f), Edge.HeadingOf(bank.Left));
    }

    /// <summary>One whole wave to each stretch of the bank, so that they join up.</summary>
    static void InlayWaves(Edge bank, CityBuilder city)
    {
        const int Steps = 8;
        if (Field.HasOpening(bank.Strip(0, bank.Length, 2, 9)))
            return;

        foreach (var (inland, colour) in new[] { (3.8f, Palette.White), (5.4f, Palette.Terracotta), (7, Palette.White) })
        {
            // The cosine is 1 at step 0 and again at step 8, so both ends lie 0.7 further inland
            // and meet the next stretch. The first line goes from 4.5 to 3.1 and back.
            Vector2 At(int step) => bank.At(bank.Length * step / Steps, inland + 0.7f * MathF.Cos(MathF.Tau * step / Steps));
            city.Trim.Paint(Colour.Lerp(colour, Surfaces.Promenade, 0.45f));
            city.Trim.Ribbon([.. Enumerable.Range(0, Steps + 1).Select(At)], 0.8f, Flats.Level(1));
        }
    }
}
