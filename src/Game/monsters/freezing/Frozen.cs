/*
 * Plays a freeze as a state machine that runs from transition to frozen, recover and normal.
 * StartFrozen sets the duration and enters the first state, the tick methods move on as their
 * timers run out, and UnFrozen jumps ahead to recovery. The states share one ice material, laid
 * over the models in mesh_renders_, so the choice of models has to be made before a freeze starts.
 */
namespace sarkol;

/// <summary>The look of a freeze: holds the animator and fades a coat of ice in and out.</summary>
public class Frozen : Component
{
    public const string TRANSITION_TO_FROZEN = "transition_to_frozen";
    public const string FORZEN = "frozen";
    public const string RECOVER = "recover";
    public const string NORMAL = "normal";

    // How much of the ice has melted away: 0 is a full coat.
    private const string MELT_PROPERTY = "_xiosan";

    public Animator? frozenAnimator;
    public Material? frozenMaterial;
    public float startFrozenPercent;
    public float transitionToFrozenSec = 0.2f;
    public float recoverSec = 0.2f;
    public float recoverEndPercent;
    public float testRemainTime = 3;
    public Action? onFrozenComplete;

    private readonly StateMachine fsm_ = new();
    private readonly CD to_forzen_timer_ = new();
    private readonly CD frozen_over_timer_ = new();
    private readonly CD recover_timer_ = new();
    private List<Model> mesh_renders_ = [];
    private Material? ice_;

    /// <summary>
    /// Recovery does not count as frozen, so a new freeze may start while the ice is still melting.
    /// </summary>
    public bool isFrozen => fsm_.IsStateActive(TRANSITION_TO_FROZEN) || fsm_.IsStateActive(FORZEN);

    public void StartFrozen(float remainSec)
    {
        frozen_over_timer_.cd = remainSec;
        // Each call replaces the time left: with 1 second to go, a call for 3 leaves 3. The clock
        // starts before the transition, so 2 seconds with a 0.2 second transition leave about 1.8
        // in full ice.
        frozen_over_timer_.Restart(Clock.Time);
        if (!isFrozen)
        {
            fsm_.Goto(TRANSITION_TO_FROZEN);
        }
    }

    public void UnFrozen()
    {
        if (isFrozen)
        {
            fsm_.Goto(RECOVER);
        }
    }

    /// <summary>
    /// Keeps the caller's list itself, so a later SetExcludeChild removes models from that list
    /// too.
    /// </summary>
    public void CoverOnly(List<Model> models) => mesh_renders_ = models;

    public void SetExcludeChild(Node child)
    {
        foreach (Model model in child.GetAllInChildren<Model>(includeInactive: true))
        {
            mesh_renders_.Remove(model);
        }
    }

    protected override void OnCreated()
    {
        mesh_renders_ = [.. Node.GetAllInChildren<Model>()];
        fsm_.AddState(new InnerState(TRANSITION_TO_FROZEN, OnFreezingEnter, OnFreezingTick, null));
        fsm_.AddState(new InnerState(FORZEN, null, OnFrozenTick, null));
        fsm_.AddState(new InnerState(RECOVER, OnRecoverEnter, OnRecoverTick, null));
        fsm_.AddState(new InnerState(NORMAL, null, null, null));
    }

    protected override void OnUpdate()
    {
        fsm_.Tick(Clock.Delta);
        if (Keyboard.WasPressed(Key.A) && DynamicConfig.instance.isDebugMode)
        {
            StartFrozen(testRemainTime);
        }
    }

    private static bool HasRunOut(CD timer)
    {
        timer.CompleteCheck(Clock.Time);
        return timer.IsComplete();
    }

    private void OnFreezingEnter()
    {
        frozenAnimator?.Speed = 0;
        to_forzen_timer_.cd = transitionToFrozenSec;
        to_forzen_timer_.Restart(Clock.Time);
        // A freeze that interrupts recovery reuses the coat still on the models. Otherwise a copy
        // is made, so that the melt value is set on this coat and not on frozenMaterial.
        SetCoat(ice_ ?? frozenMaterial?.Copy());
        ice_?.SetFloat(MELT_PROPERTY, startFrozenPercent);
    }

    private void OnFreezingTick(float dt)
    {
        ice_?.SetFloat(MELT_PROPERTY, Scalar.Lerp(startFrozenPercent, 0, to_forzen_timer_.Percent(Clock.Time)));
        if (HasRunOut(to_forzen_timer_))
        {
            fsm_.Goto(FORZEN);
        }
    }

    private void OnFrozenTick(float dt)
    {
        if (HasRunOut(frozen_over_timer_))
        {
            fsm_.Goto(RECOVER);
        }
    }

    private void OnRecoverEnter()
    {
        // Called as recovery begins, not when the ice is gone. The animator restarts right after
        // it, so a speed set by the callback would be overwritten.
        onFrozenComplete?.Invoke();
        frozenAnimator?.Speed = 1;
        recover_timer_.cd = recoverSec;
        recover_timer_.Restart(Clock.Time);
    }

    private void OnRecoverTick(float dt)
    {
        ice_?.SetFloat(MELT_PROPERTY, Scalar.Lerp(0, recoverEndPercent, recover_timer_.Percent(Clock.Time)));
        if (HasRunOut(recover_timer_))
        {
            // Also empties ice_, which makes the next freeze start from a new copy.
            SetCoat(null);
            fsm_.Goto(NORMAL);
        }
    }

    private void SetCoat(Material? ice)
    {
        ice_ = ice;
        foreach (Model model in mesh_renders_)
        {
            model.Overlay = ice;
        }
    }
}
