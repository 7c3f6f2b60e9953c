using System.Runtime.InteropServices;

namespace Grelmoth.Engine.Particles;

/// <summary>The living particles of one spray of one emitter.</summary>
internal sealed class Swarm(Spray spray)
{
    // Stepping round by the golden ratio spreads a stream evenly however few of its particles live at once.
    private const float GoldenRatio = 0.618034f;

    private readonly List<Particle> particles = [];
    private Chance chance = new((uint)Random.Shared.Next());
    private bool hasBurst;
    private int streamed;

    public Spray Spray => spray;

    public void Clear()
    {
        particles.Clear();
        hasBurst = false;
        streamed = 0;
    }

    /// <summary>Bears those that have fallen due since the last call, drops the dead, and gives all that live.</summary>
    public ReadOnlySpan<Particle> CatchUp(float age, float stopAge, EmitterPose pose)
    {
        float emitted = MathF.Min(MathF.Min(age, stopAge), spray.EmissionEnd);
        if (emitted >= spray.Delay)
        {
            EmitBurst(pose);
            EmitStream(age - spray.LongestLife, emitted, pose);
        }

        int kept = 0;
        for (int i = 0; i < particles.Count; i++)
        {
            if (age < particles[i].Birth + particles[i].Life)
            {
                particles[kept++] = particles[i];
            }
        }

        CollectionsMarshal.SetCount(particles, kept);
        return CollectionsMarshal.AsSpan(particles);
    }

    private void EmitBurst(EmitterPose pose)
    {
        for (int i = 0; !hasBurst && i < spray.Burst; i++)
        {
            particles.Add(spray.Bear(spray.Delay, (float)i / spray.Burst, pose, ref chance));
        }

        hasBurst = true;
    }

    private void EmitStream(float from, float until, EmitterPose pose)
    {
        if (spray.Rate <= 0)
        {
            return;
        }

        streamed = Math.Max(streamed, (int)((from - spray.Delay) * spray.Rate));
        for (; spray.Delay + streamed / spray.Rate <= until; streamed++)
        {
            particles.Add(spray.Bear(spray.Delay + streamed / spray.Rate, streamed * GoldenRatio % 1, pose, ref chance));
        }
    }
}
