namespace dravik;

/// <summary>A screen: a plain object that lives for the whole run, whose layout is made when it first opens.</summary>
/// <remarks>The state machine runs only during an opening or a closing; a screen at rest has no current state.</remarks>
public partial class UIBase
{
    public const string OPEN_STATE = "open";
    public const string CLOSE_STATE = "close";

    /// <summary>The layout's root; null until the screen is created and after a release.</summary>
    protected Node ui_obj_ = null!;
    protected bool is_created_;

    private readonly StateMachine fsm_ = new();
    private readonly State default_open_state_;
    private readonly State default_close_state_;
    private bool is_inited_;
    private string abname_ = "";
    private string prefab_name_ = "";
    private int order_;
    private UIAnimPlayer? ui_anim_player_;

    public UIBase()
    {
        default_open_state_ = new InnerState(OPEN_STATE, OnOpenEnter, OnOpenTick, OnOpenExit);
        default_close_state_ = new InnerState(CLOSE_STATE, OnCloseEnter, OnCloseTick, OnCloseExit);
        fsm_.AddState(default_open_state_);
        fsm_.AddState(default_close_state_);
    }

    public int ID { get; private set; }

    /// <summary>While the screen is open, guarded buttons of lower orders take no clicks.</summary>
    public bool isFullOcclusion { get; set; }

    public bool isReleaseAfterClose { get; set; }

    public bool isSupportRelease { get; set; }

    /// <summary>An opening shows the end pose of its animation at once.</summary>
    public bool isOpenImmediately { get; set; }

    /// <summary>Set from the start of an opening to the start of a closing.</summary>
    public bool is_open { get; private set; }

    /// <summary>The layout's root, while the screen is created.</summary>
    public Node Root => ui_obj_;

    /// <summary>The order layer; higher orders are drawn above lower ones.</summary>
    public int order
    {
        get => order_;
        set
        {
            if (value != order_)
            {
                order_ = value;
                FillOrderRoot();
            }
        }
    }

    public void Init(int id, string abname, string prefabName, int order)
    {
        abname_ = abname;
        prefab_name_ = prefabName;
        Register(id, order);
        OnInit();
    }

    /// <summary>Adopts an existing node as the layout; such a screen opens and closes without animation.</summary>
    public void Init(int id, Node obj, int order)
    {
        Register(id, order);
        ui_obj_ = obj;
        FillOrderRoot();
        is_created_ = true;
        OnInit();
        OnCreate();
    }

    public void Tick()
    {
        fsm_.Tick(Clock.Delta);
        OnTick();
    }

    public Node? Find(string path) => ui_obj_.Find(path);

    /// <summary>A node that the layout must have.</summary>
    public Node Child(string path) => ui_obj_.Child(path);

    /// <summary>A component that the layout must have.</summary>
    public T Child<T>(string path)
        where T : Component => ui_obj_.Child<T>(path);

    /// <summary>Replaces a built-in state; without a state, puts the built-in one of that id back.</summary>
    public void AddState(string stateid, State? state)
    {
        fsm_.RemoveState(state?.id ?? stateid);
        fsm_.AddState(state ?? stateid switch
        {
            OPEN_STATE => default_open_state_,
            CLOSE_STATE => default_close_state_,
            _ => null,
        });
    }

    /// <summary>Binds a button that acts only while this screen is fully open and not covered.</summary>
    public void RegisterButtonAction(Button button, Action onClick) => button.Clicked.Add(() =>
    {
        if (UIMananger.instance.CanClick(ID) && !IsOpening)
        {
            onClick();
        }
    });

    protected virtual void OnInit()
    {
    }

    protected virtual void OnTick()
    {
    }

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnOpen()
    {
    }

    protected virtual void OnOpenComplete()
    {
    }

    protected virtual void OnClose()
    {
    }

    protected virtual void OnCloseCallback()
    {
    }

    protected virtual void OnCloseComplete()
    {
    }

    protected virtual void OnHide()
    {
    }

    protected virtual void OnRelease()
    {
    }

    private void Register(int id, int order)
    {
        ID = id;
        order_ = order;
        is_created_ = false;
        UIMananger.instance.RegisterUI(this);
        isFullOcclusion = false;
        is_inited_ = true;
    }

    private void Create()
    {
        if (is_created_)
        {
            return;
        }

        LogSystem.Debug("==============tmp: on ui create {0}/{1}", abname_, prefab_name_);
        if (ResourceManager.instance.Instantiate(abname_, prefab_name_, UIMananger.instance.GetOrderRoot(order_)) is { } layout)
        {
            is_created_ = true;
            ui_obj_ = layout;
            FillOrderRoot();
            ui_anim_player_ = layout.Get<UIAnimPlayer>();
            OnCreate();
        }
    }

    private void FillOrderRoot()
    {
        ui_obj_.SetParent(UIMananger.instance.GetOrderRoot(order_));
        ui_obj_.ResetLocalPose();
        ui_obj_.AsRect.SetOffsets(Vector2.Zero, Vector2.Zero);
    }
}
