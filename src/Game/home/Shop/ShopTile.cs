namespace sarkol;

/// <summary>One pack in the shop: a picture, an amount and a price button.</summary>
public abstract class ShopTile
{
    protected Image icon_ = null!;
    protected Label description_ = null!;
    protected Label price_ = null!;

    public void Create(Node root)
    {
        icon_ = root.Child<Image>("Icon");
        description_ = root.Child<Label>("Description/num");
        price_ = root.Child<Label>("Price/num");
        root.OnTap("Price", OnClickBuyBtn);
        root.SetActive(true);
    }

    public abstract void OnClickBuyBtn();
}
