/*
 * Sells a fixed number of skill points through ExchangeTile's buying steps, keeping the picture
 * already on the tile.
 */
namespace sarkol;

/// <summary>The pack of skill points.</summary>
public class SkillPointItem : ExchangeTile
{
    public void SetData()
    {
        var points = GlobalConfig.BUY_SKILL_POINT;
        icon_.UseNativeSize();
        Offer(new Payout(SkillPoint: points), points, GlobalConfig.BUY_SP_PAY_DIAMOND);
    }
}
