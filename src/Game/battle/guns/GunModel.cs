/*
 * Builds and drives the visible side of a gun for GunBase. Create has to run before the animator,
 * the effects and the clip lengths can be used; Show then pushes the play speeds, which GunBase
 * works out from those lengths. Effects asked for while there is no model wait in a list and are
 * played by the next Create.
 */
namespace sarkol;

/// <summary>What is seen of a gun: its model with animations and effects, and its aim range on the screen.</summary>
public sealed class GunModel(GunBase gun)
{
    private const float GatlinFireClipLength = 1f / 6;
    private const float DefaultFireClipLength = 0.5f;
    private const float DefaultReloadClipLength = 1;

    private readonly List<int> wait_play_effect_cache_ = [];
    private Node? obj_;
    /// <summary>
    /// Set only by Create and stale once the model is gone, so check node before use.
    /// </summary>
    private Animator anim_ = null!;
    private EffectPlayerManager effect_player_manager_ = null!;
    private GunMaterialConfig? gun_material_;

    /// <summary>The model; none before the first take-out, and after the skin that held it was destroyed.</summary>
    public Node? node => obj_.Exists() ? obj_ : null;

    public AimRanger? aimRanger { get; private set; }

    public float reloadClipLength { get; private set; }

    public float fireClipLength { get; private set; }

    public void Create(Node? parent)
    {
        obj_ = Instantiate(parent);
        anim_ = obj_.Require<Animator>();
        effect_player_manager_ = obj_.GetOrAdd<EffectPlayerManager>();
        // Effects queued without a model play here; clearing the list keeps the next Create from
        // playing them again.
        wait_play_effect_cache_.ForEach(effect_player_manager_.PlayEffect);
        wait_play_effect_cache_.Clear();
        obj_.GetOrAdd<ActionEventor>().onAnimEvent = OnAnimEvent;
        gun_material_ = obj_.Get<GunMaterialConfig>();

        // The aim range is made by the main UI and can outlive a model destroyed with its skin, so
        // a later Create keeps the one it has.
        if (aimRanger == null)
        {
            aimRanger = UISystem.mainui.CreateAim(gun.config.AimPath, gun.config.Aim);
            aimRanger.SetRange(gun.attributes.aimRange.value);
        }

        // Without a magazine the length stays 0, which GetReloadSpeed does not read in that case.
        if (!gun.isUnlimitedBullet)
        {
            reloadClipLength = EngineUtils.GetAnimLength(anim_, "Reload", DefaultReloadClipLength);
        }

        fireClipLength = gun.isGatlin ? GatlinFireClipLength : EngineUtils.GetAnimLength(anim_, "Fire", DefaultFireClipLength);
    }

    public void Show()
    {
        if (node != null)
        {
            node.SetActive(true);
            aimRanger?.Show();
            RefreshSpeeds();
        }
    }

    public void Hide()
    {
        node?.SetActive(false);
        aimRanger?.Hide();
    }

    public void Destroy()
    {
        node?.Destroy();
        obj_ = null;
        aimRanger?.Destroy();
        // Cleared so that the next Create makes a new one.
        aimRanger = null;
    }

    public void SetParent(Node? parent)
    {
        node?.SetParent(parent);
        node?.ResetLocalPose();
    }

    public void SetLook(bool isInBattle)
    {
        if (isInBattle)
        {
            gun_material_?.SetInBattle();
        }
        else
        {
            gun_material_?.SetInShow();
        }
    }

    public void RefreshSpeeds()
    {
        if (node != null)
        {
            anim_.SetFloat("ReloadSpeed", gun.GetReloadSpeed());
            anim_.SetFloat("FireSpeed", gun.GetFireSpeed());
        }
    }

    public void SetTrigger(string trigger) => anim_.SetTrigger(trigger);

    /// <summary>Hides the model and puts a copy of it in the same hand, to be thrown.</summary>
    public Node SwapForCopy()
    {
        // Needs a live model. The hidden one keeps its place in the hand and returns with Show;
        // the caller gets the copy.
        obj_!.SetActive(false);
        return Instantiate(obj_.Parent);
    }

    public void PlayEffect(int effectId)
    {
        if (node != null)
        {
            effect_player_manager_.PlayEffect(effectId);
        }
        else if (!wait_play_effect_cache_.Contains(effectId))
        {
            wait_play_effect_cache_.Add(effectId);
        }
    }

    public void StopEffect(int effectId)
    {
        if (node == null)
        {
            // Nothing is playing without a model, so it is enough to take the effect off the
            // waiting list.
            wait_play_effect_cache_.Remove(effectId);
        }
        else if (effectId >= 0)
        {
            effect_player_manager_.StopEffect(effectId);
        }
    }

    private Node Instantiate(Node? parent) =>
        ResourceManager.instance.Instantiate(gun.config.ModelPath, gun.config.Model, parent)!;

    private void OnAnimEvent(string name)
    {
        if (name == EventID.GUN_PLAY_FIRE_EFFECT)
        {
            // Looked up at each event, so a changed fire effect shows from the next shot.
            PlayEffect(gun.changeGunEffectAction.fireEffectID);
        }
    }
}
