/*
 * Draws roofs on top of walls that already stand: flat, gabled and mansard, with chimneys. Insets
 * in the profiles count inwards from the plan's outline, so negative ones overhang the wall.
 * GableRoof builds its two slopes with Pitch and adds colliders of its own, but the other methods
 * only draw, and their callers must make the shape solid. The heights that FlatRoof and GableRoof
 * return are meant for whatever is stacked or enclosed next, as when Structure's Wing encloses its
 * plan up to the deck.
 */
namespace Content.City;

static class Roofs
{
    /// <summary>No higher than a step, and not solid, so that nothing stops a climber or a runner at the edge.</summary>
    const float Parapet = 0.3f;

    static readonly Colour[] Decks =
        [Palette.Concrete, Surfaces.Hardstanding, Palette.Steel, Palette.Stone.Shaded(0.9f), Colour.Lerp(Palette.Slate, Palette.Concrete, 0.35f)];

    extension(CityBuilder city)
    {
        /// <summary>A cornice, a parapet and a deck on top of walls. Returns the height of the deck.</summary>
        public float FlatRoof(Vector2[] plan, float wallTop, Colour trim, float cornice = 0.2f, Colour? deck = null)
        {
            const float Frieze = 0.7f, Coping = 0.4f;
            float roof = wallTop + Frieze, top = roof + Parapet;
            // The dice are rolled only when no deck is given, so passing one also changes what
            // later rolls yield.
            var colour = deck ?? city.Dice.Pick(Decks);
            // The profile runs up and over as pairs of inset and height. With walls to 10 m it
            // leaves the wall there, is 0.2 out at 10.2, rises to 11 and turns in 0.4 over the
            // coping, with the deck at 10.7.
            city.Mass.Paint(trim).Moulding(plan, (0, wallTop), (-cornice, wallTop + cornice), (-cornice, top), (Coping, top));
            // The inner face of the parapet, from the coping down to the deck.
            city.Detail.Paint(trim.Shaded(0.85f)).Moulding(plan, (Coping, top), (Coping, roof));
            city.Mesh(Tier.Mass, Finishes.Felt).Paint(colour).Floor(plan, roof);
            return roof;
        }

        /// <summary>Two slopes on a rectangle, with the ridge along its front. Returns the height of the ridge.</summary>
        public float GableRoof(Vector2[] plan, float eaves, float rise, Colour roofing, Colour gable, float overhang = 0.35f, Material? finish = null)
        {
            // From here on the plan must be a rectangle with its front first, as sides are picked
            // by number.
            var ridge = RidgeOf(plan);
            foreach (var (end, apex) in ((Edge, Vector2)[])[(plan.Sides[1], ridge.To), (plan.Sides[3], ridge.From)])
            {
                city.Mass.Paint(gable).Triangle(end.From.AtHeight(eaves), apex.AtHeight(eaves + rise), end.To.AtHeight(eaves));
                city.Shell.Triangle(end.From.AtHeight(eaves), apex.AtHeight(eaves + rise), end.To.AtHeight(eaves));
            }
            // The ridge is reversed for the back slope, because foot and head must run the same
            // way or the slope would twist.
            foreach (var (foot, head) in ((Edge, Edge)[])[(plan.Sides[0], ridge), (plan.Sides[2], ridge.Reversed)])
            {
                // The overhang carries on down the same slope. With a rise of 3 over 5 m, 0.35 m
                // further out is 0.21 lower.
                float drop = overhang * rise / head.DistanceTo(foot.Middle);
                // The collider stops at the wall, without the overhang, so the wall below stays
                // flush for climbing.
                city.Shell.Slope(foot, eaves, head, eaves + rise);
                city.Pitch(foot.Trimmed(-overhang).Shifted(-overhang), eaves - drop, head.Trimmed(-overhang), eaves + rise, roofing, finish);
            }
            return eaves + rise;
        }

