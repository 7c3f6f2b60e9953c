/*
 * Places, scales and fades a monster's health bar, along with its damage numbers and a hint mark.
 * Create finds the nodes and calls Init for the starting state. Tick then keeps the bar on the
 * monster and counts down its showing time, while RefHp reacts to a hit by showing the bar and
 * restarting that countdown. The parent node carries position and facing; the bar and the mark
 * beneath it are scaled separately.
 */
namespace sarkol;

/// <summary>The health bar over a monster: shown for a moment after each hit, and larger with distance.</summary>
public class MonsterHealth : Component
{
    private const float SHOW_SECONDS = 1;
    private const float FADE_SECONDS = 0.5f;
    private const float DEATH_FADE_DELAY = 0.5f;
    private const float DEATH_FADE_SECONDS = 0.2f;

    /// <summary>
    /// The scale runs from near_scale_ at the player to far_scale_ at farthest_ and beyond.
    /// hp_fault_ and mask_fault_ then multiply it for the bar and the mark.
    /// </summary>
    [Authored]
    private float near_scale_ = 0.7f;

    [Authored]
    private float far_scale_ = 2;

    [Authored]
    private float farthest_ = 30;

    [Authored]
    private float hp_fault_ = 0.003f;

    [Authored]
    private float mask_fault_ = 0.8f;

    [Authored]
    private Vector3 damage_scale_ = new(2, 3, 1);

    private Monster monster_ = null!;
    private Node monster_pos_ = null!;
    private Node hp_pos_ = null!;
    private Node mark_monster_ = null!;
    private Slider show_hp_ = null!;
    private Label show_damage_ = null!;
    /// <summary>
    /// Made at the first hit, then kept, because it reuses number nodes that have finished their
    /// flight.
    /// </summary>
    private DamageNumbers? numbers_;
    private CanvasGroup title_hp_ = null!;
    private bool is_show_;
    private float count_cd_;

    public void Create(Monster monster, Node Pos)
    {
        monster_ = monster;
        monster_pos_ = Pos;
        hp_pos_ = Node.Parent!;
        show_hp_ = Node.Require<Slider>();
        title_hp_ = Node.Require<CanvasGroup>();
        show_damage_ = hp_pos_.Child<Label>("Damage");
        mark_monster_ = hp_pos_.Child("Mark");
        Init();
    }

    public void Init()
    {
        title_hp_.Alpha = 0;
        show_hp_.Value = 1;
        show_damage_.Node.SetActive(false);
        mark_monster_.SetActive(false);
        is_show_ = false;
    }

    public void Tick()
    {
        ReSize();

        // A monster that blows itself up dies without a hit.
        if (!monster_.isAlive)
        {
            mark_monster_.SetActive(false);
        }

        if (is_show_)
        {
            ShowHP();
        }
    }

    public void RefHp(float showHp, float damage, float ratio)
    {
        // Exactly 0 counts as a kill, so the caller must not pass a tiny remainder for a dead
        // monster. A killed BOMB leaves here, with no number and no change to the bar.
        bool isKilled = showHp == 0;
        if (isKilled && monster_.CheckMonsterType(EnumMonsterAIType.BOMB))
        {
            return;
        }

        // A fade still running from an earlier hit would go on lowering the alpha that is set
        // next.
        Tweens.Kill(title_hp_);
        title_hp_.Alpha = 1;
        show_hp_.Value = showHp;
        count_cd_ = SHOW_SECONDS;
        // A survivor's bar is timed by Tick: 1 s shown, then a 0.5 s fade. A kill turns that
        // countdown off and starts its own fade, which ends after 0.7 s, so the two never overlap.
        is_show_ = !isKilled;
        if (isKilled)
        {
            title_hp_.TweenAlpha(0, DEATH_FADE_SECONDS).WithDelay(DEATH_FADE_DELAY);
        }

        ShowDamageAnim(damage, ratio);
    }

    public void ShowDamageAnim(float damage, float ratio)
    {
        numbers_ ??= new DamageNumbers(show_damage_, Node, damage_scale_);
        numbers_.Show(damage, ratio);
    }

    /// <summary>Points the monster out to a new player.</summary>
    public void MarkIconAnim()
    {
        if (Game.instance.isBattle && monster_.isAlive)
        {
            UIEffect.instance.Show(mark_monster_, "Ef_tishi", 0);
            // Must come before ReSize, which passes over a mark that isn't active.
            mark_monster_.SetActive(true);

            // This frame's tick is over, and at its authored scale the mark would cover the screen.
            ReSize();
        }
    }

    public void ReSize()
    {
        Vector3 toPlayer = Game.instance.role.position - monster_pos_.Position;
        hp_pos_.Position = monster_pos_.Position;
        hp_pos_.Forward = toPlayer.Normalized();
        // At distance 15 of 30 the blend is 0.5, which gives 1.35; a BodyScale of 2 halves that to
        // 0.675. Past 30 the clamp holds the blend at 1.
        float scale = Scalar.Lerp(near_scale_, far_scale_, Scalar.Clamp01(toPlayer.Length() / farthest_))
            / monster_.config.BodyScale;
        Node.LocalScale = new Vector3(scale * hp_fault_);
        if (mark_monster_.Active)
        {
            mark_monster_.LocalPosition = Directions.Up;
            mark_monster_.LocalScale = new Vector3(scale * mask_fault_);
        }
    }

    public void ShowHP()
    {
        count_cd_ -= Clock.Delta;
        if (count_cd_ <= 0)
        {
            // Turned off so that the fade starts once and not again at every tick.
            is_show_ = false;
            title_hp_.TweenAlpha(0, FADE_SECONDS);
        }
    }
}
