/*
 * Draws a hostage's remaining health and the damage of each hit. Create finds the slider and label
 * and resets them through Init; after that RefHp takes the new health fraction and passes the
 * damage on to ShowDamageAnim. The bar fades out at zero health, or after a quiet second if the
 * owner calls ShowHP.
 */
namespace sarkol;

/// <summary>A hostage's health bar, which is always in view.</summary>
public class HostageHealth : HostageWidget
{
    private const float SHOW_SECONDS = 1;

    [Authored]
    private Vector3 damage_scale_ = new(2, 3, 1);

    private Slider show_hp_ = null!;
    private Label show_damage_ = null!;
    private DamageNumbers? numbers_;
    private bool is_show_;
    private float count_cd_;

    public void Create(Hostage hostage, Node pos)
    {
        Bind(pos, hostage.config.BodyScale);
        show_hp_ = Node.Require<Slider>();
        show_damage_ = Node.Parent!.Child<Label>("Damage");
        Init();
    }

    public void Init()
    {
        group.Alpha = 1;
        is_show_ = true;
        show_hp_.Value = 1;
        show_damage_.Node.SetActive(false);
    }

    public void RefHp(float showHp, float damage, float ratio)
    {
        show_hp_.Value = showHp;
        if (showHp != 0)
        {
            is_show_ = true;
            count_cd_ = SHOW_SECONDS;
        }
        else
        {
            // Full alpha comes first so that the emptied bar is seen for FADE_SECONDS before it
            // fades.
            group.Alpha = 1;
            group.TweenAlpha(0, FADE_SECONDS).WithDelay(FADE_SECONDS);
        }

        ShowDamageAnim(damage, ratio);
    }

    public void ShowDamageAnim(float damage, float ratio)
    {
        // Built on the first hit and reused by later ones.
        numbers_ ??= new DamageNumbers(show_damage_, Node, damage_scale_);
        numbers_.Show(damage, ratio);
    }

    /// <summary>Fades the bar out a while after the last hit, for an owner that calls it every frame.</summary>
    public void ShowHP()
    {
        count_cd_ -= Clock.Delta;
        // Clearing is_show_ starts the fade once instead of every frame. The countdown is 0 until
        // a hit sets it, so without one the first call fades the bar.
        if (is_show_ && count_cd_ <= 0)
        {
            is_show_ = false;
            group.TweenAlpha(0, FADE_SECONDS);
        }
    }

    /// <summary>A hostage carries no mark.</summary>
    public void MarkIconAnim()
    {
    }
}
