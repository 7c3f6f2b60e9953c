/*
 * Shows a badge for 0.5 seconds after a head shot, each further one restarting that time, so shots
 * 0.4 seconds apart keep it up. Reset prepares it, OnHeadShot feeds it and Tick must run regularly
 * to hide it.
 */
namespace sarkol;

/// <summary>The badge that counts the level's head shots, shown while they keep coming.</summary>
internal sealed class HeadShotCombo(Node badge)
{
    private const float SHOW_SECONDS = 0.5f;

    private readonly ClipPlayer anim_ = badge.Require<ClipPlayer>();
    private readonly Label count_ = badge.Child<Label>("bg/icon/combeNum");
    private float combe_time_;
    private bool is_showing_;

    public void Reset()
    {
        is_showing_ = false;
        badge.SetActive(false);
        UIEffect.instance.Show(badge.Child("bg/icon/Effect"), "Headshot_UI", 0);
    }

    public void OnHeadShot()
    {
        if (!is_showing_)
        {
            is_showing_ = true;
            badge.SetActive(true);
            // The hide clip may still be running or have left the badge faded, so it is stopped
            // and the alpha restored.
            anim_.Stop();
            badge.Require<CanvasGroup>().Alpha = 1;
        }

        anim_.Play("HeadShotSpawn");
        combe_time_ = SHOW_SECONDS;
        // The count is kept by the monster manager, not here.
        count_.Text = $"x{Game.instance.cur_level.monster_manager_.headShotCount}";
    }

    public void Tick()
    {
        combe_time_ -= Clock.Delta;
        if (is_showing_ && combe_time_ <= 0)
        {
            is_showing_ = false;
            anim_.Play("HeadShotHide");
        }
    }
}
