/*
 * Manages one figure that is created on demand, placed in a level and later parked again for
 * reuse. Init supplies the asset and the parking root, and ShowInLevel creates the figure, which
 * OnTakeGun needs for its attach points. The gun type stored by OnTakeGun then selects the clips
 * that OnPlayStory swaps into a timeline.
 */
namespace sarkol;

/// <summary>A skin's full figure in a level, which the stories animate with the clips of the gun type it holds.</summary>
public sealed class StoryModel
{
    private ABAsset asset_ = null!;
    private Node persist_root_ = null!;
    private Node camera_trans_ = null!;
    private int gun_type_;

    public Node? obj { get; private set; }

    public RoleAnimConfig? animConfig { get; private set; }

    public AttachPointMap roleInLevelAttachs { get; private set; } = null!;

    public void Init(ABAsset asset, Node root)
    {
        asset_ = asset;
        persist_root_ = root;
    }

    public void ShowInLevel(Node parentTrans)
    {
        // Creates the figure on the first showing and again after Destroy; after Hide the parked
        // one is reused.
        if (!obj.Exists())
        {
            Create();
        }

        obj!.SetParent(parentTrans);
        obj.ResetLocalPose();
        obj.SetActive(true);
    }

    public void Hide()
    {
        obj?.SetActive(false);
        obj?.SetParent(persist_root_);
    }

    public void Destroy()
    {
        obj?.Destroy();
        obj = null;
    }

    public Node GetCameraPos() => camera_trans_;

    public void SetRoleInLevelActive(bool isActive)
    {
        // The last story may have walked the figure away from its root.
        obj?.ResetLocalPose();
        obj?.SetActive(isActive);
    }

    public void OnTakeGun(GunBase gun)
    {
        gun.OnTakeOut(roleInLevelAttachs.Get(gun.config.AttachPoint), true);
        gun_type_ = gun.config.TypeID;
    }

    public void OnPlayStory(Timeline director, TimelineDirectorClipReplacer replacer)
    {
        // Without a clip set for this gun type the timeline keeps its own clips.
        if (animConfig?.Get(gun_type_) is not { } set)
        {
            return;
        }

        foreach (AnimPair pair in set.anims)
        {
            foreach (string track in GlobalConfig.TIMELINE_REPLACE_ANIM_TRACKS)
            {
                // Changes are collected first and applied together by Replace: 3 pairs on 2 tracks
                // make 6 changes. StorySystem reverts them when the story ends.
                replacer.AddChange(track, pair.key, pair.clip);
            }
        }

        replacer.Replace();
    }

    private void Create()
    {
        obj = ResourceManager.instance.Instantiate(asset_, persist_root_)!;
        animConfig = obj.Get<RoleAnimConfig>();
        roleInLevelAttachs = obj.Require<AttachPointMap>();
        // A figure without a CameraPos node offers its own root instead.
        camera_trans_ = obj.FindDescendant("CameraPos") ?? obj;
    }
}
