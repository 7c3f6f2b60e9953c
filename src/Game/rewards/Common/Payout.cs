namespace sarkol;

/// <summary>Currencies and items on their way to the player.</summary>
public readonly record struct Payout(int Coin = 0, int Diamond = 0, int SkillPoint = 0, int Grenade = 0, int BloodInjector = 0)
{
    public static Payout Of(int rewardType, int amount) => Of(new Dictionary<int, int> { [rewardType] = amount }, 1);

    public static Payout Of(IReadOnlyDictionary<int, int>? amountsByType, int multiple)
    {
        int Amount(EnumTaskRewardType type) => Math.Max(0, (amountsByType?.GetValueOrDefault((int)type) ?? 0) * multiple);

        return new Payout(
            Amount(EnumTaskRewardType.Coin),
            Amount(EnumTaskRewardType.Diamond),
            Amount(EnumTaskRewardType.SkillPoint),
            Amount(EnumTaskRewardType.Grenade),
            Amount(EnumTaskRewardType.BloodInjector));
    }

    /// <summary>Adds everything to the archive. Saving is up to the caller.</summary>
    public void Pay()
    {
        var archive = Archive.Instance;
        Add(archive.ModGoldCoin, Coin);
        Add(archive.ModDiamond, Diamond);
        Add(archive.ModSkillPoint, SkillPoint);

        // Items come last, because adding one saves the archive.
        Add(archive.ModGrenade, Grenade);
        Add(archive.ModBloodInjector, BloodInjector);
    }

    /// <summary>Lists everything in the rewards popup.</summary>
    public void Show()
    {
        if (this != default)
        {
            UISystem.messageui.getPanel.GetRewards(Coin, Diamond, SkillPoint, Grenade, BloodInjector);
        }
    }

    private static void Add(Action<int, bool> mutator, int amount)
    {
        if (amount != 0)
        {
            mutator(amount, false);
        }
    }
}
