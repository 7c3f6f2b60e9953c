namespace dravik;

/// <summary>What the paged scrollers share: the current page, the move that settles on one, and the rule of a release.</summary>
public abstract class PageTurner : Component
{
    public float turnPageSec = 0.2f;

    /// <summary>The release speed from which a flick turns a page.</summary>
    public float edgeSpeed = 1;

    /// <summary>The fraction of a page that a slow drag must pass to turn it.</summary>
    public float edgePercent = 0.4f;

    private float from_position_;
    private float target_position_;
    private float move_sec_used_;
    private float move_sec_total_;
    private bool is_auto_moving_;

    /// <summary>Called with the new page, as the move to it starts.</summary>
    public Action<int>? onPageChange { get; set; }

    /// <summary>The current page, from 1.</summary>
    public int curPage { get; private protected set; } = 1;

    public int totalPage { get; private protected set; } = 2;

    /// <summary>The width of a page on the scale from 0 (the first) to 1 (the last).</summary>
    protected float pageWidth => totalPage > 1 ? 1f / (totalPage - 1) : 1;

    protected abstract float Position { get; set; }

    private protected DragSpeed Speed { get; } = new();

    public float GetPageNormalizedPosition(int page) => (page - 1) * pageWidth;

    public float GetMinEdge(int page) => GetPageNormalizedPosition(page) - (edgePercent * pageWidth);

    public float GetMaxEdge(int page) => GetPageNormalizedPosition(page) + (edgePercent * pageWidth);

    public abstract void GotoPage(int page);

    public void GoNextPage() => GotoPage(ClampPage(curPage + 1));

    public void GoPrePage() => GotoPage(ClampPage(curPage - 1));

    public void BackCurPage() => GotoPage(curPage);

    protected int ClampPage(int page) => Math.Clamp(page, 1, Math.Max(totalPage, 1));

    protected void ChangePage(int page)
    {
        if (page != curPage)
        {
            curPage = page;
            onPageChange?.Invoke(page);
        }
    }

    protected void StartMove(float position, float seconds)
    {
        from_position_ = Position;
        target_position_ = position;
        move_sec_used_ = 0;
        move_sec_total_ = from_position_ == position ? 0 : seconds;
        is_auto_moving_ = true;
    }

    protected void StopMove() => is_auto_moving_ = false;

    /// <summary>Settles after a release whose speed is positive towards later pages.</summary>
    protected void Settle(float speed)
    {
        bool isFlick = MathF.Abs(speed) >= edgeSpeed;
        if (isFlick ? speed > 0 : Position >= GetMaxEdge(curPage))
        {
            GoNextPage();
        }
        else if (isFlick || Position <= GetMinEdge(curPage))
        {
            GoPrePage();
        }
        else
        {
            BackCurPage();
        }
    }

    protected override void OnUpdate()
    {
        if (!is_auto_moving_)
        {
            return;
        }

        move_sec_used_ += Clock.Delta;
        is_auto_moving_ = move_sec_used_ < move_sec_total_;
        Position = is_auto_moving_
            ? Scalar.Lerp(from_position_, target_position_, move_sec_used_ / move_sec_total_)
            : target_position_;
    }
}
