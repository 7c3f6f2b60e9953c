namespace dravik;

/// <summary>The registered screens: their order layers, one open screen for each order, click permission and history.</summary>
public sealed class UIMananger : Singleton<UIMananger>
{
    private readonly SortedDictionary<int, RectNode> order_root_dict_ = [];
    private readonly List<UIBase> ui_list_ = [];
    private readonly Stack<List<int>> ui_stack_ = [];
    private Node? uiroot_;

    public IReadOnlyList<UIBase> Screens => ui_list_;

    public int stackSize => ui_stack_.Count;

    public void Init(Node uiroot) => uiroot_ = uiroot;

    public void RegisterUI(UIBase ui)
    {
        if (GetUIByID(ui.ID) != null)
        {
            LogSystem.Error("ui register failed, {0} already exist!", ui.ID);
            return;
        }

        ui_list_.Add(ui);
    }

    public UIBase? GetUIByID(int id) => ui_list_.Find(ui => ui.ID == id);

    /// <summary>The node under which the screens of an order lie; the UI root's other children stay above them.</summary>
    public RectNode GetOrderRoot(int order)
    {
        if (order_root_dict_.TryGetValue(order, out RectNode? known))
        {
            return known;
        }

        var root = new RectNode($"order_{order}_root", uiroot_);
        root.Stretch();
        order_root_dict_.Add(order, root);
        foreach ((int index, RectNode layer) in order_root_dict_.Values.Index())
        {
            layer.SiblingIndex = index;
        }

        return root;
    }

    public void Open(int id) => GetUIByID(id)?.Open();

    /// <summary>Closes the open screen of an order, then runs the callback.</summary>
    public void CloseByOrder(int order, Action? callback, UIBase? except = null)
    {
        if (ui_list_.Find(ui => ui.order == order && ui.is_open && ui != except) is { } open)
        {
            open.Close(callback);
        }
        else
        {
            callback?.Invoke();
        }
    }

    public bool CanClick(int id) =>
        GetUIByID(id) is { is_open: true } screen
        && !ui_list_.Exists(other => other.order > screen.order && other.is_open && other.isFullOcclusion);

    public void Tick()
    {
        for (int i = 0; i < ui_list_.Count; i++)
        {
            if (ui_list_[i].is_open)
            {
                ui_list_[i].Tick();
            }
        }
    }

    /// <summary>Remembers which screens are open, unless the last entry says the same.</summary>
    public void HistoryPush()
    {
        List<int> open = [.. ui_list_.Where(ui => ui.is_open).Select(ui => ui.ID)];
        if (!ui_stack_.TryPeek(out List<int>? top) || !EngineUtils.IsListHaveSameElements(top, open))
        {
            ui_stack_.Push(open);
        }
    }

    /// <summary>Returns to the set of open screens that was remembered last.</summary>
    public void HistoryPop()
    {
        if (!ui_stack_.TryPop(out List<int>? entry))
        {
            return;
        }

        foreach (UIBase ui in ui_list_.Where(ui => ui.is_open && !entry.Contains(ui.ID)))
        {
            ui.Close();
        }

        foreach (int id in entry)
        {
            if (GetUIByID(id) is { is_open: false } ui)
            {
                ui.Open();
            }
        }
    }

    public void HistoryClear() => ui_stack_.Clear();
}
