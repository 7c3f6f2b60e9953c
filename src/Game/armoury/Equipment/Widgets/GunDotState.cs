namespace sarkol;

/// <summary>A dot that stands for one gun in a row of them: locked or owned, selected or not.</summary>
public class GunDotState(Node root, int gunId)
{
    /// <summary>Draws the dot, given the gun that is selected.</summary>
    public void SetState(int id)
    {
        var isOwned = GunSystem.instance.IsUnlock(gunId);
        root.Child("bg_lock").SetActive(!isOwned);
        root.Child("bg_unlock").SetActive(isOwned);
        root.Child("isOn_lock").SetActive(id == gunId && !isOwned);
        root.Child("isOn_unlock").SetActive(id == gunId && isOwned);
    }
}
