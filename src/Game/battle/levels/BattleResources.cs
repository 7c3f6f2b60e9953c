namespace sarkol;

/// <summary>
/// What a battle may show besides the monsters of its waves. Each of these would otherwise be read, and its models
/// meshed, the first time it is seen, in the middle of a wave: a visible hitch.
/// </summary>
public static class BattleResources
{
    /// <summary>
    /// Folders of which a battle may show any asset: its sounds, effects, drops, guns, layouts, the novice guide, the
    /// store and video sheets that its windows offer, and the portraits of the stories' speakers. Code and prefabs name many of
    /// these by strings put together at the moment of use (a tracer from the gun's table, a hit from the material
    /// struck), so the folders are read whole, all but the guns that the player does not hold. Each asset is
    /// read once, so after the first battle this costs little.
    /// </summary>
    private static readonly string[] Folders =
    [
        "Audio/Battle", "Audio/Guns", "Audio/Interface", "Audio/Monsters",
        "Characters/Clips", "Drops", "Effects", "Guns",
        "UI/Aims", "UI/Battle", "UI/Guide", "UI/Kit/Clips", "UI/Scenes", "UI/Services", "UI/Story",
        "UI/Icons/Common", "UI/Icons/Guns", "UI/Icons/Speakers",
    ];

    /// <summary>All that the level may show besides its waves' monsters. There are only two hostages, so both are read.</summary>
    public static List<ABAsset> Analyze(int level) =>
    [
        .. LevelResourceAnalyzer.AnalyzeStartingMonsters(level),
        .. WornSkin(),
        .. ConfigManager.hostage_config.GetDatas().Values.Select(hostage => new ABAsset(hostage.ModelPath, hostage.Model)),
        .. InFolders(),
    ];

    /// <summary>
    /// Deals the assets over the bundles in turn. A bundle is loaded in one frame, so the loading screen takes no more
    /// frames than before, and no one frame takes all of them.
    /// </summary>
    public static void Spread(IReadOnlyList<ABAsset> assets, List<List<ABAsset>> bundles)
    {
        for (int i = 0; i < assets.Count; i++)
        {
            bundles[i % bundles.Count].Add(assets[i]);
        }
    }

    /// <summary>The worn skin's figure in the stories and its portrait in the dialogue box.</summary>
    private static IEnumerable<ABAsset> WornSkin()
    {
        if (ConfigManager.role_skin_configs.GetData(Archive.Instance.GetCurSkinId()) is not { } skin)
        {
            yield break;
        }

        yield return skin.StoryModel;

        // A sprite's reference may already have been split into its folder and atlas for loading.
        ABAsset photo = skin.HalfPhoto;
        yield return new ABAsset(photo.atlasName.Length > 0 ? $"{photo.ab}/{photo.atlasName}" : photo.ab, photo.prefab);
    }

    private static IEnumerable<ABAsset> InFolders()
    {
        HashSet<string> notHeld = GunsNotHeld();
        return AssetLibrary.Files
            .Select(fileName => Path.ChangeExtension(fileName, null))
            .Where(path => Array.Exists(Folders, folder => path.StartsWith(folder + "/", StringComparison.Ordinal)))
            .Where(path => !notHeld.Contains(path))
            .Distinct()
            .Select(path => new ABAsset(Path.GetDirectoryName(path)!.Replace('\\', '/'), Path.GetFileName(path)));
    }

    /// <summary>
    /// The models and icons (pictures of the models) of the guns that the player cannot take out in this battle: a
    /// battle shows only the equipped guns, a trial gun among them, and the Gatling. A gun's meshed model is large,
    /// and one read is kept for good.
    /// </summary>
    private static HashSet<string> GunsNotHeld() =>
    [
        .. ConfigManager.gun_configs.GetDatas().Values
            .Where(gun => gun.ID != GlobalConfig.GATLIN_GUN_ID && !GunSystem.instance.IsGunEquipped(gun.ID))
            .SelectMany(gun => new[] { $"{gun.ModelPath}/{gun.Model}", $"{gun.IconPath}/{gun.Icon}" }),
    ];
}
