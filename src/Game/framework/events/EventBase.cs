namespace dravik;

/// <summary>The base of the records that <see cref="GameEventor"/> carries.</summary>
public class EventBase;

/// <summary>Carries a flag.</summary>
public sealed class EventBool : EventBase
{
    public bool value;
}

/// <summary>Carries a flag and a whole number.</summary>
public sealed class EventBoolInt : EventBase
{
    public bool bool_value;
    public int int_value;
}

/// <summary>Carries a real number.</summary>
public sealed class EventFloat : EventBase
{
    public float value;
}

/// <summary>Carries a whole number.</summary>
public sealed class EventInt : EventBase
{
    public int value;
}

/// <summary>Carries a notice on a channel.</summary>
public sealed class EventNotice : EventBase
{
    public uint type;
    public uint channel;
    public string content = "";
}

/// <summary>Carries a text.</summary>
public sealed class EventString : EventBase
{
    public string value = "";
}

/// <summary>Carries a text and a real number.</summary>
public sealed class EventStringFloat : EventBase
{
    public string text = "";
    public float value;
}

/// <summary>Carries two unsigned numbers.</summary>
public sealed class EventUintUint : EventBase
{
    public uint u1;
    public uint u2;
}

/// <summary>Carries a long unsigned number.</summary>
public sealed class EventUlong : EventBase
{
    public ulong value;
}
