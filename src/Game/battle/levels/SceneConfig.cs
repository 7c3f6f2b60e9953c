/*
 * Indexes a battle scene's marker nodes by the number each is named with, so that positions can be
 * looked up by id. Init reads the two marker groups under the given root, then the fly paths of
 * the whole scene, clearing each table before it is refilled. GetPos and GetBattlePos answer null
 * for a number that no marker has.
 */
using System.Globalization;

namespace sarkol;

/// <summary>The gameplay markers of a battle scene: spawn markers, battle positions and fly paths, each by number.</summary>
public sealed class SceneConfig
{
    private readonly Dictionary<int, BattlePosConfig> battle_pos_dict_ = [];

    public Dictionary<int, Node> posDict { get; } = [];

    public Dictionary<int, FlyPath> flyPathMap { get; } = [];

    /// <summary>The number that a marker or a story timeline is named by.</summary>
    public static int NumberOf(Node node) => int.Parse(node.Name, CultureInfo.InvariantCulture);

    public void Init(Node? root)
    {
        // Returns before any Clear, so without a root the tables keep what they held.
        if (root == null)
        {
            LogSystem.Error("Scene not find \"SceneConfigs\".");
            return;
        }

        posDict.Clear();
        foreach (Node marker in MarkersUnder(root, "SpawnPos"))
        {
            // Add throws on a repeated number, and "7" and "07" are the same number here.
            posDict.Add(NumberOf(marker), marker);
        }

        battle_pos_dict_.Clear();
        foreach (Node marker in MarkersUnder(root, "BattlePos"))
        {
            var battlePos = new BattlePosConfig();
            battlePos.Init(marker);
            battle_pos_dict_.Add(NumberOf(marker), battlePos);
        }

        flyPathMap.Clear();
        // Searches from the scene's roots, so a path need not lie under the given root.
        foreach (FlyPath path in root.Scene!.Roots.SelectMany(node => node.GetAllInChildren<FlyPath>(includeInactive: true)))
        {
            flyPathMap.Add(path.id, path);
        }
    }

    public Node? GetPos(int id) => posDict.GetValueOrDefault(id);

    public BattlePosConfig? GetBattlePos(int id) => battle_pos_dict_.GetValueOrDefault(id);

    private static IReadOnlyList<Node> MarkersUnder(Node root, string name)
    {
        if (root.Find(name) is { } group)
        {
            return group.Children;
        }

        // A missing group counts as empty, so the other tables are still filled.
        LogSystem.Error($"SceneConfigs not find child \"{name}\".");
        return [];
    }
}
