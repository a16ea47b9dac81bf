namespace Game.GlobalComponent.Json;

/// <summary>The engine's values are written and read by way of plain records, whose members are named as texts name them.</summary>
static class StandIns
{
    public sealed record StandIn(Type Type, Func<object, object> From, Func<object, object> ToOriginal);

    static readonly Dictionary<Type, StandIn> Table = new(
    [
        Row<Vector2, XY>(v => new(v.X, v.Y), v => new(v.x, v.y)),
        Row<Vector3, XYZ>(v => new(v.X, v.Y, v.Z), v => new(v.x, v.y, v.z)),
        Row<Quaternion, XYZW>(q => new(q.X, q.Y, q.Z, q.W), q => new(q.x, q.y, q.z, q.w)),
        Row<Colour, RGBA>(c => new(c.R, c.G, c.B, c.A), c => new(c.r, c.g, c.b, c.a)),
        Row<LayerMask, Mask>(mask => new(mask.Bits), mask => new(mask.value)),
        Row<Rect, Edges>(r => new(r.Min.X, r.Min.Y, r.Max.X, r.Max.Y), r => Rect.Between(new(r.xMin, r.yMin), new(r.xMax, r.yMax))),
        Row<Bounds, Box>(box => new(box.Centre, box.Size), box => Bounds.Around(box.center, box.size)),
    ]);

    public static IEnumerable<Type> Types => Table.Keys;

    public static StandIn? For(Type type) => Table.GetValueOrDefault(type);

    static KeyValuePair<Type, StandIn> Row<T, TStandIn>(Func<T, TStandIn> from, Func<TStandIn, T> toOriginal)
        where T : notnull where TStandIn : struct =>
        new(typeof(T), new(typeof(TStandIn), value => from((T)value), standIn => toOriginal((TStandIn)standIn)));

    record struct XY(float x, float y);

    record struct XYZ(float x, float y, float z);

    record struct XYZW(float x, float y, float z, float w);

    record struct RGBA(float r, float g, float b, float a);

    record struct Mask(int value);

    record struct Edges(float xMin, float yMin, float xMax, float yMax);

    record struct Box(Vector3 center, Vector3 size);
}
