namespace Content.City;

/// <summary>The open ground between buildings.</summary>
static class Courts
{
    public static readonly Prop Skip = new("Skip", MeshBuilder.Make(mesh =>
    {
        mesh.Paint(Palette.Pine).Block(new(-1, 0, -0.55f), new(1, 1.1f, 0.55f));
        mesh.Paint(Palette.Charcoal).Block(new(-1.05f, 1.1f, -0.6f), new(1.05f, 1.2f, 0.6f));
    }))
    { Body = new(new(-1, 0, -0.55f), new(1, 1.2f, 0.55f)), DrawDistance = 90 };

    extension(CityBuilder city)
    {
        /// <summary>A lawn with trees, and walls to vault on two sides.</summary>
        public void Garden(Vector2[] plan, Prop tree)
        {
            city.Ground.Paint(Palette.Grass).Floor(plan, Flats.Level(2));
            foreach (var (i, side) in plan.Sides.Where(side => side.Length > 7).Index())
            {
                if (i % 2 == 0)
                    city.LowWall(side.Trimmed(1), Palette.Stone);
                else
                    city.Put(Furniture.Bench, side.Shifted(-0.6f).Middle, side.Outwards);
                city.Put(i == 1 ? Trees.Flowers : tree, side.At(2.5f, 2.5f), city.Dice.Range(0f, 360), city.Dice.Range(0.8f, 1.1f));
            }
        }

        /// <summary>A shallow pool with a white rim, level with what it is set in.</summary>
        public void Pool(Vector2[] plan, float level)
        {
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
                if (i > 0)
                    city.Trim.Paint(Palette.White).Stripe(new(bay.At(0, 0.4f), bay.At(0, BayLength)), 0.14f, Flats.Level(3));
                if (i % 3 == 1)
                    city.Mark(new(PlaceKind.Parking, name, bay.Shifted(BayLength / 2).Middle.AtHeight(CityPlan.GroundLevel), bay.Outwards));
            }
        }
    }
}
