/*
 * Checks a loaded archive against the config tables and edits it in place, removing records whose
 * id has no row and bringing levels back into range. Run takes the archive's text, calls one
 * repair per area and compares the text again, so its result reflects the stored form. Where
 * maximum levels are looked up, unknown ids are dropped first, because the lookup needs a row for
 * each remaining record. The tables must be loaded before Run is called.
 */
namespace sarkol;

/// <summary>Brings a loaded archive into line with the tables, which may have changed since it was saved.</summary>
public static class ArchiveRepair
{
    /// <summary>Drops what no longer exists and lowers what is too high. True when that changed anything.</summary>
    public static bool Run(Archive archive)
    {
        // The text is taken before the first repair because the repairs edit the same object and
        // keep no record of what they changed.
        string before = archive.GetContent();
        RepairLevels(archive);
        RepairGuns(archive);
        RepairSkins(archive);
        RepairSkills(archive);
        RepairItems(archive);
        RepairTasks(archive);
        return archive.GetContent() != before;
    }

    /// <summary>
    /// A null entry counts as unknown and goes too, so code after this call can read record.id
    /// without a check.
    /// </summary>
    private static void DropUnknown<TRecord, TRow>(List<TRecord> records, ConfigParser<TRow> table)
        where TRecord : ArchiveRecord
        where TRow : Config, new() => records.RemoveAll(record => record is null || !table.Contains(record.id));

    private static void RepairLevels(Archive archive)
    {
        archive.level = Math.Clamp(archive.level, 1, GlobalConfig.MAX_LEVEL);
        archive.challenge_last_reset_level = Math.Clamp(archive.challenge_last_reset_level, 1, GlobalConfig.MAX_LEVEL);
        // VIP levels start at 0 and end at the number of rows: with 10 rows a stored 12 becomes
        // 10.
        archive.vipLevel = Math.Clamp(archive.vipLevel, 0, ConfigManager.vip_config.GetDatas().Count);
    }

    private static void RepairGuns(Archive archive)
    {
        ConfigParser<GunConfig> table = ConfigManager.gun_configs;
        DropUnknown(archive.ownGuns, table);
        DropUnknown(archive.equipGuns, table);
        archive.trialID = table.Contains(archive.trialID) ? archive.trialID : 0;
        // Runs before the equipped list is filled, which takes ownGuns[0] and so needs at least
        // one owned gun.
        if (archive.ownGuns.Count == 0)
        {
            archive.GiveStartingGun();
        }

        if (archive.equipGuns.Count == 0)
        {
            archive.equipGuns.Add(archive.ownGuns[0]);
        }

        // Comes after the equipped list has been filled, so equipGuns[0] exists here.
        if (archive.activeGun is null || !table.Contains(archive.activeGun.id))
        {
            archive.activeGun = archive.equipGuns[0];
        }

        // The three places may hold the same gun object or separate ones with one id. Clamping
        // twice gives the same level, so covering them all does no harm.
        foreach (ArchiveGun gun in archive.ownGuns.Concat(archive.equipGuns).Append(archive.activeGun))
        {
            gun.level = Math.Clamp(gun.level, 1, table.Require(gun.id).MaxLv);
        }

        DropUnknown(archive.talents, ConfigManager.talent_configs);
        // Talents are only lowered to their maximum, with no lower bound applied.
        archive.talents.ForEach(talent => talent.level = Math.Min(talent.level, ConfigManager.talent_configs.Require(talent.id).MaxLevel));
    }

    private static void RepairSkins(Archive archive)
    {
        ConfigParser<RoleSkinConfig> table = ConfigManager.role_skin_configs;
        DropUnknown(archive.own_skins_, table);
        archive.own_skins_.ForEach(skin => skin.level = Math.Clamp(skin.level, 1, table.Require(skin.id).MaxLevel));
        // The worn skin must be an owned one. Otherwise the default is worn, and it is added at
        // level 1 if it is not owned either.
        if (archive.GetSkinData(archive.cur_skin_id_) is not null)
        {
            return;
        }

        archive.cur_skin_id_ = GlobalConfig.ROLE_DEFAULT_SKIN_ID;
        if (archive.GetSkinData(archive.cur_skin_id_) is null)
        {
            archive.own_skins_.Add(new ArchiveSkin { id = archive.cur_skin_id_, level = 1 });
        }
    }

    private static void RepairSkills(Archive archive)
    {
        ConfigParser<SkillConfig> table = ConfigManager.skill_config;
        DropUnknown(archive.skills, table);
        DropUnknown(archive.commonSkillBar, table);
        DropUnknown(archive.vipSkillBar, table);
        archive.skills.ForEach(skill => skill.level = Math.Clamp(skill.level, 0, table.Require(skill.id).MaxLevel));
    }

    private static void RepairItems(Archive archive)
    {
        DropUnknown(archive.ownItems, ConfigManager.scene_item_config);
        // Equipped items are bare ids rather than records, so DropUnknown cannot take this list.
        archive.equipItems.RemoveAll(id => !ConfigManager.scene_item_config.Contains(id));
    }

    private static void RepairTasks(Archive archive)
    {
        DropUnknown(archive.tasks, ConfigManager.task_configs);
        DropUnknown(archive.taskBoxs, ConfigManager.task_box_configs);
        DropUnknown(archive.mainTasks, ConfigManager.main_task_config);
        DropUnknown(archive.challenges, ConfigManager.challenge_configs);
        DropUnknown(archive.challengeLevels, ConfigManager.challenge_level_configs);

        // The layers open one after another, so the ladder is drawn anew as a whole.
        if (archive.challenges.Exists(layer => !layer.levelIds.TrueForAll(ConfigManager.challenge_level_configs.Contains)))
        {
            archive.challenges.Clear();
            archive.challengeLevels.Clear();
        }
    }
}
