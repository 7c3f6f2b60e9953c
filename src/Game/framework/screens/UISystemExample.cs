namespace dravik;

/// <summary>A template for a game's screen registry; the empty operations are the game's to fill.</summary>
public sealed class UISystemExample : Singleton<UISystemExample>
{
    public void PreInit(RectNode uiroot)
    {
        uiroot.KeepAcrossScenes();
        UIMananger.instance.Init(uiroot);
    }

    public void Open(int uiid) => UIMananger.instance.Open(uiid);

    public void Tick() => UIMananger.instance.Tick();

    public void Init()
    {
    }

    public void Close(int uiid)
    {
    }

    public void ShowConfirm(string title, string msg, Action? sure_callback, Action? cancel_callback)
    {
    }

    public void ShowInform(string title, string msg, Action? callback)
    {
    }

    public void ShowNotice(string content)
    {
    }
}
