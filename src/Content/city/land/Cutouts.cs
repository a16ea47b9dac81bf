namespace Content.City;

/// <summary>Cuts holes in an outline by joining each to the rim with a slit of no width, which leaves one outline to triangulate.</summary>
public static class Cutouts
{
    /// <summary>Holes that are not wholly inside, or that touch an earlier one, are passed over.</summary>
    public static Vector2[] From(Vector2[] outline, IEnumerable<Vector2[]> holes)
    {
        List<Vector2[]> inside = [];
        foreach (var hole in holes)
        {
            if (Outline.Contains(outline, hole[0]) && !Cross(outline, hole) && !inside.Exists(other => Overlap(other, hole)))
                inside.Add(Outline.SignedArea(hole) < 0 ? hole : [.. Enumerable.Reverse(hole)]);
        }

        // From east to west, each hole's most easterly corner can see some corner of what has been joined so far.
        List<Vector2> rim = [.. outline];
        foreach (var hole in inside.OrderByDescending(hole => hole.Max(corner => corner.X)))
        {
            int door = Array.IndexOf(hole, hole.MaxBy(corner => corner.X));
            Edge[] walls = [.. Edge.Around([.. rim]), .. inside.SelectMany(Edge.Around)];
            int anchor = Enumerable.Range(0, rim.Count)
                .Where(i => rim[i].X > hole[door].X && Faces(rim, i, hole[door]))
                .OrderBy(i => Vector2.DistanceSquared(rim[i], hole[door]))
                .First(i => !walls.Any(new Edge(rim[i], hole[door]).Crosses));
            rim.InsertRange(anchor, [rim[anchor], .. hole[door..], .. hole[..door], hole[door]]);
        }
        return [.. rim];
    }

    public static bool Overlap(Vector2[] first, Vector2[] second) =>
        Outline.Contains(first, second[0]) || Outline.Contains(second, first[0]) || Cross(first, second);

    static bool Cross(Vector2[] first, Vector2[] second)
    {
        var others = Edge.Around(second);
        return Edge.Around(first).Any(edge => others.Any(edge.Crosses));
    }

    /// <summary>A slit doubles a corner, and only one of the two opens towards any given point.</summary>
    static bool Faces(List<Vector2> rim, int corner, Vector2 point)
    {
        Vector2 here = rim[corner], arriving = here - rim[(corner + rim.Count - 1) % rim.Count], leaving = rim[(corner + 1) % rim.Count] - here;
        bool isLeftOfArriving = Edge.Cross(arriving, point - here) > 0, isLeftOfLeaving = Edge.Cross(leaving, point - here) > 0;
        return Edge.Cross(arriving, leaving) > 0 ? isLeftOfArriving && isLeftOfLeaving : isLeftOfArriving || isLeftOfLeaving;
    }
}