        /// <summary>A slab of roof with a white edge.</summary>
        public void Pitch(Edge foot, float eaves, Edge head, float ridge, Colour roofing, Material? finish = null)
        {
            const float Thickness = 0.16f;
            // Measured up the slope and not on the map, so steep roofs don't stretch their tiles.
            var uv = Finishes.Covering(foot.Length, new Vector2(head.DistanceTo(foot.Middle), ridge - eaves).Length());
            city.Mesh(Tier.Mass, finish ?? Finishes.Tiles).Paint(roofing).Slope(foot, eaves + Thickness, head, ridge + Thickness, uv);

            // Down one end, along the eaves and up the other gives three strips of edge. The ridge
            // is left open, where the other slope or a wall meets it.
            Vector3[] rim = [head.From.AtHeight(ridge), foot.From.AtHeight(eaves), foot.To.AtHeight(eaves), head.To.AtHeight(ridge)];
            // The same surface with head and foot swapped, so that it faces down as the underside.
            city.Trim.Paint(Palette.White).Slope(head, ridge, foot, eaves);
            foreach (var (left, right) in rim.Zip(rim.Skip(1)))
                city.Trim.Quad(left, left + Vector3.Up * Thickness, right + Vector3.Up * Thickness, right);
        }

        /// <summary>Steep slopes on every side, up to a flat top.</summary>
        public void Mansard(Vector2[] plan, float eaves, float rise, float run, Colour roofing)
        {
            var mesh = city.Mesh(Tier.Mass, Finishes.Tiles).Paint(roofing);
            // Sides are paired by position below, so the inset must keep the corners in number and
            // order.
            var top = plan.Inset(run);
            float slant = new Vector2(run, rise).Length();
            foreach (var (foot, head) in plan.Sides.Zip(top.Sides))
            {
                // Each corner is measured along the eaves, which keeps the courses straight on a face that narrows.
                var normal = (-foot.Left * rise).AtHeight(run).Normalized;
                // Adds new points for each face, with one normal at all four, so the corners
                // between faces stay sharp. Share is 0 at the eaves and 1 at the top.
                int Corner(Vector2 at, float share) => mesh.Point(
                    at.AtHeight(eaves + rise * share), normal,
                    new Vector2(Vector2.Dot(at - foot.From, foot.Direction), slant * share) / Finishes.Repeat);
                int a = Corner(foot.From, 0), b = Corner(head.From, 1), c = Corner(head.To, 1), d = Corner(foot.To, 0);
                mesh.Join(a, b, c);
                mesh.Join(a, c, d);
            }
            city.Mesh(Tier.Mass, Finishes.Felt).Paint(Colour.Lerp(roofing, Palette.Concrete, 0.45f)).Floor(top, eaves + rise);
        }

        public void Chimney(Vector2 at, Edge alignedWith, float bottom, float top)
        {
            // The strip is laid about the start of the edge and then moved, which centres a stack
            // of 0.7 by 1.2 m on the point.
            var stack = alignedWith.Strip(-0.35f, 0.35f, -0.6f, 0.6f).MovedBy(at - alignedWith.From);
            city.BlindWalls(stack.Sides, bottom, top, Finishes.Bricks, Palette.Brick.Shaded(1.1f));
            city.Trim.Paint(Palette.Stone).Prism(stack.Inset(-0.06f), top - 0.12f, top);
            foreach (float side in (float[])[-0.28f, 0.28f])
                city.Trim.Paint(Palette.Terracotta).Post(at + alignedWith.Left * side, top, top + 0.45f, 0.26f);
        }
    }

    /// <summary>
    /// Joins the middles of the two ends in the direction of the front. On a plan of 10 by 8 m it
    /// is 10 m long and 4 m from either eaves.
    /// </summary>
    public static Edge RidgeOf(Vector2[] plan) => new(plan.Sides[3].Middle, plan.Sides[1].Middle);
}
