/*
 * Draws the city's traffic and navigation data over its map picture, as textures added straight to
 * the studio's shots, with no camera. Shoot first sets up the pools, the city and the navigation
 * surface, since both drawing methods read from them. It then paints two subjects, lanes and
 * surface, in three views each. OverMap sets up world coordinates for whichever drawing method it
 * is given, and DrawSurface adds sample paths through DrawPath.
 */
using Content;
using Content.City;
using Game.GlobalComponent;
using Game.Traffic;

namespace Workbench;

/// <summary>What traffic and walkers steer by, over the map: sectors, lanes and walking lines, then the walkable surface with some paths.</summary>
sealed class RoutesSheet : Sheet
{
    const int Pixels = 760;

    /// <summary>
    /// Centres are in the world's x and z, and sides in metres. One pixel covers 1000 / 760 = 1.32
    /// m of the island but only 0.17 m of the boulevard.
    /// </summary>
    static readonly (string Name, Vector2 Centre, float Side)[] Views =
        [("island", new(0, 0), 1000), ("old town", new(130, -250), 190), ("boulevard", new(-60, -5), 130)];

    public override void Shoot(Studio studio)
    {
        // The traffic fills its pools of walkers as it is created.
        new SceneObject("Pools").Add<PoolManager>();
        StreamingObjects.Add(PortMeridian.Build());
        Navigation.Surface = CityNavigation.Surface;
        foreach (var (subject, draw) in new (string, Action<Painter, float>)[] { ("Lanes", DrawLanes), ("Surface", DrawSurface) })
        {
            foreach (var (name, centre, side) in Views)
                studio.Shots.Add(($"{subject}: {name}", OverMap(Rect.Around(centre, new(side)), draw)));
        }
    }

    /// <param name="draw">Paints in the world's x and z, and is told the size of a pixel.</param>
    static Texture OverMap(Rect view, Action<Painter, float> draw) => Texture.Paint(Pixels, Pixels, painter =>
    {
        painter.Scale(new(Pixels / view.Width));
        // Puts the view's north-west corner at the top left, as z grows upwards and pixels
        // downwards. In the island view the world's origin moves to (500, 500), which the scale of
        // 0.76 takes to the middle pixel, (380, 380).
        painter.Translate(new(-view.X, view.Max.Y));
        painter.Picture(CityMap.Picture, CityMap.Area with { Y = -CityMap.Area.Max.Y }, Colour.White.Shaded(0.7f));
        // The map picture is already the right way up, so z is flipped only after it is painted.
        // Before this line, places need a negated z, as in the picture's Y above.
        painter.Scale(new(1, -1));
        draw(painter, view.Width / Pixels);
    });

    static void DrawLanes(Painter painter, float pixel)
    {
        var grid = SectorManager.Instance;
        for (int sector = 0; sector < grid.SectorCount; sector++)
            painter.Box(Rect.Around(grid.GetSectorCenter(sector).XZ, new(grid.SectorSize)), Brush.Stroke(Palette.Leaf, pixel));

        var traffic = TrafficManager.Instance;
        foreach (var (lines, colour) in new[] { (traffic.AllLanes(), Palette.SkyBlue), (traffic.AllWalkingLines(), Palette.CabYellow) })
        {
            foreach (var (_, start, end) in lines)
            {
                painter.Line(start.XZ, end.XZ, colour, pixel);
                // The dot marks the end of the line and so its direction. It is 0.45 m in radius,
                // but at least one pixel, which is what counts in the island view.
                painter.Circle(end.XZ, MathF.Max(0.45f, pixel), colour);
            }
        }
    }

    static void DrawSurface(Painter painter, float pixel)
    {
        var surface = CityNavigation.Surface;
        // Lower patches are painted first, so that a higher one, such as a deck over a road,
        // covers what is under it.
        foreach (var patch in surface.Patches.ToArray().OrderBy(patch => patch.Height))
        {
            var colour = surface.Areas[patch.Area].Name switch
            {
                CityNavigation.Road => Palette.Slate,
                CityNavigation.Water => Palette.SkyBlue,
                _ => patch.Height > 2 ? Palette.Olive : Palette.Grass,
            };
            // Shrinking each patch by 0.04 leaves a thin gap between neighbours, so their borders
            // show.
            painter.Box(Rect.Between(patch.Min, patch.Max).Grown(-0.04f), colour);
        }

        var walker = new SceneObject("Walker").Add<NavAgent>();
        var car = new SceneObject("Car").Add(new NavAgent { Radius = 2 }).KeepingToRoads();
        foreach (var place in PortMeridian.Model.Places.Where(place => place.Kind is PlaceKind.Port or PlaceKind.Metro or PlaceKind.GangYard))
        {
            // Both agents go to the same place, so the white and pink lines show where a walker's
            // way and a car's way part.
            DrawPath(painter, walker, place, Palette.White, 1.5f * pixel);
            DrawPath(painter, car, place, Palette.Pink, 1.5f * pixel);
        }
    }

    static void DrawPath(Painter painter, NavAgent agent, Place to, Colour colour, float width)
    {
        var path = new NavPath();
        // Each path starts from the hospital, so the agent is put back there before each
        // calculation.
        agent.Transform.Position = PortMeridian.Model.Place(PlaceKind.Hospital).Position;
        agent.CalculatePath(to.Position, path);
        // The agent's own position leads the line, so there is a last point to circle even when
        // the path has no corners.
        Vector2[] line = [agent.Transform.Position.XZ, .. path.Corners.ToArray().Select(corner => corner.Position.XZ)];
        painter.Polygon(line, Brush.Stroke(colour, width), closed: false);
        // The end is painted in terracotta when the path was cut short, so a place that can't be
        // reached stands out.
        painter.Circle(line[^1], 3 * width, path.IsCutShort ? Palette.Terracotta : colour);
    }
}
