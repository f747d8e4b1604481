/*
 * Turns attribute text into values for the painter and the gradients, holding no state between
 * calls. Unreadable text throws nothing: a single number gives way to the caller's fallback, a
 * list or colour reports false, and a transform step leaves the matrix as it was. Lists are read
 * by repeated calls that each shorten the caller's span, and the transform reader uses the same
 * call for the arguments inside each pair of brackets.
 */
using System.Globalization;
using SkiaSharp;

namespace Tabbivo.Host;

/// <summary>The numbers, lists, colours and transforms of a picture's attributes, read without copying their text.</summary>
static class SvgNumbers
{
    /// <summary>A length or a number, such as ".75", "2px" or "50%" (which is 0.5); the fallback if there is none.</summary>
    public static float Number(ReadOnlyMemory<char>? text, float fallback)
    {
        if (text is not { } value) return fallback;
        var span = value.Span.Trim();
        var scale = 1f;
        if (span.EndsWith("%"))
        {
            span = span[..^1];
            scale = 0.01f;
        }
        else if (span.EndsWith("px")) span = span[..^2];
        // The finite check matters because a huge value such as "1e999" parses as infinity, which
        // would otherwise reach the drawing; empty text fails to parse and also gives the
        // fallback.
        return float.TryParse(span, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number * scale
            : fallback;
    }

    /// <summary>An opacity from 0 to 1.</summary>
    public static float Opacity(ReadOnlyMemory<char>? text, float fallback) => Math.Clamp(Number(text, fallback), 0, 1);

    /// <summary>Takes the next number of a list such as "10,20 30-40", in which a sign or a second point also divides.</summary>
    public static bool NextNumber(ref ReadOnlySpan<char> text, out float number)
    {
        number = 0;
        var start = 0;
        while (start < text.Length && (char.IsWhiteSpace(text[start]) || text[start] == ',')) start++;
        var end = start;
        if (end < text.Length && text[end] is '+' or '-') end++;
        var (hasPoint, hasDigits) = (false, false);
        // Stops at the first character that cannot continue the number, so "30-40" gives 30 and
        // then -40, and "0.5.5" gives 0.5 and then .5.
        for (; end < text.Length; end++)
        {
            var c = text[end];
            if (char.IsAsciiDigit(c)) hasDigits = true;
            else if (c == '.' && !hasPoint) hasPoint = true;
            else if (c is 'e' or 'E' && hasDigits && end + 1 < text.Length
                && (char.IsAsciiDigit(text[end + 1]) || text[end + 1] is '+' or '-'))
            {
                // An exponent is taken only after a digit and before a digit or sign, so "2em"
                // reads as 2 and leaves "em". The step of two passes the "e" and the character
                // after it.
                end += 2;
                while (end < text.Length && char.IsAsciiDigit(text[end])) end++;
                break;
            }
            else break;
        }

        var isNumber = hasDigits && float.TryParse(text[start..end], NumberStyles.Float, CultureInfo.InvariantCulture, out number);
        // The text moves on even when no number was read, so callers stop at the first false.
        text = text[end..];
        return isNumber && float.IsFinite(number);
    }

    /// <summary>"#rgb" or "#rrggbb", and a few names; false for anything else, such as "none" or a reference.</summary>
    public static bool TryColour(ReadOnlySpan<char> text, out SKColor colour)
    {
        // Set first because "black" returns without assigning it, and a false result leaves black
        // too.
        colour = SKColors.Black;
        var span = text.Trim();
        if (span.Length > 0 && span[0] == '#')
        {
            var hex = span[1..];
            if (hex.Length != 3 && hex.Length != 6) return false;
            if (!uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value)) return false;
            // Multiplying by 17 doubles a hex digit, as 0xF becomes 0xFF: "#f80" gives 255, 136,
            // 0.
            colour = hex.Length == 6
                ? new SKColor((byte)(value >> 16), (byte)(value >> 8), (byte)value)
                : new SKColor((byte)((value >> 8 & 0xF) * 17), (byte)((value >> 4 & 0xF) * 17), (byte)((value & 0xF) * 17));
            return true;
        }

        if (span.Equals("black", StringComparison.OrdinalIgnoreCase)) return true;
        if (span.Equals("white", StringComparison.OrdinalIgnoreCase)) colour = SKColors.White;
        else if (span.Equals("transparent", StringComparison.OrdinalIgnoreCase)) colour = SKColors.Transparent;
        else return false;
        return true;
    }

    /// <summary>A list of translate, scale, rotate, skewX, skewY and matrix, applied from the right as written.</summary>
    public static SKMatrix Transform(ReadOnlyMemory<char>? text)
    {
        var matrix = SKMatrix.Identity;
        var rest = text is { } value ? value.Span : default;
        // Allocated once outside the loop, since stack space is freed only on return; each step
        // sees only the numbers it has just read.
        Span<float> numbers = stackalloc float[6];
        while (true)
        {
            rest = rest.TrimStart(" \t\r\n,");
            var open = rest.IndexOf('(');
            var close = rest.IndexOf(')');
            // Ends at the first piece without a well-ordered pair of brackets, keeping the steps
            // read so far.
            if (open < 0 || close < open) return matrix;
            var name = rest[..open].Trim();
            var arguments = rest[(open + 1)..close];
            rest = rest[(close + 1)..];
            var count = 0;
            while (count < numbers.Length && NextNumber(ref arguments, out numbers[count])) count++;
            // Each new step goes on the right, so it acts on points first: "translate(10)
            // scale(2)" takes x = 1 to 12.
            matrix = matrix.PreConcat(Step(name, numbers[..count]));
        }
    }

    static SKMatrix Step(ReadOnlySpan<char> name, ReadOnlySpan<float> n)
    {
        if (name.SequenceEqual("translate") && n.Length is 1 or 2) return SKMatrix.CreateTranslation(n[0], n.Length == 2 ? n[1] : 0);
        if (name.SequenceEqual("scale") && n.Length is 1 or 2) return SKMatrix.CreateScale(n[0], n.Length == 2 ? n[1] : n[0]);
        if (name.SequenceEqual("rotate") && n.Length == 1) return SKMatrix.CreateRotationDegrees(n[0]);
        if (name.SequenceEqual("rotate") && n.Length == 3) return SKMatrix.CreateRotationDegrees(n[0], n[1], n[2]);
        if (name.SequenceEqual("skewX") && n.Length == 1) return SKMatrix.CreateSkew(MathF.Tan(n[0] * MathF.PI / 180), 0);
        if (name.SequenceEqual("skewY") && n.Length == 1) return SKMatrix.CreateSkew(0, MathF.Tan(n[0] * MathF.PI / 180));
        // The text lists the matrix by columns and the constructor takes rows, hence the order 0,
        // 2, 4, then 1, 3, 5.
        if (name.SequenceEqual("matrix") && n.Length == 6) return new SKMatrix(n[0], n[2], n[4], n[1], n[3], n[5], 0, 0, 1);
        // An unknown name, or a count of numbers that fits no form, changes nothing, and later
        // steps still apply.
        return SKMatrix.Identity;
    }
}
