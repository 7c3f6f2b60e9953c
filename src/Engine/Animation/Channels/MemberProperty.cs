/*
 * Lets a clip drive an ordinary field or property by name. Find resolves a name to one shared
 * instance per owner type and member, and CreateChannel binds that instance to a live node, taking
 * the member's present value as its rest value. Types listed in Unpackers travel as a Vector4
 * through a NumberChannel; other types go through a ChoiceChannel, which picks from a list of
 * values. Either way the member is written by a compiled delegate that is kept on the shared
 * instance.
 */
using System.Linq.Expressions;
using System.Reflection;
using Expression = System.Linq.Expressions.Expression;

namespace Grelmoth.Engine.Animation;

/// <summary>A public field or property of a node or of one of its components, as a track's target.</summary>
internal sealed class MemberProperty : TrackProperty
{
    private const BindingFlags Search = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;

    private static readonly Dictionary<(Type, string), MemberProperty> Known = [];

    /// <summary>
    /// The keys of this table decide CanBlend. Pack must cover the same types with the components
    /// in the same order, because CreateChannel packs the rest value of a member that can blend. An
    /// int is rounded on its way back, so a blended 2.7 is written as 3.
    /// </summary>
    private static readonly Dictionary<Type, LambdaExpression> Unpackers = new()
    {
        [typeof(float)] = (Vector4 v) => v.X,
        [typeof(int)] = (Vector4 v) => Scalar.RoundToInt(v.X),
        [typeof(Vector2)] = (Vector4 v) => v.AsVector2(),
        [typeof(Vector3)] = (Vector4 v) => v.AsVector3(),
        [typeof(Color)] = (Vector4 v) => new Color(v.X, v.Y, v.Z, v.W),
        [typeof(Rect)] = (Vector4 v) => new Rect(v.X, v.Y, v.Z, v.W),
    };

    private readonly Type ownerType;
    private readonly MemberInfo member;
    private Action<object, Vector4>? setNumbers;
    private Action<object, object?>? setChoice;

    private MemberProperty(Type ownerType, MemberInfo member, Type valueType)
    {
        this.ownerType = ownerType;
        this.member = member;
        ValueType = valueType;
    }

    public Type ValueType { get; }

    /// <summary>Whether values between two keys make sense.</summary>
    public bool CanBlend => Unpackers.ContainsKey(ValueType);

    /// <summary>The settable member of that name, or null.</summary>
    public static MemberProperty? Find(Type ownerType, string name)
    {
        // The search ignores case and takes the first match; a readonly field, a property without
        // a setter or a method ends as null.
        MemberProperty? found = ownerType.GetMember(name, Search).FirstOrDefault() switch
        {
            FieldInfo { IsInitOnly: false } field => new MemberProperty(ownerType, field, field.FieldType),
            PropertyInfo { CanWrite: true } property => new MemberProperty(ownerType, property, property.PropertyType),
            _ => null,
        };
        if (found is null)
        {
            return null;
        }

        // One instance for each member, so that all clips which drive it meet in one channel.
        (Type, string) key = (ownerType, found.member.Name);
        // The key holds the member's declared spelling, so "active" and "Active" meet in one
        // entry. TryAdd keeps the earlier instance, and with it the setters already compiled.
        Known.TryAdd(key, found);
        return Known[key];
    }

    /// <summary>The numbers of a value that can blend.</summary>
    public static Vector4 Pack(object? value) => value switch
    {
        float number => new Vector4(number, 0, 0, 0),
        int number => new Vector4(number, 0, 0, 0),
        Vector2 vector => new Vector4(vector, 0, 0),
        Vector3 vector => new Vector4(vector, 0),
        Color color => new Vector4(color.R, color.G, color.B, color.A),
        Rect rect => new Vector4(rect.X, rect.Y, rect.Width, rect.Height),
        _ => throw new ArgumentException($"{value} cannot blend.", nameof(value)),
    };

    public override Channel? CreateChannel(Node node, Node root)
    {
        // The node itself is tried before its components, and of several matching components only
        // the first is driven.
        object? owner = ownerType.IsInstanceOfType(node) ? node : node.Components.FirstOrDefault(ownerType.IsInstanceOfType);
        if (owner is null)
        {
            return null;
        }

        object? rest = member is FieldInfo field ? field.GetValue(owner) : ((PropertyInfo)member).GetValue(owner);
        if (CanBlend)
        {
            // The unpacking lambda becomes part of the setter's expression tree, which is compiled
            // for the first channel and reused by later ones.
            setNumbers ??= CompileSetter<Vector4>(value => Expression.Invoke(Unpackers[ValueType], value));
            return new NumberChannel(node, owner, Pack(rest), setNumbers);
        }

        setChoice ??= CompileSetter<object?>(value => Expression.Convert(value, ValueType));
        return new ChoiceChannel(node, owner, rest, setChoice);
    }

    // Reflection would box a value on every frame.
    private Action<object, T> CompileSetter<T>(Func<Expression, Expression> convert)
    {
        ParameterExpression owner = Expression.Parameter(typeof(object));
        ParameterExpression value = Expression.Parameter(typeof(T));
        Expression target = Expression.MakeMemberAccess(Expression.Convert(owner, ownerType), member);
        return Expression.Lambda<Action<object, T>>(Expression.Assign(target, convert(value)), owner, value).Compile();
    }
}
