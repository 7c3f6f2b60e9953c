namespace dravik;

/// <summary>Receives a model's animation events: plays sounds and effects by id, and forwards texts to one listener.</summary>
public sealed class ActionEventor : Component, IClipEventReceiver
{
    /// <summary>The one listener; setting it takes the events away from the previous one.</summary>
    public Action<string>? onAnimEvent;
    public bool enableAnimEvent = true;

    /// <summary>Set in test scenes, which load assets without the game's start-up.</summary>
    public bool isTest;

    private EffectPlayerManager? effects_;

    private EffectPlayerManager Effects => effects_ ??= Node.GetOrAdd<EffectPlayerManager>();

    public void OnClipEvent(ClipEvent clipEvent)
    {
        switch (clipEvent.Function)
        {
            case nameof(AnimPlayAudio):
                AnimPlayAudio(clipEvent.Number);
                break;
            case nameof(AnimPlayEffect):
                AnimPlayEffect(clipEvent.Number);
                break;
            case nameof(AnimStopEffect):
                AnimStopEffect(clipEvent.Number);
                break;
            case nameof(AnimFireEvent):
                AnimFireEvent(clipEvent.Text);
                break;
        }
    }

    public void AnimPlayAudio(int id)
    {
        if (enableAnimEvent)
        {
            AudioSystem.instance.PlayAudio(Node, id);
        }
    }

    public void AnimPlayEffect(int id)
    {
        if (enableAnimEvent)
        {
            Effects.PlayEffect(id);
        }
    }

    public void AnimStopEffect(int id)
    {
        if (enableAnimEvent)
        {
            Effects.StopEffect(id);
        }
    }

    public void AnimFireEvent(string name)
    {
        if (enableAnimEvent)
        {
            onAnimEvent?.Invoke(name);
        }
    }

    protected override void OnStart()
    {
        effects_ = Effects;
        if (isTest)
        {
            ResourceManager.instance.Init(new ResourceLoader());
        }
    }
}
