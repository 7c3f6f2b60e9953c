namespace sarkol;

/// <summary>A card's buying button. Its bright face, "can", gives way to the dull "canot" behind it.</summary>
public class PriceButton(Node root)
{
    public Node Root => root;

    /// <param name="price">What one purchase costs.</param>
    /// <param name="isAffordable">The player has that much.</param>
    /// <param name="isFull">Nothing more can be held, so the button is dull and its price hidden.</param>
    public void ShowPrice(int price, bool isAffordable, bool isFull = false)
    {
        ShowFaces(hasPrice: true, isAffordable);
        root.Child("canot").SetActive(!isAffordable || isFull);
        var text = root.Child<Label>("can/gold/num");
        text.Node.SetActive(!isFull);
        text.Text = FormatNumber.SysConvert(price);
        text.Color = ColorSelect.instance.GetEnoughColor(isAffordable);
    }

    /// <summary>Says that there is nothing more to buy.</summary>
    public void ShowMax()
    {
        ShowFaces(hasPrice: false, isAffordable: false);
        root.Child<Label>("des").Text = Texts.Get("MAX");
    }

    private void ShowFaces(bool hasPrice, bool isAffordable)
    {
        root.Child("can").SetActive(hasPrice);
        root.Child<Image>("can").Enabled = isAffordable;
        root.Child("canot").SetActive(!isAffordable);
        root.Child("des").SetActive(!hasPrice);
    }
}
