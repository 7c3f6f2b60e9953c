/*
 * Read picks a path by the element's name: pose tracks through ReadPose, member tracks through
 * ReadMember, and events through ReadEvents. Both track paths build a common Track in ReadTrack,
 * fill in what is special to them, and let OnEachNode copy it to the named nodes. The results are
 * added to the clip. The clip's Length and Loop are read along the way, so both must be set before
 * its children are read. Bad input ends in an error raised by the element.
 */
namespace Grelmoth.Engine.Animation;

/// <summary>Turns one child element of a clip's file into tracks or an event.</summary>
internal sealed class ClipReader(Clip clip, ContentElement element)
{
    /// <summary>
    /// ReadPose and ReadMember both pass this list to AllowOnly, so an attribute that ReadTrack or
    /// OnEachNode starts to read belongs here.
    /// </summary>
    private static readonly string[] TrackAttributes = ["node", "keys", "ease", "wave", "cycles", "phase", "delay", "lag"];

    private readonly KeyParser parser = new(element, clip.Length);

    public void Read()
    {
        switch (element.Name)
        {
            case "Turn":
                // A reflection across the plane x = 0 keeps the angle about x and reverses those
                // about y and z; for a movement it reverses x alone.
                ReadPose(TrackProperty.Turn, mirror: new Vector4(1, -1, -1, 1));
                break;
            case "Move":
                ReadPose(TrackProperty.Move, mirror: new Vector4(-1, 1, 1, 1));
                break;
            case "Scale":
                ReadPose(TrackProperty.Scale, mirror: Vector4.One);
                break;
            case "Set":
                ReadMember();
                break;
            case "Event":
                ReadEvents("name", time => new ClipEvent(time, Text: element.Require<string>("name")));
                break;
            case "Sound":
                ReadEvents("id", time => new ClipEvent(time, ClipEvent.PlayAudio, Number: element.Require<int>("id")));
                break;
            case "Effect":
                ReadEvents("id", time => new ClipEvent(time, ClipEvent.PlayEffect, Number: element.Require<int>("id")));
                break;
            case "StopEffect":
                ReadEvents("id", time => new ClipEvent(time, ClipEvent.StopEffect, Number: element.Require<int>("id")));
                break;
            default:
                throw element.Error($"expected Turn, Move, Scale, Set, Event, Sound, Effect or StopEffect, not <{element.Name}>");
        }
    }

    /// <summary>
    /// Makes one event for each time listed in "at", all with the same argument.
    /// </summary>
    private void ReadEvents(string argument, Func<float, ClipEvent> create)
    {
        element.AllowOnly("at", argument);
        foreach (string time in element.Require<List<string>>("at"))
        {
            clip.AddEvent(create(parser.ParseTime(time)));
        }
    }

    private void ReadPose(TrackProperty property, Vector4 mirror)
    {
        element.AllowOnly([.. TrackAttributes, "by", "axis", "mirror", "byHeight"]);
        float neutral = property == TrackProperty.Scale ? 1 : 0;

        // A scale is a factor, so exactly one of the summed parts carries the 1 that leaves it unchanged.
        Vector4 constant = element.Attribute("by") is { } by ? ParsePose(by, neutral) : new Vector4(neutral);
        // Keys are stored as offsets from neutral: a scale key of 1.5 becomes 0.5 and adds up to
        // 1.5 with the default constant of 1. The wave is parsed with a neutral of 0 for the same
        // reason, so axes it does not name add nothing.
        Track track = ReadTrack(property, "smooth", text => ParsePose(text, neutral) - new Vector4(neutral)) with
        {
            Constant = constant,
            Wave = element.Attribute("wave") is { } wave ? ParsePose(wave, 0) : Vector4.Zero,
            ByHeight = element.Read("byHeight", false),
        };
        foreach (Track placed in OnEachNode(track))
        {
            clip.Tracks.Add(placed);
            if (element.Attribute("mirror") is not null)
            {
                // The value of "mirror" is a share of the clip's length: 0.5 in a clip of 1.2
                // seconds delays the other side by 0.6 seconds. The attribute's presence switches
                // mirroring on, so 0 gives a copy in step.
                float delay = placed.Delay + element.Require<float>("mirror") * clip.Length;
                clip.Tracks.Add(placed with { NodeName = OtherSide(placed.NodeName), Delay = delay, Factor = mirror });
            }
        }
    }

    private void ReadMember()
    {
        element.AllowOnly([.. TrackAttributes, "member", "to"]);
        MemberProperty member = FindMember(element.Require<string>("member"));
        // The two null tests are equal when both attributes are present or both are missing, so
        // just one of them supplies the base value.
        if ((element.Attribute("to") is null) == (element.Attribute("keys") is null))
        {
            throw element.Error("expected either 'to' or 'keys'");
        }

        clip.Tracks.AddRange(OnEachNode(member.CanBlend ? ReadNumbers(member) : ReadChoices(member)));
    }

