/*
 * Sizes a hostage's overhead widget from the Z of the node it is bound to. A subclass calls Bind
 * first, which stores that node and the body scale and sizes once; Tick then sizes it again.
 */
namespace sarkol;

/// <summary>A widget above a hostage that grows with depth, so that it stays readable.</summary>
public abstract class HostageWidget : Component
{
    protected const float FADE_SECONDS = 0.5f;

    private const float MIN_SCALE = 0.5f;
    private const float SCALE_GAIN = 1;
    private const float UNITS_TO_METRES = 0.015f;
    private const float NEAREST_DEPTH = 12;
    private const float FARTHEST_DEPTH = -38;

    private Node hostage_pos_ = null!;
    private float body_scale_ = 1;

    protected CanvasGroup group { get; private set; } = null!;

    public virtual void Tick() => ReSize();

    public void ReSize()
    {
        // Z 12 gives depth 0 and Z -38 gives 1; at Z -13, depth 0.5 and body scale 1 give size 1,
        // so a local scale of 0.015.
        float depth = (NEAREST_DEPTH - hostage_pos_.Position.Z) / (NEAREST_DEPTH - FARTHEST_DEPTH);
        float size = (SCALE_GAIN * depth + MIN_SCALE) / body_scale_;
        Node.LocalScale = new Vector3(MathF.Abs(size) * UNITS_TO_METRES);
    }

    protected void Bind(Node hostagePos, float bodyScale)
    {
        hostage_pos_ = hostagePos;
        body_scale_ = bodyScale;
        group = Node.Require<CanvasGroup>();
        ReSize();
    }
}
