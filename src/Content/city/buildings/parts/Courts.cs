/*
 * Furnishes open ground with courts, gardens, pools and parking, all as extensions of CityBuilder.
 * Court chooses between BallCourt and Garden by the shape and size of the space, while Pool and
 * CarPark work from the plan or line they are given. Flat layers that overlap take rising Flats
 * levels, so surfaces come first, then what is painted on them.
 */
namespace Content.City;

/// <summary>The open ground between buildings.</summary>
static class Courts
{
    public static readonly Prop Skip = new("Skip", MeshBuilder.Make(mesh =>
    {
        mesh.Paint(Palette.Pine).Block(new(-1, 0, -0.55f), new(1, 1.1f, 0.55f));
        // The rim overhangs the box by 0.05, but the body below keeps to the box's sides and only
        // takes in the rim's height.
        mesh.Paint(Palette.Charcoal).Block(new(-1.05f, 1.1f, -0.6f), new(1.05f, 1.2f, 0.6f));
    }))
    { Body = new(new(-1, 0, -0.55f), new(1, 1.2f, 0.55f)), DrawDistance = 90 };

    extension(CityBuilder city)
    {
        /// <summary>The inside of a block: bins by the back doors, and a garden or a games pitch in the middle.</summary>
        public void Court(Vector2[] plan, Prop tree)
        {
            // A fifth of the way along leaves the middle of the side free, and short sides are
            // skipped.
            foreach (var side in plan.Sides.Where(side => side.Length > 12))
                city.Put(city.Dice.Chance(0.6f) ? Skip : Cargo.Crates, side.At(side.Length * 0.2f, 0.8f), side.Outwards);

            // The pitch lies 11 to 26 metres in from the longest side, hence the need for a large
            // rectangle; other shapes get a garden at 0.6 scale.
            if (plan.IsRectangle && plan.Sides.Max(side => side.Length) > 50)
                city.BallCourt(plan.Sides.MaxBy(side => side.Length).Central(28).Shifted(11));
            else
                city.Garden(plan.Scaled(0.6f), tree);
        }

        /// <summary>A basketball court behind one of its touchlines.</summary>
        public void BallCourt(Edge touchline)
        {
            const float Width = 15, Rim = 3.1f;
            var plan = touchline.Behind(Width);
            city.Ground.Paint(Palette.Teal.Shaded(0.85f)).Floor(plan.Inset(-2), Flats.Level(1)).Paint(Palette.Terracotta).Floor(plan, Flats.Level(3));
            city.Trim.Paint(Palette.White).Moulding(plan, (0, Flats.Level(5)), (0.15f, Flats.Level(5)))
                .Ring(plan.Centre, 2, 0.15f, Flats.Level(5), sides: 14);
            city.Trim.Stripe(new(touchline.Middle, plan.Sides[2].Middle), 0.15f, Flats.Level(5));
            foreach (var end in (Edge[])[plan.Sides[1], plan.Sides[3]])
            {
                city.Trim.Paint(Palette.White).Moulding(end.Central(5).Behind(6), (0, Flats.Level(5)), (0.15f, Flats.Level(5)));
                city.Column(end.Middle, Rim + 0.5f, 0.18f, Palette.Slate);
                city.Detail.Paint(Palette.White).Extrude(end.Central(1.8f).Shifted(0.1f).Behind(0.08f), Rim - 0.15f, Rim + 0.95f);
                // The hoop's centre is 0.45 in from the end and its radius 0.27, so its back edge
                // meets the board's face at 0.18. The profile widens up to the rim, then turns in.
                city.Trim.Paint(Palette.Orange)
                    .Moulding(Outline.Circle(0.27f, 6).MovedBy(end.Shifted(0.45f).Middle), (0.08f, Rim - 0.3f), (0, Rim), (0.05f, Rim));
            }
            // At 2.4 metres out, the wall clears the painted margin of 2.
            city.LowWall(touchline.Trimmed(6).Shifted(-2.4f), Palette.Stone);
        }

        /// <summary>A lawn with trees, and walls to vault on two sides.</summary>
        public void Garden(Vector2[] plan, Prop tree)
        {
            city.Ground.Paint(Palette.Grass).Floor(plan, Flats.Level(2));
            city.Put(Trees.Flowers, plan.Centre, city.Dice.Range(0f, 360), scale: 1.4f);
            // Numbering follows the filter, so walls and benches alternate among the long sides
            // only: four of them give two of each.
            foreach (var (i, side) in plan.Sides.Where(side => side.Length > 7).Index())
            {
                if (i % 2 == 0)
                    city.LowWall(side.Trimmed(1), Palette.Stone);
                else
                    city.Put(Furniture.Bench, side.Shifted(-0.6f).Middle, side.Outwards);
                city.Put(tree, side.At(2.5f, 2.5f), city.Dice.Range(0f, 360), city.Dice.Range(0.8f, 1.1f));
            }
        }

        /// <summary>A shallow pool with a white rim, level with what it is set in.</summary>
        public void Pool(Vector2[] plan, float level)
        {
            // The rim climbs 0.12 outside the plan and runs in to its edge. The water lies at
            // 0.08, leaving a lip of 0.04.
            city.Trim.Paint(Palette.White).Moulding(plan, (-0.6f, level), (-0.6f, level + 0.12f), (0, level + 0.12f));
            city.Ground.Paint(Palette.Shallows, gloss: 1, glow: 0.25f).Floor(plan, level + 0.08f);
        }

        /// <summary>Marked bays behind a line, for cars that face it.</summary>
        public void CarPark(Edge mouth, string name)
        {
            const float BayWidth = 3.2f, BayLength = 6;
            city.Ground.Paint(Surfaces.Road).Floor(mouth.Trimmed(-0.5f).Behind(BayLength + 0.5f), Flats.Level(1));
            foreach (var (i, bay) in mouth.Divided(BayWidth).Index())
            {
                // Each stripe is drawn at the start of a bay, so skipping the first leaves lines
                // only between neighbours.
                if (i > 0)
                    city.Trim.Paint(Palette.White).Stripe(new(bay.At(0, 0.4f), bay.At(0, BayLength)), 0.14f, Flats.Level(3));
                // Bays 1, 4, 7 and so on offer a parking place; a single bay offers none.
                if (i % 3 == 1)
                    city.Mark(new(PlaceKind.Parking, name, bay.Shifted(BayLength / 2).Middle.AtHeight(CityPlan.GroundLevel), bay.Outwards));
            }
        }
    }
}
