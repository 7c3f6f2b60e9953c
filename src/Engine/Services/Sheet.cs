namespace Grelmoth.Engine.Services;

/// <summary>What a stand-in shows in place of a service's own window: a layout in UI/Services, over everything else.</summary>
internal sealed class Sheet
{
    private const string Folder = "UI/Services";

    private readonly Node root;

    public Sheet(string layout)
    {
        Prefab prefab = AssetLibrary.Load<Prefab>(Folder, layout)
            ?? throw new InvalidOperationException($"{Folder}/{layout} is missing.");
        root = prefab.Instantiate();
        root.KeepAcrossScenes();
    }

    public Node this[string name] =>
        root.FindDescendant(name) ?? throw new InvalidOperationException($"{root.Name} has no node called {name}.");

    public void OnClick(string button, Action action) => this[button].Require<Button>().Clicked.Add(action);

    public void Close()
    {
        root.SetActive(false);
        root.Destroy();
    }
}
