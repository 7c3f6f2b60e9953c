namespace sarkol;

/// <summary>The archive's record of whether one guide has been passed.</summary>
public sealed class GuideData
{
    public int id;
    public bool isPass;
}
