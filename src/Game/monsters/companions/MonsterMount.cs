namespace sarkol;

/// <summary>A rider's link to its mount.</summary>
public class MonsterMount(Monster rider) : MonsterLink(rider)
{
    public void CreateAndRide(int monsterConfigId, string attachPoint) => Pair(monsterConfigId, attachPoint);

    protected override void OnPartnerDead()
    {
        owner.fsm.OnEvent(EventID.MOUNT_DEAD);
        Forget();
    }

    protected override void OnOwnerDead() => Forget()?.Explode();
}
