/*
 * Plays one skin through three models and keeps its level, skills and summed bonuses.
 * EnterShowPos, EnterLevel, OnStartPlayStory and EnterBattlePos show and hide models, place the
 * camera or hand it on, and end up in EnterMode, which records the mode and puts the active gun
 * into that mode's model. Ownership and diamonds are read live from the archive, while the level
 * is a copy that LevelUp keeps in step. SetCamera must come before those four methods, and
 * EnterLevel before the story and battle ones, which use its timeline config.
 */
namespace sarkol;

/// <summary>One character skin: its ownership, level and skills, and the three models that play it.</summary>
public sealed class RoleSkin
{
    private readonly FPSModel fps_model_ = new();
    private readonly ShowModel show_model_ = new();
    private readonly StoryModel story_model_ = new();
    /// <summary>
    /// Starts as FULL_ROLE_IN_MAIN, the enum's zero value, so a gun taken out before any mode is
    /// entered goes to the show model.
    /// </summary>
    private EnumRoleType cur_role_type_;
    /// <summary>
    /// Null while no gun is in hand; otherwise it is handed to the new model at each mode change.
    /// </summary>
    private GunBase? active_gun_;
    /// <summary>
    /// Set by EnterLevel and used by the story and battle steps that follow it.
    /// </summary>
    private TimelineConfig time_line_config_ = null!;
    private CameraManager camera_ = null!;
    private RoleSkinLevelConfig? level_config_;

    /// <summary>
    /// The order matters: id reads config, the level lookup needs id, and the skills are built with
    /// that level. A skin without archive data starts at level 1.
    /// </summary>
    public RoleSkin(int skinId, Node persistRoot)
    {
        config = ConfigManager.role_skin_configs.Require(skinId);
        InnerSetLevel(Archive.Instance.GetSkinData(id)?.level ?? 1);
        fps_model_.Init(config.FPSModel, persistRoot);
        show_model_.Init(config.ShowModel, persistRoot);
        story_model_.Init(config.StoryModel, persistRoot);
        skills = [.. config.Skills.Select(skillId => new Skill(skillId, level, isOwn))];
        SumAttributes();
    }

    public RoleSkinConfig config { get; }

    public int id => config.ID;

    public int level { get; private set; }

    public List<Skill> skills { get; }

    /// <summary>The bonuses of the skin's skills at their current level.</summary>
    public SkillAttributes curAttributes { get; } = new();

    /// <summary>What the next level adds to them.</summary>
    public SkillAttributes nextAttributes { get; } = new();

    /// <summary>
    /// The price sits in the row of the current level: at level 3, the row for level 3 holds the
    /// cost of reaching level 4.
    /// </summary>
    public int levelUpDiamond => level_config_?.LevelUpDiamond ?? 0;

    /// <summary>
    /// An archive entry is what makes a skin owned; no separate flag is kept here.
    /// </summary>
    public bool isOwn => Archive.Instance.GetSkinData(id) != null;

    /// <summary>
    /// Reaching the threshold is enough: with UnlockParams 5, a progress of 4 is locked and 5 is
    /// not. An owned skin is never locked, whatever the progress.
    /// </summary>
    public bool isLock => !isOwn && unlockProgress < config.UnlockParams;

    public bool canBuy => !isLock && !isOwn;

    public bool isEquipped => Archive.Instance.GetCurSkinId() == id;

    public bool isMaxLevel => level >= config.MaxLevel;

    /// <summary>The player can afford the skin, or its next level.</summary>
    public bool hasNew => isOwn ? canAffordLevelUp : canAffordPurchase;

    public Node? model => fps_model_.model;

    public Vector3 forwardFps => fps_model_.forward;

    private bool canAffordPurchase => canBuy && Archive.Instance.diamond >= config.BuyDiamond;

    private bool canAffordLevelUp => !isMaxLevel && Archive.Instance.diamond >= levelUpDiamond;

    /// <summary>
    /// The sign-in count is taken less one, so a daulySignInDate of 4 gives a progress of 3.
    /// VipLevel has no arm of its own and shares the default with unlisted values.
    /// </summary>
    private int unlockProgress => (EnumRoleSkinLockType)config.UnlockLogic switch
    {
        EnumRoleSkinLockType.PlayerLevel => Archive.Instance.level,
        EnumRoleSkinLockType.SignInDays => Archive.Instance.daulySignInDate - 1,
        _ => Archive.Instance.vipLevel,
    };

