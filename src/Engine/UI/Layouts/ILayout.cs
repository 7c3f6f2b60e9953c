namespace Grelmoth.Engine.UI;

/// <summary>A component that sizes or places rectangles once a frame, just before drawing.</summary>
internal interface ILayout
{
    /// <summary>Runs before the children are laid out, to hand sizes down.</summary>
    void Constrain()
    {
    }

    /// <summary>Runs after the children are laid out, when their sizes are known.</summary>
    void Arrange()
    {
    }
}
