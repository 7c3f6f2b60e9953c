namespace Grelmoth.Engine.Tweening;

/// <summary>A change spread over time. It starts by itself and dies, without completing, when its target is destroyed.</summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    private float elapsed;
    private float delay;
    private int legCount = 1;
    private int currentLeg;
    private LoopMode loopMode;
    private bool hasBegun;
    private bool isKilled;
    private bool isPaused;
    private bool isUnscaled;
    private bool destroysTarget;
    private bool deactivatesTarget;
    private Action? onUpdate;
    private Action? onComplete;

    private protected Tween(object? target, float seconds)
    {
        Target = target;
        LegSeconds = MathF.Max(0, seconds);
    }

    /// <summary>True until the tween completes, is killed or loses its target.</summary>
    public bool IsAlive => !IsFinished && !isKilled && !HasLostTarget;

    internal object? Target { get; }

    /// <summary>Set once a sequence has taken over the tween's clock.</summary>
    internal bool IsNested { get; set; }

    internal bool IsFinished { get; private set; }

    /// <summary>Whether the tween is among the running ones, which it leaves only when it is no longer alive.</summary>
    internal bool IsListed { get; set; }

    /// <summary>The delay and all legs; an endless tween counts as one leg.</summary>
    internal float TotalSeconds => delay + LegSeconds * Math.Max(1, legCount);

    internal virtual bool HasLostTarget => Target switch
    {
        Node node => !node.Exists(),
        Component component => !component.Exists(),
        _ => false,
    };

    private protected float LegSeconds { get; set; }

    private protected Ease Ease { get; private set; } = Ease.OutQuad;

    private protected bool Snaps { get; private set; }

    /// <summary>Replaces the default ease, out-quad. A sequence leaves easing to its tweens.</summary>
    public Tween WithEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Waits before the first leg; start values are read after the wait.</summary>
    public Tween WithDelay(float seconds)
    {
        delay = MathF.Max(0, seconds);
        return this;
    }

    /// <summary>Plays this many one-way legs, or <see cref="Forever"/>.</summary>
    public Tween WithLoops(int legs, LoopMode mode = LoopMode.Restart)
    {
        legCount = legs < 0 ? Forever : Math.Max(1, legs);
        loopMode = mode;
        return this;
    }

    /// <summary>Ignores the time scale. Inside a sequence only the sequence's setting counts.</summary>
    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    /// <summary>Rounds the value to whole numbers.</summary>
    public Tween Snapping()
    {
        Snaps = true;
        return this;
    }

    /// <summary>Sets what runs after every change.</summary>
    public Tween OnUpdate(Action? action)
    {
        onUpdate = action;
        return this;
    }

    /// <summary>Sets what runs once, after the last leg.</summary>
    public Tween OnComplete(Action? action)
    {
        onComplete = action;
        return this;
    }

    /// <summary>
    /// Destroys the target node once the last leg is over, after the completion. It needs no callback, which
    /// matters to things that are thrown many times a second and then left to fly out.
    /// </summary>
    public Tween DestroyingTarget()
    {
        destroysTarget = true;
        return this;
    }

    /// <summary>Switches the target node off once the last leg is over, after the completion, so that it can be used again.</summary>
    public Tween DeactivatingTarget()
    {
        deactivatesTarget = true;
        return this;
    }

    /// <summary>Holds the tween where it is.</summary>
    public void Pause() => isPaused = true;

    /// <summary>Goes on after <see cref="Pause"/>.</summary>
    public void Resume() => isPaused = false;

    /// <summary>
    /// Plays the tween again from the start, whether it is running, finished or killed, reading its start values anew
    /// after its delay. Something that flashes at every hit keeps its tweens and restarts them instead of making new ones.
    /// </summary>
    public void Restart()
    {
        Reset();
        Tweens.Restart(this);
    }

    /// <summary>Ends the tween where it is, or at its end value and with its completion.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && legCount != Forever)
        {
            PlayTo(float.PositiveInfinity);
        }

        isKilled = true;
    }

    internal void Tick()
    {
        if (!isPaused)
        {
            elapsed += isUnscaled ? Clock.UnscaledDelta : Clock.Delta;
            PlayTo(elapsed);
        }
    }

    /// <summary>Plays forward to a time that includes the delay, running callbacks on the way.</summary>
    /// <remarks>A tween that throws is killed, so that it logs once and a sequence goes on past it.</remarks>
    internal void PlayTo(float time)
    {
        if (time < delay || !IsAlive)
        {
            return;
        }

        try
        {
            Advance(time);
        }
        catch (Exception exception)
        {
            isKilled = true;
            Log.Exception(exception);
        }
    }

    /// <summary>Shows an already played moment again, without callbacks.</summary>
    internal void Replay(float time)
    {
        if (hasBegun && !isKilled && !HasLostTarget)
        {
            (int leg, float legTime) = Locate(MathF.Max(time, delay));
            Show(IsBackwards(leg) ? LegSeconds - legTime : legTime);
        }
    }

    /// <summary>Makes a nested tween ready for the next loop of its sequence; it keeps its start values.</summary>
    internal void Rewind()
    {
        Replay(0);
        IsFinished = false;
        currentLeg = 0;
        RewindLeg();
    }

    /// <summary>Makes a step of a restarted sequence new again, so that it reads its start values when it begins.</summary>
    internal void ResetNested() => Reset();

    /// <summary>Forgets all that has been played, as if the tween had just been made.</summary>
    private protected virtual void Reset()
    {
        elapsed = 0;
        currentLeg = 0;
        hasBegun = false;
        isKilled = false;
        isPaused = false;
        IsFinished = false;
    }

    private protected virtual void Begin()
    {
    }

    private protected virtual void RewindLeg()
    {
    }

    private protected virtual void PlayForward(float legTime) => Show(legTime);

    private protected abstract void Show(float legTime);

    private protected float ProgressAt(float legTime) => LegSeconds > 0 ? Ease.At(legTime / LegSeconds) : 1;

    private void Advance(float time)
    {
        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        (int leg, float legTime) = Locate(time);
        for (; currentLeg < leg && !isKilled; currentLeg++)
        {
            PlayLeg(currentLeg, LegSeconds);
            if (!IsBackwards(currentLeg + 1))
            {
                RewindLeg();
            }
        }

        PlayLeg(leg, legTime);
        if (!isKilled)
        {
            onUpdate?.Invoke();
        }

        if (IsOverAt(time) && IsAlive)
        {
            IsFinished = true;
            onComplete?.Invoke();
            if (destroysTarget && Target is Node node)
            {
                node.Destroy();
            }
            else if (deactivatesTarget && Target is Node shown)
            {
                shown.SetActive(false);
            }
        }
    }

    private void PlayLeg(int leg, float legTime)
    {
        if (IsBackwards(leg))
        {
            Show(LegSeconds - legTime);
        }
        else
        {
            PlayForward(legTime);
        }
    }

    private bool IsBackwards(int leg) => loopMode == LoopMode.Yoyo && leg % 2 == 1;

    private bool IsOverAt(float time) => legCount != Forever && time >= TotalSeconds;

    private (int Leg, float LegTime) Locate(float time)
    {
        if (IsOverAt(time) || LegSeconds == 0)
        {
            return (Math.Max(0, legCount - 1), LegSeconds);
        }

        float played = time - delay;
        int leg = Math.Min((int)(played / LegSeconds), legCount == Forever ? int.MaxValue : legCount - 1);
        return (leg, played - leg * LegSeconds);
    }
}
