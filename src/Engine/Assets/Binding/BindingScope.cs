namespace Grelmoth.Engine.Assets;

/// <summary>The reading of one file. References may point forwards, so they and the checks wait for its end.</summary>
internal sealed class BindingScope
{
    public static BindingScope? Current { get; private set; }

    /// <summary>The node whose component is being read, from which relative paths start.</summary>
    public Node? Owner { get; set; }

    public Queue<Action> References { get; } = new();

    public Queue<Action> Checks { get; } = new();

    public static void Run(Action read)
    {
        BindingScope? outer = Current;
        var scope = new BindingScope();
        Current = scope;
        try
        {
            read();
            while (scope.References.TryDequeue(out Action? step) || scope.Checks.TryDequeue(out step))
            {
                step();
            }
        }
        finally
        {
            Current = outer;
        }
    }
}
