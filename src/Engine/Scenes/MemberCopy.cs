using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Grelmoth.Engine.Scenes;

/// <summary>
/// How a clone copies instances of one type, worked out once. Its steps copy the authored members in their
/// declared order: a member copied as it stands (a value or a string) has a typed copier, so that cloning
/// boxes nothing; the others, which may hold references to re-point, go through the cloner.
/// </summary>
internal sealed class MemberCopy
{
    private static readonly Dictionary<Type, MemberCopy> ByType = [];

    private readonly Type type;
    private Step[]? steps;

    private MemberCopy(Type type)
    {
        // Asked once here, since reflection allocates on each of these questions.
        this.type = type;
        IsList = AuthoredMember.ItemTypeOf(type) is not null && !type.IsArray;
        IsRecord = type.IsDefined(typeof(AuthoredAttribute), inherit: true);
    }

    /// <summary>The steps, made when an instance is first copied.</summary>
    public Step[] Steps => steps ??= [.. AuthoredMember.Of(type).Select(member => new Step(member, PlainCopyOf(type, member)))];

    /// <summary>Whether it is a list whose items a clone copies one by one.</summary>
    public bool IsList { get; }

    /// <summary>Whether it is an authored class whose instances a clone copies member by member.</summary>
    public bool IsRecord { get; }

    public static MemberCopy Of(Type type)
    {
        if (!ByType.TryGetValue(type, out MemberCopy? copy))
        {
            ByType[type] = copy = new MemberCopy(type);
        }

        return copy;
    }

    /// <summary>
    /// Compiles what copying one member of a type runs: its typed copier and the comparer of its values, or the list of
    /// values that it is. It shares no table with the cloner, so that it may run on another thread while the game clones.
    /// Only what a clone runs is compiled: all of each generic class would take memory for code that never runs.
    /// </summary>
    internal static void Compile(Type owner, AuthoredMember member)
    {
        if (PlainCopyOf(owner, member) is { } copier)
        {
            Prepare(copier.GetType(), nameof(PlainCopy.Copy), [typeof(object), typeof(object)]);
            Type comparer = typeof(EqualityComparer<>).MakeGenericType(member.Type);
            Type actual = comparer.GetProperty(nameof(EqualityComparer<>.Default))!.GetValue(null)!.GetType();
            Prepare(actual, nameof(Equals), [member.Type, member.Type]);
        }
        else if (member.ItemType is { IsValueType: true } item)
        {
            FillAsCloned((IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(item))!, Activator.CreateInstance(item));
        }
    }

    /// <summary>Runs what the cloner asks of a list of values, through the interface by which it asks.</summary>
    private static void FillAsCloned(IList list, object? item)
    {
        if (!list.IsFixedSize)
        {
            list.Clear();
            list.Add(item);
            list.Add(list[0]);
            _ = list.Count;
        }
    }

    private static void Prepare(Type closed, string name, Type[] parameters)
    {
        if (closed.GetMethod(name, parameters) is { } method)
        {
            RuntimeTypeHandle[] arguments = [.. closed.GenericTypeArguments.Select(argument => argument.TypeHandle)];
            RuntimeHelpers.PrepareMethod(method.MethodHandle, arguments);
        }
    }

    // Made from generic classes rather than emitted code: the start clones some eighty types, and emitted
    // copiers cost it tens of milliseconds to compile.
    private static PlainCopy? PlainCopyOf(Type owner, AuthoredMember member)
    {
        if (!member.CanSet || owner.IsValueType || !(member.Type.IsValueType || member.Type == typeof(string)))
        {
            return null;
        }

        Type copier = member.Info is FieldInfo
            ? typeof(FieldCopy<>).MakeGenericType(member.Type)
            : typeof(PropertyCopy<,>).MakeGenericType(member.Info.DeclaringType!, member.Type);
        return (PlainCopy)Activator.CreateInstance(copier, member.Info)!;
    }

    /// <summary>One member for the cloner, or one that a typed copier copies as it stands.</summary>
    public readonly record struct Step(AuthoredMember Member, PlainCopy? Plain);

    /// <summary>
    /// Copies a value from one instance to another, leaving alone a value that is right already, because
    /// setters may have side effects.
    /// </summary>
    public abstract class PlainCopy
    {
        public abstract void Copy(object source, object target);
    }

    private sealed class FieldCopy<T>(FieldInfo field) : PlainCopy
    {
        private readonly FieldInfo[] path = [field];

        // A typed reference reaches the field itself, where reflection's getter and setter would box the value.
        public override void Copy(object source, object target)
        {
            TypedReference from = TypedReference.MakeTypedReference(source, path);
            TypedReference to = TypedReference.MakeTypedReference(target, path);
            if (!EqualityComparer<T>.Default.Equals(__refvalue(to, T), __refvalue(from, T)))
            {
                __refvalue(to, T) = __refvalue(from, T);
            }
        }
    }

    private sealed class PropertyCopy<TOwner, T>(PropertyInfo property) : PlainCopy
        where TOwner : class
    {
        private readonly Func<TOwner, T> get = property.GetMethod!.CreateDelegate<Func<TOwner, T>>();
        private readonly Action<TOwner, T> set = property.SetMethod!.CreateDelegate<Action<TOwner, T>>();

        public override void Copy(object source, object target)
        {
            T value = get((TOwner)source);
            if (!EqualityComparer<T>.Default.Equals(get((TOwner)target), value))
            {
                set((TOwner)target, value);
            }
        }
    }
}
