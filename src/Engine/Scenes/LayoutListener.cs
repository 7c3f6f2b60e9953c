/*
 * Looks a method up by name through reflection, once in Finish, so that a wrong target or name
 * fails while the content is read, and again at each Invoke, which does nothing once the target is
 * destroyed.
 */
using System.Reflection;

namespace Grelmoth.Engine.Scenes;

/// <summary>A call that a layout attaches to a signal: a public method of a node or of one of its components.</summary>
[Authored]
internal sealed class LayoutListener : IContentReader
{
    public Node? Target { get; set; }

    public string Call { get; set; } = "";

    public string? Argument { get; set; }

    public void Invoke()
    {
        if (Target.Exists() && FindMethod(Target) is var (owner, method))
        {
            // The flag lets an exception from the method through as it is, not wrapped in a
            // TargetInvocationException.
            method.Invoke(owner, BindingFlags.DoNotWrapExceptions, null, ArgumentsFor(method), null);
        }
    }

    void IContentReader.Finish(ContentElement element)
    {
        if (Target is null || FindMethod(Target) is null)
        {
            throw element.Error($"expected a target with a public method '{Call}'");
        }
    }

    private (object Owner, MethodInfo Method)? FindMethod(Node target)
    {
        int parameterCount = Argument is null ? 0 : 1;
        // Components are tried before the node, by name and parameter count alone: "SetActive"
        // with Argument "true" reaches the node's SetActive(bool) unless a component has a match.
        foreach (object owner in target.Components.Append<object>(target))
        {
            MethodInfo? method = owner.GetType().GetMethods()
                .FirstOrDefault(candidate => candidate.Name == Call && candidate.GetParameters().Length == parameterCount);
            if (method is not null)
            {
                return (owner, method);
            }
        }

        return null;
    }

    private object?[] ArgumentsFor(MethodInfo method) =>
        Argument is null ? [] : [ValueParser.Parse(method.GetParameters()[0].ParameterType, Argument)];
}
