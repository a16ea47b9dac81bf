namespace Content.City;

/// <summary>What hangs on upper floors. None of it is solid, so that it never stops a climber.</summary>
static class Balconies
{
    const float Reach = 0.95f, RailHeight = 1;

    extension(CityBuilder city)
    {
        public void Balcony(Edge wall, float floor, Colour slab, Colour rail)
        {
            city.Detail.Paint(slab).Ledge(wall, floor - 0.12f, floor + 0.1f, Reach);
            var face = wall.Shifted(-Reach + 0.04f);
            foreach (var side in (Edge[])[new(wall.From, face.From), face, new(face.To, wall.To)])
                city.Fence(Decals.Railing, side, floor + 0.1f, floor + 0.1f + RailHeight, rail);
        }

        /// <summary>One with a closed front, which is cheaper and reads from further away.</summary>
        public void BoxBalcony(Edge wall, float floor, Colour colour) => city.Detail.Paint(colour).Ledge(wall, floor - 0.1f, floor + 0.85f, Reach);

        public void FireEscape(Edge wall, float firstFloor, int storeys, float storeyHeight)
        {
            var flight = wall.Trimmed(1.2f).Shifted(-Reach / 2);
            for (int storey = 0; storey < storeys; storey++)
            {
                float floor = firstFloor + storey * storeyHeight + 0.4f;
                city.Balcony(wall, floor, Palette.Charcoal, Palette.Charcoal);
                if (storey < storeys - 1)
                    city.Detail.Beam(flight.From.AtHeight(floor), flight.To.AtHeight(floor + storeyHeight), new(0.6f, 0.14f));
            }
        }
    }
}
