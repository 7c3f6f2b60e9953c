namespace sarkol;

/// <summary>The look of one hostage.</summary>
public sealed class HostageConfig : Config
{
    public string ModelPath = "";
    public string Model = "";
    public float BodyScale;
    public float HpHeight;
    public float DialogHeight;
}
