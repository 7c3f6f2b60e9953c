/*
 * Turns pointer events into page changes on whichever IPageScrollView the given node carries. Init
 * finds the view, subscribes to the drag input and places the start page; the input and the view
 * may arrive in either order. While dragging, the view moves itself and speed samples gather. A
 * release then goes to the page at an edge, glides under inertia, or settles by the rule in
 * PageTurner. The base class drives timed moves and Glide drives inertia, both from OnUpdate.
 */
namespace dravik;

/// <summary>Drags any page view and settles it on whole pages. Release speeds are in screen widths a second.</summary>
public sealed class PageScrollController : PageTurner
{
    /// <summary>The node that carries the <see cref="IPageScrollView"/>.</summary>
    public Node? pageViewObj;
    public int startPage = 1;
    public bool isChangePageOnDrag;

    /// <summary>A release glides on, slowing from at most the top speed to the least, instead of settling at once.</summary>
    public bool inertia;
    public float decelerate = 0.2f;
    public float maxSpeed = 2;
    public float minSpeed = 0.2f;

    private DragInputHandler? m_dragInput;
    private IPageScrollView? view_;
    private bool is_inertia_move_;
    private float cur_pos_;
    private float cur_speed_;
    private int glide_direction_;

    public DragInputHandler? dragInputHander
    {
        get => m_dragInput;
        // The old input is released before the field changes, since StopListening works on the
        // field. Without a view, Listen does nothing and Init subscribes later.
        set
        {
            StopListening();
            m_dragInput = value;
            Listen();
        }
    }

    protected override float Position
    {
        get => view_?.GetNormalizedPos() ?? 0;
        set => view_?.SetPos(value);
    }

    public void SetPageView(Node viewObj)
    {
        pageViewObj = viewObj;
        Init();
    }

    public override void GotoPage(int page) => GotoPage(page, isImmediately: false);

    /// <summary>
    /// Clamps the page, so 0 leads to page 1. The glide flag is cleared because Glide would
    /// otherwise keep overwriting the position of this move.
    /// </summary>
    public void GotoPage(int page, bool isImmediately)
    {
        page = ClampPage(page);
        is_inertia_move_ = false;
        if (isImmediately || turnPageSec <= 0)
        {
            StopMove();
            Position = GetPageNormalizedPosition(page);
        }
        else
        {
            MoveToPosition(GetPageNormalizedPosition(page), pageWidth / turnPageSec);
        }

        ChangePage(page);
    }

    protected override void OnStart() => Init();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (is_inertia_move_)
        {
            Glide(Clock.Delta);
        }
    }

    protected override void OnDestroyed() => StopListening();

    private void Init()
    {
        // A view that has been found is kept, so later calls neither subscribe again nor reset the
        // page.
        if (view_ != null || pageViewObj == null)
        {
            return;
        }

        view_ = pageViewObj.Components.OfType<IPageScrollView>().FirstOrDefault();
        if (view_ == null)
        {
            LogSystem.Error("PageScrollController not find any IPageScrollView on view obj.");
            return;
        }

        view_.controller = this;
        Listen();
        // The count comes before the position, because the page width is derived from it. The
        // start page is set directly, so onPageChange is not called for it.
        totalPage = view_.GetPageCount();
        curPage = startPage;
        Position = GetPageNormalizedPosition(startPage);
    }

    private void Listen()
    {
        if (m_dragInput != null && view_ != null)
        {
            m_dragInput.onPointerDown += OnPointerDown;
            m_dragInput.onDrag += OnDrag;
            m_dragInput.onPointerUp += OnPointerUp;
        }
    }

    private void StopListening()
    {
        if (m_dragInput != null)
        {
            m_dragInput.onPointerDown -= OnPointerDown;
            m_dragInput.onDrag -= OnDrag;
            m_dragInput.onPointerUp -= OnPointerUp;
        }
    }

    private void OnPointerDown(PointerEvent data) => StopMove();

    private void OnDrag(PointerEvent data)
    {
        // Dragging left has a negative delta and leads to later pages, so the sign is turned to
        // make their direction positive.
        Speed.Add(-data.Delta.X / Screen.Width);
        view_?.OnDrag(data);
        if (isChangePageOnDrag)
        {
            ChangePage(PageAt(Position));
        }
    }

    private void OnPointerUp(PointerEvent data)
    {
        // Taken before the branches, so that samples are cleared even when the speed plays no part
        // and can't leak into the next drag.
        float speed = Speed.Take();
        float position = Position;
        if (position is <= 0 or >= 1)
        {
            GotoPage(PageAt(position));
        }
        else if (inertia)
        {
            is_inertia_move_ = true;
            cur_pos_ = position;
            cur_speed_ = Math.Clamp(speed, -maxSpeed, maxSpeed);
            glide_direction_ = speed > 0 ? 1 : -1;
        }
        else
        {
            Settle(speed);
        }
    }

    // A position halfway between two pages belongs to the earlier one.
    private int PageAt(float position) => ClampPage(Scalar.CeilToInt((Scalar.Clamp01(position) / pageWidth) - 0.5f) + 1);

    /// <summary>
    /// A move of up to one page takes time in proportion to its distance: at 1.25 a second, 0.1
    /// takes 0.08 s. A longer one takes turnPageSec, however far it goes.
    /// </summary>
    private void MoveToPosition(float position, float speed)
    {
        float distance = MathF.Abs(position - Position);
        StartMove(position, distance > pageWidth ? turnPageSec : distance / speed);
    }

    /// <summary>
    /// Applies constant braking against the direction of the glide. With a speed of 1, a
    /// deceleration of 0.2 and a step of 0.1 s, the position gains 0.1 - 0.001 = 0.099 and the
    /// speed drops to 0.98. At either end the clamped position is already a whole page, so no
    /// settling move follows.
    /// </summary>
    private void Glide(float dt)
    {
        float braking = -glide_direction_ * decelerate;
        cur_pos_ += (cur_speed_ * dt) + (0.5f * braking * dt * dt);
        cur_speed_ += braking * dt;
        ChangePage(PageAt(cur_pos_));
        Position = Scalar.Clamp01(cur_pos_);
        if (cur_pos_ is <= 0 or >= 1)
        {
            is_inertia_move_ = false;
        }
        else if (cur_speed_ * glide_direction_ < minSpeed)
        {
            EndGlide();
        }
    }

    private void EndGlide()
    {
        is_inertia_move_ = false;
        // The glide finishes onwards, not back. With five pages, a forward glide that ends at 0.3
        // has passed page 2 at 0.25, so it goes on to page 3 at 0.5; one that ends at 0.2 stops at
        // page 2.
        bool hasPassedPage = (cur_pos_ - GetPageNormalizedPosition(curPage)) * glide_direction_ > 0;
        int page = ClampPage(hasPassedPage ? curPage + glide_direction_ : curPage);
        MoveToPosition(GetPageNormalizedPosition(page), minSpeed);
        ChangePage(page);
    }
}
