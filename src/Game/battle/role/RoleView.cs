/*
 * Stands between the role and its skin, so that the skin can be changed without the role noticing.
 * Create fetches the current skin and must come before the other calls, except Tick, which
 * tolerates a missing skin. The camera and the gun are remembered here because a skin put on later
 * has to be given both.
 */
namespace sarkol;

/// <summary>The role's visible body: forwards to whichever skin is worn.</summary>
public sealed class RoleView
{
    private GunBase active_gun_ = null!;
    private CameraManager camera_mgr_ = null!;

    public Role role { get; private set; } = null!;

    public RoleSkin skin { get; private set; } = null!;

    public Vector3 forward => skin.forwardFps;

    public Node? model => skin.model;

    public void Create(Role owner)
    {
        role = owner;
        skin = SkinSystem.instance.ShowCurSkin();
    }

    public void EquipSkin(RoleSkin worn)
    {
        // The new skin knows neither camera nor gun, so both are handed over again. SetCamera and
        // TakeOutGun must have run before, or the skin receives null.
        skin = worn;
        skin.SetCamera(camera_mgr_);
        skin.TakeOutGun(active_gun_);
    }

    public void SetCamera(CameraManager cameraManager)
    {
        camera_mgr_ = cameraManager;
        skin.SetCamera(cameraManager);
    }

    public void TakeOutGun(GunBase gun)
    {
        active_gun_ = gun;
        skin.TakeOutGun(gun);
    }

    public void EnterShowPos(Node cameraTrans) => skin.EnterShowPos(cameraTrans);

    public void EnterLevel(TimelineConfig timelineConfig, Node pos) => skin.EnterLevel(timelineConfig, pos);

    public void OnStartPlayStory(Timeline director, TimelineDirectorClipReplacer replacer) =>
        skin.OnStartPlayStory(director, replacer);

    public void EnterBattlePos(Node pos) => skin.EnterBattlePos(pos);

    public void TakeOutGrenade() => skin.TakeOutGrenade();

    public void StopFire() => skin.StopFire();

    public void PlayAnim(EnumRoleAnim anim) => skin.PlayAnim(anim);

    public void SetDragRotator(DragRotateModel rotator) => skin.SetDragRotate(rotator);

    public Node? GetGunAttachPoint(string attachPointName) => skin.GetGunAttachPoint(attachPointName);

    public Vector3 MoveAim(Vector2 angle) => skin.MoveAim(angle);

    // Start-up ticks the role before it wears a skin.
    public void Tick() => skin?.Tick();
}
