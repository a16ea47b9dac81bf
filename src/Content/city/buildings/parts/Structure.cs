namespace Content.City;

/// <summary>The bodies of buildings. Their colliders are flush and plain, whatever is drawn on them, so that any wall can be climbed.</summary>
static class Structure
{
    /// <summary>Keeps the footprints of neighbours in a terrace apart, in metres.</summary>
    const float PartyWall = 0.15f;

    extension(CityBuilder city)
    {
        /// <summary>Walls with windows. Returns the height of their top.</summary>
        public float Storeys(Vector2[] plan, float bottom, int count, Facade facade, Colour colour)
        {
            var mesh = city.Mesh(Tier.Mass, facade.Material).Paint(colour);
            float top = bottom + count * facade.StoreyHeight;
            foreach (var side in plan.Sides)
                mesh.Wall(side.From, side.To, bottom, top, new Rect(city.Dice.Range(0, 40), city.Dice.Range(0, 20), facade.BaysIn(side), count));
            return top;
        }

        /// <summary>Walls with no windows, in one of the <see cref="Finishes"/>.</summary>
        public void BlindWalls(IEnumerable<Edge> sides, float bottom, float top, Material finish, Colour colour)
        {
            foreach (var side in sides)
                city.Mesh(Tier.Mass, finish).Paint(colour).Wall(side.From, side.To, bottom, top, Finishes.Covering(side.Length, top - bottom));
        }

        public void MakeSolid(Vector2[] plan, float bottom, float top)
        {
            if (plan.IsRectangle)
                city.Solid(plan.Centre.AtHeight((bottom + top) / 2),
                    new(plan.Turned.Front.Length, top - bottom, plan.Front.Length), plan.Front.Heading);
            else
                city.Shell.Prism(plan, bottom, top);
        }

        /// <summary>Makes it solid from the ground up, and puts it on the map.</summary>
        public void Enclose(Vector2[] plan, float top)
        {
            city.MakeSolid(plan, 0, top);
            city.Footprint(plan.Inset(PartyWall), top);
        }

        /// <summary>A plain solid lump: a plinth, a loading dock, a lift house.</summary>
        public void Lump(Vector2[] plan, float bottom, float top, Colour colour, Tier tier = Tier.Mass)
        {
            city.Mesh(tier).Paint(colour).Prism(plan, bottom, top);
            city.MakeSolid(plan, bottom, top);
        }

        /// <summary>A whole flat-roofed block on the ground. Returns the height of its roof.</summary>
        public float Wing(Vector2[] plan, int storeys, Facade facade, Colour colour, Colour trim)
        {
            const float Plinth = 0.6f;
            city.Mass.Paint(Colour.Lerp(trim, Palette.Slate, 0.5f)).Walls(plan, 0, Plinth);
            float roof = city.FlatRoof(plan, city.Storeys(plan, Plinth, storeys, facade, colour), trim);
            city.Enclose(plan, roof);
            return roof;
        }

        /// <summary>A solid post under a canopy.</summary>
        public void Column(Vector2 at, float top, float width, Colour colour, int sides = 4)
        {
            city.Detail.Paint(colour).Post(at, 0, top, width, sides);
            city.Solid(at.AtHeight(top / 2), new(width, top, width));
        }
    }
}
