/*
 * Moves one camera root between parents and poses, one setter for each situation. The camera brain
 * is switched on for a level's entry and stories, and off, with the camera's pose and lens
 * restored, for battle and the main screen. Create must run first, as it finds the cameras and
 * records the parent and field of view that are restored later.
 */
namespace sarkol;

/// <summary>The camera rig: places the game camera for the main screen, a level's entry, stories and battle.</summary>
public sealed class CameraManager
{
    private const float FirstPersonNear = 0.01f;
    private const float FirstPersonFar = 1000;

    private Node camera_root_ = null!;
    private Node? ori_parent_;
    private CameraBrain camera_brain_ = null!;
    private Fog? fog_;
    /// <summary>
    /// The rig's angles at the last Set, to which Follow adds its rotation.
    /// </summary>
    private Vector3 ori_angle_;
    private float ori_fov_;
    private bool enable_fog_ = true;

    public Camera mainCamera { get; private set; } = null!;

    public Camera uiCamera { get; private set; } = null!;

    /// <summary>Whether the quality level allows fog.</summary>
    public bool enableFog
    {
        get => enable_fog_;
        set
        {
            if (enable_fog_ != value)
            {
                enable_fog_ = value;
                WishFog(value);
            }
        }
    }

    public void Create()
    {
        camera_root_ = Stage.Find("PersistsRoot/CameraRoot")!;
        mainCamera = camera_root_.Child<Camera>("GameCamera");
        uiCamera = Stage.Find("UICamera")!.Require<Camera>();
        fog_ = mainCamera.Node.Get<Fog>();

        DropPos.instance.Create(camera_root_);
        UICamera.instance.Create();
        ShowGunModel.instance.Create(Stage.Find("GunModelCamera")!.Require<Camera>());

        ori_parent_ = camera_root_.Parent;
        ori_fov_ = mainCamera.FieldOfView;
        camera_brain_ = mainCamera.Node.Require<CameraBrain>();
        // Records only whether quality permits fog. The fog itself stays off until a camera setter
        // asks for it.
        enable_fog_ = Game.instance.fpsAdapter.curLv >= GlobalConfig.FOG_ENABLE_QUALITY_LV;
        WishFog(false);
    }

    public void SetFirstPersonCamera(Node parent)
    {
        TakeBackFromBrain();
        SetParent(parent, true);
        mainCamera.Near = FirstPersonNear;
        mainCamera.Far = FirstPersonFar;
        WishFog(true);
    }

    /// <summary>
    /// The pose is written after the move under the new parent, so that the move cannot disturb it.
    /// </summary>
    public void SetThirdPersonCamera(Node parent, Vector3 pos, Vector3 dir)
    {
        camera_brain_.Enabled = true;
        camera_root_.SetActive(true);
        SetParent(parent, true);
        camera_root_.Position = pos;
        camera_root_.Forward = dir;
        WishFog(true);
    }

    public void SetRoleShowCamera(Node pos)
    {
        TakeBackFromBrain();
        WishFog(false);
        SetParent(ori_parent_, true);
        camera_root_.Position = pos.Position;
        camera_root_.Rotation = pos.Rotation;
    }

    public void OnPlayStory() => camera_brain_.Enabled = true;

    public void SetParent(Node? parent, bool isIdentify) => camera_root_.MoveUnder(parent, isIdentify);

    public void ResetParent() => SetParent(ori_parent_, false);

    /// <summary>
    /// The shake component goes on the camera's own node while Follow turns the root above it, so
    /// recoil and aim add up without overwriting each other.
    /// </summary>
    public void Set(Vector3 pos, Quaternion rot)
    {
        camera_root_.Position = pos;
        camera_root_.Rotation = rot;
        ori_angle_ = camera_root_.EulerAngles;
        mainCamera.Node.GetOrAdd<ShakeCamera>();
    }

    /// <summary>
    /// With a yaw of 90 from Set, a rotation of 10 gives 100. Roll is forced to 0.
    /// </summary>
    public void Follow(Vector3 rotate) => camera_root_.LocalEulerAngles = (rotate + ori_angle_).WithZ(0);

    // A story's last shot leaves its own pose and lens on the camera.
    private void TakeBackFromBrain()
    {
        camera_brain_.Enabled = false;
        mainCamera.Node.ResetLocalPose();
        mainCamera.FieldOfView = ori_fov_;
    }

    /// <summary>
    /// Fog needs the wish, the quality level and the dynamic config together; a camera without a
    /// fog component is left alone.
    /// </summary>
    private void WishFog(bool wish) => fog_?.Enabled = wish && enable_fog_ && DynamicConfig.instance.isEnableFog;
}
