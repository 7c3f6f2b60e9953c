namespace sarkol;

/// <summary>Grants what a new version of the app owes a VIP player.</summary>
public sealed class ArchiveUpdate : Singleton<ArchiveUpdate>
{
    public void Check()
    {
        if (Archive.Instance.vipLevel > 0)
        {
            UISystem.vipPanel.GetVersionUpdateRewards(1);
        }
    }
}
