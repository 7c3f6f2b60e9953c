/*
 * Holds a folder and an asset name, parsed from one string, and can split the folder further into
 * parent folder and atlas for sprite loading.
 */
using System.Diagnostics.CodeAnalysis;

namespace dravik;

/// <summary>A reference to an asset by folder and name, written "folder*name".</summary>
public sealed class ABAsset(string ab = "", string prefab = "")
{
    public string ab = ab;
    public string prefab = prefab;
    public string atlasName = "";

    private bool is_changed_;

    public static ABAsset ParseFromStr(string text, char spliter = '*')
    {
        // Pieces after the second are ignored: "ui/icons*gun*x" gives the folder "ui/icons" and
        // the name "gun".
        if (text.Split(spliter) is [var folder, var name, ..])
        {
            return new ABAsset(folder, name);
        }

        LogSystem.Error("'{0}' can't parse to ABAsset with spliter '{1}'", text, spliter);
        return new ABAsset();
    }

    public static bool IsValid([NotNullWhen(true)] ABAsset? asset) => !string.IsNullOrEmpty(asset?.prefab);

    public bool IsEmpty() => ab.Length == 0 && prefab.Length == 0;

    /// <summary>Moves the last step of the folder into <see cref="atlasName"/>, once.</summary>
    public void ChangeToAtlasSpriteAsset()
    {
        // Without the flag a second call would cut again: "a/ui/icons" becomes "a/ui" and "icons",
        // then would become "a" and "ui".
        if (is_changed_)
        {
            return;
        }

        is_changed_ = true;
        int slash = ab.LastIndexOf('/');
        atlasName = slash > 0 ? ab[(slash + 1)..] : ab;
        ab = slash > 0 ? ab[..slash] : ab;
    }

    public override string ToString() => $"{ab}*{prefab}";
}
