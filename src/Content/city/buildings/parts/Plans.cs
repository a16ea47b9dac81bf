namespace Content.City;

/// <summary>Floor plans: anticlockwise outlines on the map, whose first edge is the front.</summary>
static class Plans
{
    extension(Vector2[] plan)
    {
        public Edge[] Sides => Edge.Around(plan);
        public Edge Front => new(plan[0], plan[1]);
        public Vector2 Centre => plan.Aggregate(Vector2.Add) / plan.Length;

        /// <summary>The same plan, with its next side for a front.</summary>
        public Vector2[] Turned => [.. plan[1..], plan[0]];

        public bool IsRectangle =>
            plan.Length == 4 && plan.Sides.Zip(plan.Turned.Sides)
                .All(pair => MathF.Abs(Vector2.Dot(pair.First.Direction, pair.Second.Direction)) < 1e-3f);

        public Vector2[] Inset(float distance) => Outline.Inset(plan, distance);

        public Vector2[] MovedBy(Vector2 offset) => Array.ConvertAll(plan, corner => corner + offset);

        public Vector2[] Scaled(float factor)
        {
            var centre = plan.Centre;
            return Array.ConvertAll(plan, corner => centre + (corner - centre) * factor);
        }
    }

    extension(Edge wall)
    {
        /// <summary>The yaw of something that stands with its back to the wall.</summary>
        public float Outwards => Edge.HeadingOf(-wall.Left);

        public Edge Part(float start, float end) => new(wall.At(start), wall.At(end));

        public Edge Around(float along, float width) => wall.Part(along - width / 2, along + width / 2);

        public Edge Central(float width) => wall.Around(wall.Length / 2, width);

        public Edge Trimmed(float margin) => wall.Part(margin, wall.Length - margin);

        /// <summary>The rectangle that has it for a front.</summary>
        public Vector2[] Behind(float depth) => wall.Strip(0, wall.Length, 0, depth);

        /// <summary>Equal parts, as near that width as will fit.</summary>
        public Edge[] Divided(float width)
        {
            int count = Math.Max(1, Maths.RoundToInt(wall.Length / width));
            return [.. Enumerable.Range(0, count).Select(i => wall.Part(wall.Length * i / count, wall.Length * (i + 1) / count))];
        }
    }
}
