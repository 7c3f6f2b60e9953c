namespace Grelmoth.Engine.Tests.Animation;

/// <summary>
/// Particles are read back as the centres of the quads they draw, so these tests check motion
/// through output alone. Emitter builds the source, time is run or the node moved, and Drawn then
/// collects the positions. Drawing also brings the particles up to date, which makes the moment of
/// the first draw matter.
/// </summary>
public sealed class ParticleTests : EngineTest
{
    private const int VerticesPerQuad = 6;

    [Fact]
    public void ParticlesFlyInTheSpaceOfAnEffectPlacedAfterItsActivation()
    {
        ParticleEmitter emitter = Emitter("""<Spray burst="1" life="1" speed="2" gravity="8"/>""");
        emitter.Node.Position = new Vector3(0, 10, 0);
        emitter.Node.Forward = Directions.Right;
        emitter.Node.LocalScale = new Vector3(3);

        RunFor(0.5f);

        // In half a second the particle flies 2 * 0.5 = 1 and falls 8 * 0.5 * 0.5 / 2 = 1. The
        // node's scale triples both, giving x = 3 and y = 10 - 3.
        AssertNear(new Vector3(3, 7, 0), Assert.Single(Drawn(emitter)));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 5)]
    public void OnlyDetachedParticlesStayBehind(bool detached, float expectedX)
    {
        ParticleEmitter emitter = Emitter($"""<Spray burst="1" detached="{detached}"/>""");
        // This draw brings the particle to life at the origin. Without it the particle would first
        // appear after the move, and both cases would look alike.
        Drawn(emitter);

        emitter.Node.Position = new Vector3(5, 0, 0);

        AssertNear(new Vector3(expectedX, 0, 0), Assert.Single(Drawn(emitter)));
    }

    [Fact]
    public void AStreamCatchesUpWhenFirstDrawnRunsOutAndReplays()
    {
        ParticleEmitter emitter = Emitter("""<Spray burst="3" rate="10" life="0.5"/>""");
        RunFor(10.05f);
        // The burst is long gone, and 10 a second living 0.5 seconds leaves 5.
        Assert.Equal(5, Drawn(emitter).Count);

        emitter.Stop();
        RunFor(0.6f);
        Assert.Equal((0, false), (Drawn(emitter).Count, emitter.IsPlaying));

        emitter.Play();
        // A replay starts afresh with the burst of 3 and the stream's first particle.
        Assert.Equal(4, Drawn(emitter).Count);
    }

    [Fact]
    public void DrawingLeavesTheGamesRandomNumbersAlone()
    {
        ParticleEmitter emitter = Emitter("""<Spray burst="9" spread="0 180" speed="1 2"/>""");
        Rng.Seed(5);
        float expected = Rng.Value;

        Rng.Seed(5);
        Drawn(emitter);

        Assert.Equal(expected, Rng.Value);
    }

    private ParticleEmitter Emitter(string sprays)
    {
        return Build($"<Node><ParticleEmitter>{sprays}</ParticleEmitter></Node>").Require<ParticleEmitter>();
    }

    /// <summary>The middle of each quad.</summary>
    private static List<Vector3> Drawn(QuadSource source)
    {
        var batch = new QuadBatch();
        source.Draw(batch);
        // Corners 0 and 2 lie diagonally opposite, so their midpoint is the quad's centre.
        return [.. batch.Vertices.ToArray().Chunk(VerticesPerQuad).Select(quad => (quad[0].Position + quad[2].Position) / 2)];
    }
}
