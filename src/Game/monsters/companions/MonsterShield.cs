/*
 * Tells the bearer's state machine when the shield dies, and removes the shield on either death,
 * since Dead sends no shield into the dying state.
 */
namespace sarkol;

/// <summary>A bearer's link to its shield.</summary>
public class MonsterShield(Monster master) : MonsterLink(master)
{
    public void CreateForMaster(int monsterConfigId, string shieldPoint) => Pair(monsterConfigId, shieldPoint);

    protected override void OnPartnerDead()
    {
        LogSystem.Debug($"the shield of monster {owner.ID} broke");
        owner.fsm.OnEvent(EventID.SHIELD_BROKEN);
        Forget()?.Remove();
    }

    protected override void OnOwnerDead() => Forget()?.Remove();
}
