/*
 * Keeps the file's whole text as it is, without splitting rows or columns.
 */
namespace Grelmoth.Engine.Assets;

/// <summary>A table, as text.</summary>
[FileExtension(".tsv")]
public sealed class TextAsset : Asset
{
    public string Text { get; private set; } = "";

    protected internal override void Load(AssetFile file) => Text = file.Text;
}
