/*
 * Evaluates an expression while parsing it, by recursive descent and without building a tree.
 * Substitute copies plain text and, at an opening brace, starts a parser on the same text just
 * behind it; the parser's final position tells Substitute where to go on. From Conditional the
 * calls go down through Binary, one level for each row of Operators, to Unary and Primary, which
 * turns to the TemplateScope for names and to ExpressionFunctions for calls. As parsing and
 * evaluating are one pass, operands that cannot affect the result are evaluated too, with their
 * faults and random draws.
 */
using System.Globalization;
using System.Text;

namespace Grelmoth.Engine.Assets;

/// <summary>
/// Evaluates the {expressions} of content files. Every value is a text; arithmetic reads it as a number.
/// A fault is a <see cref="FormatException"/> whose message says what was expected.
/// </summary>
internal sealed class Expression(string source, int position, TemplateScope scope)
{
    // From the loosest binding to the tightest; within a level, longer signs come first.
    private static readonly string[][] Operators =
        [["||", "or "], ["&&", "and "], ["==", "!="], ["<=", ">=", "<", ">"], ["+", "-"], ["*", "/", "%"]];

    private int position = position;

    /// <summary>The text with each {expression} replaced by its value; "{{" stands for a brace.</summary>
    public static string Substitute(string text, TemplateScope scope)
    {
        if (!text.Contains('{'))
        {
            return text;
        }

        var result = new StringBuilder();
        int next = 0;
        while (next < text.Length)
        {
            // Doubled braces are tested first, or "{{" would start an expression. One brace of the
            // pair is kept: "{{a}}" becomes "{a}".
            if (text.AsSpan(next).StartsWith("{{") || text.AsSpan(next).StartsWith("}}"))
            {
                result.Append(text[next]);
                next += 2;
            }
            else if (text[next] == '{')
            {
                var expression = new Expression(text, next + 1, scope);
                result.Append(expression.Conditional());
                expression.Expect("}");
                next = expression.position;
            }
            else
            {
                result.Append(text[next++]);
            }
        }

        return result.ToString();
    }

    /// <summary>
    /// Goes by the exact text: "0.0" is true, while a computed zero has become "0" in Format and is
    /// false.
    /// </summary>
    public static bool IsTrue(string value) => value is not ("" or "0" or "false");

    // Adding zero turns the -0 of a mirrored position into 0.
    public static string Format(double number) => double.IsFinite(number)
        ? (Math.Round(number, 6) + 0.0).ToString(CultureInfo.InvariantCulture)
        : throw new FormatException("a finite result");

    public static double Number(string value) =>
        TryNumber(value, out double number) ? number : throw new FormatException($"a number, not '{value}'");

