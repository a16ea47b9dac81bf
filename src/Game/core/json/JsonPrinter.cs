/*
 * Print walks the tree with Descent.Run, and all the suspended PrintNode frames append to one
 * shared builder, so output order is the order in which they resume. The tree must be complete
 * beforehand, because an InstanceNode settles whether it carries an id only when it is printed.
 * Scalars are spelled so that JsonParser reads them back as the same kind of node.
 */
using System.Globalization;
using System.Text;

namespace Game.GlobalComponent.Json;

/// <summary>Turns a JSON tree into compact text.</summary>
sealed class JsonPrinter
{
    /// <summary>The characters that are written as a backslash and a letter, and those letters.</summary>
    public const string Escaped = "\"\\\a\b\f\n\r\t\0", EscapeLetters = "\"\\abfnrt0";

    readonly StringBuilder text = new();

    public static string Print(object? tree)
    {
        var printer = new JsonPrinter();
        Descent.Run(printer.PrintNode(tree));
        return printer.text.ToString();
    }

    IEnumerable<Descent> PrintNode(object? node)
    {
        // Gives the bare content, or an object with "$id" if a reference to this instance was
        // made.
        node = node is InstanceNode instance ? instance.Finish() : node;
        if (node is JsonObject members)
        {
            text.Append('{');
            for (int i = 0; i < members.Count; i++)
            {
                var (key, value) = members.GetAt(i);
                PrintKey(key, isFirst: i == 0);
                // Run prints the whole child before this frame resumes, so the closing bracket
                // lands after it.
                yield return new(PrintNode(value));
            }
            text.Append('}');
        }
        else if (node is List<object?> elements)
        {
            text.Append('[');
            for (int i = 0; i < elements.Count; i++)
            {
                text.Append(i == 0 ? "" : ",");
                yield return new(PrintNode(elements[i]));
            }
            text.Append(']');
        }
        else
        {
            PrintScalar(node);
        }
    }

    // A key stands as it is, but for the two characters that would make the text unreadable.
    void PrintKey(string key, bool isFirst) =>
        text.Append(isFirst ? "\"" : ",\"").Append(key.Replace("\\", "\\\\").Replace("\"", "\\\"")).Append("\":");

    void PrintScalar(object? node)
    {
        switch (node)
        {
            case bool truth:
                text.Append(truth ? "true" : "false");
                break;
            case long integer:
                text.Append(CultureInfo.InvariantCulture, $"{integer}");
                break;
            case double number:
                string digits = number.ToString("G15", CultureInfo.InvariantCulture);
                // A double that looks whole gets ".0", or the parser would read it as a long: 2
                // prints as 2.0. 1E+20 has an exponent already, and NaN and the infinities take no
                // suffix.
                text.Append(digits).Append(double.IsFinite(number) && !digits.AsSpan().ContainsAny('.', 'E') ? ".0" : "");
                break;
            case string content:
                PrintString(content);
                break;
            // Any other type ends here too, even int, so numbers must be long or double in the
            // tree.
            default:
                text.Append("null");
                break;
        }
    }

    void PrintString(string content)
    {
        text.Append('"');
        foreach (char character in content)
        {
            if (Escaped.IndexOf(character) is >= 0 and var escape)
                text.Append('\\').Append(EscapeLetters[escape]);
            else if (char.IsAscii(character))
                text.Append(character);
            else
                text.Append(CultureInfo.InvariantCulture, $"\\u{(int)character:x4}");
        }
        text.Append('"');
    }
}
