namespace sarkol;

/// <summary>A row of toggles, one for each equipped gun.</summary>
public class EquipedGunsPanelComp
{
    public List<EquipedGunComp> Guns { get; } = [];

    public void Create(Node root)
    {
        foreach (var (index, gun) in Archive.Instance.equipGuns.Index())
        {
            if (root.Find($"Gun{index + 1}Btn") is not { } button)
            {
                return;
            }

            Guns.Add(new EquipedGunComp(button, gun.id));
        }
    }
}
