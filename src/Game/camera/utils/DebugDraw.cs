/*
 * Shows spheres and lines from two pools of renderers that are reused rather than destroyed.
 * Sphere and Line get a renderer from Take, which sets its countdown and tint, and then place it.
 * OnFrame counts the marks down and hides those whose time has run out, which leaves them free for
 * Take to hand out again.
 */
namespace Game.Character.Utils;

/// <summary>Marks places in the world for a number of frames.</summary>
public sealed class DebugDraw : Manager<DebugDraw>
{
    /// <summary>Beyond this many spheres, or lines, the one with the least time left is taken.</summary>
    const int MostMarks = 20;

    public static bool IsShown = true;

    static Mesh? ball;

    readonly List<DbgObject> spheres = [], lines = [];

    public static new DebugDraw Instance => Current ?? CameraInstance.CreateInstance<DebugDraw>(nameof(DebugDraw));

    public static void Sphere(Vector3 pos, float scale, Colour color, int time)
    {
        var sphere = Take(Instance.spheres, color, time, static root => CreateSphere("Sphere", root, Colour.White).Require<MeshRenderer>());
        (sphere.Transform.Position, sphere.Transform.LocalScale) = (pos, new(scale));
    }

    public static void Line(Vector3 from, Vector3 to, Colour color, int time = 1)
    {
        var line = Take(Instance.lines, color, time, static root => root.AddChild("Line").Add(new LineRenderer { IsInWorldSpace = true }));
        ((LineRenderer)line).SetPoints(from, to);
    }

    /// <summary>A metre across, with no collider.</summary>
    public static SceneObject CreateSphere(string name, SceneObject parent, Colour colour)
    {
        ball ??= MeshBuilder.Make(static mesh => mesh.Paint(Colour.White).Sphere(Vector3.Zero, 0.5f));
        return parent.AddChild(name).Add(new MeshRenderer { Mesh = ball, Tint = colour }).Object;
    }

    protected override void OnFrame()
    {
        Age(spheres);
        Age(lines);
    }

    /// <summary>
    /// A mark with a time of 1 survives the next count, which brings it to 0, and is hidden by the
    /// one after, at -1.
    /// </summary>
    static void Age(List<DbgObject> marks)
    {
        foreach (var mark in marks)
            mark.Shape.Enabled = --mark.timer >= 0 && IsShown;
    }

    static Renderer Take(List<DbgObject> marks, Colour colour, int frames, Func<SceneObject, Renderer> create)
    {
        // If even the least timer has not expired, all marks are in use and a new one is made.
        // Once there are 20, the mark nearest its end is overwritten instead.
        var mark = marks.MinBy(static mark => mark.timer);
        if (mark is null || (mark.timer >= 0 && marks.Count < MostMarks))
            marks.Add(mark = new(create(Instance.Object)));
        (mark.timer, mark.Shape.Tint, mark.Shape.Enabled) = (frames, colour, IsShown);
        return mark.Shape;
    }

    sealed record DbgObject(Renderer Shape)
    {
        /// <summary>Frames left.</summary>
        public int timer;
    }
}
