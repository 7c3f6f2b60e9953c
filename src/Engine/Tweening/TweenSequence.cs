namespace Grelmoth.Engine.Tweening;

/// <summary>Tweens, waits and calls on one clock. Set a tween's delay and loops before adding it.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float lastStart;

    internal TweenSequence(object? target)
        : base(target, 0)
    {
    }

    internal override bool HasLostTarget
    {
        get
        {
            foreach ((_, Tween tween) in steps)
            {
                if (!tween.IsFinished && tween.HasLostTarget)
                {
                    return true;
                }
            }

            return base.HasLostTarget;
        }
    }

    /// <summary>Plays a tween after everything added so far.</summary>
    public TweenSequence Then(Tween tween)
    {
        lastStart = LegSeconds;
        return At(lastStart, tween);
    }

    /// <summary>Plays a tween together with the step added last.</summary>
    public TweenSequence With(Tween tween) => At(lastStart, tween);

    /// <summary>Plays a tween at a given time.</summary>
    public TweenSequence At(float time, Tween tween)
    {
        tween.IsNested = true;
        steps.Insert(PlaceFor(time), (time, tween));
        LegSeconds = MathF.Max(LegSeconds, time + tween.TotalSeconds);
        return this;
    }

    /// <summary>Adds a pause after everything added so far.</summary>
    public TweenSequence Wait(float seconds)
    {
        lastStart = LegSeconds;
        LegSeconds += MathF.Max(0, seconds);
        return this;
    }

    /// <summary>Runs an action after everything added so far.</summary>
    public TweenSequence Call(Action action) => Then(new TweenSequence(null).OnComplete(action));

    /// <inheritdoc cref="Tween.WithLoops"/>
    public new TweenSequence WithLoops(int legs, LoopMode mode = LoopMode.Restart) => (TweenSequence)base.WithLoops(legs, mode);

    /// <inheritdoc cref="Tween.Unscaled"/>
    public new TweenSequence Unscaled() => (TweenSequence)base.Unscaled();

    /// <inheritdoc cref="Tween.OnComplete"/>
    public new TweenSequence OnComplete(Action? action) => (TweenSequence)base.OnComplete(action);

    private protected override void PlayForward(float legTime)
    {
        for (int i = 0; i < steps.Count && steps[i].Start <= legTime; i++)
        {
            (float start, Tween tween) = steps[i];
            if (tween.IsFinished)
            {
                continue;
            }

            // An earlier step's callback may have killed the sequence or destroyed a target.
            if (!IsAlive)
            {
                return;
            }

            // Subtracting can round to just short of the tween's end, which would leave it unfinished for good.
            tween.PlayTo(legTime >= start + tween.TotalSeconds ? tween.TotalSeconds : legTime - start);
        }
    }

    private protected override void Show(float legTime)
    {
        // Steps still ahead go back to their start values first, so that the ones under way have the last word.
        for (int i = steps.Count - 1; i >= 0 && steps[i].Start > legTime; i--)
        {
            steps[i].Tween.Replay(0);
        }

        for (int i = 0; i < steps.Count && steps[i].Start <= legTime; i++)
        {
            steps[i].Tween.Replay(legTime - steps[i].Start);
        }
    }

    private protected override void Reset()
    {
        base.Reset();
        foreach ((_, Tween tween) in steps)
        {
            tween.ResetNested();
        }
    }

    private protected override void RewindLeg()
    {
        for (int i = steps.Count - 1; i >= 0; i--)
        {
            steps[i].Tween.Rewind();
        }
    }

    /// <summary>
    /// Where a step starting at this time goes in the sorted steps: after every one that starts no later.
    /// A plain loop, because a search with a predicate would make a closure for every step.
    /// </summary>
    private int PlaceFor(float time)
    {
        int place = steps.Count;
        while (place > 0 && steps[place - 1].Start > time)
        {
            place--;
        }

        return place;
    }
}
