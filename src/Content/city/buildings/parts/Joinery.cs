namespace Content.City;

/// <summary>Shapes fixed to a wall, with no faces where the wall would hide them. A wall runs from left to right as seen from outside.</summary>
static class Joinery
{
    /// <summary>How far each layer on a wall stands before the one behind, in metres.</summary>
    public const float Layer = 0.03f;

    extension(MeshBuilder mesh)
    {
        public MeshBuilder Panel(Edge wall, float bottom, float top, float proud = Layer, Rect? uv = null) =>
            mesh.Wall(wall.At(0, -proud), wall.At(wall.Length, -proud), bottom, top, uv);

        /// <summary>A front and two sides: a pilaster.</summary>
        public MeshBuilder Pier(Edge wall, float bottom, float top, float proud)
        {
            var face = wall.Shifted(-proud);
            return mesh.Wall(wall.From, face.From, bottom, top).Wall(face.From, face.To, bottom, top).Wall(face.To, wall.To, bottom, top);
        }

        /// <summary>A pier with a top and an underside: a sill, a canopy, a step.</summary>
        public MeshBuilder Ledge(Edge wall, float bottom, float top, float proud)
        {
            var face = wall.Shifted(-proud);
            return mesh.Pier(wall, bottom, top, proud).Slope(face, top, wall, top).Slope(wall, bottom, face, bottom);
        }

        /// <summary>The face between two level lines, seen from the side where the first is the nearer or the lower.</summary>
        public MeshBuilder Slope(Edge foot, float footHeight, Edge head, float headHeight, Rect? uv = null) =>
            mesh.Quad(foot.From.AtHeight(footHeight), head.From.AtHeight(headHeight), head.To.AtHeight(headHeight), foot.To.AtHeight(footHeight), uv);

        /// <summary>Runs a profile round a plan. Going up, it faces out; going in, it faces up.</summary>
        public MeshBuilder Moulding(Vector2[] plan, params (float Inset, float Height)[] profile)
        {
            foreach (var (from, to) in profile.Zip(profile.Skip(1)))
            {
                foreach (var (foot, head) in plan.Inset(from.Inset).Sides.Zip(plan.Inset(to.Inset).Sides))
                    mesh.Slope(foot, from.Height, head, to.Height);
            }
            return mesh;
        }

        public MeshBuilder Walls(Vector2[] plan, float bottom, float top) => mesh.Moulding(plan, (0, bottom), (0, top));

        public MeshBuilder Prism(Vector2[] plan, float bottom, float top) => mesh.Walls(plan, bottom, top).Floor(plan, top);

        public MeshBuilder Post(Vector2 at, float bottom, float top, float width, int sides = 4) =>
            mesh.Cylinder(at.AtHeight(bottom), at.AtHeight(top), width * 0.6f, sides: sides, normals: Normals.Flat, caps: Caps.None);
    }
}
