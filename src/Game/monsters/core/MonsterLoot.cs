/*
 * Pays out for a killed monster: coins burst from the body, a heart may follow, and the gold
 * enters the level's books. Drop rolls one upward force for the whole burst, while GetDropForce
 * gives each item its own sideways push. BookKill adds the gold at the moment of death, computed
 * from the same coin count and price that the items carry.
 */
namespace sarkol;

/// <summary>Scatters the coins and hearts of a dying monster and books them to the level.</summary>
public static class MonsterLoot
{
    private const int SCATTER_DEGREES = 180;
    private const int FIRST_KILL_GUIDE_STEP = 2;

    public static void Drop(Monster monster, Vector3 pos, bool isHeadShot)
    {
        Level level = monster.level;
        Vector3 up = Directions.Up * DynamicConfig.instance.GetRandomDeadUpForce();
        // A head shot multiplies the number of coins, not their price: a DropCoin of 3 at a rate
        // of 2 would throw six coins, each worth CoinPrice.
        int coins = monster.config.DropCoin * (isHeadShot ? GlobalConfig.DROP_HEADSHOT_RATE : 1);
        for (int i = 0; i < coins; i++)
        {
            DropItem coin = SceneObjectManager.instance.GetOrCreateDropCoin();
            coin.coinPrice = level.config.CoinPrice;
            coin.Drop(pos, GetDropForce(up));
        }

        BookKill(level, coins * level.config.CoinPrice, isHeadShot);
        if (Archive.Instance.isGetBloodDrop && Rng.Float(0, GlobalConfig.PERCENT_DIVISOR) < GlobalConfig.DROP_HEART_RATE)
        {
            DropItem heart = SceneObjectManager.instance.GetOrCreateDropHeart();
            heart.heartPrice = (int)(Game.instance.role.hpMax * GlobalConfig.BOOLD_ADD / 100f);
            heart.Drop(pos, GetDropForce(up));
        }
    }

    private static void BookKill(Level level, int gold, bool isHeadShot)
    {
        level.curCoinNum += gold;
        if (isHeadShot)
        {
            SEventSystem.Instance.Publish(EventID.REF_SHOOT_HEAD);
            // This gold is already in curCoinNum, so the two must not be summed. It grows between
            // the two events: handlers of REF_SHOOT_HEAD still read the old figure.
            level.headShotCoinNum += gold;
            SEventSystem.Instance.Publish(EventID.ON_TASK_HEAD_SHOOT);
        }

        SEventSystem.Instance.Publish(EventID.ON_TASK_KILL_MONSTER);
        GuideSystem.instance.EventGuideStep(1, FIRST_KILL_GUIDE_STEP);
    }

    private static Vector3 GetDropForce(Vector3 up)
    {
        DynamicConfig tuning = DynamicConfig.instance;
        float strength = Rng.Float(0, tuning.dropHorizontalForce);
        float angle = Rng.Int(0, SCATTER_DEGREES) * Scalar.DegToRad;
        var sideways = new Vector3(strength * MathF.Cos(angle), 0, strength * MathF.Sin(angle));
        // Dividing by maxDeadupForce turns the rolled force into a share of the maximum, so a roll
        // at half of it lifts with half of dropUpForce.
        return sideways + up / tuning.maxDeadupForce * tuning.dropUpForce;
    }
}
