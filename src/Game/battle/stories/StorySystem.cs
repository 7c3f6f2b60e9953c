/*
 * Queues stories and runs them through one path: Request, TakeUpNext, an optional delay,
 * PlayTimeline, then OnStoryComplete, which takes up the next. story_ marks the system as busy,
 * while cur_timeline_ tells which timeline's events count. An ordinary story completes when its
 * timeline stops, the last one when Tick pauses it near its end. Init must run once the scene's
 * timelines exist, and Tick must keep running for delays and for that pause.
 */
namespace sarkol;

/// <summary>Plays the level scene's story timelines, one at a time, and reports their beginning and end.</summary>
public sealed class StorySystem(Level level)
{
    private const float LaterWaveDelay = 1;

    /// <summary>The last story is held this many seconds before its end, as the backdrop of the result screen.</summary>
    private const float LastFrameMargin = 0.1f;

    private readonly Dictionary<int, Timeline> timeline_dict_ = [];
    private readonly Queue<Story> waiting_ = new();
    private readonly ActionSequence play_sequence_ = new();
    private TimelineDirectorClipReplacer? replacer_;
    private Timeline? cur_timeline_;
    /// <summary>
    /// The paused timeline that StopLastStory has yet to stop, left by a last story or by Abort.
    /// </summary>
    private Timeline? held_timeline_;

    /// <summary>The story being dealt with, from its delay until its end has been published.</summary>
    private Story? story_;

    public void Init()
    {
        timeline_dict_.Clear();
        foreach (Node child in Stage.Find("Timelines/FixNum")?.Children ?? [])
        {
            if (child.Get<Timeline>() is not { } timeline)
            {
                continue;
            }

            // Otherwise activating the node in PlayTimeline could start the timeline before its
            // tracks are bound.
            timeline.PlayOnEnable = false;
            timeline.Paused += _ => OnStoryPaused(timeline);
            timeline.Stopped += _ => OnStoryStopped(timeline);
            // Two children with the same number make Add throw.
            timeline_dict_.Add(SceneConfig.NumberOf(child), timeline);
            child.SetActive(false);
        }
    }

    public void PlayPreWaveStory(int storyId, int waveId, bool isFirstWave, Action? onComplete) =>
        Request(new Story(storyId, onComplete, OpensWave: waveId, IsDelayed: !isFirstWave));

    public void PlayPostWaveStory(int storyId, bool isLastStory, Action? onComplete) =>
        Request(new Story(storyId, onComplete, IsLast: isLastStory));

    public void Tick()
    {
        play_sequence_.Tick(Clock.Delta);
        // For a timeline of 12 seconds the pause comes at the first tick from 11.9 on. It leads to
        // OnStoryPaused, which completes the story.
        if (story_ is { IsLast: true } && cur_timeline_ is { IsPlaying: true } timeline
            && timeline.Time + LastFrameMargin >= timeline.Duration)
        {
            timeline.Pause();
        }
    }

    /// <summary>Drops every story still to come and cuts a running one short, without going on with the battle.</summary>
    public void Abort()
    {
        LevelStory.instance.CancelTimer();
        play_sequence_.Clear();
        waiting_.Clear();
        story_ = null;
        // No timeline is running, for instance during the delay, so there is no story on screen to
        // end.
        if (cur_timeline_ is not { } timeline)
        {
            return;
        }

        // Cleared before the pause, so that OnStoryPaused ignores it and the story's callback does
        // not run.
        cur_timeline_ = null;
        held_timeline_ = timeline;
        timeline.Pause();
        UISystem.storyDialogUI.Release();
        PublishEnd(isLast: true);
    }

    /// <summary>Stops the timeline whose last frame stood behind the result screen.</summary>
    public void StopLastStory()
    {
        held_timeline_?.Stop();
        held_timeline_?.Node.SetActive(false);
        held_timeline_ = null;
    }

    private void Request(Story story)
    {
        waiting_.Enqueue(story);
        TakeUpNext();
    }

