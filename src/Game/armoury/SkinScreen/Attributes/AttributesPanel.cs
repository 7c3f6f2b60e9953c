/*
 * Stamps one row for each entry of RoleAttributes.InOrder from a hidden template and shows or
 * hides the popup; the figures are read on Open, and nothing here refreshes them while it stays
 * open.
 */
namespace sarkol;

/// <summary>The popup that splits each attribute into the skins' share and the skills' share.</summary>
public class AttributesPanel
{
    private readonly List<AttributesPanelInfo> total_attribute_list_ = [];

    private Node panel_obj_ = null!;

    public void Create(Node panel)
    {
        panel_obj_ = panel;
        panel.OnTap("Mask", Close);
        var template = panel.HiddenChild("Body/Detail/Attribute");
        foreach (var type in RoleAttributes.InOrder)
        {
            var row = template.Stamp(template.Parent!, type.ToString());
            var info = row.GetOrAdd<AttributesPanelInfo>();
            // The enum's number serves as the row's key in skill_config.
            info.Create(row, (int)type);
            total_attribute_list_.Add(info);
        }

        Close();
    }

    public void Open()
    {
        panel_obj_.SetActive(true);
        total_attribute_list_.ForEach(row => row.SetData());
    }

    public void Close() => panel_obj_.SetActive(false);

    public void Release() => total_attribute_list_.Clear();
}
