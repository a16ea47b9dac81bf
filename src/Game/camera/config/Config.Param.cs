/*
 * Defines the typed values in a mode's table and their document form, an array of a kind tag
 * followed by the values. Serialize and Deserialize mirror each other, so a new kind needs an enum
 * name, a class and an arm in the switch. Interpolate overwrites the object it is called on from
 * two others, and Set is built on it.
 */
using System.Globalization;
using Game.Character.Utils;

namespace Game.Character;

public abstract partial class Config
{
    /// <summary>The names are the kind tags of a document.</summary>
    public enum ConfigValue { Bool, Range, Vector3, Vector2, String, Selection }

    /// <summary>One parameter. It is changed in place, so that blending allocates nothing.</summary>
    public abstract class Param
    {
        public abstract ConfigValue Type { get; }

        /// <summary>
        /// The order must match the indexes that Deserialize reads, where 0 is the tag.
        /// </summary>
        protected abstract object?[] Values { get; }

        /// <summary>Reads what <see cref="Serialize"/> wrote: a kind tag, then the values.</summary>
        public static Param Deserialize(object?[] data)
        {
            // An unknown word makes Enum.Parse throw; a numeric tag outside the enum, such as 9,
            // parses and reaches the last arm.
            return Enum.Parse<ConfigValue>((string)data[0]!) switch
            {
                ConfigValue.Bool => new BoolParam { value = Convert.ToBoolean(data[1], CultureInfo.InvariantCulture) },
                ConfigValue.Range => new RangeParam { value = Number(1), min = Number(2), max = Number(3) },
                ConfigValue.Vector3 => new Vector3Param { value = new(Number(1), Number(2), Number(3)) },
                ConfigValue.Vector2 => new Vector2Param { value = new(Number(1), Number(2)) },
                ConfigValue.String => new StringParam { value = (string?)data[1] },
                ConfigValue.Selection => new SelectionParam { index = (int)Number(1), value = [.. data[2..].Cast<string>()] },
                _ => throw new FormatException($"'{data[0]}' is no kind of parameter"),
            };

            // Convert takes whichever numeric type the parser boxed, where a cast would demand the
            // exact one.
            float Number(int index) => Convert.ToSingle(data[index], CultureInfo.InvariantCulture);
        }

        /// <summary>
        /// A range of 5 between 0 and 10 becomes Range, 5, 0, 10.
        /// </summary>
        public object?[] Serialize() => [Type.ToString(), .. Values];

        /// <summary>Becomes a blend of two of its own kind. What cannot be blended takes the second at once.</summary>
        public abstract void Interpolate(Param p0, Param p1, float t);

        /// <summary>
        /// With both ends the same, this copies the values into the existing object, so references
        /// to it stay valid. Another kind fails on the cast.
        /// </summary>
        public void Set(Param p) => Interpolate(p, p, 1);

        /// <summary>
        /// The copy is shallow: clones of a SelectionParam share one array of options.
        /// </summary>
        public Param Clone() => (Param)MemberwiseClone();
    }

    public sealed class BoolParam : Param
    {
        public bool value;

        public override ConfigValue Type => ConfigValue.Bool;
        protected override object?[] Values => [value];

        public override void Interpolate(Param p0, Param p1, float t) => value = ((BoolParam)p1).value;
    }

    /// <summary>The bounds are only for the live editor's slider.</summary>
    public sealed class RangeParam : Param
    {
        public float value, min, max;

        public override ConfigValue Type => ConfigValue.Range;
        protected override object?[] Values => [value, min, max];

        public override void Interpolate(Param p0, Param p1, float t)
        {
            // Each line below reads only the field that it writes, so this object may itself be
            // one of the two ends.
            var (from, to) = ((RangeParam)p0, (RangeParam)p1);
            value = Interpolation.LerpS2(from.value, to.value, t);
            min = Interpolation.LerpS2(from.min, to.min, t);
            max = Interpolation.LerpS2(from.max, to.max, t);
        }
    }

    public sealed class Vector3Param : Param
    {
        public Vector3 value;

        public override ConfigValue Type => ConfigValue.Vector3;
        protected override object?[] Values => [value.X, value.Y, value.Z];

        public override void Interpolate(Param p0, Param p1, float t) =>
            value = Interpolation.LerpS2(((Vector3Param)p0).value, ((Vector3Param)p1).value, t);
    }

    public sealed class Vector2Param : Param
    {
        public Vector2 value;

        public override ConfigValue Type => ConfigValue.Vector2;
        protected override object?[] Values => [value.X, value.Y];

        public override void Interpolate(Param p0, Param p1, float t) =>
            value = Interpolation.LerpS2(((Vector2Param)p0).value, ((Vector2Param)p1).value, t);
    }

    public sealed class StringParam : Param
    {
        public string? value;

        public override ConfigValue Type => ConfigValue.String;
        protected override object?[] Values => [value];

        public override void Interpolate(Param p0, Param p1, float t) => value = ((StringParam)p1).value;
    }

    public sealed class SelectionParam : Param
    {
        public int index;

        /// <summary>The options.</summary>
        public string[] value = [];

        public override ConfigValue Type => ConfigValue.Selection;
        protected override object?[] Values => [index, .. value];

        /// <summary>
        /// Gives -1 for an option that is not listed; case counts.
        /// </summary>
        public int Find(string option) => Array.IndexOf(value, option);

        /// <summary>
        /// Only the index is taken over, so it names the same option only if both list their
        /// options in the same order.
        /// </summary>
        public override void Interpolate(Param p0, Param p1, float t) => index = ((SelectionParam)p1).index;
    }
}
