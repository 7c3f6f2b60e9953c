namespace sarkol;

/// <summary>A toggle that takes out one equipped gun.</summary>
public class EquipedGunComp
{
    private readonly int gun_id_;

    public EquipedGunComp(Node root, int gunId)
    {
        gun_id_ = gunId;
        root.GetOrAdd<Toggle>().Changed.Add(OnToggled);
    }

    private void OnToggled(bool isOn)
    {
        if (isOn)
        {
            GunSystem.instance.TakeOutGun(gun_id_);
        }
    }
}
