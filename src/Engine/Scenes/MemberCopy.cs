using System.Reflection;
using System.Reflection.Emit;
using Label = System.Reflection.Emit.Label;

namespace Grelmoth.Engine.Scenes;

/// <summary>
/// How a clone copies instances of one type, worked out once. Its steps copy the authored members in their
/// declared order: runs of members that are copied as they stand (values and strings) share one compiled step,
/// so that cloning boxes nothing; the others, which may hold references to re-point, go through the cloner.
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
    public Step[] Steps => steps ??= StepsOf(type);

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

    private static Step[] StepsOf(Type type)
    {
        List<Step> steps = [];
        List<AuthoredMember> plain = [];
        foreach (AuthoredMember member in AuthoredMember.Of(type))
        {
            if (IsPlain(type, member))
            {
                plain.Add(member);
                continue;
            }

            AddPlainStep(type, plain, steps);
            steps.Add(new Step(member, null));
        }

        AddPlainStep(type, plain, steps);
        return [.. steps];
    }

    private static bool IsPlain(Type owner, AuthoredMember member) =>
        member.CanSet && !owner.IsValueType && (member.Type.IsValueType || member.Type == typeof(string));

    private static void AddPlainStep(Type owner, List<AuthoredMember> plain, List<Step> steps)
    {
        if (plain.Count > 0)
        {
            steps.Add(new Step(null, CompilePlain(owner, plain)));
            plain.Clear();
        }
    }

    // Each member as: if (!EqualityComparer<T>.Default.Equals(target.m, source.m)) target.m = source.m;
    // a value that is right already is left alone, because setters may have side effects. Emitted directly,
    // since expression trees took a millisecond a type to compile, and the start clones some eighty types.
    private static Action<object, object> CompilePlain(Type owner, List<AuthoredMember> members)
    {
        var method = new DynamicMethod(
            $"Copy{owner.Name}", null, [typeof(object), typeof(object)], typeof(MemberCopy).Module, skipVisibility: true);
        ILGenerator il = method.GetILGenerator();
        foreach (AuthoredMember member in members)
        {
            Type comparer = typeof(EqualityComparer<>).MakeGenericType(member.Type);
            Label next = il.DefineLabel();
            il.Emit(OpCodes.Call, comparer.GetProperty(nameof(EqualityComparer<>.Default))!.GetMethod!);
            EmitRead(il, OpCodes.Ldarg_1, owner, member.Info);
            EmitRead(il, OpCodes.Ldarg_0, owner, member.Info);
            il.Emit(OpCodes.Callvirt, comparer.GetMethod(nameof(Equals), [member.Type, member.Type])!);
            il.Emit(OpCodes.Brtrue, next);
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(OpCodes.Castclass, owner);
            EmitRead(il, OpCodes.Ldarg_0, owner, member.Info);
            EmitWrite(il, member.Info);
            il.MarkLabel(next);
        }

        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object>>();
    }

    private static void EmitRead(ILGenerator il, OpCode loadArgument, Type owner, MemberInfo member)
    {
        il.Emit(loadArgument);
        il.Emit(OpCodes.Castclass, owner);
        if (member is FieldInfo field)
        {
            il.Emit(OpCodes.Ldfld, field);
        }
        else
        {
            il.Emit(OpCodes.Callvirt, ((PropertyInfo)member).GetMethod!);
        }
    }

    private static void EmitWrite(ILGenerator il, MemberInfo member)
    {
        if (member is FieldInfo field)
        {
            il.Emit(OpCodes.Stfld, field);
        }
        else
        {
            il.Emit(OpCodes.Callvirt, ((PropertyInfo)member).SetMethod!);
        }
    }

    /// <summary>Either one member for the cloner, or a compiled copy of several plain ones.</summary>
    public readonly record struct Step(AuthoredMember? Member, Action<object, object>? CopyPlain);
}
