/*
 * Pins down the JSON format of TorvySerializier: the exact text written, what reading accepts, and
 * how bad input fails. Most tests write a value, read it back and compare, using the small nested
 * types as samples. Two kinds of failure are kept apart: malformed text throws a FormatException,
 * while well-formed text whose type is missing, unsuitable or not allowed reads as null. The last
 * tests push depth and random damage through the same two calls.
 */
using Game.GlobalComponent;
using Game.GlobalComponent.Json;
using Game.Weapons;
using static Game.GlobalComponent.TorvySerializier;

namespace Tests;

public sealed class JsonTests
{
    /// <summary>
    /// Registers the names given by [Persistent] here before a test runs, so that a "$type" such as
    /// "Crate" can be resolved.
    /// </summary>
    static JsonTests() => PersistentTypes.AddFrom(typeof(JsonTests).Assembly);

    /// <summary>
    /// A combined value is written as "Right,Left", the higher flag first, unlike Enum.ToString,
    /// which gives "Left, Right".
    /// </summary>
    [Flags]
    enum Sides { None = 0, Right = 2, Left = 1 }

    [Persistent("Pair")]
    sealed class Pair
    {
        public Box? first, second;
    }

    [Persistent("Box")]
    class Box
    {
        /// <summary>
        /// A default other than zero shows whether a misfitting value left the member alone or
        /// cleared it.
        /// </summary>
        public int v = 7;
    }

    /// <summary>
    /// Mixes members that are saved with ones that are not. The collections start filled so that a
    /// read shows whether it overwrites, replaces or merges: slots goes by index, tags is replaced,
    /// and done keeps its old keys.
    /// </summary>
    [Persistent("Crate")]
    sealed class Crate : Box
    {
        public List<int> slots = [5, 5, 5];
        public HashSet<string> tags = ["old"];
        public Dictionary<string, bool> done = new() { ["kept"] = true };
        public Action? callback = null;
        public SceneObject? owner = null;
        [NotSaved] public int cache = 1;
        [Saved] internal Sides sides = Sides.Left;

        public float? Weight { get; private set; }
        public int Computed { get => cache; set => cache = value; }
    }

    [Persistent("Junction")]
    sealed class Junction
    {
        public Vector3 Point;
        public Road[] Roads = [];
        public float SpeedLimit = float.MaxValue;
    }

    record struct Road(Junction Link, float Width);

    /// <summary>
    /// Carries no [Persistent], which is why JSONSerialize refuses it.
    /// </summary>
    sealed class Unmarked;

    /// <summary>
    /// Builds a new crate on every access, so two uses are separate instances and produce no
    /// "$ref".
    /// </summary>
    static Crate FullCrate => new() { v = 1, sides = Sides.Left | Sides.Right };

    /// <summary>
    /// Whole floating-point numbers keep ".0" below 1e15 and switch to an exponent from there;
    /// small ones switch between 0.0001 and 0.00001. ulong.MaxValue is written as the signed number
    /// with the same 64 bits, -1. float.MaxValue is written with 15 digits, which still round back
    /// to the same float.
    /// </summary>
    [Theory]
    [InlineData(250, "250")]
    [InlineData(long.MinValue, "-9223372036854775808")]
    [InlineData(ulong.MaxValue, "-1")]
    [InlineData(true, "true")]
    [InlineData(1f, "1.0")]
    [InlineData(0.1f, "0.1")]
    [InlineData(1e30f, "1E+30")]
    [InlineData(float.MaxValue, "3.40282346638529E+38")]
    [InlineData(float.NegativeInfinity, "-Infinity")]
    [InlineData(double.NaN, "NaN")]
    [InlineData(1e14, "100000000000000.0")]
    [InlineData(1e15, "1E+15")]
    [InlineData(0.0001, "0.0001")]
    [InlineData(0.00001, "1E-05")]
    [InlineData('c', "\"c\"")]
    [InlineData("é/\"\\\a\b\f\n\r\t\0", """ "\u00e9/\"\\\a\b\f\n\r\t\0" """)]
    [InlineData(WeaponNameList.Any, "\"Any\"")]
    public void AScalarIsWrittenExactlyAndReadBack(object value, string content)
    {
        // Trim drops the spaces that keep the quotes of the string case away from the raw
        // literal's delimiters.
        string text = $$"""{"$content":{{content.Trim()}},"$type":"{{value.GetType()}}"}""";
        Assert.Equal(text, JSONSerialize(value));
        Assert.Equal(value, JSONDeserialize(text));
    }

