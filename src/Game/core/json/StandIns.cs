/*
 * Maps each engine value type to a small record struct whose field names are the keys in the text.
 * ValueWriter calls From and writes the record's members in place of the value; ValueReader fills
 * a record and hands it to ToOriginal. The table is keyed by the original type and is only read
 * once it is built.
 */
namespace Game.GlobalComponent.Json;

/// <summary>The engine's values are written and read by way of plain records, whose members are named as texts name them.</summary>
static class StandIns
{
    public sealed record StandIn(Type Type, Func<object, object> From, Func<object, object> ToOriginal);

    /// <summary>
    /// Constructor arguments go by position: Offsets takes bottom, left, right, top, but Insets is
    /// given left, top, right, bottom. Reordering a record's fields would swap floats without a
    /// compile error.
    /// </summary>
    static readonly Dictionary<Type, StandIn> Table = new(
    [
        Row<Vector2, XY>(v => new(v.X, v.Y), v => new(v.x, v.y)),
        Row<Vector3, XYZ>(v => new(v.X, v.Y, v.Z), v => new(v.x, v.y, v.z)),
        Row<Quaternion, XYZW>(q => new(q.X, q.Y, q.Z, q.W), q => new(q.x, q.y, q.z, q.w)),
        Row<Colour, RGBA>(c => new(c.R, c.G, c.B, c.A), c => new(c.r, c.g, c.b, c.a)),
        Row<LayerMask, Mask>(mask => new(mask.Bits), mask => new(mask.value)),
        Row<Rect, Edges>(r => new(r.Min.X, r.Min.Y, r.Max.X, r.Max.Y), r => Rect.Between(new(r.xMin, r.yMin), new(r.xMax, r.yMax))),
        Row<Bounds, Box>(box => new(box.Centre, box.Size), box => Bounds.Around(box.center, box.size)),
        Row<Insets, Offsets>(i => new(i.Bottom, i.Left, i.Right, i.Top), o => new(o.left, o.top, o.right, o.bottom)),
        Row<Curve, CurveKeys>(
            curve => new([.. curve.Keys.Select(key => new CurveKey(key.Time, key.Value))]),
            curve => curve.keys is [_, ..] keys ? new([.. keys.Select(key => (key.time, key.value))]) : Curve.Constant(0)),
    ]);

    public static IEnumerable<Type> Types => Table.Keys;

    /// <summary>
    /// Finds only the exact type, so a Nullable has to be unwrapped by the caller first.
    /// </summary>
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

    record struct Offsets(float bottom, float left, float right, float top);

    record struct Box(Vector3 center, Vector3 size);

    // Curves here are straight between their keys and level beyond them, so tangents and wrapping are written as none.
    record struct CurveKey(float time, float value, int tangentMode = 0, float inTangent = 0, float outTangent = 0);

    /// <summary>
    /// The array is null when a text leaves out the keys, since the struct then starts zeroed; the
    /// Curve row's list pattern rejects null and empty alike and falls back to a constant 0.
    /// </summary>
    record struct CurveKeys(CurveKey[] keys, int preWrapMode = 0, int postWrapMode = 0);
}
