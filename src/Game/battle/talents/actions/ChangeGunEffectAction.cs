namespace sarkol;

/// <summary>Picks a gun's flash, tracer and hit effects: a talent's while it is on and names them, else the gun's own.</summary>
public sealed class ChangeGunEffectAction(GunBase gun)
{
    private ABAsset? hit_effect_;
    private ABAsset? ballistic_effect_;
    private int fire_effect_id_;

    public bool enable { get; set; }

    public int fireEffectID => enable && fire_effect_id_ != 0 ? fire_effect_id_ : gun.config.FireEffectID;

    public ABAsset ballisticEffect => Choose(ballistic_effect_, gun.config.BulletFlyEffect);

    public ABAsset hitEffect(bool isLeft) => Choose(hit_effect_, isLeft ? gun.config.HitEffecRight : gun.config.HitEffectLeft);

    public void SetParams(Dictionary<string, string> paramMap)
    {
        hit_effect_ = ConfigUtils.GetABAssetFromParmMap(paramMap, "HitEffect");
        ballistic_effect_ = ConfigUtils.GetABAssetFromParmMap(paramMap, "BallisticEffect");
        fire_effect_id_ = ConfigUtils.GetIntFromParmMap(paramMap, "FireEffectID", 0);
    }

    private ABAsset Choose(ABAsset? changed, ABAsset own) => enable && ABAsset.IsValid(changed) ? changed! : own;
}
