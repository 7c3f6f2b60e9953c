/*
 * Holds a fixed queue of start-up steps and runs one for each call of TryRunNextStep, so a caller
 * can draw a frame between them. Each step leaves state in global singletons that later steps
 * read: the config tables come first, then the archive, then the systems and services that depend
 * on both. A step that throws ends the start-up, apart from the analytics and ad set-up, whose
 * exceptions are caught and logged inside their steps. The last step loads the player's level and
 * records whether this is a first or a later run.
 */
namespace sarkol;

/// <summary>The steps that bring the game from an empty start scene to the main screen, one to a frame.</summary>
public sealed class StartUpSequence
{
    private const int TargetFrameRate = 60;
    private const int FullQuality = 2;
    private const int LowestQuality = 0;
    private const int LowestFullQualityFps = 18;
    private const float FirstAnalysisSeconds = 10;
    private const float LaterAnalysisSeconds = 20;
    private const float WarmUpTimerSeconds = 5;

    private readonly Node host_;
    private readonly SimpleProgress progress_;
    private readonly StopWatch watch_ = new();
    private readonly Queue<Step> steps_;

    public StartUpSequence(Node host, SimpleProgress progress)
    {
        host_ = host;
        progress_ = progress;
        // The order matters: LoadArchive looks the level up in the tables from ParseTables, and
        // LoadProgression and StartServices read settings from the loaded archive. The progress
        // values rise to 1 and are shown once their step has finished.
        steps_ = new Queue<Step>(
        [
            new(StartResources, 0.1f, "init_time_1"),
            new(ParseTables, 0.2f, null),
            new(LoadArchive, 0.3f, "init_time_2"),
            new(LoadProgression, 0.5f, null),
            new(StartServices, 0.8f, "init_time_3"),
            new(EnterGame, 1f, "init_time_4"),
        ]);
    }

    /// <summary>
    /// Counts steps taken from the queue, not steps that succeeded, so a failing last step also
    /// makes this true; the result of TryRunNextStep tells the two apart.
    /// </summary>
    public bool isDone => steps_.Count == 0;

    /// <summary>Runs one step. False when it failed, after which the game cannot start.</summary>
    public bool TryRunNextStep()
    {
        // The step leaves the queue before it runs, so a failed one is not retried. An empty queue
        // throws here, outside the try, so check isDone first.
        Step step = steps_.Dequeue();
        try
        {
            step.Run();
        }
        catch (Exception e)
        {
            Log.Exception(e);
            Console.Error.WriteLine($"Grelmoth could not start: {e.Message}");
            return false;
        }

        progress_.SetValue(step.Progress);
        if (step.Label != null)
        {
            // Reports whole seconds since StartResources started the watch, not the length of this
            // step: 3400 ms is sent as "3". The invariant culture keeps the text the same in every
            // locale.
            AnalyseSDK.EventForLabel(step.Label, FormattableString.Invariant($"{watch_.TotalMs() / 1000:f0}"));
        }

        return true;
    }

    private void StartResources()
    {
        // Must run before the first label is reported, since every label carries the time of this
        // watch.
        watch_.Start();
        LogSystem.logger = new EngineLogger();
        if (DynamicConfig.instance.isDeleteAll)
        {
            Preferences.DeleteAll();
        }

        // Analytics are optional: a failure here is logged and must not reach TryRunNextStep,
        // which would end the start-up.
        try
        {
            AnalyseSDK.Init();
            AnalyseSDK.EventForKey("sdk_init_complete");
        }
        catch (Exception e)
        {
            Log.Info("AnalyseSDK.Init exception:" + e);
        }

        // Warms up the timer service: its first timer is made behind the loading view, not in a frame that the player sees.
        Timers.After(WarmUpTimerSeconds, null);
        ResourceManager.instance.Init(new ResourceLoaderWrapper());
    }

    private void ParseTables()
    {
        host_.Add<InputListener>();
        host_.Add<FpsDrawer>().recorder = Game.fpsRecorder;
        Game.fpsRecorder.Start();
        // Started and paused at once, so the recorder is set up but does not count the frames of
        // the loading.
        Game.fpsRecorder.Pause();
        Clock.TargetFrameRate = TargetFrameRate;
        ConfigManager.ParseConfig();
    }

    private static void LoadArchive()
    {
        StoryDialog.Init("StoryDialogConfig", "StoryRoleConfig");
        Archive.Instance.Load();
        Archive.Instance.Repair();
        // Needs the loaded archive for the level, and the tables that ParseTables has read for the
        // scene names.
        ReadScenesAhead(Archive.Instance.level);
    }

