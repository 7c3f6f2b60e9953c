namespace Grelmoth.Engine.Tests.Audio;

/// <summary>
/// Renders sounds from XML recipes and checks both how sources keep time and the samples that come
/// out. Load writes a recipe and fetches it as a clip, and Play starts it on a node of its own. The
/// sample tests mark the mixer as connected and then pull its output themselves through Fill, so no
/// device sets the pace.
/// </summary>
public class AudioTests : EngineTest
{
    /// <summary>
    /// Hold and decay add up to a length of one second, which the timing below relies on.
    /// </summary>
    private const string Hum = """<Sound level="0.9"><Voice pitch="100" hold="0.9" decay="0.1"/></Sound>""";

    [Fact]
    public void A_source_keeps_real_time_while_muted_and_paused_and_stops_with_its_node()
    {
        SoundSource source = Play(Load(Hum));
        source.Mute = true;
        Clock.Scale = 0f;
        RunFor(0.5f);
        Assert.Equal(0.5f, source.Time, 0.02f);

        source.Time = 0.9f;
        // From 0.9 this runs past the end at 1.0, so the source stops by itself. Switching Loop on
        // afterwards must not revive it.
        RunFor(0.2f);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        Assert.False(source.IsPlaying);
        source.Play();
        RunFor(3f);
        Assert.True(source.IsPlaying);
        source.Node.Active = false;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_clip_overlaps_itself_without_clipping_and_stops_without_a_click()
    {
        Mixer.IsConnected = true;
        SoundClip clip = Load(Hum);
        clip.Prepare();
        List<SoundSource> sources = [Play(clip), Play(clip), Play(clip)];

        float[] mix = new float[8000];
        Mixer.Fill(mix.AsSpan(0, 4500));
        sources.ForEach(source => source.Stop());
        Mixer.Fill(mix.AsSpan(4500));

        // Three sources in step would add up to 2.7. The peak must stay within 1 yet exceed the
        // 0.9 of a single source, so the overlap remains audible.
        Assert.InRange(mix.Max(MathF.Abs), 0.91f, 1f);
        // The greatest jump between neighbouring samples includes the one at 4500, where the
        // sources stop. Cutting them off at once could leave a step there, so they have to fade to
        // the exact zero checked next.
        Assert.True(mix.Zip(mix.Skip(1), (a, b) => MathF.Abs(a - b)).Max() < 0.05f);
        Assert.Equal(0f, mix[^1]);
    }

    [Fact]
    public void A_long_clip_is_heard_sample_for_sample_across_the_pieces_it_is_kept_in()
    {
        Mixer.IsConnected = true;
        SoundClip clip = Load("""<Sound level="0.5"><Voice pitch="150" hold="1.9" decay="0.1"/></Sound>""");
        clip.Prepare();
        float[] made = clip.Render();
        Play(clip);

        float[] mix = new float[made.Length];
        // Fetching 1000 samples at a time makes playback resume in the middle of the clip again
        // and again. The last request is shortened to what is left.
        for (int at = 0; at < mix.Length; at += 1000)
        {
            Mixer.Fill(mix.AsSpan(at, Math.Min(1000, mix.Length - at)));
        }

        Assert.All(Enumerable.Range(0, made.Length), i => Assert.Equal(made[i], mix[i], 0.0001f));
    }

    [Fact]
    public void Every_sound_of_the_game_is_audible_and_begins_and_ends_quietly()
    {
        UseRealContent();
        List<Sound> sounds = [.. AssetLibrary.Files.Where(file => file.StartsWith("Audio/")).Select(AssetLibrary.LoadFile).OfType<Sound>()];
        // Assert.All passes on an empty list, so this guards against finding no sounds.
        Assert.NotEmpty(sounds);
        Assert.All(sounds.Where(sound => sound.Period == 0f), sound =>
        {
            float[] samples = sound.Render();
            Assert.Equal(sound.Level, samples.Max(MathF.Abs), 0.001f);
            // The finite check is needed because Max ranks NaN below every number and would hide
            // it from the peak test.
            Assert.True(samples.All(float.IsFinite) && MathF.Abs(samples[0]) < 0.005f && MathF.Abs(samples[^1]) < 0.005f, sound.Path);
        });
    }

    [Theory]
    [InlineData("<Sound>\n<Voice decay='-1'/></Sound>")]
    [InlineData("<Sound>\n<Voice wave='trumpet'/></Sound>")]
    [InlineData("<Tune><Stave><Voice/>\n<Bars>C4 H4</Bars></Stave></Tune>")]
    public void A_recipe_that_makes_no_sense_names_its_line(string recipe) =>
        Assert.StartsWith("Recipe.xml:2: ", Assert.Throws<ContentException>(() => Load(recipe)).Message);

    private static SoundSource Play(SoundClip clip)
    {
        SoundSource source = new Node("Speaker").Add<SoundSource>();
        source.Clip = clip;
        source.Play();
        Assert.True(source.IsPlaying);
        return source;
    }

    private SoundClip Load(string recipe)
    {
        WriteContent("Recipe.xml", recipe);
        return AssetLibrary.Require<SoundClip>("Recipe");
    }
}
