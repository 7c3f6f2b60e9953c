namespace Grelmoth.Engine.Assets;

/// <summary>Lets a class read some of its element itself, or check what was read. Implement only what is needed.</summary>
public interface IContentReader
{
    /// <summary>Offered each attribute first; true means that it was dealt with.</summary>
    bool ReadAttribute(ContentElement element, string name) => false;

    /// <summary>Offered each child element first; true means that it was dealt with.</summary>
    bool ReadChild(ContentElement child) => false;

    /// <summary>Called when the whole file is read and its references are resolved; children come before their parents.</summary>
    void Finish(ContentElement element)
    {
    }
}