    /// <summary>
    /// The property comes first, then the crate's own fields, then the inherited v, with "$type"
    /// last. Sides is internal and appears only thanks to [Saved]; the delegate, the scene object,
    /// cache and Computed are left out.
    /// </summary>
    [Fact]
    public void MembersComeInOrderAndOnlyThePersistentOnes() => Assert.Equal(
        """{"Weight":null,"slots":[5,5,5],"tags":["old"],"done":{"kept":true},"sides":"Right,Left","v":1,"$type":"Crate"}""",
        JSONSerialize(FullCrate));

    [Fact]
    public void ASharedInstanceIsWrittenOnceAndStaysShared()
    {
        var box = new Box();
        string text = JSONSerialize(new Pair { first = box, second = box });
        // The "$id" follows the members of the first occurrence, and neither box has a "$type"
        // because the field already declares Box.
        Assert.Equal("""{"first":{"v":7,"$id":"1"},"second":{"$ref":"1"},"$type":"Pair"}""", text);
        var pair = (Pair)JSONDeserialize(text)!;
        Assert.Same(pair.first, pair.second);

        List<int> list = [1];
        var lists = (List<int>[])JSONDeserialize(JSONSerialize(new[] { list, list }))!;
        Assert.Same(lists[0], lists[1]);
    }

    [Fact]
    public void ContainersAndEngineValuesSurviveUnderAnyValue()
    {
        // As the values are passed as object, the text alone must carry their types. Integer keys
        // become a list of Key/Value pairs and enum keys become names. A data key called "$type"
        // must not be taken for the type tag.
        object[] values =
        [
            new Dictionary<int, int> { [1] = 4 },
            new Dictionary<WeaponNameList, float> { [WeaponNameList.Bat] = 0.5f },
            new Dictionary<string, bool> { ["say \"hi\" \\ 你好"] = true },
            new Dictionary<string, bool> { ["$type"] = true },
            new Dictionary<string, object> { ["FOV"] = new object[] { "Range", 60f }, ["Inner"] = new Dictionary<string, object>() },
            new Rect(1, 2, 3, 4), Bounds.Around(Vector3.One, new(2, 4, 6)), new Colour(1, 0.5f, 0), Quaternion.Identity, LayerMask.Of(3),
            new Insets(1, 2, 3, 4),
            new DateTime(2030, 6, 1, 12, 0, 0, DateTimeKind.Utc), Guid.AllBitsSet, 1.5m,
        ];
        Assert.All(values, value => Assert.Equal(value, JSONDeserialize(JSONSerialize(value))));
        Assert.StartsWith("""{"$content":[{"Key":1,"Value":4}],"$type":""", JSONSerialize(values[0]));
        Assert.StartsWith("""{"Bat":0.5,"$type":""", JSONSerialize(values[1]));
        // Rect takes a position and a size but is written as corners: x 1 plus width 3 gives xMax
        // 4, y 2 plus height 4 gives yMax 6.
        Assert.StartsWith("""{"xMin":1.0,"yMin":2.0,"xMax":4.0,"yMax":6.0,""", JSONSerialize(values[5]));
        Assert.Equal(3, ((Curve)JSONDeserialize(JSONSerialize(new Curve((0, 2), (2, 4))))!).Evaluate(1));
    }

