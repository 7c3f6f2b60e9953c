namespace sarkol;

/// <summary>Tells the player when the save could not be read, and when it cannot be written.</summary>
public static class SaveNotices
{
    /// <summary>The game saves at every purchase, and a full disk should not bury the screen in tips.</summary>
    private const float SecondsBetweenWarnings = 60;

    private static float next_warning_time_;

    public static void Start()
    {
        Preferences.SaveFailed += WarnOfFailedSave;
        string? key = Archive.Instance.Recovery switch
        {
            ArchiveRecovery.LastGoodCopy => "ARCHIVE_RESTORED",
            ArchiveRecovery.NewArchive => "ARCHIVE_RESET",
            ArchiveRecovery.Repaired => "ARCHIVE_REPAIRED",
            _ => null,
        };
        if (key is not null)
        {
            UISystem.messageui.verifyPanel.Open(null, Texts.Get(key));
        }
    }

    private static void WarnOfFailedSave(string reason)
    {
        if (Clock.RealTime >= next_warning_time_)
        {
            next_warning_time_ = Clock.RealTime + SecondsBetweenWarnings;
            UISystem.messageui.ShowTips(Texts.Get("ARCHIVE_NOT_SAVED"));
        }
    }
}
