using System.Reflection;

namespace dravik;

/// <summary>Finds the public fields and parse functions of a record type by the names that tables use.</summary>
internal static class RecordMembers
{
    private const BindingFlags Visible =
        BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.FlattenHierarchy;

    public static FieldInfo? Field(Type record, string name) => record.GetField(name, Visible);

    public static MethodInfo? Function(Type record, string name) => record.GetMethod(name, Visible);

    public static object? Call(MethodInfo function, object record, object?[] arguments) =>
        function.Invoke(record, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
}
