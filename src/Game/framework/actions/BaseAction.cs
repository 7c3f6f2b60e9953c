namespace dravik;

/// <summary>A ticked action with enter, tick and exit hooks.</summary>
public class BaseAction
{
    private bool is_enter_;

    public bool is_over { get; private set; }

    /// <summary>Advances the action and tells whether it is over.</summary>
    public bool Tick(float dt)
    {
        if (is_over)
        {
            return true;
        }

        if (!is_enter_)
        {
            is_enter_ = true;
            OnEnter();
        }

        is_over = OnTick(dt);
        if (is_over)
        {
            OnExit();
        }

        return is_over;
    }

    protected virtual void OnEnter()
    {
    }

    protected virtual bool OnTick(float dt) => true;

    protected virtual void OnExit()
    {
    }
}
