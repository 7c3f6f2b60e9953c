using System.Reflection;

namespace Grelmoth.Engine.Assets;

/// <summary>A field or property that content may set and a clone copies.</summary>
internal sealed record AuthoredMember(string Name, Type Type, Func<object, object?> Get, Action<object, object?>? Setter, MemberInfo Info)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, AuthoredMember[]> MembersByType = [];

    /// <summary>False for a list or signal that can only be filled.</summary>
    public bool CanSet => Setter is not null;

    /// <summary>The type of its items when it is a list or an array.</summary>
    public Type? ItemType { get; } = ItemTypeOf(Type);

    /// <summary>The members of a class, those of its base classes first.</summary>
    public static AuthoredMember[] Of(Type type)
    {
        if (!MembersByType.TryGetValue(type, out AuthoredMember[]? members))
        {
            MembersByType[type] = members = [.. type.BaseType is null ? [] : Of(type.BaseType), .. DeclaredIn(type)];
        }

        return members;
    }

    /// <summary>The members of a class, as <see cref="Of"/> gives them, found anew without its table.</summary>
    public static IEnumerable<AuthoredMember> Uncached(Type type) =>
        type.BaseType is null ? DeclaredIn(type) : Uncached(type.BaseType).Concat(DeclaredIn(type));

    /// <summary>The member that content calls by a name, whatever the case of its letters.</summary>
    public static AuthoredMember? Find(Type type, string name) =>
        Array.FindLast(Of(type), member => member.Name == name)
        ?? Array.FindLast(Of(type), member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    public static Type? ItemTypeOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : type.GetElementType();

    public void Set(object target, object? value) => Setter!(target, value);

    private static IEnumerable<AuthoredMember> DeclaredIn(Type type) =>
        type.GetFields(Declared).Select(FromField)
            .Concat(type.GetProperties(Declared).Select(FromProperty))
            .OfType<AuthoredMember>()
            .Where(member => !member.Type.IsAssignableTo(typeof(Delegate)))
            .Where(member => member.CanSet || member.ItemType is not null || member.Type.IsAssignableTo(typeof(SignalBase)));

    private static AuthoredMember? FromField(FieldInfo field) => IsAuthored(field, field.IsPublic)
        ? new AuthoredMember(field.Name, field.FieldType, field.GetValue, field.IsInitOnly ? null : field.SetValue, field)
        : null;

    private static AuthoredMember? FromProperty(PropertyInfo property)
    {
        if (property.GetMethod is not { } getter || getter.GetParameters().Length > 0 || !IsAuthored(property, getter.IsPublic))
        {
            return null;
        }

        bool canSet = property.SetMethod is { } setter && IsAuthored(property, setter.IsPublic);
        return new AuthoredMember(property.Name, property.PropertyType, property.GetValue, canSet ? property.SetValue : null, property);
    }

    private static bool IsAuthored(MemberInfo member, bool isPublic) =>
        (isPublic || member.IsDefined(typeof(AuthoredAttribute))) && !member.IsDefined(typeof(TransientAttribute));
}
