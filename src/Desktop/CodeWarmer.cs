using System.Reflection;
using System.Runtime.CompilerServices;

namespace Grelmoth.Desktop;

/// <summary>
/// Compiles the game's code on a background thread while the start screen shows. Otherwise the first death,
/// blast or boss of a battle stops its frame for a tenth of a second or more while the runtime compiles what it runs.
/// </summary>
public static class CodeWarmer
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Starts compiling the code of these assemblies, and of the physics that the engine brings.</summary>
    public static void Start(IEnumerable<Assembly> assemblies)
    {
        Assembly engine = typeof(Runtime).Assembly;
        Assembly physics = Assembly.Load("Jitter2");
        Assembly[] all = [.. assemblies, engine, physics];
        new Thread(() =>
        {
            // Much of the physics is generic over its own structures, which only running it compiles.
            Log.Guard(PhysicsWorld.WarmUp);
            Log.Guard(() => CloneCode.Compile(all));
            Log.Guard(() => Compile(all));
        })
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "Code warmer",
        }.Start();
    }

    private static void Compile(IEnumerable<Assembly> assemblies)
    {
        foreach (MethodBase method in assemblies.SelectMany(TypesOf).SelectMany(Compilable))
        {
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            catch (Exception exception) when (exception is ArgumentException or BadImageFormatException or TypeLoadException)
            {
                // What cannot be compiled ahead is compiled when it first runs, as it would have been anyway.
            }
        }
    }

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

    // Open generic code has no one body to compile; it is compiled for each set of arguments when first used.
    private static IEnumerable<MethodBase> Compilable(Type type) => type.ContainsGenericParameters
        ? []
        : type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared))
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null);
}
