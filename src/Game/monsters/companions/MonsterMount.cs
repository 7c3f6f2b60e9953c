namespace sarkol;

/// <summary>A rider's link to its mount.</summary>
public class MonsterMount(Monster rider) : MonsterLink(rider)
{
    /// <summary>The rider's animator sits it in the saddle while this holds.</summary>
    public const string IS_RIDE = "IsRide";

    public void CreateAndRide(int monsterConfigId, string attachPoint)
    {
        Pair(monsterConfigId, attachPoint);
        owner.anim?.SetBool(IS_RIDE, partner is not null);
    }

    protected override void OnPartnerDead()
    {
        owner.fsm.OnEvent(EventID.MOUNT_DEAD);
        Forget();
        owner.anim?.SetBool(IS_RIDE, false);
    }

    protected override void OnOwnerDead() => Forget()?.Explode();
}
