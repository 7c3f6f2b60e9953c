namespace Grelmoth.Engine.UI;

/// <summary>Takes pointers in its rectangle and draws nothing.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => TakesPointers = true;

    protected internal override void Draw(UiPainter painter)
    {
    }
}
