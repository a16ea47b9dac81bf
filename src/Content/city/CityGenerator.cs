/*
 * Builds the city in two parallel passes and merges the results into one CityModel. Lots, Streets,
 * Land and Landmarks describe the work as named pieces, and BuildAll runs each piece on a
 * CityBuilder of its own. The second pass lays the fields' terrain and has to wait for the first,
 * because it needs the footprints of everything built there. The builders come back in the order
 * of the pieces, whichever finished first, and that order carries through to the model's lists.
 */
namespace Content.City;

/// <summary>Turns the plan into the model. The pieces are built side by side but gathered in order, so the result never varies.</summary>
public static class CityGenerator
{
    /// <summary>
    /// The first pass is scaled to this share of the progress: with 100 of 200 pieces finished, it
    /// reports 0.5 * 0.85 = 0.425.
    /// </summary>
    const float ShareOfPieces = 0.85f;

    /// <param name="report">Hears the progress from 0 to 1, on any thread.</param>
    public static CityModel Generate(Action<float>? report = null)
    {
        var pieces = BuildAll([.. Lots(), .. Streets(), .. Land(), .. Landmarks()], fraction => report?.Invoke(fraction * ShareOfPieces));
        Footprint[] footprints = [.. pieces.SelectMany(piece => piece.Footprints)];
        // Fields appear in both passes: Land draws them in the first, and here they get their
        // ground, once all footprints are known.
        var fields = BuildAll([.. Each("Terrain", Field.All, (field, city) => field.LayTerrain(city, footprints))]);
        // The plan's places come before those that pieces add, and CityModel.Place takes the first
        // match, so the plan's win when both have the same kind.
        var model = new CityModel
        {
            Batches = Batch.MergeBySector(pieces.SelectMany(piece => piece.Batches).SelectMany(batch => batch.ByWater())),
            Terrain = Batch.Merge([.. pieces.Concat(fields).Select(piece => piece.Terrain.ToMesh())]),
            Shells = [.. pieces.Where(piece => !piece.Shell.IsEmpty).Select(piece => piece.Shell.ToMesh())],
            Solids = [.. pieces.SelectMany(piece => piece.Solids)],
            Props = [.. pieces.SelectMany(piece => piece.Props)],
            Footprints = footprints,
            Places = [.. CityPlan.Places, .. pieces.SelectMany(piece => piece.Places)],
        };
        // These are the meshes that PortMeridian gives to its MeshColliders, prepared here in
        // parallel as part of generating the city.
        Parallel.ForEach([model.Terrain, .. model.Shells], MeshCollider.Prepare);
        return model;
    }

    static IEnumerable<Piece> Lots() =>
        CityPlan.Lots.Where(lot => lot.IsBuiltOn).Select(lot => new Piece(lot.Name, city => Buildings.Build(lot, city)));

    static Piece[] Streets() =>
    [
        .. Each("Pavement", CityPlan.Pavements, Paving.Lay),
        .. Each("Road marks", CityPlan.Streets, RoadMarks.Paint),
        .. Each("Kerbside", CityPlan.Streets, Kerbside.Furnish),
    ];

    /// <summary>
    /// Shore and Beach are cut into stretches, and each piece gets the index of its first coast
    /// point. With 100 points and a length of 40, the pieces would start at 0, 40 and 80.
    /// </summary>
    static Piece[] Land() =>
    [
        .. Each("Field", Field.All, (field, city) => field.Draw(city)),
        .. Each("Shore", Enumerable.Sequence(0, Coast.Points.Count - 1, Shore.PieceLength), Shore.Build),
        .. Each("Beach", Enumerable.Sequence(0, Coast.Points.Count - 1, Shore.PieceLength), Beach.Furnish),
        .. Each("Hill", Hill.All, (hill, city) => hill.Build(city)),
        .. Each("Heath", Heath.Squares, Heath.Plant),
        .. Each("Sea", Enumerable.Range(0, Sea.TilesAcross * Sea.TilesAcross), Sea.BuildTile),
        .. Each("Open sea", Enumerable.Range(0, 4), Sea.BuildSkirt),
        .. Each("Slipway", CityPlan.Places.Where(place => place.Kind == PlaceKind.Slipway), Slipway.Build),
    ];

    static Piece[] Landmarks() =>
    [
        .. Each("Metro", CityPlan.Places.Where(place => place.Kind == PlaceKind.Metro), MetroEntrance.Build),
        .. Each("Helipad", CityPlan.Places.Where(place => place.Kind == PlaceKind.Helipad), Airfield.PaintHelipad),
        new("Pond", Pond.Build),
        new("Park", Park.Build),
        new("Clock Square", ClockSquare.Build),
        new("Pier", PleasurePier.Build),
        new("Lighthouse", Lighthouse.Build),
        new("Old Harbour", OldHarbour.Build),
        new("Yachts", OldHarbour.SailYachts),
        new("North Quay", ContainerPort.BuildNorthQuay),
        new("South Quay", ContainerPort.BuildSouthQuay),
        new("Runway", Airfield.BuildRunway),
        new("Apron", Airfield.BuildApron),
        new("Army yard", ArmyYard.Build),
    ];

    /// <summary>
    /// Makes one piece per thing and numbers it by position, as in "Road marks 0". The source must
    /// list its things in a fixed order, or names and results would change between runs.
    /// </summary>
    static IEnumerable<Piece> Each<T>(string name, IEnumerable<T> things, Action<T, CityBuilder> build) =>
        things.Select((thing, i) => new Piece($"{name} {i}", city => build(thing, city)));

    /// <summary>
    /// Returns once every piece is done, with builders[i] holding the work of pieces[i].
    /// </summary>
    static CityBuilder[] BuildAll(Piece[] pieces, Action<float>? report = null)
    {
        var builders = Array.ConvertAll(pieces, piece => new CityBuilder(piece.Name));
        int finished = 0;
        // Pieces run at the same time in no set order, so a build function may write only to its
        // own builder and must not count on another piece being finished.
        Parallel.For(0, pieces.Length, i =>
        {
            pieces[i].Build(builders[i]);
            // The count is atomic but the call after it is not, so reports can arrive out of
            // order: a thread that counted 6 may report before the one that counted 5.
            report?.Invoke((float)Interlocked.Increment(ref finished) / pieces.Length);
        });
        return builders;
    }

    sealed record Piece(string Name, Action<CityBuilder> Build);
}
