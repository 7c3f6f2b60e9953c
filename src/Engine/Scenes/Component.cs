namespace Grelmoth.Engine.Scenes;

/// <summary>Behaviour or data on a node. What a callback throws is logged, and the frame goes on.</summary>
public abstract class Component
{
    private bool isCreated;
    private bool isStarted;

    /// <summary>The node that carries it.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch; it runs only while its node is active in the hierarchy too.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
            {
                Refresh();
            }
        }
    } = true;

    /// <summary>Whether it is between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsDestroyed { get; private set; }

    /// <summary>Removes it from its node at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(this);

    /// <summary>Runs a routine to its first wait, and on from there in later frames.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routines.Start(this, steps);

    /// <summary>Stops every routine that this component started.</summary>
    public void StopRoutines() => Routines.StopAll(this);

    /// <summary>Brings the callbacks into line with the switches. A callback may change them, so each step looks afresh.</summary>
    internal void Refresh()
    {
        if (!isCreated && !IsDestroyed && Node.ActiveInHierarchy)
        {
            isCreated = true;
            Log.Guard(this, static component => component.OnCreated());
        }

        if (isCreated && !Node.ActiveInHierarchy)
        {
            StopRoutines();
        }

        bool shouldRun = Enabled && !IsDestroyed && Node.ActiveInHierarchy;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Lifecycle.Add(this, needsStart: !isStarted);
            Log.Guard(this, static component => component.OnEnabled());
        }
        else
        {
            Lifecycle.Remove(this);
            Log.Guard(this, static component => component.OnDisabled());
        }
    }

    internal void StartOnce()
    {
        if (!isStarted)
        {
            isStarted = true;
            Log.Guard(this, static component => component.OnStart());
        }
    }

    internal void Update() => Log.Guard(this, static component => component.OnUpdate());

    internal void LateUpdate() => Log.Guard(this, static component => component.OnLateUpdate());

    internal void ChangeFocus(bool hasFocus) => Log.Guard(() => OnFocusChanged(hasFocus));

    internal void FinishDestroying()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        Refresh();
        StopRoutines();
        if (isCreated)
        {
            Log.Guard(this, static component => component.OnDestroyed());
        }
    }

    /// <summary>Called once, as soon as the node is active in the hierarchy; authored members are set by then.</summary>
    protected virtual void OnCreated()
    {
    }

    /// <summary>Called whenever it begins to run.</summary>
    protected virtual void OnEnabled()
    {
    }

    /// <summary>Called once, before the first update.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Called every frame.</summary>
    protected virtual void OnUpdate()
    {
    }

    /// <summary>Called every frame, after physics and animation.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    /// <summary>Called whenever it stops running, also before it is destroyed.</summary>
    protected virtual void OnDisabled()
    {
    }

    /// <summary>Called last, if it was ever created.</summary>
    protected virtual void OnDestroyed()
    {
    }

    /// <summary>Called when the program gains or loses the user's attention; quitting counts as losing it.</summary>
    protected virtual void OnFocusChanged(bool hasFocus)
    {
    }
}