    [Fact]
    public void ReadingFillsInWhatTheConstructorMadeAndPassesOverWhatDoesNotFit()
    {
        // Missing and surplus commas, comments, a leading plus and trailing text are tolerated.
        // 1.5 and 2.5 both round to the even 2, and the third slot keeps its 5. "seven" leaves v
        // at 7, the unknown flag Up is dropped while Left stays, and cache keeps 1 because it is
        // [NotSaved].
        var crate = (Crate)JSONDeserialize<Box>("""
            // Written by hand.
            { "$type": "Crate", "slots": [1.5 2.5,], /* no comma */ "tags": ["\u00E9\/"] "done": {"new": true},
              "v": "seven", "sides": "Left,Up", "Weight": +2, "unknown": {}, "cache": 9, } trailing garbage
            """)!;

        Assert.Equal([2, 2, 5], crate.slots);
        Assert.Equal(["é/"], crate.tags);
        Assert.Equal(["kept", "new"], crate.done.Keys);
        Assert.Equal((7, Sides.Left, 2f, 1), (crate.v, crate.sides, crate.Weight, crate.cache));
        // Pair is not a Box, so the tag is passed over and the requested type is built instead.
        Assert.Equal(3, JSONDeserialize<Box>("""{"v":3,"$type":"Pair"}""")!.v);
    }

    /// <summary>
    /// These texts parse but yield no value: no type tag, a reference to an unknown id, 3000000000
    /// beyond the int range, a string or number of the wrong kind, types that are not accepted, and
    /// an array type nested eight deep. The result is null, not an exception.
    /// </summary>
    [Theory]
    [InlineData("5")]
    [InlineData("""{"v":1}""")]
    [InlineData("""{"$ref":"0"}""")]
    [InlineData("""{"$content":3000000000,"$type":"System.Int32"}""")]
    [InlineData("""{"$content":"5","$type":"System.Int32"}""")]
    [InlineData("""{"a":true,"b":1,"$type":"System.Collections.Generic.Dictionary`2[System.String,System.Boolean]"}""")]
    [InlineData("""{"$type":"System.Diagnostics.Process"}""")]
    [InlineData("""{"$type":"Game.PlayerInfoManager"}""")]
    [InlineData("""{"$content":[],"$type":"System.Collections.Generic.List`1[System.IO.FileInfo]"}""")]
    [InlineData("""{"$content":[],"$type":"System.Int32[][][][][][][][]"}""")]
    public void AnUntaggedMisfitOrForeignValueReadsAsNull(string text) => Assert.Null(JSONDeserialize(text));

    [Fact]
    public void WhatCouldNotBeReadBackIsNotWritten()
    {
        // The array contains itself, so the inner place is written as null; the text would
        // otherwise never end.
        object[] loop = [0];
        loop[0] = loop;
        Assert.Equal("""{"$content":[null],"$type":"System.Object[]"}""", JSONSerialize(loop));
        Assert.Throws<NotSupportedException>(() => JSONSerialize(new Unmarked()));
    }

    /// <summary>
    /// Only a fragment of each message is compared, but the exception must be exactly
    /// FormatException. Literals are case-sensitive, so True is an invalid token.
    /// </summary>
    [Theory]
    [InlineData("", "No input")]
    [InlineData(" /* ", "Unexpected end of input;")]
    [InlineData("[True]", "Error while parsing: unable to parse; invalid token \"T\"; context = <[True]>")]
    [InlineData("{\"a\":1", "No closing } for object")]
    [InlineData("{\"a\" 1}", "Expected : after key \"a\"")]
    [InlineData("{a:1}", "Expected initial \" when parsing a string")]
    [InlineData("[1,", "No closing ] for array")]
    [InlineData("\"abc", "No closing \" when parsing a string")]
    [InlineData("\"\\", "Unexpected end of input after \\")]
    [InlineData("\"\\q\"", "Invalid escape sequence \\q")]
    [InlineData("\"\\u12g4\"", "invalid escape sequence '\\u12g4'\n")]
    [InlineData("1.2.3", "Bad double format with 1.2.3")]
    [InlineData("0x10", "Bad Int64 format with 0x10")]
    public void MalformedTextSaysWhatIsWrong(string text, string message) =>
        Assert.Contains(message, Assert.Throws<FormatException>(() => JSONDeserialize(text)).Message);

    [Fact]
    public void AKeyRepeatedInAnObjectTakesItsLastValue()
    {
        // The middle value does not fit an int and is skipped without ending the read, so the
        // final 3 still arrives.
        var box = JSONDeserialize<Box>("""{"$type":"Box","v":1,"v":{"nested":[1]},"v":3}""");
        Assert.Equal(3, box?.v);
    }

