namespace Grelmoth.Engine.Particles;

/// <summary>Throws out sprites, in the world or on a canvas. It works only while drawn, so it is free without a window.</summary>
public sealed class ParticleEmitter : QuadSource, IContentReader
{
    private Swarm[]? swarms;
    private bool? unscaled;
    private float? startTime;
    private float stopAge;

    /// <summary>The layers of the effect, back to front.</summary>
    public List<Spray> Sprays { get; set; } = [];

    /// <summary>Whether it starts whenever it is enabled.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Whether it runs on while the game is paused; unless set, it does so on UI nodes only.</summary>
    public bool Unscaled
    {
        get => unscaled ?? Node is RectNode;
        set => unscaled = value;
    }

    /// <summary>Whether it is emitting, or any of its particles may still be alive.</summary>
    public bool IsPlaying =>
        startTime is not null && Sprays.Any(spray => Age < MathF.Min(stopAge, spray.EmissionEnd) + spray.LongestLife);

    private float Now => Unscaled ? Clock.UnscaledTime : Clock.Time;

    private float Age => Now - (startTime ?? Now);

    /// <summary>Starts this emitter and those below its node from the beginning.</summary>
    public void Play() => ForEachEmitter(Node, static emitter => emitter.Restart());

    /// <summary>Ends the emission here and below; the particles already out live on.</summary>
    public void Stop() => ForEachEmitter(Node, static emitter => emitter.stopAge = MathF.Min(emitter.stopAge, emitter.Age));

    public override void Draw(QuadBatch batch) => Draw(new WorldSurface(batch), EmitterPose.Of(Node));

    internal void Draw<TSurface>(TSurface surface, EmitterPose pose)
        where TSurface : IParticleSurface
    {
        if (startTime is null)
        {
            return;
        }

        float age = Age;
        Eye eye = surface.Eye;
        foreach (Swarm swarm in swarms ??= [.. Sprays.Select(spray => new Swarm(spray))])
        {
            Spray spray = swarm.Spray;
            foreach (ref readonly Particle particle in swarm.CatchUp(age, stopAge, pose))
            {
                surface.Add(spray, spray.Place(particle, age - particle.Birth, spray.Detached ? particle.Origin : pose, eye));
            }
        }
    }

    void IContentReader.Finish(ContentElement element)
    {
        if (Sprays.Any(spray => spray.Rate > 0 ? spray.IsLasting : spray.Burst <= 0))
        {
            throw element.Error("expected each spray to have a burst, or a rate and a life above 0");
        }
    }

    protected override void OnCreated()
    {
        if (Node is RectNode)
        {
            Node.GetOrAdd<ParticleGraphic>();
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnEnable)
        {
            Restart();
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        startTime = null;
    }

    private void Restart()
    {
        startTime = Now;
        stopAge = float.PositiveInfinity;
        foreach (Swarm swarm in swarms ?? [])
        {
            swarm.Clear();
        }
    }

    private static void ForEachEmitter(Node node, Action<ParticleEmitter> action)
    {
        if (node.Get<ParticleEmitter>() is { } emitter)
        {
            action(emitter);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            ForEachEmitter(node.Children[i], action);
        }
    }
}
