namespace sarkol;

/// <summary>Starts a chain of lightning at every monster killed by a head shot.</summary>
public sealed class ChainLightningAction(GunBase gun) : ElementalAction(gun)
{
    private readonly ObjectPool<TransmitChainLightning> lightning_pool_ = new(0);
    private Dictionary<string, string> param_map_ = [];

    public override void SetParams(Dictionary<string, string> paramMap)
    {
        base.SetParams(paramMap);
        param_map_ = paramMap;
    }

    public void OnHeadShoot(Monster monster)
    {
        if (enable)
        {
            lightning_pool_.GetOrCreate().Start(monster, gun_.attributes.atk.value, param_map_);
        }
    }

    public void Tick() => lightning_pool_.Tick(Clock.Delta);

    /// <summary>Ends every chain but leaves the pool alone, since an arc's own kill may be what ended the level.</summary>
    public void Halt()
    {
        foreach (TransmitChainLightning chain in lightning_pool_.activeList)
        {
            chain.Halt();
        }
    }

    public void Reset() => lightning_pool_.Clear();
}