    [Fact]
    public void AMapThatNestsPointInsidePointOverflowsNoStack()
    {
        // Writing the first junction reaches the second through its road, and so on, nesting
        // 10,000 deep. A method that recursed per junction could exhaust the stack, which ends the
        // process instead of failing one test.
        var map = Street(10_000);
        var read = (Junction[])JSONDeserialize(JSONSerialize(map))!;

        Assert.Equal(map.Select(place => (place.Point, place.SpeedLimit)), read.Select(place => (place.Point, place.SpeedLimit)));
        // Compares references: the last road of a junction must lead to the very next object, and
        // that object's first road back.
        Assert.True(read.Zip(read.Skip(1)).All(pair => pair.First.Roads[^1].Link == pair.Second && pair.Second.Roads[0].Link == pair.First));
    }

    [Theory]
    [InlineData("[", "]")]
    [InlineData("{\"$content\":", "}")]
    [InlineData("{\"$type\":\"System.Object[]\",\"$content\":[", "]}")]
    public void NestingWithoutEndOverflowsNoStack(string opening, string closing)
    {
        const int Depth = 100_000;
        string opened = string.Concat(Enumerable.Repeat(opening, Depth));
        Assert.Throws<FormatException>(() => JSONDeserialize(opened));
        // Properly closed nesting may give any result, but it must return without throwing.
        JSONDeserialize(opened + "1" + string.Concat(Enumerable.Repeat(closing, Depth)));
    }

    [Fact]
    public void MangledTextIsReadOrRefusedAndNothingElse()
    {
        string sound = JSONSerialize(new object[]
        {
            FullCrate, Street(3), new Pair { first = FullCrate }, new Dictionary<int, int> { [1] = 4 }, new List<Sides> { Sides.Left },
            new Dictionary<string, object> { ["a"] = new Rect(), ["b"] = DateTime.MinValue, ["c"] = 1.5m, ["d"] = "é\n" },
        });
        // The capturing group makes Split keep the brackets, colons and commas as tokens, so
        // joining the untouched list gives the sound text again.
        string[] tokens = System.Text.RegularExpressions.Regex.Split(sound, @"([\[\]{}:,])");
        string[] extras = ["null", "NaN", "1e999", "-9223372036854775808", "\\", "\"", "/*", "\\u", "\0", "\"$content\"", "{}", "[]"];
        // The extras are added three times to make them likelier picks among the many ordinary
        // tokens.
        string[] spare = [.. tokens, .. extras, .. extras, .. extras];

        var dice = new Dice(1);
        for (int round = 0; round < 10_000; round++)
        {
            string[] mangled = [.. tokens];
            for (int changes = dice.Range(1, 4); changes > 0; changes--)
                mangled[dice.Range(0, mangled.Length)] = dice.Pick(spare);

            string text = string.Concat(mangled);
            text = dice.Chance(0.1f) ? text[..dice.Range(1, text.Length)] : text;
            var error = Record.Exception(() => JSONDeserialize(text));
            // No exception passes too; otherwise the message must have the parser's own prefix, so
            // a stray index or cast error fails and shows the text that caused it.
            Assert.True(error?.Message.StartsWith("Error while parsing: ", StringComparison.Ordinal) ?? true, $"{error} in {text}");
        }
    }

    /// <summary>
    /// Builds a row of junctions linked both ways, with the previous neighbour before the next. For
    /// length 3 the links are 0 to 1, 1 to 0 and 2, and 2 to 1. The junctions are all created first
    /// because roads also point forward.
    /// </summary>
    static Junction[] Street(int length)
    {
        Junction[] street = [.. Enumerable.Range(0, length).Select(i => new Junction { Point = new(i, 0.5f, -i) })];
        for (int i = 0; i < length; i++)
            street[i].Roads = [.. new[] { i - 1, i + 1 }.Where(to => to >= 0 && to < length).Select(to => new Road(street[to], 1))];
        return street;
    }
}
