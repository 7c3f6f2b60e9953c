/*
 * Anchors each mask to one edge of the frame, then sizes it to reach the hole. InitMask must run
 * before Adjust, whose sums rely on those anchors, and Adjust must run again after the hole or the
 * frame changes. The upper and lower masks span the full width, while the side masks are only as
 * tall as the hole.
 */
namespace dravik;

/// <summary>Arranges four rectangles so that they cover a frame except for a hole.</summary>
public sealed class MaskHole : Component
{
    public RectNode outFrame = null!;
    public RectNode hole = null!;
    public RectNode maskLeft = null!;
    public RectNode maskRight = null!;
    public RectNode maskUp = null!;
    public RectNode maskDown = null!;

    public void InitMask()
    {
        var left = new Vector2(0, 0.5f);
        var right = new Vector2(1, 0.5f);
        Attach(maskLeft, left, left);
        Attach(maskRight, right, right);
        Attach(maskUp, Vector2.UnitY, Vector2.One);
        Attach(maskDown, Vector2.Zero, Vector2.UnitX);
        // Makes the hole's anchored position an offset from its parent's centre, as Adjust
        // expects.
        hole.AnchorMin = hole.AnchorMax = new Vector2(0.5f);
    }

    public void Adjust()
    {
        Vector2 centre = hole.AnchoredPosition;
        // For a 1000 by 600 frame and a 200 by 100 hole at (50, 20), the margin is (400, 250):
        // left 450 and right 350 wide, up 230 and down 270 high.
        Vector2 margin = (outFrame.Size - hole.Size) / 2;
        maskLeft.SizeDelta = new Vector2(margin.X + centre.X, hole.Size.Y);
        maskRight.SizeDelta = new Vector2(margin.X - centre.X, hole.Size.Y);
        maskLeft.AnchoredPosition = maskRight.AnchoredPosition = new Vector2(0, centre.Y);
        maskUp.SetOffsets(new Vector2(0, centre.Y - margin.Y), Vector2.Zero);
        maskDown.SetOffsets(Vector2.Zero, new Vector2(0, margin.Y + centre.Y));
    }

    public void PrintInfo()
    {
        Log.Info("anchoredPosition=" + maskRight.AnchoredPosition);
        Log.Info("offsetMin=" + maskRight.OffsetMin);
        Log.Info("offsetMax=" + maskRight.OffsetMax);
        Log.Info("sizeDelta=" + maskRight.SizeDelta);
        Log.Info("rect=" + maskRight.Size);
    }

    private void Attach(RectNode mask, Vector2 anchorMin, Vector2 anchorMax)
    {
        mask.SetParent(outFrame, keepWorldPose: false);
        mask.AnchorMin = anchorMin;
        mask.AnchorMax = anchorMax;
        // Puts the pivot on the attached edge, so the mask grows inwards from it.
        mask.Pivot = (anchorMin + anchorMax) / 2;
        mask.AnchoredPosition = Vector2.Zero;
    }
}
