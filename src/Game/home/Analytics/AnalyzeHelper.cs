/*
 * Sends three frame-rate events from the game's recorder and then, through OnLevelOver, the
 * level's outcome; OnLevelReturn alone sends the frame rates without an outcome.
 */
namespace sarkol;

/// <summary>The reports sent when a level ends.</summary>
public static class AnalyzeHelper
{
    public static void OnLevelOver(int lv, bool isPassed)
    {
        OnLevelReturn(lv);
        if (isPassed)
        {
            AnalyseSDK.FinishLevel(lv);
        }
        else
        {
            AnalyseSDK.FailLevel(lv);
        }
    }

    public static void OnLevelReturn(int lv)
    {
        var recorder = Game.fpsRecorder;
        AnalyseSDK.EventForLevel(AnalyzeID.FPS_MIN_BATTLE, GetFpsString(recorder.min));
        AnalyseSDK.EventForLevel(AnalyzeID.FPS_MAX_BATTLE, GetFpsString(recorder.max));
        AnalyseSDK.EventForLevel(AnalyzeID.FPS_AVERAGE_BATTLE, GetFpsString(recorder.avg));
    }

    /// <summary>
    /// Rounds to a whole number and appends the device model: 59.6 gives "60_" and the model,
    /// before which EventForLevel puts the player's level.
    /// </summary>
    public static string GetFpsString(float fps) => $"{MathF.Round(fps):0}_{OutsideServices.Device.Model}";
}
