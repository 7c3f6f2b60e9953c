/*
 * Turns a quality number into the asset names of its frames and a hex colour for its name.
 */
namespace sarkol;

/// <summary>The frames and name colours of the four qualities.</summary>
public class EquipQuality : Singleton<EquipQuality>
{
    private const string Atlas = "UI/Icon/Common";

    private static readonly string[] NameColors = ["DCE1F1", "A0CDE8", "DEBEF9", "E2D7C0"];

    public ABAsset GetOpenBoxPath(int qualityID) => new(Atlas, $"quality_open_{qualityID}");

    public ABAsset GetLockBoxPath(int qualityID) => new(Atlas, $"quality_notopen_{qualityID}");

    public ABAsset GetEquipBoxPath(int qualityID) => new(Atlas, $"quality_equip_{qualityID}");

    /// <summary>
    /// Qualities count from 1: 3 reads index 2, DEBEF9, while 0 or 5 falls outside the array and
    /// gives FFFFFF.
    /// </summary>
    public string GetEquipColor(int qualityID, bool isEquiped) => NameColors.ElementAtOrDefault(qualityID - 1) ?? "FFFFFF";
}
