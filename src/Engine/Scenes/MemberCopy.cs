using System.Linq.Expressions;
using Expression = System.Linq.Expressions.Expression;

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
    // a value that is right already is left alone, because setters may have side effects.
    private static Action<object, object> CompilePlain(Type owner, List<AuthoredMember> members)
    {
        ParameterExpression source = Expression.Parameter(typeof(object), "source");
        ParameterExpression target = Expression.Parameter(typeof(object), "target");
        ParameterExpression from = Expression.Variable(owner, "from");
        ParameterExpression to = Expression.Variable(owner, "to");
        List<Expression> body = [Expression.Assign(from, Expression.Convert(source, owner)), Expression.Assign(to, Expression.Convert(target, owner))];
        foreach (AuthoredMember member in members)
        {
            Expression value = Expression.MakeMemberAccess(from, member.Info);
            Expression current = Expression.MakeMemberAccess(to, member.Info);
            Type comparerType = typeof(EqualityComparer<>).MakeGenericType(member.Type);
            Expression comparer = Expression.Property(null, comparerType, nameof(EqualityComparer<>.Default));
            Expression same = Expression.Call(comparer, comparerType.GetMethod(nameof(Equals), [member.Type, member.Type])!, current, value);
            body.Add(Expression.IfThen(Expression.Not(same), Expression.Assign(current, value)));
        }

        return Expression.Lambda<Action<object, object>>(Expression.Block([from, to], body), source, target).Compile();
    }

    /// <summary>Either one member for the cloner, or a compiled copy of several plain ones.</summary>
    public readonly record struct Step(AuthoredMember? Member, Action<object, object>? CopyPlain);
}