    /// <summary>
    /// Working out the home scene's file would take a quarter of a second of the frame that loads it, and the battle's
    /// a sixth of the first frame of its loading screen; other threads do it while the start-up goes on.
    /// </summary>
    private static void ReadScenesAhead(int level)
    {
        // Require is called only for a level that has a row; for any other level the read-ahead is
        // skipped, as it only saves time.
        if (ConfigManager.level_config.Contains(level))
        {
            LevelConfig config = ConfigManager.level_config.Require(level);
            Stage.ReadAhead(config.ShowPlayerScene);
            Stage.ReadAhead(config.SceneName);
        }
    }

    private static void LoadProgression()
    {
        // Comes first so that the language chosen in the archive is set before the UI system
        // starts and the home screen opens.
        InitLocalization();
        TalentTree.instance.Load();
        SkillSystem.instance.Load();
        ChallengeManager.instance.Load();
        TaskManager.instance.Load();
        OnlineTime.instance.Init();
        MainTaskManager.instance.Init();
        UISystem.instance.Init();
        GuideSystem.instance.Init();
        Earnings.instance.Init();
        ADManager.instance.Init();

        // The home screen opens behind the loading screen, which stays up until all of it can be drawn.
        LoadingCover.IsUp = true;
        UISystem.mainui.Open();
    }

    private static void InitLocalization()
    {
        Localization.instance.LoadLanguages("LanguageConfig");
        Localization.instance.ChangeLanguageOrDetect(Archive.Instance.languageID);
    }

    private static void StartServices()
    {
        SDK.Init();
        ApplyDebugSwitches();
        StartFpsAdaptation();
        // The game can run without ads, so only this call is guarded; an exception from the other
        // services here stops the start-up.
        try
        {
            AdSDK.Init();
        }
        catch (Exception e)
        {
            Log.Error("init ad failed! " + e.Message);
        }

        PoolManager.pool_root = new Node("PoolRoot");
        AudioSystem.instance.Init(ConfigManager.audio_config);
        // Music and sound effects follow the same archive setting.
        AudioSystem.instance.EnableMusic(Archive.Instance.isAudioOn);
        AudioSystem.instance.EnableSoundEffect(Archive.Instance.isAudioOn);
        Platform.instance.enableVibrate = Archive.Instance.isShakeOn;
    }

    private static void ApplyDebugSwitches()
    {
        if (DynamicConfig.instance.isDebugMode)
        {
            // Relies on ParseTables having added the FpsDrawer to the host node.
            FpsDrawer.instance!.isShow = true;
        }
        else
        {
            // Outside debug mode the saved switch is cleared before it is copied below, so a value
            // left over from a debug session has no effect.
            Archive.Instance.isDebugAD = false;
        }

        DynamicConfig.instance.isDebugAD = Archive.Instance.isDebugAD;
    }

    private static void StartFpsAdaptation()
    {
        FpsAdapter adapter = Game.instance.fpsAdapter;
        adapter.Set(FullQuality, 0, LowestFullQualityFps, LowestQuality);
        // A device that has been adapted before is measured over 20 seconds, a new one over 10.
        // The analysis is paused straight away, so the loading does not count towards it.
        adapter.AnalyzeStart(adapter.isAdapted ? LaterAnalysisSeconds : FirstAnalysisSeconds);
        adapter.AnalyzePause();
    }

    private static void EnterGame()
    {
        Archive archive = Archive.Instance;
        archive.isDartleMode = false;
        Game.instance.LoadLevel(archive.level);
        // The flag reads the other way round from its name: MarkFirstRun sets it to true, so true
        // means that an earlier run has already been recorded.
        if (archive.isFirst)
        {
            MarkLaterRun(archive);
        }
        else
        {
            MarkFirstRun(archive);
        }

        Platform.instance.ClearLocalNotify();
        PaymentSystem.instance.Init();
    }

    private static void MarkFirstRun(Archive archive)
    {
        archive.isFirst = true;
        archive.gameVersion = App.Version;
        StampStartDate(archive);
        AnalyseSDK.EventForLevel("level_stay_user", "");
        AnalyseSDK.SetUserLevel(archive.level);
    }

    private static void MarkLaterRun(Archive archive)
    {
        // Both fields are stamped together, so the date and the time zone come from the same
        // moment even if just one of them matched.
        if (archive.startDate == "" || archive.timeZone == "")
        {
            StampStartDate(archive);
        }

        if (archive.VersionUpdate())
        {
            ArchiveUpdate.instance.Check();
        }
    }

    private static void StampStartDate(Archive archive)
    {
        archive.startDate = TimeUtil.NowDateToString();
        archive.timeZone = TimeUtil.GetTimeDifference();
    }

    /// <summary>
    /// Progress is the bar's value after the step. A null Label means no event is sent, and the
    /// step's time shows up in the next labelled one.
    /// </summary>
    private sealed record Step(Action Run, float Progress, string? Label);
}
