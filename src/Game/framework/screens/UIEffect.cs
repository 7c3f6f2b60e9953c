namespace sarkol;

/// <summary>Shows a named UI effect under a node, making it on first use and reusing it afterwards.</summary>
public sealed class UIEffect : Singleton<UIEffect>
{
    public const string path = "Effects/UI";

    /// <summary>Shows or restarts the effect; with <paramref name="exTime"/> 0 it stays until hidden.</summary>
    public Node? Show(Node Root, string Name, float exTime)
    {
        if (FindOrCreate(Root, Name) is not { } effect)
        {
            return null;
        }

        if (!effect.Active && exTime > 0)
        {
            Timers.After(exTime, () => HideIfAlive(effect));
        }

        effect.SetActive(false);
        effect.SetActive(true);
        return effect;
    }

    public Node? Hide(Node Root, string Name)
    {
        Node? effect = FindOrCreate(Root, Name);
        effect?.SetActive(false);
        return effect;
    }

    private static Node? FindOrCreate(Node root, string name)
    {
        if (root.Find(name + "(Clone)") is { } known)
        {
            return known;
        }

        Node? created = ResourceManager.instance.Instantiate(path, name, root);
        created?.SetActive(false);
        return created;
    }

    private static void HideIfAlive(Node effect)
    {
        if (effect.Exists())
        {
            effect.SetActive(false);
        }
    }
}
