namespace dravik;

/// <summary>A row of pages that a <see cref="PageScrollController"/> moves: position 0 is the first, 1 the last.</summary>
public interface IPageScrollView
{
    PageScrollController? controller { get; set; }

    int GetPageCount();

    float GetNormalizedPos();

    void SetPos(float normalizedPos);

    void OnDrag(PointerEvent data);
}
