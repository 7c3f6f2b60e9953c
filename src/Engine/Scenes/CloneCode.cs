using System.Reflection;

namespace Grelmoth.Engine.Scenes;

/// <summary>
/// Compiles ahead, on the calling thread, the generic code that cloning runs for each kind of component. The runtime
/// compiles generic code over values for each type of value when it is first used, which would otherwise fall in the
/// frame that first clones a tracer, a monster or an effect.
/// </summary>
public static class CloneCode
{
    /// <summary>Compiles it for the components and records of these assemblies.</summary>
    public static void Compile(IEnumerable<Assembly> assemblies)
    {
        foreach (Type type in assemblies.SelectMany(TypesOf).Where(IsCloned))
        {
            foreach (AuthoredMember member in AuthoredMember.Uncached(type))
            {
                TryCompile(type, member);
            }
        }
    }

    private static void TryCompile(Type owner, AuthoredMember member)
    {
        try
        {
            MemberCopy.Compile(owner, member);
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException or TypeLoadException
            or MemberAccessException or TargetInvocationException)
        {
            // What cannot be compiled ahead is compiled when it first runs, as it would have been anyway.
        }
    }

    private static bool IsCloned(Type type) =>
        type is { IsClass: true, IsAbstract: false, ContainsGenericParameters: false }
        && (type.IsAssignableTo(typeof(Component)) || type.IsDefined(typeof(AuthoredAttribute), inherit: true));

    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }
}
