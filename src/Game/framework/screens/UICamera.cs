namespace sarkol;

/// <summary>Raises the UI canvas above UI effects and the gun preview while a popup is up.</summary>
public sealed class UICamera : Singleton<UICamera>
{
    private const int PopupOrder = 5;
    private const int RestingOrder = 0;

    private Canvas? canvas_;

    public void Create() => canvas_ = Stage.Find("Canvas")!.Require<Canvas>();

    public void SetCanvasLayer(int n) => canvas_?.Order = n;

    public void OpenUI() => SetCanvasLayer(PopupOrder);

    public void CloseUI() => SetCanvasLayer(RestingOrder);
}
