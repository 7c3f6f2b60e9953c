namespace dravik;

/// <summary>A base for saved records that track whether they have changed.</summary>
public class ArchiveData
{
    public bool isDirty { get; private set; }

    public void SetDirty(bool flag) => isDirty = flag;
}
