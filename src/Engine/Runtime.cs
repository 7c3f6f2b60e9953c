namespace Grelmoth.Engine;

/// <summary>Starts the engine and runs its frames. The order of a frame is decided here and nowhere else.</summary>
public static class Runtime
{
    /// <summary>Forgets any earlier run and starts with an empty stage.</summary>
    public static void Start(RuntimeOptions options)
    {
        Log.Reset(options.LogListener);
        App.Reset(options);
        Quality.Level = options.QualityLevel;
        Rng.Seed(options.Seed);
        Clock.Reset(options.WallClock);
        Keyboard.Reset();
        UiRuntime.Reset();
        Timers.Reset();
        Routines.Reset();
        Tweens.Reset();
        PhysicsWorld.Reset();
        NavMap.Reset();
        Animations.Reset();
        CutScenes.Reset();
        Drawable.Reset();
        Camera.Reset();
        LoadingCover.Reset();
        Lifecycle.Reset();
        Stage.Reset();
        ContentTypes.Reset(options.Assemblies);
        AssetLibrary.Reset(options.ContentDirectory);
        Preferences.Reset(options.DataDirectory);
        OutsideServices.Reset();
        Mixer.Reset();
    }

    /// <summary>Runs one frame, this many real seconds after the last.</summary>
    public static void Step(float realSeconds)
    {
        Clock.Advance(realSeconds);
        AssetLibrary.FinishLoads();
        Stage.FinishLoads();

        // Input
        Keyboard.Dispatch();
        UiRuntime.ReadInput();

        // Updates and routines
        Lifecycle.Update();
        Routines.Resume();

        // Timers and tweens
        Timers.Fire();
        Tweens.Update();

        // Physics
        PhysicsWorld.Update();

        // Animators and timelines
        Animations.Update();
        CutScenes.UpdateTimelines();

        // Ragdolls over the animated poses, late updates, then the camera brain
        RagdollWorld.Pose();
        Lifecycle.LateUpdate();
        CutScenes.UpdateCameras();

        // The end of the frame
        Lifecycle.FinishDestroying();
        UiRuntime.Arrange();
    }

    /// <summary>Tells the running components that the program has gained or lost the user's attention.</summary>
    public static void SetFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            Keyboard.ReleaseAll();
            Pointers.ReleaseAll();
        }

        Lifecycle.ChangeFocus(hasFocus);
    }
}
