namespace sarkol;

/// <summary>The points in front of the camera that collected things fly to, each behind its place on the HUD.</summary>
public sealed class DropPos : Singleton<DropPos>
{
    private Node coin_ = null!;
    private Node hp_ = null!;
    private Node sec_ = null!;

    public Vector3 CoinPos => coin_.Position;

    public Vector3 HpPos => hp_.Position;

    public Vector3 SecPos => sec_.Position;

    public void Create(Node cameraRoot)
    {
        Node root = ResourceManager.instance.Instantiate("UI/Scenes", "DropPos", cameraRoot)!;
        coin_ = root.Child("CoinPos");
        hp_ = root.Child("HpPos");
        sec_ = root.Child("SecPos");
    }
}
