/*
 * Keeps one stage under the popup camera and turns one gun on it at a time. Create must come
 * first; ChangeModel then loads or finds the gun's model and starts the turning, and HideModel
 * stops it and darkens the stage. Models stay under the root after use and are found again by
 * name, with curgun_id_ telling which one is current. If the stage could not be made, parent_ is
 * null and both ChangeModel and HideModel do nothing.
 */
namespace sarkol;

/// <summary>The small stage on which a gun turns in front of its own camera, for the popups that present one.</summary>
public class ShowGunModel : Singleton<ShowGunModel>
{
    private const float angle_time_ = 10;
    /// <summary>
    /// Instances are looked up under their asset's name plus this ending, so a model "X" is sought
    /// as "X(Clone)".
    /// </summary>
    private const string CloneSuffix = "(Clone)";

    private int curgun_id_;
    private Node? parent_;
    private Node light_ = null!;
    private Node model_root_ = null!;
    private Node? model_obj_;

    private static int StageLayer => LayerNames.IndexOf("GunModel");

    public void Create(Camera ModelCamera)
    {
        parent_ = ResourceManager.instance.Instantiate("UI/Scenes", "GunModelPos", ModelCamera.Node);
        if (parent_ == null)
        {
            return;
        }

        parent_.LocalPosition = Vector3.UnitZ;
        light_ = parent_.HiddenChild("Light");
        model_root_ = parent_.HiddenChild("root");
        // Zero means that no gun is loaded, so the next real id differs from it and gets loaded.
        curgun_id_ = 0;
        AllHide();
    }

    public void ChangeModel(int gunid)
    {
        if (parent_ == null)
        {
            return;
        }

        if (gunid != curgun_id_)
        {
            HideModel();
            // Must be set before LoadModel, which takes the gun to load from this field.
            curgun_id_ = gunid;
            LoadModel();
        }

        PlayRotate(model_root_, angle_time_, true);
    }

    public void HideModel()
    {
        if (parent_ != null)
        {
            KillAnim();
            model_root_.SetActive(false);
            light_.SetActive(false);
        }
    }

    public void KillAnim() => Tweens.Kill(model_root_);

    public void Destroy()
    {
        model_obj_?.Destroy();
        model_obj_ = null;
        // Without this, asking for the same gun again would skip the loading and turn an empty
        // stage.
        curgun_id_ = 0;
    }

    private static void ShowEffect(Node point, string name, bool isShown)
    {
        var effect = point.Find(name + CloneSuffix);
        // An effect is made only when first wanted; from then on it is switched on and off.
        if (effect == null && isShown)
        {
            effect = ResourceManager.instance.Instantiate("Effects", name, point);
        }

        if (effect != null)
        {
            SceneNodeEx.SetLayer(effect, StageLayer, true);
            effect.SetActive(isShown);
        }
    }

    private void AllHide()
    {
        foreach (var model in model_root_.Children)
        {
            model.SetActive(false);
        }
    }

    private void LoadModel()
    {
        AllHide();
        var gun = ConfigManager.gun_configs.Require(curgun_id_);
        // A model left from an earlier visit is reused as it stands, so its placing is done only
        // in Instantiate. If loading fails, model_obj_ is null and the stage turns without a gun.
        model_obj_ = model_root_.Find(gun.Model + CloneSuffix) ?? Instantiate(gun);
        if (model_obj_ != null)
        {
            PlayEffect(model_obj_.Child("SciencePoint"));
        }
    }

    private Node? Instantiate(GunConfig gun)
    {
        if (ResourceManager.instance.Instantiate(gun.ModelPath, gun.Model, model_root_) is not { } model)
        {
            return null;
        }

        model.Get<Animator>()?.Enabled = false;
        // Each entry holds three numbers parted by '*', such as 0*90*0.
        model.LocalPosition = ConfigUtils.ParseVector3(gun.ModelTrans["Position"], '*');
        model.LocalEulerAngles = ConfigUtils.ParseVector3(gun.ModelTrans["Rotation"], '*');
        model.LocalScale = ConfigUtils.ParseVector3(gun.ModelTrans["Scale"], '*');
        SceneNodeEx.SetLayer(model, StageLayer, true);
        return model;
    }

    private void PlayEffect(Node point)
    {
        var gun = GunSystem.instance.GetOrNewGun(curgun_id_);
        ShowEffect(point, "Gun_general_sd_2_ui", gun.chainLightningAction.enable);
        ShowEffect(point, "Gun_general_ice_2_ui", gun.frozenAction.enable);
        ShowEffect(point, "Gun_general_hot_2_ui", gun.grenadeModeAction.enable);
    }

    /// <summary>
    /// The speed is really the seconds one turn takes, so a larger value is slower: 10 gives 36
    /// degrees a second.
    /// </summary>
    private void PlayRotate(Node pos, float speed, bool anc)
    {
        // The turning never ends by itself, so the old one must be stopped or two would drive the
        // same node.
        Tweens.Kill(pos);
        pos.TweenLocalEulerBy(new Vector3(0, anc ? 360 : -360, 0), speed).WithEase(Ease.Linear).WithLoops(Tween.Forever);
        pos.SetActive(true);
        // LoadModel has hidden all the models, and the current one becomes visible only here.
        model_obj_?.SetActive(true);
        light_.SetActive(true);
    }
}
