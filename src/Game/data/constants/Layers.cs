/*
 * Looks up layer numbers and builds bit masks by name, once, in its static initialisers. These run
 * from top to bottom, so a mask must stand below the masks it is combined from.
 */
namespace sarkol;

/// <summary>The physics layers and masks of the battle.</summary>
public static class Layers
{
    public static readonly int defaultLayer = LayerNames.IndexOf("Default");
    public static readonly int bornMonsterLayer = LayerNames.IndexOf("BornMonster");
    public static readonly int rigMonsterLayer = LayerNames.IndexOf("MonsterRig");
    public static readonly int deadMonsterLayer = LayerNames.IndexOf("DeadMonster");
    public static readonly int rottingMonsterLayer = LayerNames.IndexOf("RottingMonster");
    public static readonly int blowAwayMonsterLayer = LayerNames.IndexOf("BlowAwayMonster");
    public static readonly int dropItemLayer = LayerNames.IndexOf("DropItem");
    public static readonly int hostageLayer = LayerNames.IndexOf("Hostage");

    public static readonly int groundLayerMask = LayerNames.Mask("Ground");
    /// <summary>
    /// A mask despite its name, so it can be combined with |, unlike the indices above.
    /// </summary>
    public static readonly int scenesHitLayer = LayerNames.Mask("Scenes", "Ground", "Wall");
    public static readonly int grenadeHitLayers = scenesHitLayer | LayerNames.Mask("MonsterRig", "BornMonster");
    public static readonly int monsterLayersWithoutDropItem =
        LayerNames.Mask("MonsterRig", "BornMonster", "BlowAwayMonster", "Hostage");
    public static readonly int monsterLayers = monsterLayersWithoutDropItem | LayerNames.Mask("DropItem");
    public static readonly int hitLayers = monsterLayers | scenesHitLayer;

    /// <summary>
    /// Takes an index, not a mask: layer 3 becomes 1 &lt;&lt; 3 = 8, which mask 10 contains and
    /// mask 4 does not.
    /// </summary>
    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}