    private void TakeUpNext()
    {
        // Stories requested while another is being dealt with stay queued, and OnStoryComplete
        // calls this again. The start of a queued wave is therefore also announced only when its
        // story is taken up.
        if (story_ != null || !waiting_.TryDequeue(out Story? story))
        {
            return;
        }

        story_ = story;
        if (story.OpensWave is { } waveId)
        {
            level.OnNewWaveStart(waveId);
        }

        if (story.IsDelayed)
        {
            play_sequence_.Clear();
            play_sequence_.AppendInterval(LaterWaveDelay);
            play_sequence_.AppendCallback(() => PlayTimeline(story));
            play_sequence_.Start();
        }
        else
        {
            PlayTimeline(story);
        }
    }

    private void PlayTimeline(Story story)
    {
        UISystem.storyDialogUI.Open();
        UISystem.storyDialogUI.HideContent();
        SEventSystem.Instance.Publish(EventID.STORY_BEGIN);
        // A story without a timeline completes at once, so that its wave is not left waiting and
        // STORY_BEGIN still gets its STORY_END.
        if (!timeline_dict_.TryGetValue(story.Id, out cur_timeline_))
        {
            OnStoryComplete(story);
            return;
        }

        cur_timeline_.Node.SetActive(true);
        BindTimeline(cur_timeline_);
        cur_timeline_.Play();
    }

    private void BindTimeline(Timeline director)
    {
        CameraBrain brain = Game.instance.mainCamera.Node.Require<CameraBrain>();
        EngineUtils.SetTimelineBinding(director, GlobalConfig.TIMELINE_KEY_CAMERA, brain, false);
        EngineUtils.SetTimelineBinding(
            director, GlobalConfig.STORY_DIALOG_ANIM_TRACK, UISystem.storyDialogUI.dialogAnimObj, false);
        EngineUtils.SetTimelineBinding(director, GlobalConfig.STORY_DIALOG_UI_TRACK, UISystem.storyDialogUI.dialog, false);

        replacer_ = new TimelineDirectorClipReplacer(director);
        Game.instance.role.OnStartPlayStory(director, replacer_);
        Game.instance.isStory = true;
    }

    private void OnStoryPaused(Timeline timeline)
    {
        if (timeline == cur_timeline_ && story_ is { IsLast: true } story)
        {
            held_timeline_ = timeline;
            OnStoryComplete(story);
        }
    }

    private void OnStoryStopped(Timeline timeline)
    {
        if (timeline == cur_timeline_ && !App.IsQuitting)
        {
            OnStoryComplete(story_!);
            // Completing may already have started the next story on this same timeline, whose node
            // must then stay active.
            if (timeline != cur_timeline_)
            {
                timeline.Node.SetActive(false);
            }
        }
    }

    private void OnStoryComplete(Story story)
    {
        // Cleared first, so that further events from this timeline are not taken for another
        // completion.
        cur_timeline_ = null;
        if (story.Id == GlobalConfig.GUIDE_LV1_SEC2_STORY_ID)
        {
            GuideSystem.instance.EventGuideStep(1, 3);
        }

        UISystem.storyDialogUI.Release();
        if (!story.IsLast)
        {
            level.RoleEnterWaveBattlePos(story.OpensWave ?? 0);
        }

        // story_ stays set during the callback and the end event, so a story requested by either
        // is queued and starts after this one is fully wound up.
        story.OnComplete?.Invoke();
        PublishEnd(story.IsLast || Game.instance.isLevelOver);
        story_ = null;
        TakeUpNext();
    }

    private void PublishEnd(bool isLast)
    {
        // Listeners run while isStory is still true and the replaced clips are still in place.
        // Role uses this event to settle a cut-off reload or throw.
        SEventSystem.Instance.Publish(EventID.STORY_END, isLast);
        replacer_?.Revert();
        replacer_?.Clear();
        replacer_ = null;
        Game.instance.isStory = false;
    }

    private sealed record Story(int Id, Action? OnComplete, int? OpensWave = null, bool IsDelayed = false, bool IsLast = false);
}
