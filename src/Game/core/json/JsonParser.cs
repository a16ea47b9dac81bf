/*
 * Parse makes one parser per text, which moves a single position forward through it. Containers
 * are read without recursion: BeginValue only opens one and puts it on the unclosed stack, and the
 * loop in ParseAll adds one entry at a time to whichever is on top, until its closing bracket
 * takes it off. Nesting is therefore not limited by the thread's stack. Whole numbers become long,
 * those with a point or an exponent become double, and text that cannot be read ends in a
 * FormatException.
 */
using System.Globalization;
using System.Text;

namespace Game.GlobalComponent.Json;

/// <summary>
/// Turns text into a JSON tree. It is lenient, for the sake of texts written by hand: it skips comments, does not insist
/// on commas, lets the last of two equal keys hold, and ignores whatever follows the first value.
/// </summary>
sealed class JsonParser
{
    /// <summary>
    /// With the position at 100, an error quotes characters 80 to 129; at 5 it quotes from the
    /// start of the text.
    /// </summary>
    const int ContextBefore = 20, ContextLength = 50;
    /// <summary>
    /// A sign may also trail, so "5-" reads as -5.
    /// </summary>
    const NumberStyles Signed = NumberStyles.AllowLeadingSign | NumberStyles.AllowTrailingSign;
    const NumberStyles Real = Signed | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent;

    readonly string text;
    /// <summary>
    /// One buffer serves every string: each is copied out before the next begins, so clearing it at
    /// the start is enough.
    /// </summary>
    readonly StringBuilder buffer = new();
    readonly Stack<object> unclosed = [];
    int position;

    JsonParser(string text) => this.text = text;

    bool IsAtEnd => position >= text.Length;
    ReadOnlySpan<char> Rest => text.AsSpan(position);

    public static object? Parse(string? text) =>
        string.IsNullOrEmpty(text) ? throw new FormatException("No input") : new JsonParser(text).ParseAll();

    object? ParseAll()
    {
        object? root = BeginValue();
        // A scalar root leaves the stack empty and the loop idle. For [[1],2] the outer list waits
        // below the inner one, which takes 1 and is closed before the outer gets 2.
        while (unclosed.TryPeek(out object? container))
        {
            if (container is JsonObject members)
                ContinueObject(members);
            else
                ContinueArray((List<object?>)container);
        }
        return root;
    }

    /// <summary>Reads a scalar whole. An object or an array is only opened, and filled by the caller's loop.</summary>
    object? BeginValue()
    {
        SkipBlanks();
        if (IsAtEnd)
            throw Error("Unexpected end of input");

        // The guards for true, false and null move the position themselves when they match. A
        // capital N can only begin NaN, so it goes to the number branch.
        return text[position] switch
        {
            '{' => Open(new JsonObject(), "Unexpected end of input when parsing an object"),
            '[' => Open(new List<object?>(), "Unexpected end of input when parsing an array"),
            '"' => ParseString(),
            '+' or '-' or '.' or 'I' or 'N' or (>= '0' and <= '9') => ParseNumber(),
            _ when Skip("true") => true,
            _ when Skip("false") => false,
            _ when Skip("null") => null,
            var other => throw Error($"unable to parse; invalid token \"{other}\""),
        };
    }

    object Open(object container, string errorAtEnd)
    {
        position++;
        if (IsAtEnd)
            throw Error(errorAtEnd);

        unclosed.Push(container);
        return container;
    }

    void ContinueObject(JsonObject members)
    {
        if (TryClose("}", members.Count, "No closing } for object"))
            return;

        string key = ParseString();
        SkipBlanks();
        if (!Skip(":"))
            throw Error($"Expected : after key \"{key}\"");

        // As a hand-edited text means it: the last of two equal keys holds.
        members[key] = BeginValue();
    }

    /// <summary>
    /// A nested container is added here while still empty. Later rounds of the loop fill it through
    /// the same reference.
    /// </summary>
    void ContinueArray(List<object?> elements)
    {
        if (!TryClose("]", elements.Count, "No closing ] for array"))
            elements.Add(BeginValue());
    }

