namespace Grelmoth.Engine.UI;

/// <summary>Cuts its subtree, for drawing and for pointers, to the upright box around its rectangle.</summary>
public class RectMask : Component, IUiModifier
{
    void IUiModifier.Modify(ref UiState state) => state.Clip = state.Clip.Intersect(Node.AsRect.ScreenBounds());
}
