/*
 * Holds the ids that registration, lookup and delivery compare as exact strings. Purchaser
 * registers the diamond and VIP ids that PaymentSystem keeps in its two arrays; Subscription is in
 * neither array, so it is not among those listings.
 */
namespace sarkol;

/// <summary>The ids of the store's products.</summary>
public static class ProductID
{
    public const string Diamond_1 = "com.brantic.grelmoth.1";
    public const string Diamond_2 = "com.brantic.grelmoth.2";
    public const string Diamond_3 = "com.brantic.grelmoth.3";
    public const string Diamond_4 = "com.brantic.grelmoth.4";
    public const string Diamond_5 = "com.brantic.grelmoth.5";
    public const string Diamond_6 = "com.brantic.grelmoth.6";
    public const string Vip_1 = "com.brantic.grelmoth.11";
    public const string Vip_2 = "com.brantic.grelmoth.12";
    public const string Vip_3 = "com.brantic.grelmoth.13";
    public const string Vip_4 = "com.brantic.grelmoth.14";
    public const string Vip_5 = "com.brantic.grelmoth.15";
    public const string Subscription = "com.brantic.grelmoth.99";
}
