namespace Grelmoth.Engine.Animation;

/// <summary>A way into a state; with an exit time, a fraction of the clip being left, it waits for that moment.</summary>
internal sealed record Transition(AnimatorState Target, Condition[] Conditions, float? Exit, float Fade)
{
    // Without a trigger or an exit time to pace it, a state that led to itself would restart on every frame.
    private readonly bool canRestart = Exit is not null || Conditions.Any(condition => condition.Parameter.IsTrigger);

    public bool Holds(ParameterValues values, AnimatorState current)
    {
        foreach (Condition condition in Conditions)
        {
            if (!condition.Holds(values))
            {
                return false;
            }
        }

        return canRestart || Target != current;
    }

    public void ConsumeTriggers(ParameterValues values)
    {
        foreach (Condition condition in Conditions)
        {
            if (condition.Parameter.IsTrigger)
            {
                values[condition.Parameter] = 0;
            }
        }
    }
}