    private Track ReadNumbers(MemberProperty member)
    {
        Vector4 Parse(string text) => MemberProperty.Pack(ParseValue(member.ValueType, text));

        return ReadTrack(member, "smooth", Parse) with
        {
            Constant = element.Attribute("to") is { } to ? Parse(to) : Vector4.Zero,
            Wave = element.Attribute("wave") is { } wave ? Parse(wave) : Vector4.Zero,
        };
    }

    private Track ReadChoices(MemberProperty member)
    {
        List<object?> choices = [];
        // Stores each parsed value in the list and gives the key its index, which ChoiceChannel
        // later uses to look it up. Three keys with the values a, b, a yield the indices 0, 1, 2;
        // repeats are not merged.
        Vector4 Parse(string text)
        {
            choices.Add(ParseValue(member.ValueType, text));
            return new Vector4(choices.Count - 1);
        }

        // The default ease is "step" because an index between two choices has no meaning.
        Track track = ReadTrack(member, "step", Parse);
        Vector4 constant = element.Attribute("to") is { } to ? Parse(to) : Vector4.Zero;
        // The list is copied only now, after the keys and "to" have both had the chance to add to
        // it.
        return track with { Constant = constant, Choices = [.. choices] };
    }

    private Track ReadTrack(TrackProperty property, string defaultEase, Func<string, Vector4> parseValue)
    {
        List<CurveKey>? keys = element.Attribute("keys") is { } line
            ? parser.ParseKeys(line, element.Read("ease", defaultEase), parseValue)
            : null;
        // OwnNode is provisional, as OnEachNode sets the final name. A looping clip hands its
        // length to the curve as the period, so that smooth keys flow across the seam.
        return new Track(Track.OwnNode, property, clip.Length, clip.Loop)
        {
            Keys = keys is null ? null : new Curve(keys, clip.Loop ? clip.Length : null),
            Cycles = element.Read("cycles", 1f),
            Phase = element.Read("phase", 0f),
            Delay = element.Read("delay", 0f),
        };
    }

    private IEnumerable<Track> OnEachNode(Track track)
    {
        float lag = element.Read("lag", 0f);
        List<string> names = element.Read<List<string>>("node", [Track.OwnNode]);
        // Each further node starts later by one lag: with a delay of 0.1 and a lag of 0.05, three
        // nodes get 0.1, 0.15 and 0.2.
        return names.Select((name, index) => track with { NodeName = name, Delay = track.Delay + lag * index });
    }

    private Vector4 ParsePose(string text, float neutral)
    {
        float[] numbers = parser.ParseNumbers(text);
        var pose = new Vector4(neutral);
        // With an axis, the single number goes to that axis and the others stay neutral: "30" on y
        // for a Turn gives 0, 30, 0.
        if (element.Attribute("axis") is { } axis)
        {
            int index = axis.Length == 1 ? "xyz".IndexOf(axis[0]) : -1;
            return index >= 0 && numbers.Length == 1
                ? pose.WithElement(index, numbers[0])
                : throw element.Error($"expected the axis x, y or z and single numbers, not \"{axis}\" and \"{text}\"");
        }

        // A lone number passes only as 0 or as a uniform scale. A pair leaves z neutral, so a
        // scale of "2 3" becomes 2, 3, 1, while a Turn rejects pairs.
        return numbers switch
        {
            [var all] when all == 0 || element.Name == "Scale" => new Vector4(all),
            [var x, var y] when element.Name != "Turn" => pose with { X = x, Y = y },
            [var x, var y, var z] => pose with { X = x, Y = y, Z = z },
            _ => throw element.Error($"expected three numbers, or an axis for a single one, not \"{text}\""),
        };
    }

    private object? ParseValue(Type type, string text)
    {
        try
        {
            return ValueParser.Parse(type, text);
        }
        catch (FormatException exception)
        {
            // The exception's message is placed after "expected", so it has to read as a noun
            // phrase.
            throw element.Error($"expected {exception.Message}, not \"{text}\"");
        }
    }

    private MemberProperty FindMember(string name)
    {
        // Node is asked before RectNode, so a member that both have is always keyed under Node and
        // its tracks share one property. A name with a dot means a component type and its member;
        // more dots are refused.
        MemberProperty? member = name.Split('.') switch
        {
            [var own] => MemberProperty.Find(typeof(Node), own) ?? MemberProperty.Find(typeof(RectNode), own),
            [var owner, var own] when ContentTypes.Find(owner, typeof(Component)) is { } type => MemberProperty.Find(type, own),
            _ => null,
        };
        return member ?? throw element.Error($"expected a settable member like \"Active\" or \"Image.Color\", not \"{name}\"");
    }

    /// <summary>
    /// The last letter is tested first, so "LeftArmR" becomes "LeftArmL". The tests respect case.
    /// </summary>
    private string OtherSide(string name) => name switch
    {
        [.. var stem, 'L'] => stem + "R",
        [.. var stem, 'R'] => stem + "L",
        _ when name.Contains("Left") => name.Replace("Left", "Right"),
        _ when name.Contains("Right") => name.Replace("Right", "Left"),
        _ => throw element.Error($"expected a mirrored name to end in L or R, or to contain Left or Right, not \"{name}\""),
    };
}
