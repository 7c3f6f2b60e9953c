/*
 * Runs a hostage from its model and health to the defeat that its death brings. Create builds the
 * model and widgets and has to come first; Born then reads the row that gives health and removal
 * time. Until Born succeeds health is 0 and OnDamage refuses hits. A hit passes from OnDamage to
 * the health bar, then to Die or perhaps a spoken line, and last to the event. Tick drives both
 * widgets and turns their canvas with the player's view.
 */
namespace sarkol;

/// <summary>Someone whom the monsters attack in place of the player, and whose death loses the level.</summary>
public class Hostage
{
    /// <summary>The hostage tables give their times in milliseconds.</summary>
    public const float MILLISECONDS = 1000;

    private const float WIDGET_LIFT = 0.5f;
    private const float STORY_LINE_SECONDS = 3;

    private readonly List<Node> target_points_ = [];
    private HostageBornConfig? born_config_;
    private Node hostage_canvas_obj_ = null!;
    private HostageHealth health_ = null!;
    private HostageDialog dialog_ = null!;
    private int cur_hp_;
    private int max_hp_;

    public int ID { get; private set; }
    public HostageConfig config { get; private set; } = null!;
    public Node obj { get; private set; } = null!;
    public Node model => obj;
    public Vector3 position => obj.Position;
    public bool isAlive { get; private set; }
    public bool isCanBeShoot { get; private set; }

    /// <summary>Seconds for which it stays in the scene after it has been removed.</summary>
    public float delteTime { get; private set; }

    /// <summary>Builds the hostage, which is alive afterwards unless its row or model is missing.</summary>
    public void Create(int id, int configId, Vector3 position, Vector3 dir, Level level)
    {
        ID = id;
        // Both early returns leave isAlive false and obj unset, so a caller has to check isAlive
        // before it reads position or calls Tick.
        if (ConfigManager.hostage_config.GetData(configId) is not { } row)
        {
            LogSystem.Error("not find hostage by config id " + configId);
            return;
        }

        config = row;
        if (ResourceManager.instance.Instantiate(row.ModelPath, row.Model, null) is not { } root)
        {
            return;
        }

        obj = root;
        root.Position = position;
        root.Forward = dir;
        // A model without this node leaves the list empty, and GetMonsterTargetPos then answers
        // with the hostage's own position.
        target_points_.AddRange(root.Find("MonsterTargetPoints")?.Children ?? []);
        isAlive = true;
        CreateWidgets();
        var view = root.GetOrAdd<HostageView>();
        view.ID = id;
        view.hostage = this;
    }

    public void Born(int configId)
    {
        born_config_ = ConfigManager.hostage_born_config.GetData(configId);
        if (born_config_ is not null)
        {
            isCanBeShoot = born_config_.IsCanBeShoot;
            // The float divisor keeps fractions: 1500 becomes 1.5 seconds.
            delteTime = born_config_.DeletTime / MILLISECONDS;
            InitHp();
        }
    }

    public void InitHp()
    {
        max_hp_ = born_config_?.Health ?? 0;
        cur_hp_ = max_hp_;
    }

    public void Tick()
    {
        health_.Tick();
        dialog_.Tick();
        FacePlayer();
    }

    /// <summary>Takes damage of either sign. False when the hostage is dead already.</summary>
    public bool OnDamage(int damage)
    {
        // The health test also stops hits before Born, when max_hp_ is 0 and the fraction below
        // could not be formed.
        if (!isAlive || cur_hp_ <= 0)
        {
            return false;
        }

        // A hit of -30 and one of 30 both take 30. Health stops at 0, but the bar receives the
        // full damage: 50 against 20 left still shows 50.
        damage = Math.Abs(damage);
        cur_hp_ = Math.Max(cur_hp_ - damage, 0);
        health_.RefHp((float)cur_hp_ / max_hp_, damage, 0);
        if (cur_hp_ == 0)
        {
            Die();
        }
        else if (Rng.Value <= GlobalConfig.DIALOG_SHOW_RATE)
        {
            ShowDialog();
        }

        // On a fatal hit this follows Die, so listeners receive 0 when the level has already been
        // declared over.
        SEventSystem.Instance.Publish(EventID.ON_HOSTAGE_HP_CHANGE, cur_hp_);
        return true;
    }

    public void OnExplosion(Vector3 center, float range, int damage)
    {
        // Damage does not fall off with distance: it applies in full up to and including range.
        if (isAlive && Vector3.Distance(center, position) <= range)
        {
            OnDamage(damage);
        }
    }

    public void ShowDialog()
    {
        if (born_config_?.TextIDs is { Count: > 0 } lines)
        {
            Say(lines[Rng.Int(0, lines.Count)]);
        }
    }

    /// <summary>
    /// Picks the point nearest to the asking monster, so attackers from different sides can head
    /// for different points.
    /// </summary>
    public Vector3 GetMonsterTargetPos(Vector3 monsterPos) =>
        target_points_.MinBy(point => Vector3.Distance(point.Position, monsterPos))?.Position ?? position;

    public void PlayFreedStory(Action callback) => PlayStory("HOSTAGE_MSG_4", callback);

    public void PlayOverStory(Action callback) => PlayStory("HOSTAGE_MSG_5", callback);

    public void Destroy() => obj.Destroy();

    public void Clear() => Destroy();

    private void CreateWidgets()
    {
        hostage_canvas_obj_ = ResourceManager.instance.Instantiate("UI/Scenes", "HostageCanvas", obj)!;
        FacePlayer();
        health_ = PlaceWidget<HostageHealth>("Health", config.HpHeight);
        health_.Create(this, obj);
        dialog_ = PlaceWidget<HostageDialog>("Dialog", config.DialogHeight);
        dialog_.Create(this, obj);
    }

    private T PlaceWidget<T>(string name, float height)
        where T : HostageWidget, new()
    {
        Node node = hostage_canvas_obj_.Child(name);
        node.LocalPosition = new Vector3(0, height + WIDGET_LIFT, 0);
        return node.GetOrAdd<T>();
    }

    /// <summary>
    /// Copies the direction of the view instead of aiming at the player, which keeps the canvas
    /// parallel to the view wherever the hostage stands.
    /// </summary>
    private void FacePlayer() => hostage_canvas_obj_.Forward = Game.instance.role.view.forward;

    private void Say(string textKey) => dialog_.Show(Localization.instance.GetText(textKey));

    private void PlayStory(string textKey, Action callback)
    {
        Say(textKey);
        // The callback depends on the timer alone: it comes after 3 seconds even if the bubble was
        // busy and ignored the line.
        Timers.After(STORY_LINE_SECONDS, callback);
    }

    private void Die()
    {
        // Cleared first, so that damage arriving during the calls below is refused and the level
        // cannot be lost twice.
        isAlive = false;
        Game.instance.role.EnableFire(false);
        GunSystem.instance.TakeOutLastGun();
        Game.instance.OnLevelOver(false);
        Game.instance.isBattle = false;
    }
}
