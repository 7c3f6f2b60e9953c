namespace Grelmoth.Engine.Drawing;

/// <summary>Draws itself anew each frame as unlit, blended quads, as particles and trails do.</summary>
public abstract class QuadSource : Drawable
{
    /// <summary>Adds its quads, in world space. Called once for each camera that sees the node's layer.</summary>
    public abstract void Draw(QuadBatch batch);
}
