/*
 * Compares a parameter's current value in the given set with a fixed number, exactly and without
 * tolerance; unrecognised comparisons test for inequality.
 */
namespace Grelmoth.Engine.Animation;

/// <summary>A test of one parameter against a number.</summary>
internal readonly record struct Condition(Parameter Parameter, string Comparison, float Number)
{
    public bool Holds(ParameterValues values) => Comparison switch
    {
        "=" => values[Parameter] == Number,
        ">" => values[Parameter] > Number,
        "<" => values[Parameter] < Number,
        _ => values[Parameter] != Number,
    };
}
