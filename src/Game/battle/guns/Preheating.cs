namespace sarkol;

/// <summary>Spins the Gatling's barrel up while the trigger is held and down after it, with the sounds of both.</summary>
public sealed class Preheating : Component
{
    /// <summary>Seconds cut from the end of a spin sound, so that it never starts past its end.</summary>
    private const float fault_ = 0.01f;

    private readonly BarrelSound start_preheat_ = new(AudioID.GUN_GATLIN_START);
    private readonly BarrelSound keep_fire_ = new(AudioID.GUN_GATLIN_KEEP);
    private readonly BarrelSound stop_preheat_ = new(AudioID.GUN_GATLIN_END);
    private float time_;
    private bool is_touch_down_;
    private bool is_fired_;

    /// <summary>Degrees per second.</summary>
    [Transient]
    public float PlaySpeed { get; set; }

    /// <summary>Called once in each hold, when the barrel reaches full speed.</summary>
    public Action? OnPreheatComplete { get; set; }

    [Transient]
    public bool IsTouchDown
    {
        get => is_touch_down_;
        set
        {
            if (value && !is_touch_down_)
            {
                is_fired_ = false;
            }

            is_touch_down_ = value;
        }
    }

    private static float maxSpeed => GlobalConfig.GATLIN_LOAD_TIME * GlobalConfig.GATLIN_ROTATE_SPEED;

    private float speedShare => Scalar.Clamp01(PlaySpeed / maxSpeed);

    public void ChangeSpeed(float speedNew) => PlaySpeed = speedNew;

    public void PlayPreheatSE()
    {
        stop_preheat_.Stop();
        start_preheat_.PlayFrom(speedShare);
    }

    public void PlayKeepSE() => keep_fire_.Loop();

    public void PlayCoolingSE()
    {
        start_preheat_.Stop();
        stop_preheat_.PlayFrom(1 - speedShare);
        keep_fire_.Stop();
    }

    // The spin-up time is kept, so a barrel put away while turning needs less to reach full speed again.
    protected override void OnEnabled()
    {
        PlaySpeed = 0;
        is_touch_down_ = false;
    }

    protected override void OnDisabled()
    {
        is_touch_down_ = false;
        start_preheat_.Stop();
        keep_fire_.Stop();
    }

    protected override void OnUpdate()
    {
        if (!is_touch_down_)
        {
            SpinDown();
        }
        else if (!is_fired_)
        {
            SpinUp();
        }

        if (PlaySpeed > 0)
        {
            Node.LocalRotation *= Rotations.AroundAxis(Directions.Up, PlaySpeed * Clock.Delta);
        }
    }

    private void SpinUp()
    {
        if (PlaySpeed < maxSpeed)
        {
            time_ += Clock.Delta;
            PlaySpeed = time_ * GlobalConfig.GATLIN_ROTATE_SPEED;
            return;
        }

        PlaySpeed = maxSpeed;
        is_fired_ = true;
        OnPreheatComplete?.Invoke();
    }

    private void SpinDown()
    {
        if (PlaySpeed > 0)
        {
            time_ -= Clock.Delta;
            PlaySpeed = MathF.Max(time_ * maxSpeed / GlobalConfig.GATLIN_STOP_TIME, 0);
        }
    }

    /// <summary>One of the barrel's sounds. Sources are shared, so one is touched only while it still plays this sound.</summary>
    private sealed class BarrelSound(int audioId)
    {
        private SoundSource? source_;
        private SoundClip? clip_;

        private bool isPlaying => source_.Exists() && source_.IsPlaying && source_.Clip == clip_;

        public void PlayFrom(float share)
        {
            Play();
            if (isPlaying)
            {
                source_!.Time = (clip_!.Length - fault_) * share;
            }
        }

        public void Loop()
        {
            if (!isPlaying)
            {
                Play();
                source_?.Loop = true;
            }
        }

        public void Stop()
        {
            if (isPlaying)
            {
                source_!.Stop();
            }

            source_ = null;
        }

        private void Play()
        {
            Stop();
            source_ = AudioSystem.instance.PlayAudio(audioId);
            clip_ = source_?.Clip;
        }
    }
}
