/*
 * Builds a page and a RoleSkin for each table row, once, in Init, which ShowCurSkin and
 * InitSkinPoses call themselves; the paging methods need it to have run. Two pages are tracked:
 * the one being browsed, in pageController, and the worn one, in cur_skin_page_. EquipCurPageSkin
 * makes the browsed page the worn one. Pages count from 1 and the list from 0.
 */
namespace sarkol;

/// <summary>Holds every skin, side by side as the pages of a scroller, and knows the one that is worn.</summary>
public sealed class SkinSystem : Singleton<SkinSystem>
{
    private readonly SkillAttributes all_attributes_ = new();
    private Node? skin_root_;
    /// <summary>
    /// While set, the other skins stay visible during browsing; OnPageChange reads it to choose
    /// between turning them back and hiding them.
    /// </summary>
    private bool is_show_other_toggle_on;
    private int cur_skin_page_;

    public PageScrollController pageController { get; private set; } = null!;

    /// <summary>One skin for each row of the table; page p shows skin p - 1.</summary>
    public List<RoleSkin> skins { get; } = [];

    public bool hasNew => skins.Exists(skin => skin.hasNew);

    /// <summary>The summed bonuses of all owned skins, worn or not.</summary>
    public SkillAttributes allAttributes
    {
        // The same object is refilled and returned at each read, so a caller that keeps it sees
        // its values change later.
        get
        {
            all_attributes_.Reset();
            foreach (Skill skill in skins.Where(skin => skin.isOwn).SelectMany(skin => skin.skills))
            {
                all_attributes_.Add(skill.skillAttributes);
            }

            return all_attributes_;
        }
    }

    private RoleSkin wornSkin => skins[cur_skin_page_ - 1];

    public void Init()
    {
        if (skin_root_ != null)
        {
            return;
        }

        skin_root_ = ResourceManager.instance.Instantiate(GlobalConfig.ROLE_SKIN_VIEW_PREFAB, Stage.Find("PersistsRoot"))!;
        Node scrollRoot = skin_root_.Child("ScrollRoot");
        CreatePages(scrollRoot);
        // Needs the pages to exist, as GetPage searches the skins.
        cur_skin_page_ = GetPage(Archive.Instance.GetCurSkinId());

        pageController = scrollRoot.Require<PageScrollController>();
        pageController.SetPageView(scrollRoot);
        // Done before OnPageChange is attached, so the opening jump does not run the handler.
        pageController.GotoPage(cur_skin_page_, true);
        pageController.onPageChange += OnPageChange;

        // VIP level, diamonds and player level feed the unlock and price checks, so a change in
        // any of them may alter hasNew.
        SEventSystem.Instance.Subscribe(EventID.REF_VIP_UPGRADE, PublishHasNewChange);
        SEventSystem.Instance.Subscribe(EventID.REF_DIAMOND, PublishHasNewChange);
        SEventSystem.Instance.Subscribe(EventID.LEVEL_CHANGE, PublishHasNewChange);
        PublishHasNewChange();
    }

    public RoleSkin ShowCurSkin()
    {
        Init();
        return wornSkin;
    }

    public void InitSkinPoses(Node roleStandPos)
    {
        Init();
        skin_root_!.Position = roleStandPos.Position;
        skin_root_.Rotation = roleStandPos.Rotation;
        skin_root_.LocalScale = roleStandPos.LocalScale;
    }

    public RoleSkin GetCurPageSkin() => GetSkinByPage(pageController.curPage);

    /// <summary>
    /// Out-of-range pages are clamped: with 5 skins, page 0 gives the first and page 9 the fifth.
    /// </summary>
    public RoleSkin GetSkinByPage(int page) => skins[Math.Clamp(page, 1, skins.Count) - 1];

    /// <summary>
    /// Index 2 becomes page 3. An unknown id gives -1 + 1 = 0, which is raised to page 1.
    /// </summary>
    public int GetPage(int skinId) => Math.Max(skins.FindIndex(skin => skin.id == skinId) + 1, 1);

    public RoleSkin? GetSkin(int skinId) => skins.Find(skin => skin.id == skinId);

    public void GotoSkin(int skinId) => pageController.GotoPage(GetPage(skinId), false);

    /// <summary>
    /// Counts levels, not skins, and includes skins not owned: two skins at levels 2 and 4 of 5
    /// give 3 + 1 = 4.
    /// </summary>
    public int GetRoleCanUpgradeNum() => skins.Where(skin => !skin.isMaxLevel).Sum(skin => skin.config.MaxLevel - skin.level);

    public void EquipCurPageSkin()
    {
        // Must come before the page changes, because wornSkin then means the new skin and the old
        // one would keep its gun.
        wornSkin.DropGun();
        cur_skin_page_ = pageController.curPage;
        Archive.Instance.EquipSkin(wornSkin.id);
        Game.instance.role.view.EquipSkin(wornSkin);
        SEventSystem.Instance.Publish(EventID.ROLE_SKIN_EQUIP_CHANGE);
    }

    public void ShowOtherSkins()
    {
        is_show_other_toggle_on = true;
        foreach (RoleSkin skin in SkinsBeside(cur_skin_page_))
        {
            skin.Show();
            skin.ResetRotate();
        }
    }

    /// <summary>
    /// The toggle is cleared before scrolling back, since OnPageChange hides the others only when
    /// it is off and the worn page is reached.
    /// </summary>
    public void HideOtherSkins()
    {
        is_show_other_toggle_on = false;
        pageController.GotoPage(cur_skin_page_, false);
    }

    /// <summary>
    /// The skins stay in the list; only their models go, and Show builds the menu figure again.
    /// </summary>
    public void DestroyOtherSkins() => SkinsBeside(cur_skin_page_).ForEach(skin => skin.Destroy());

    private static void PublishHasNewChange() => SEventSystem.Instance.Publish(EventID.ROLE_SKIN_HAS_NEW_CHANGE);

    private List<RoleSkin> SkinsBeside(int page) => skins.FindAll(skin => skin != GetSkinByPage(page));

    private void CreatePages(Node scrollRoot)
    {
        IReadOnlyDictionary<int, RoleSkinConfig> rows = ConfigManager.role_skin_configs.GetDatas();
        PageScrollView3DMove view = scrollRoot.Require<PageScrollView3DMove>();
        view.SetPageCount(rows.Count);
        foreach (RoleSkinConfig row in rows.Values)
        {
            // Pages are named from 1 and laid out in the negative direction: the third is "3", at
            // minus two page widths.
            var page = new Node($"{skins.Count + 1}", scrollRoot) { LocalPosition = -view.pageWidth * skins.Count };
            skins.Add(new RoleSkin(row.ID, page));
        }
    }

    /// <summary>
    /// With the toggle off, reaching a page other than the worn one hides nothing.
    /// </summary>
    private void OnPageChange(int page)
    {
        if (is_show_other_toggle_on)
        {
            SkinsBeside(page).ForEach(skin => skin.ResetRotate());
        }
        else if (page == cur_skin_page_)
        {
            SkinsBeside(page).ForEach(skin => skin.Hide());
        }
    }
}
