namespace Grelmoth.Engine.Animation;

/// <summary>Poses its node and those below it by running an <see cref="AnimatorGraph"/>.</summary>
public sealed class Animator : Player
{
    private readonly Playhead playhead = new();
    private ParameterValues? values;
    private Clip[]? stateClips;
    private Rig? rig;
    private AnimatorState? state;

    /// <summary>The states and transitions; set it before the animator is first used.</summary>
    public AnimatorGraph? Graph { get; set; }

    /// <summary>Clips that stand in for the graph's clips of the same name.</summary>
    public List<Clip> Overrides { get; set; } = [];

    /// <summary>A pose added to every state's clip, such as a hunched back or an arm that carries a shield.</summary>
    public Clip? Stance { get; set; }

    /// <summary>The clip of each state, in the graph's order and with the overrides applied.</summary>
    public IReadOnlyList<Clip> Clips => StateClips;

    /// <summary>The name of the state that is playing; empty while the animator is not running.</summary>
    public string CurrentState => state?.Name ?? "";

    private ParameterValues Values => values ??= new ParameterValues(Graph?.Parameters ?? []);

    private Clip[] StateClips => stateClips ??= [.. (Graph?.States ?? []).Select(s => Overrides.Named(s.Clip.Name) ?? s.Clip)];

    /// <summary>Sets a trigger, which stays set until a transition consumes it or it is reset.</summary>
    public void SetTrigger(string name) => Values.Set(name, 1);

    /// <summary>Clears a trigger that no transition has consumed yet.</summary>
    public void ResetTrigger(string name) => Values.Set(name, 0);

    /// <summary>Sets a bool parameter; like every setter, it ignores a name that the graph lacks.</summary>
    public void SetBool(string name, bool value) => Values.Set(name, value ? 1 : 0);

    /// <summary>Sets an integer parameter.</summary>
    public void SetInt(string name, int value) => Values.Set(name, value);

    /// <summary>Sets a float parameter.</summary>
    public void SetFloat(string name, float value) => Values.Set(name, value);

    /// <summary>A bool or trigger parameter; false when unknown.</summary>
    public bool GetBool(string name) => Values.Get(name) != 0;

    /// <summary>An integer parameter; 0 when unknown.</summary>
    public int GetInt(string name) => (int)Values.Get(name);

    /// <summary>Whether the graph has the state.</summary>
    public bool HasState(string name) => Graph?.FindState(name) is not null;

    /// <summary>Goes straight to the beginning of a state; logs an error when the graph lacks it.</summary>
    public void Play(string name, float fadeSeconds = 0)
    {
        if (Graph?.FindState(name) is { } target)
        {
            Enter(target, fadeSeconds);
        }
        else
        {
            Log.Error($"The animator on \"{Node.Name}\" has no state \"{name}\".");
        }
    }

    /// <summary>Poses the nodes as one of its clips does at a time, with the stance, and fires no events.</summary>
    public void ShowPose(Clip clip, float time)
    {
        rig ??= BindClips();
        rig.Pose(clip, time, Stance);
        rig.WriteAll();
    }

    // Binding everything now takes the rest pose before anything else has moved or been attached to the bones.
    protected override void OnCreated() => rig ??= BindClips();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (state is null && Graph is not null)
        {
            Enter(Graph.Start, 0);
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        state = null;
        playhead.Stop();
        values?.Reset();
        rig?.ForgetPose();
    }

    private protected override void Advance(float seconds)
    {
        if (state is null)
        {
            return;
        }

        if (Speed > 0)
        {
            Take(FindTransition(Graph!.AnyTransitions) ?? FindTransition(state.Transitions));
            rig!.AdvanceFade(seconds);
            PlayState(seconds * MathF.Max(state.SpeedFor(Values), 0));
        }

        // An event's handler may have switched the animator off.
        if (playhead.Clip is { } clip)
        {
            rig!.Pose(clip, playhead.Time, Stance);
            rig.WriteAll();
        }
    }

    /// <summary>Plays in legs that end at each exit time, so that nothing fires past an exit that is taken.</summary>
    private void PlayState(float seconds)
    {
        while (seconds > 0)
        {
            Clip clip = playhead.Clip!;
            float from = playhead.Time;
            float stop = state!.NextExitTime(from, clip.Length);
            if (!playhead.MoveTo(MathF.Min(from + seconds, stop), Node) || playhead.Time < stop)
            {
                return;
            }

            seconds -= stop - from;
            if (Take(FindExit(from, clip)) || (playhead.AtEnd && !clip.Loop))
            {
                return;
            }

            if (playhead.AtEnd)
            {
                playhead.Rewind();
            }
        }
    }

    private Transition? FindTransition(List<Transition> transitions)
    {
        Clip clip = playhead.Clip!;
        foreach (Transition transition in transitions)
        {
            // A clip that plays once keeps an exit open from its time on; a loop offers it once a pass.
            bool isOpen = transition.Exit is not { } exit || (!clip.Loop && playhead.Time >= exit * clip.Length);
            if (isOpen && transition.Holds(Values, state!))
            {
                return transition;
            }
        }

        return null;
    }

    private Transition? FindExit(float from, Clip clip)
    {
        foreach (Transition transition in state!.Transitions)
        {
            float? time = transition.Exit * clip.Length;
            if (from < time && time <= playhead.Time && transition.Holds(Values, state))
            {
                return transition;
            }
        }

        return null;
    }

    private bool Take(Transition? transition)
    {
        if (transition is null)
        {
            return false;
        }

        transition.ConsumeTriggers(Values);
        Enter(transition.Target, transition.Fade);
        return true;
    }

    private void Enter(AnimatorState target, float fadeSeconds)
    {
        state = target;
        playhead.Start(StateClips[target.Index]);
        rig?.BeginFade(fadeSeconds);
    }

    private Rig BindClips()
    {
        var bound = new Rig(Node, StateClips);
        foreach (Clip clip in StateClips)
        {
            bound.Bind(clip);
        }

        if (Stance is not null)
        {
            bound.Bind(Stance);
        }

        return bound;
    }
}
