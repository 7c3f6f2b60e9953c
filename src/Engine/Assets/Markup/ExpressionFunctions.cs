/*
 * Chooses a function by its name and number of arguments together, so a wrong count ends in the
 * same fault as an unknown name. Arguments arrive already evaluated, as texts, and numeric results
 * go back through Format. Only rand and pick draw from the generator; one more call to either
 * shifts the later draws of whatever shares it.
 */
using static Grelmoth.Engine.Assets.Expression;

namespace Grelmoth.Engine.Assets;

/// <summary>The functions that an expression may call. Angles are in degrees.</summary>
internal static class ExpressionFunctions
{
    /// <summary>
    /// The items of nth start at argument 1, behind the index, hence the 1 added and the length
    /// less 1.
    /// </summary>
    public static string Call(string name, string[] arguments, Random random) => (name, arguments) switch
    {
        ("sin", [var a]) => Format(Math.Sin(double.DegreesToRadians(Number(a)))),
        ("cos", [var a]) => Format(Math.Cos(double.DegreesToRadians(Number(a)))),
        ("atan2", [var y, var x]) => Format(double.RadiansToDegrees(Math.Atan2(Number(y), Number(x)))),
        ("abs", [var a]) => Format(Math.Abs(Number(a))),
        ("sqrt", [var a]) => Format(Math.Sqrt(Number(a))),
        ("pow", [var a, var b]) => Format(Math.Pow(Number(a), Number(b))),
        ("floor", [var a]) => Format(Math.Floor(Number(a))),
        ("round", [var a]) => Format(Math.Round(Number(a))),
        ("min", _) => Format(arguments.Min(Number)),
        ("max", _) => Format(arguments.Max(Number)),
        ("lerp", [var a, var b, var t]) => Format(double.Lerp(Number(a), Number(b), Number(t))),
        ("rand", [var a, var b]) => Format(double.Lerp(Number(a), Number(b), random.NextDouble())),
        ("pick", _) => arguments[random.Next(arguments.Length)],
        ("nth", [var index, _, ..]) => arguments[1 + (int)Scalar.Repeat((float)Number(index), arguments.Length - 1)],
        ("mix", [var a, var b, var t]) => Color.Lerp(Palette.Parse(a), Palette.Parse(b), (float)Number(t)).ToHex(),
        _ => throw new FormatException($"a known function, not {name} with {arguments.Length} arguments"),
    };
}
