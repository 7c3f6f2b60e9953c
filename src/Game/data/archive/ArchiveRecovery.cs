namespace dravik;

/// <summary>What a load had to fall back on because the stored record was damaged.</summary>
public enum ArchiveRecovery
{
    None,
    LastGoodCopy,
    NewArchive,

    /// <summary>It could be read, but named things that no longer exist.</summary>
    Repaired,
}
