namespace sarkol;

/// <summary>The kinds of gift bag that a task's go-to action can name.</summary>
public enum EnumFlyGiftBagType
{
    CoinBag = 1,
    Diamond = 2,
    SecondlyBag = 3,
}
