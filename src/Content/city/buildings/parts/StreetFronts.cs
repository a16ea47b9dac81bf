/*
 * Dresses the ground floor of a building on its street side and back. GroundFloor lays the plain
 * walls, and Shops, Lobby, StreetDoor and RollerDoor put their panels, glazing and doors over a
 * wall, layer upon layer. Shops splits a front into units and hands each to Shopfront, which adds
 * the awning and hanging sign by chance. These methods draw and make nothing solid themselves, so
 * colliders come from whoever encloses the building. Edges must have the building on their left:
 * negative shifts go out over the pavement.
 */
namespace Content.City;

/// <summary>Ground floors, where the player runs: shops, doors and lobbies.</summary>
static class StreetFronts
{
    /// <summary>Of a ground floor with shops, in metres.</summary>
    public const float Height = 4.4f;

    const float Floor = CityPlan.GroundLevel, WindowHead = 3.1f, ShopWidth = 8.5f, Narrowest = 4.5f;

    extension(CityBuilder city)
    {
        /// <summary>A plain ground floor under a string course, with small windows and a service door at the back.</summary>
        public void GroundFloor(Vector2[] plan, Edge[] fronts, Colour colour, Colour trim)
        {
            city.BlindWalls(fronts, 0, Height, Finishes.Ashlar, colour);
            foreach (var front in fronts)
                city.Trim.Paint(trim).Ledge(front, Height - 0.22f, Height + 0.05f, 0.26f);
            // Except goes by equality, so the fronts must be the plan's own sides, unchanged. A
            // trimmed one would leave its side to be walled again as a back.
            foreach (var back in plan.Sides.Except(fronts))
            {
                int bays = Facade.Backstreet.BaysIn(back);
                city.Mesh(Tier.Mass, Facade.Backstreet.Material).Paint(colour).Wall(back.From, back.To, 0, Height, new Rect(0, 0, bays, 1));
                // The door is centred where the first bay meets the second: 3 m along a wall of 12
                // m with four bays. With one bay that point would be the far end of the wall,
                // hence the check.
                if (bays > 1)
                    city.Show(Decals.PanelDoor, back.Around(back.Length / bays, 1.2f), Floor, 2.5f, colour: Palette.Steel);
            }
        }

        /// <summary>A row of shops, with a street door to the floors above where there is room.</summary>
        public void Shops(Edge front, float awningChance = 0.6f)
        {
            const float DoorBay = 2.8f;
            // Only above 11.3 m, so at least one full shop width remains beside the door. A front
            // of 20 m leaves 17.2, which makes two units of 8.6.
            if (front.Length > ShopWidth + DoorBay)
            {
                city.StreetDoor(front.Around(DoorBay / 2 + 0.3f, 1.35f), city.Dice.Pick(Decals.Shops).Shop.Colour);
                front = front.Part(DoorBay, front.Length);
            }
            // Also spares Shopfront units too small for a door and a window.
            if (front.Length < Narrowest)
                return;

            foreach (var unit in front.Divided(ShopWidth))
                city.Shopfront(unit.Trimmed(0.45f), TenantOf(unit), city.Dice.Chance(awningChance));
        }

        public void StreetDoor(Edge door, Colour paint, float floor = Floor)
        {
            float head = floor + 2.55f;
            // The frame starts at 0 even if the door's floor is higher, which fills the wall below
            // the threshold.
            city.Trim.Paint(Palette.White).Panel(door.Trimmed(-0.18f), 0, head).Ledge(door.Trimmed(-0.3f), head, head + 0.2f, 0.3f);
            city.Show(Decals.PanelDoor, door, floor, head - 0.08f, proud: 2 * Joinery.Layer, paint);
        }

        /// <summary>Glazing from floor to ceiling, with doors in the middle under a canopy.</summary>
        public void Lobby(Edge front, Colour canopy, string? name = null, float reach = 2.2f)
        {
            const float Head = 3.5f;
            // The front must be wider than these doors, as the glazing fills what is left on
            // either side.
            var doors = front.Central(4.6f);
            city.Trim.Paint(Palette.Charcoal).Panel(front.Trimmed(-0.12f), 0, Head + 0.12f);
            city.Show(Decals.LobbyDoors, doors, Floor, Head, 2 * Joinery.Layer, glow: 0.4f);
            foreach (var bay in ((Edge[])[new(front.From, doors.From), new(doors.To, front.To)]).SelectMany(side => side.Divided(4.2f)))
                city.Show(Decals.LobbyWindow, bay, Floor, Head, 2 * Joinery.Layer, glow: 0.4f);

            var porch = front.Central(MathF.Min(9, front.Length));
            city.Detail.Paint(canopy).Ledge(porch, Head, Head + 0.95f, reach);
            // Lettering sits on the outer face of the canopy, at about half its height.
            if (name is not null)
                city.Letter(name, porch.Shifted(-reach), Head + 0.48f, height: 0.95f, Palette.White);
        }

        public void RollerDoor(Edge door, float floor, float head, Colour paint)
        {
            city.Trim.Paint(Palette.Charcoal).Panel(door.Trimmed(-0.2f), 0, head + 0.2f);
            city.Show(Decals.Shutter, door, floor, head, 2 * Joinery.Layer, paint);
        }