    /// <summary>
    /// Returns false and changes nothing if the skin is owned, locked or too dear. The archive is
    /// updated before the events go out, because listeners that read isOwn or hasNew get their
    /// answer from it.
    /// </summary>
    public bool Buy()
    {
        if (!canAffordPurchase)
        {
            return false;
        }

        // A free skin makes no diamond change.
        if (config.BuyDiamond > 0)
        {
            Archive.Instance.ModDiamond(-config.BuyDiamond, false);
        }

        Archive.Instance.BuySkin(id);
        SEventSystem.Instance.Publish(EventID.ROLE_SKIN_UNLOCK, id);
        SEventSystem.Instance.Publish(EventID.ROLE_SKIN_HAS_NEW_CHANGE);
        AnalyseSDK.EventForLevel("Role_Unlock", $"{id}");
        skills.ForEach(skill => skill.Unlock());
        return true;
    }

    /// <summary>
    /// Returns false and changes nothing at the top level or when diamonds are short.
    /// </summary>
    public bool LevelUp()
    {
        if (!canAffordLevelUp)
        {
            return false;
        }

        // Must precede InnerSetLevel, which replaces the row that levelUpDiamond reads; afterwards
        // the price would be that of the following level.
        Archive.Instance.ModDiamond(-levelUpDiamond, false);
        InnerSetLevel(level + 1);
        Archive.Instance.SetSkinLevel(id, level);
        SEventSystem.Instance.Publish(EventID.ROLE_SKIN_HAS_NEW_CHANGE);
        AnalyseSDK.EventForLabel("Role_Upgrade", $"{id}_{level}");
        skills.ForEach(skill => skill.SetLevel(level));
        // The totals come from the skills, so they are summed only after the skills have taken the
        // new level.
        SumAttributes();
        return true;
    }

    public void Show() => show_model_.Show();

    public void Hide() => show_model_.Hide();

    public void ResetRotate() => show_model_.obj?.LocalRotation = Quaternion.Identity;

    public void SetDragRotate(DragRotateModel rotator)
    {
        if (show_model_.obj != null)
        {
            rotator.SetDragModel(show_model_.obj);
        }
    }

    public void SetCamera(CameraManager cameraManager) => camera_ = cameraManager;

    public void Destroy()
    {
        fps_model_.Destroy();
        show_model_.Destroy();
        story_model_.Destroy();
        active_gun_?.DestroyModel();
    }

    public void EnterShowPos(Node cameraTrans)
    {
        fps_model_.Hide();
        story_model_.Hide();
        show_model_.Show();
        camera_.SetRoleShowCamera(cameraTrans);
        EnterMode(EnumRoleType.FULL_ROLE_IN_MAIN);
    }

    /// <summary>
    /// The role root is moved first, so that the story model shown with it, and the camera marker
    /// read from that model, are already at the level's position. The config is kept for the later
    /// story and battle steps.
    /// </summary>
    public void EnterLevel(TimelineConfig timelineConfig, Node pos)
    {
        time_line_config_ = timelineConfig;
        MoveRoleRoot(pos);
        story_model_.ShowInLevel(timelineConfig.roleRoot);
        Node marker = story_model_.GetCameraPos();
        camera_.SetThirdPersonCamera(timelineConfig.cameraRoot, marker.Position, marker.Forward);
        timelineConfig.Bind(story_model_.roleInLevelAttachs);
        fps_model_.Hide();
        show_model_.Hide();
        EnterMode(EnumRoleType.FULL_ROLE_IN_LEVEL);
    }

    public void OnStartPlayStory(Timeline director, TimelineDirectorClipReplacer replacer)
    {
        story_model_.SetRoleInLevelActive(true);
        camera_.SetParent(time_line_config_.cameraRoot, true);
        camera_.OnPlayStory();
        fps_model_.Hide();
        EnterMode(EnumRoleType.FULL_ROLE_IN_LEVEL);
        story_model_.OnPlayStory(director, replacer);

        AttachPointMap points = story_model_.roleInLevelAttachs;
        // The clip is told which gun model to move and which of the story model's attach points to
        // put it on. Without a gun or such a clip this is skipped.
        if (time_line_config_.takeBackGunClip is { } holster && active_gun_ != null)
        {
            holster.map = points;
            holster.toParentKey = active_gun_.config.TakeBackAttachPoint;
            holster.attachObj = active_gun_.model;
        }

        Node? intercom = points.Get(GlobalConfig.ATTACH_KEY_INTERCOM);
        // The role's figure belongs to this skin, so it and its intercom are bound to the timeline
        // when the story starts.
        EngineUtils.SetTimelineBinding(director, GlobalConfig.TIMELINE_KEY_ROLE, story_model_.obj, false);
        EngineUtils.SetTimelineBinding(director, GlobalConfig.TIMELINE_KEY_INTERCOM, intercom, false);
    }

