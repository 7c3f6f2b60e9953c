namespace sarkol;

/// <summary>A card's buying button. Its bright face, "can", gives way to the dull "canot" behind it.</summary>
public class PriceButton(Node root)
{
    public Node Root => root;

    public void ShowPrice(int price, bool isAffordable)
    {
        ShowFaces(hasPrice: true, isAffordable);
        var text = root.Child<Label>("can/gold/num");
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
