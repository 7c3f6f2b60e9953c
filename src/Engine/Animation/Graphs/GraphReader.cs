/*
 * Turns the State and Any elements set aside by AnimatorGraph into parameters, states and
 * transitions, added straight to that graph. The graph's name lists, clips, Folder and Fade must
 * be filled beforehand, since they are used here. Names become object references along the way, so
 * parameters are declared first, then states, then the transitions that refer to both. A name that
 * leads nowhere raises an error on the element that used it.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Grelmoth.Engine.Animation;

/// <summary>Fills a graph from its file's State and Any elements.</summary>
internal sealed partial class GraphReader(AnimatorGraph graph)
{
    public const string StateElement = "State";
    public const string AnyElement = "Any";

    public void Read(ContentElement root, List<ContentElement> children)
    {
        Declare(root, graph.Triggers, initial: 0, isTrigger: true);
        Declare(root, graph.Bools.Concat(graph.Ints), initial: 0);
        Declare(root, graph.Floats, initial: 1);

        List<ContentElement> states = children.FindAll(child => child.Name == StateElement);
        if (states.Count == 0)
        {
            throw root.Error("expected at least one <State>");
        }

        // Every state must exist before transitions are read, as one may lead to a state further
        // down the file. AddState appends one state per element in order, which lets Zip pair them
        // again.
        states.ForEach(AddState);
        foreach ((ContentElement element, AnimatorState state) in states.Zip(graph.States))
        {
            AddTransitions(element, state);
        }

        foreach (ContentElement element in children.Where(child => child.Name == AnyElement))
        {
            element.AllowOnly("state", "when", "fade");
            graph.AnyTransitions.Add(ReadTransition(element));
        }
    }

    private void Declare(ContentElement root, IEnumerable<string> names, float initial, bool isTrigger = false)
    {
        foreach (string name in names)
        {
            // The count before adding becomes the index, so indexes run from 0 without gaps across
            // all kinds, as the array in ParameterValues needs. Names are unique across kinds too:
            // a bool and a float can't share one.
            if (!graph.Parameters.TryAdd(name, new Parameter(graph.Parameters.Count, name, initial, isTrigger)))
            {
                throw root.Error($"expected the parameter \"{name}\" to be declared only once");
            }
        }
    }

    private void AddState(ContentElement element)
    {
        element.AllowOnly("name", "clip", "rate", "speed", "next");
        string name = element.Require<string>("name");
        if (graph.FindState(name) is not null)
        {
            throw element.Error($"expected only one state named \"{name}\"");
        }

        Clip clip = FindClip(element, element.Attribute("clip") ?? name);
        Parameter? speed = element.Attribute("speed") is { } speedName ? FindParameter(element, speedName) : null;
        graph.States.Add(new AnimatorState(graph.States.Count, name, clip, element.Read("rate", 1f), speed));
    }

    private void AddTransitions(ContentElement element, AnimatorState state)
    {
        foreach (ContentElement child in element.Children)
        {
            if (child.Name != "To")
            {
                throw child.Error($"expected <To>, not <{child.Name}>");
            }

            child.AllowOnly("state", "when", "exit", "fade");
            state.Transitions.Add(ReadTransition(child));
        }

        // A shorthand for leaving unconditionally at the clip's end (exit 1) with the graph's
        // fade; it comes after the To transitions in the list.
        if (element.Attribute("next") is { } next)
        {
            state.Transitions.Add(new Transition(FindState(element, next), [], Exit: 1, graph.Fade));
        }
    }

    private Transition ReadTransition(ContentElement element)
    {
        AnimatorState target = FindState(element, element.Require<string>("state"));
        Condition[] conditions = [.. element.Read<List<string>>("when", []).Select(text => ReadCondition(element, text))];
        float? exit = element.Read<float?>("exit", null);
        // No exit at all passes this test. Zero is refused because NextExitTime only finds exits
        // later than the current time.
        if (exit is <= 0 or > 1)
        {
            throw element.Error("expected an exit above 0 and at most 1");
        }

        // With neither, the transition would hold at every moment. Any elements may not carry an
        // exit, so they need a condition.
        if (conditions.Length == 0 && exit is null)
        {
            throw element.Error("expected \"when\" or \"exit\"");
        }

        return new Transition(target, conditions, exit, element.Read("fade", graph.Fade));
    }

    private Condition ReadCondition(ContentElement element, string text)
    {
        Match match = ConditionPattern().Match(text);
        if (!match.Success)
        {
            throw element.Error($"expected a condition like \"IsWalk\", \"!IsWalk\" or \"Type = 2\", not \"{text}\"");
        }

        Parameter parameter = FindParameter(element, match.Groups["name"].Value);
        if (!match.Groups["test"].Success)
        {
            // A bare name tests for non-zero and a leading "!" for zero: "!IsWalk" becomes IsWalk
            // = 0.
            return new Condition(parameter, text.StartsWith('!') ? "=" : "!=", 0);
        }

        float number = float.Parse(match.Groups["number"].Value, CultureInfo.InvariantCulture);
        return new Condition(parameter, match.Groups["test"].Value, number);
    }

    private Clip FindClip(ContentElement element, string name)
    {
        // Clips written in the graph's file win over assets. With the folder "A/B", "Idle" is
        // looked up as "A/B/Idle", while a name containing a slash is already a full path.
        string path = name.Contains('/') ? name : $"{graph.Folder}/{name}";
        return graph.Clips.Named(name)
            ?? AssetLibrary.Load<Clip>(path)
            ?? throw element.Error($"expected a clip \"{name}\" in this file or at \"{path}\"");
    }

    private Parameter FindParameter(ContentElement element, string name)
    {
        return graph.Parameters.GetValueOrDefault(name) ?? throw element.Error($"expected a declared parameter, not \"{name}\"");
    }

    private AnimatorState FindState(ContentElement element, string name)
    {
        return graph.FindState(name) ?? throw element.Error($"expected the name of a state, not \"{name}\"");
    }

    /// <summary>
    /// Both alternatives fill the same "name" group, and only the second fills "test". "!" can't be
    /// combined with a comparison, so "!Type = 2" is rejected.
    /// </summary>
    [GeneratedRegex(@"^(?:!?(?<name>\w+)|(?<name>\w+)\s*(?<test>=|!=|>|<)\s*(?<number>-?\d+(?:\.\d+)?))$")]
    private static partial Regex ConditionPattern();
}
