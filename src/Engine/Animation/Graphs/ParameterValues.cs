namespace Grelmoth.Engine.Animation;

/// <summary>One animator's values for its graph's parameters.</summary>
internal sealed class ParameterValues(Dictionary<string, Parameter> parameters)
{
    private readonly float[] values = InitialValues(parameters);

    public float this[Parameter parameter]
    {
        get => values[parameter.Index];
        set => values[parameter.Index] = value;
    }

    public float Get(string name) => parameters.TryGetValue(name, out Parameter? parameter) ? this[parameter] : 0;

    /// <summary>Ignores an unknown name, and a value such as a speed divided by 0, which would wreck every later pose.</summary>
    public void Set(string name, float value)
    {
        if (parameters.TryGetValue(name, out Parameter? parameter) && float.IsFinite(value))
        {
            this[parameter] = value;
        }
    }

    public void Reset()
    {
        foreach (Parameter parameter in parameters.Values)
        {
            this[parameter] = parameter.Initial;
        }
    }

    // Each monster's animator makes these when it is born, so they are filled in place rather than sorted.
    private static float[] InitialValues(Dictionary<string, Parameter> parameters)
    {
        var values = new float[parameters.Count];
        foreach (Parameter parameter in parameters.Values)
        {
            values[parameter.Index] = parameter.Initial;
        }

        return values;
    }
}
