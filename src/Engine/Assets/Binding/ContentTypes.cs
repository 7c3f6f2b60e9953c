/*
 * Indexes the concrete classes of the engine's assembly and of the extra ones by content name and
 * by file extension. Reset must run before Find, because byName starts as null.
 */
using System.Reflection;

namespace Grelmoth.Engine.Assets;

/// <summary>The classes that content files can name.</summary>
internal static class ContentTypes
{
    private static Assembly[] assemblies = [];
    private static ILookup<string, Type> byName = null!;
    private static Dictionary<string, Type> byExtension = [];

    public static void Reset(IEnumerable<Assembly> extraAssemblies)
    {
        Assembly[] wanted = [typeof(ContentTypes).Assembly, .. extraAssemblies];
        // The same assemblies in the same order keep the tables, which saves scanning every type
        // again.
        if (wanted.SequenceEqual(assemblies))
        {
            return;
        }

        assemblies = wanted;
        List<Type> types = [.. assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => type.IsClass && !type.IsAbstract)];
        // A lookup lets several classes share a name; Find then picks by kind.
        byName = types.ToLookup(type => type.GetCustomAttribute<ElementNameAttribute>()?.Name ?? type.Name);
        // Two classes claiming one extension make ToDictionary throw.
        byExtension = types
            .Where(type => type.IsDefined(typeof(FileExtensionAttribute)))
            .ToDictionary(type => type.GetCustomAttribute<FileExtensionAttribute>()!.Extension);
    }

    /// <summary>The class of a name that is of a kind, or null.</summary>
    public static Type? Find(string name, Type kind) => byName[name].FirstOrDefault(kind.IsAssignableFrom);

    public static Type? ForExtension(string extension) => byExtension.GetValueOrDefault(extension);
}