    bool TryClose(string bracket, int entriesSoFar, string errorAtEnd)
    {
        SkipBlanks();
        // A comma counts only after an entry, so [1,] and [1 2] are accepted, while [,1] fails in
        // BeginValue on the comma.
        if (entriesSoFar > 0 && Skip(","))
            SkipBlanks();
        if (IsAtEnd)
            throw Error(errorAtEnd);
        if (!Skip(bracket))
            return false;

        // Uncovers the parent, which the loop in ParseAll goes on filling.
        unclosed.Pop();
        return true;
    }

    object ParseNumber()
    {
        int start = position;
        // Only a comma, a closing bracket or white space ends a number, so a comment placed right
        // against it makes it malformed.
        while (!IsAtEnd && text[position] is not (',' or ']' or '}') && !char.IsWhiteSpace(text[position]))
            position++;

        var digits = text.AsSpan(start..position);
        // The spelling decides the type: 2 is a long, 2.0 and 2e0 are doubles. A whole number
        // beyond the range of long is an error and does not turn into a double.
        if (digits.ContainsAny(".eE") || digits is "Infinity" or "-Infinity" or "NaN")
        {
            bool isReal = double.TryParse(digits, Real, CultureInfo.InvariantCulture, out double real);
            return isReal ? real : throw Error($"Bad double format with {digits}");
        }
        bool isInteger = long.TryParse(digits, Signed, CultureInfo.InvariantCulture, out long integer);
        return isInteger ? integer : throw Error($"Bad Int64 format with {digits}");
    }

    string ParseString()
    {
        if (!Skip("\""))
            throw Error("Expected initial \" when parsing a string");
        if (IsAtEnd)
            throw Error("Unexpected end of input when reading a string");

        buffer.Clear();
        // Copies the plain run up to the next quote or backslash in one piece, then steps past
        // that character: a quote ends the string, a backslash leads into ParseEscape.
        while (Rest.IndexOfAny('"', '\\') is >= 0 and var plainLength)
        {
            buffer.Append(Rest[..plainLength]);
            position += plainLength;
            if (text[position++] == '"')
                return buffer.ToString();

            buffer.Append(ParseEscape());
        }
        // Moves to the end so that the error quotes the tail of the text.
        position = text.Length;
        throw Error("No closing \" when parsing a string");
    }

    char ParseEscape()
    {
        if (IsAtEnd)
            throw Error("Unexpected end of input after \\");

        char letter = text[position++];
        // The two tables run in parallel: n is at index 5 of EscapeLetters, and index 5 of Escaped
        // is the line feed. They must stay aligned, as JsonPrinter looks them up the other way.
        if (JsonPrinter.EscapeLetters.IndexOf(letter) is >= 0 and var escape)
            return JsonPrinter.Escaped[escape];
        if (letter != 'u')
            return letter == '/' ? '/' : throw Error($"Invalid escape sequence \\{letter}");

        // Cut short near the end of the text, so that too few digits give a parse error and not a
        // range exception. A character outside the basic plane takes two such escapes, one for
        // each surrogate.
        var digits = Rest[..Math.Min(4, Rest.Length)];
        if (digits.Length < 4 || !ushort.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out ushort code))
            throw Error($"invalid escape sequence '\\u{digits}'\n");

        position += digits.Length;
        return (char)code;
    }

    void SkipBlanks()
    {
        // Loops because blanks and comments may alternate. A line comment stops before its line
        // break, which the next round skips as white space; an unclosed block comment swallows the
        // rest.
        while (!IsAtEnd)
        {
            if (char.IsWhiteSpace(text[position]))
                position++;
            else if (Skip("//"))
                position = Rest.IndexOfAny('\n', '\r') is >= 0 and var lineLength ? position + lineLength : text.Length;
            else if (Skip("/*"))
                position = Rest.IndexOf("*/") is >= 0 and var commentLength ? position + commentLength + 2 : text.Length;
            else
                return;
        }
    }

    /// <summary>
    /// Leaves the position alone on a mismatch, so callers can try one alternative after another.
    /// </summary>
    bool Skip(string expected)
    {
        if (!Rest.StartsWith(expected))
            return false;

        position += expected.Length;
        return true;
    }

    FormatException Error(string what)
    {
        var context = text.AsSpan(Math.Max(0, position - ContextBefore));
        return new($"Error while parsing: {what}; context = <{context[..Math.Min(ContextLength, context.Length)]}>");
    }
}
