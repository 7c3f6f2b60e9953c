/*
 * Shows the vibration, sound, language and sensitivity settings and writes the player's changes to
 * the archive. OnCreate finds the widgets and binds the handlers; OnOpen runs Init, which copies
 * the archive's values into the widgets. The vibration and music switches flip their archive flag
 * and run Init again, so the display follows the archive. Sensitivity also goes to DynamicConfig,
 * and a language change publishes REF_STARTUI.
 */
namespace sarkol;

/// <summary>The settings window. Every change takes effect at once.</summary>
public class SetPanel : UIBase
{
    /// <summary>
    /// The slider works in thousandths: a sensitivity of 0.25 stands at 250, and
    /// OnSensitivityChange divides 250 back to 0.25.
    /// </summary>
    private const float SliderUnitsPerSensitivity = 1000;

    private Node vibrate_on_ = null!;
    private Node music_on_ = null!;
    private Label version_txt_ = null!;
    private Dropdown language_drop_ = null!;
    private Slider sensitivity_slider_ = null!;

    protected override void OnCreate()
    {
        var details = Child("Panel/details");
        vibrate_on_ = details.OnTap("VibrateBtn", OnSwitchVibrate).Node.Child("IsOpen");
        music_on_ = details.OnTap("MusicBtn", OnSwitchMusic).Node.Child("IsOpen");
        version_txt_ = details.Child<Label>("Version");
        language_drop_ = details.Child<Dropdown>("Language/Dropdown");
        sensitivity_slider_ = details.Child<Slider>("Sensitivity/Slider");
        details.OnTap("Close", OnClosePanel);
        ui_obj_.OnTap(OnClosePanel);
        OnLanguageInit();
        OnSensitivityInit();
    }

    protected override void OnOpen() => Init();

    /// <summary>
    /// Reorders the shared language list itself, not just the names, because OnSwitchLanguage uses
    /// the dropdown position as an index into that list.
    /// </summary>
    private static List<string> GetLanguageList()
    {
        var languages = Localization.instance.languages;
        // ToList has to copy before Clear runs, since OrderBy is lazy and would otherwise read the
        // emptied list.
        var sorted = languages.OrderBy(language => language.config.Index).ToList();
        languages.Clear();
        languages.AddRange(sorted);
        return sorted.ConvertAll(language => language.config.Name);
    }

    private static void OnSwitchLanguage(int index)
    {
        var id = Localization.instance.languages[index].ID;
        Archive.Instance.languageID = id;
        Localization.instance.ChangeLanguage(id);
        SEventSystem.Instance.Publish(EventID.REF_STARTUI);
    }

    private static void OnSensitivityChange(float value)
    {
        var sensitivity = value / SliderUnitsPerSensitivity;
        DynamicConfig.instance.aimMoveRateX = sensitivity;
        DynamicConfig.instance.aimMoveRateY = sensitivity;
        Archive.Instance.sensitivity = sensitivity;
    }

    private void Init()
    {
        var archive = Archive.Instance;
        vibrate_on_.SetActive(archive.isShakeOn);
        music_on_.SetActive(archive.isAudioOn);
        // Music and sound effects follow the same flag, so the one switch turns both on or off.
        AudioSystem.instance.EnableMusic(archive.isAudioOn);
        AudioSystem.instance.EnableSoundEffect(archive.isAudioOn);
        version_txt_.Text = ": " + App.Version + (DynamicConfig.instance.isDebugMode ? " (Debug)" : "");
        sensitivity_slider_.Value = archive.sensitivity * SliderUnitsPerSensitivity;
    }

    // The handlers are bound last, so that setting the widgets up does not count as the player's choice.
    private void OnLanguageInit()
    {
        // With one language or none there is nothing to choose, so the row is hidden and the
        // dropdown gets neither options nor a handler.
        if (Localization.instance.languages.Count <= 1)
        {
            language_drop_.Node.Parent!.SetActive(false);
            return;
        }

        language_drop_.Options = GetLanguageList();
        // Relies on config.Index matching the position after sorting, as with indexes 0, 1 and 2.
        // Without an active language the first entry is selected.
        language_drop_.Index = Localization.instance.activeLanguage?.config.Index ?? 0;
        language_drop_.Changed.Add(OnSwitchLanguage);
    }

    private void OnSensitivityInit()
    {
        sensitivity_slider_.Max = GlobalConfig.HORIZONTAL_SENSITIVITY_MAX * SliderUnitsPerSensitivity;
        sensitivity_slider_.Min = GlobalConfig.HORIZONTAL_SENSITIVITY_MIN * SliderUnitsPerSensitivity;
        sensitivity_slider_.Changed.Add(OnSensitivityChange);
    }

    private void OnSwitchVibrate()
    {
        Archive.Instance.isShakeOn = !Archive.Instance.isShakeOn;
        // Init only redraws the vibration mark, so Platform has to be told here; the music switch
        // needs no such line, because Init passes its flag to AudioSystem.
        Platform.instance.enableVibrate = Archive.Instance.isShakeOn;
        Feedback.Click();
        Init();
    }

    private void OnSwitchMusic()
    {
        Archive.Instance.isAudioOn = !Archive.Instance.isAudioOn;
        Feedback.Click();
        Init();
    }

    private void OnClosePanel()
    {
        Feedback.Click();
        UICamera.instance.CloseUI();
        Close();
    }
}