    private static bool TryNumber(string value, out double number) =>
        double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out number);

    private static string Truth(bool value) => value ? "true" : "false";

    /// <summary>
    /// Compares as numbers only when both texts are numbers, so "1.0" equals "1"; otherwise the
    /// texts must match exactly, case included.
    /// </summary>
    private static bool AreEqual(string a, string b) => TryNumber(a, out double x) && TryNumber(b, out double y) ? x == y : a == b;

    /// <summary>
    /// Signs come from Operators alone, which leaves "%" for the last case. Its result takes the
    /// sign of the left side: -1 % 3 is -1.
    /// </summary>
    private static string Apply(string sign, string a, string b) => sign switch
    {
        "||" or "or " => Truth(IsTrue(a) || IsTrue(b)),
        "&&" or "and " => Truth(IsTrue(a) && IsTrue(b)),
        "==" => Truth(AreEqual(a, b)),
        "!=" => Truth(!AreEqual(a, b)),
        "<=" => Truth(Number(a) <= Number(b)),
        ">=" => Truth(Number(a) >= Number(b)),
        "<" => Truth(Number(a) < Number(b)),
        ">" => Truth(Number(a) > Number(b)),
        "+" => Format(Number(a) + Number(b)),
        "-" => Format(Number(a) - Number(b)),
        "*" => Format(Number(a) * Number(b)),
        "/" => Format(Number(a) / Number(b)),
        _ => Format(Number(a) % Number(b)),
    };

    private string Conditional()
    {
        string value = Binary(0);
        if (!Accept("?"))
        {
            return value;
        }

        // Both branches are evaluated before one is chosen. With n = 0, "{n > 0 ? 10 / n : 0}"
        // still divides by zero, and Format throws.
        string whenTrue = Conditional();
        Expect(":");
        string whenFalse = Conditional();
        return IsTrue(value) ? whenTrue : whenFalse;
    }

    private string Binary(int level)
    {
        if (level == Operators.Length)
        {
            return Unary();
        }

        string value = Binary(level + 1);
        // The right side is read one level tighter and the loop folds from the left: 10 - 4 - 3 is
        // 6 - 3 = 3, not 10 - 1.
        while (AcceptAny(Operators[level]) is { } sign)
        {
            value = Apply(sign, value, Binary(level + 1));
        }

        return value;
    }

    private string Unary()
    {
        if (Accept("-"))
        {
            return Format(-Number(Unary()));
        }

        return Accept("!") ? Truth(!IsTrue(Unary())) : Primary();
    }

    private string Primary()
    {
        if (Accept("("))
        {
            string value = Conditional();
            Expect(")");
            return value;
        }

        if (Accept("'"))
        {
            // Reads up to the quote without Accept, so spaces inside the text are kept. A text
            // that is never closed runs to the end of the source and fails in Expect.
            string text = TakeWhile(static character => character != '\'');
            Expect("'");
            return text;
        }

        string word = TakeWhile(static character => char.IsAsciiLetterOrDigit(character) || character is '_' or '.' or '#');
        // The order of the cases matters: Accept moves past the parenthesis when it finds one, so
        // Arguments starts behind it, and only a word without one is a variable.
        return word switch
        {
            "" => throw new FormatException("a number, a name or a quoted text"),
            "true" or "false" or [(>= '0' and <= '9') or '.' or '#', ..] => word,
            _ when Accept("(") => ExpressionFunctions.Call(word, Arguments(), scope.Random),
            _ => Variable(word),
        };
    }

    /// <summary>
    /// Reads at least one argument, so "min()" fails in Primary and no function gets an empty
    /// array.
    /// </summary>
    private string[] Arguments()
    {
        var arguments = new List<string>();
        do
        {
            arguments.Add(Conditional());
        }
        while (Accept(","));
        Expect(")");
        return [.. arguments];
    }

    /// <summary>A variable, or with ".x", ".y", ".z" or ".w" one of the words in it.</summary>
    private string Variable(string word)
    {
        // With size set to "2 0.5 4", "size.y" splits into "size" and "y"; the axis is 1 and the
        // result "0.5".
        string[] pieces = word.Split('.', 2);
        string value = scope.Variable(pieces[0]) ?? throw new FormatException($"a known name, not '{pieces[0]}'");
        if (pieces.Length == 1)
        {
            return value;
        }

        string[] words = value.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        int axis = Array.IndexOf(["x", "y", "z", "w"], pieces[1]);
        return axis >= 0 && axis < words.Length ? words[axis] : throw new FormatException($"'{value}' to have a {pieces[1]}");
    }

    private string TakeWhile(Func<char, bool> belongs)
    {
        int start = position;
        while (position < source.Length && belongs(source[position]))
        {
            position++;
        }

        return source[start..position];
    }

    private string? AcceptAny(string[] signs)
    {
        foreach (string sign in signs)
        {
            if (Accept(sign))
            {
                return sign;
            }
        }

        return null;
    }

    private bool Accept(string sign)
    {
        // Spaces are skipped even when the sign is not there, so the next attempt starts at the
        // same visible character.
        while (position < source.Length && char.IsWhiteSpace(source[position]))
        {
            position++;
        }

        bool found = source.AsSpan(position).StartsWith(sign);
        position += found ? sign.Length : 0;
        return found;
    }

    private void Expect(string sign)
    {
        if (!Accept(sign))
        {
            throw new FormatException($"'{sign}'");
        }
    }
}