    /// <summary>
    /// Leaves the show model alone, since EnterLevel has already hidden it.
    /// </summary>
    public void EnterBattlePos(Node pos)
    {
        fps_model_.Show(pos, camera_);
        story_model_.SetRoleInLevelActive(false);
        MoveRoleRoot(pos);
        EnterMode(EnumRoleType.FPS_ROLE_IN_LEVEL);
    }

    public void TakeOutGun(GunBase gun)
    {
        active_gun_ = gun;
        EquipGun();
    }

    /// <summary>Puts the gun into the hand of the model that is on show.</summary>
    public void EquipGun()
    {
        if (active_gun_ == null)
        {
            return;
        }

        // The gun's state is reset before a model takes it, whichever model that is.
        active_gun_.ResetGunsState();
        switch (cur_role_type_)
        {
            case EnumRoleType.FULL_ROLE_IN_LEVEL:
                story_model_.OnTakeGun(active_gun_);
                break;
            case EnumRoleType.FPS_ROLE_IN_LEVEL:
                fps_model_.EquipGun(active_gun_);
                break;
            // Covers FULL_ROLE_IN_MAIN. The show model is created here if it does not exist yet.
            default:
                show_model_.OnTakeGun(active_gun_);
                break;
        }
    }

    public void OnRoleChange() => EquipGun();

    /// <summary>
    /// Once the gun is forgotten, EquipGun does nothing until the next TakeOutGun, even if the mode
    /// changes.
    /// </summary>
    public void DropGun()
    {
        active_gun_ = null;
        show_model_.DropGun();
    }

    public Node? GetGunAttachPoint(string attachPointName) => fps_model_.attachMap?.Get(attachPointName);

    public Vector3 MoveAim(Vector2 angle) => fps_model_.MoveAim(angle);

    public void TakeOutGrenade() => fps_model_.SetGunAnimType(GlobalConfig.GRENADE_ANIM_TYPE);

    public void PlayAnim(EnumRoleAnim anim) => fps_model_.PlayAnim(anim);

    public void StopFire()
    {
        if (cur_role_type_ == EnumRoleType.FPS_ROLE_IN_LEVEL)
        {
            fps_model_.StopFire();
        }
    }

    public void Tick()
    {
        if (cur_role_type_ == EnumRoleType.FULL_ROLE_IN_MAIN)
        {
            show_model_.Tick();
        }
    }

    /// <summary>
    /// The mode is stored first, because EquipGun chooses the model by it.
    /// </summary>
    private void EnterMode(EnumRoleType mode)
    {
        cur_role_type_ = mode;
        EquipGun();
    }

    private void MoveRoleRoot(Node pos)
    {
        time_line_config_.roleRoot.Position = pos.Position;
        time_line_config_.roleRoot.Forward = pos.Forward;
    }

    /// <summary>
    /// Finds the row by skin and level together. A missing row is logged and the new level is kept
    /// all the same.
    /// </summary>
    private void InnerSetLevel(int newLevel)
    {
        level = newLevel;
        level_config_ = ConfigManager.role_skin_level_config.GetDatas().Values
            .FirstOrDefault(row => row.RoleSkinID == id && row.Level == newLevel);
        if (level_config_ == null)
        {
            LogSystem.Error("role skin {0} not find level {1} config", id, newLevel);
        }
    }

    /// <summary>
    /// Both objects are refilled in place, hence the reset: skills giving 5 and 3 sum to 8, and a
    /// second call without it would give 16.
    /// </summary>
    private void SumAttributes()
    {
        curAttributes.Reset();
        nextAttributes.Reset();
        foreach (Skill skill in skills)
        {
            curAttributes.Add(skill.skillAttributes);
            nextAttributes.Add(skill.nextAttributes);
        }
    }
}