        void Shopfront(Edge unit, ShopDecals decals, bool hasAwning)
        {
            const float DoorWidth = 1.45f, Riser = 0.6f, FasciaTop = 4.1f, FasciaDepth = 0.2f, Mullion = 0.1f;
            var colour = decals.Shop.Colour;
            city.Trim.Paint(colour.Shaded(0.8f)).Panel(unit, 0, WindowHead);
            city.Trim.Pier(unit.Around(0, 0.3f), 0, WindowHead, 0.16f).Pier(unit.Around(unit.Length, 0.3f), 0, WindowHead, 0.16f);
            city.Trim.Paint(colour, glow: 0.3f).Ledge(unit.Trimmed(-0.2f), WindowHead, FasciaTop, FasciaDepth);
            // The sign is 0.9 m high between its margins, so this width keeps its proportions, but
            // it never runs past the unit.
            var sign = unit.Central(MathF.Min(unit.Length, 0.9f * decals.Sign.Aspect));
            city.Show(decals.Sign, sign, WindowHead + 0.05f, FasciaTop - 0.05f, FasciaDepth + Joinery.Layer, glow: 0.3f);

            // The door goes to either end, 0.3 m in. In a unit of 7.7 m it starts at 0.3 or 5.95.
            float doorStart = city.Dice.Chance(0.5f) ? 0.3f : unit.Length - 0.3f - DoorWidth;
            // The glass takes the side without the door. The narrowest unit is 3.6 m after
            // trimming, so a door at the far end starts at 1.85 or more and can't be mistaken for
            // a near one.
            var glazing = doorStart < 1 ? unit.Part(doorStart + DoorWidth, unit.Length - 0.2f) : unit.Part(0.2f, doorStart);
            city.Show(Decals.ShopDoor, unit.Part(doorStart, doorStart + DoorWidth), Floor, WindowHead - Mullion, 2 * Joinery.Layer, glow: 0.3f);
            // Every second pane is mirrored, so that neighbours don't look the same. Glass of 5.75
            // m makes two.
            foreach (var (i, pane) in glazing.Divided(3.2f).Index())
                city.Show(i % 2 == 0 ? decals.Window : decals.Window.Flipped, pane.Trimmed(Mullion),
                    Riser, WindowHead - Mullion, 2 * Joinery.Layer, glow: 0.45f);

            if (hasAwning)
                city.Awning(unit, colour);
            if (city.Dice.Chance(0.6f))
                city.HangingSign(unit, decals);
        }

        /// <summary>Stands out from the wall, to be seen from along the pavement.</summary>
        void HangingSign(Edge unit, ShopDecals decals)
        {
            const float Bottom = 3.35f, Side = 1, HalfThickness = 0.05f;
            // Runs straight out from the wall, from 0.25 to 1.25 m, and not along it.
            var board = new Edge(unit.At(0.1f, -0.25f), unit.At(0.1f, -0.25f - Side));
            // A ledge only 0.1 m wide but 1.32 deep serves as the board, reaching 0.07 beyond the
            // emblem.
            city.Trim.Paint(decals.Shop.Colour).Ledge(unit.Around(0.1f, 2 * HalfThickness), Bottom - 0.07f, Bottom + Side + 0.07f, Side + 0.32f);
            foreach (var face in (Edge[])[board, board.Reversed])
                city.Show(decals.Emblem, face, Bottom, Bottom + Side, HalfThickness + Joinery.Layer, glow: 0.4f);
        }

        void Awning(Edge unit, Colour colour)
        {
            const float Reach = 1.3f, Lip = 2.65f, Valance = 0.22f;
            // A whole number of repeats makes both ends of the awning alike: 7.7 m gives 10. The
            // valance uses the same stripes, so they carry on over the lip.
            var (lip, stripes) = (unit.Shifted(-Reach), new Rect(0.25f, 0, MathF.Round(unit.Length / 0.8f), 1));
            city.Mesh(Tier.Detail, Finishes.Canvas).Paint(Colour.Lerp(colour, Palette.White, 0.15f).Shaded(1.15f), glow: 0.2f)
                .Slope(lip, Lip, unit, WindowHead + 0.05f, stripes)
                .Wall(lip.From, lip.To, Lip - Valance, Lip, stripes);
        }
    }

    /// <summary>Goes through the shops in order along each street, so that no two neighbours have one name.</summary>
    static ShopDecals TenantOf(Edge unit)
    {
        // Worked out from the position alone, without dice, so a unit keeps its tenant whatever
        // else is built. Middles 8.6 m apart are 1.9 steps apart and round to different numbers.
        int number = Maths.RoundToInt(Vector2.Dot(unit.Middle, unit.Direction) / Narrowest);
        int street = Maths.RoundToInt(Vector2.Dot(unit.Middle, unit.Left));
        // Positions may be negative, and the remainder would be too without Abs.
        return Decals.Shops[Math.Abs(number + street) % Decals.Shops.Length];
    }
}
