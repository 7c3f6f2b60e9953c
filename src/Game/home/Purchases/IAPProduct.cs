/*
 * Looks up the amount, icon name and analytics id of one product id in PaymentSystem once, at
 * construction; an unknown id gives 0 and empty strings.
 */
namespace sarkol;

/// <summary>What the shop shows of one diamond pack.</summary>
public class IAPProduct(string productID)
{
    public string ProductID { get; } = productID;

    public int DiamondNum { get; } = PaymentSystem.instance.GetDiamondNum(productID);

    public string DiamondIcon { get; } = PaymentSystem.instance.GetDiamondIcon(productID);

    public string AnalyzeID { get; } = PaymentSystem.instance.GetAnalyzeID(productID);
}
