using EngineOperation = Grelmoth.Engine.Timing.Operation;

namespace dravik;

/// <summary>The progress of one of the engine's asynchronous operations.</summary>
public sealed class AsyncOperationProgress : Progress
{
    private readonly EngineOperation op_;

    public AsyncOperationProgress(EngineOperation op)
    {
        op_ = op;
        op.Completed += MarkDone;
    }

    public override float value => op_.Progress;
}
