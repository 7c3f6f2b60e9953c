namespace sarkol;

/// <summary>Ties a monster to a second one that hangs on its model: they move, freeze and end together.</summary>
public abstract class MonsterLink(Monster owner)
{
    private bool is_watching_owner_;

    public Monster? partner { get; private set; }

    protected Monster owner { get; } = owner;

    public void Walk() => partner?.TryGoto(MonsterMountWalk.STATE_ID);

    public void Idle() => partner?.TryGoto(MonsterMountIdle.STATE_ID);

    /// <summary>Removes the partner without a death of its own.</summary>
    public void Discard()
    {
        if (Forget() is { } part)
        {
            part.monsterMgr?.Discard(part);
        }
    }

    protected void Pair(int configId, string attachPoint)
    {
        Node anchor = owner.GetAttachPoint(attachPoint) ?? owner.model;
        partner = owner.monsterMgr?.CreateMonster(configId, Vector3.Zero, owner.faceDir, anchor, false);
        if (partner is null)
        {
            return;
        }

        owner.frozen.SetExcludeChild(partner.obj);
        owner.frozen.Link(partner);
        ResourceManager.Identify(partner.obj);
        partner.eventSystem.Subscribe(EventID.MONSTER_DEAD, OnPartnerDead);
        if (!is_watching_owner_)
        {
            is_watching_owner_ = true;
            owner.eventSystem.Subscribe(EventID.MONSTER_DEAD, OnOwnerDead);
        }
    }

    /// <summary>Lets go of the partner and returns it.</summary>
    protected Monster? Forget()
    {
        Monster? former = partner;
        if (former is not null)
        {
            partner = null;
            owner.frozen.Link(null);
        }

        return former;
    }

    protected abstract void OnPartnerDead();

    protected abstract void OnOwnerDead();
}
