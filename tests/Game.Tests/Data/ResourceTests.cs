/*
 * Tests texts, scenes, sounds and effects on small assets that each test writes through
 * TestContent before the session starts. The managers are reached through their shared instances,
 * and loads, sounds and effects move on only when the session is stepped or run. The asserts
 * therefore depend on how much time has passed, and on the order of the calls before them.
 */
using dravik;
using sarkol;

namespace Grelmoth.Game.Tests;

public class ResourceTests
{
    /// <summary>
    /// A heading line and an empty line of column settings, which must come before the first row of
    /// a table.
    /// </summary>
    private const string TextColumns = "ID\tKeyName\tText\n\t\t\n";

    [Fact]
    public void Texts_follow_the_language_and_a_vanished_choice_is_detected_anew() => Scenario.Run(static session =>
    {
        new TestContent(session)
            .With("Config/Text_en.tsv", TextColumns + "1\tGO\tGo\\nnow")
            .With("Config/Text_zh.tsv", TextColumns + "1\tGO\t出发")
            .With("Test/Text.xml", """<Rect><Label/><LocalText key="GO"/></Rect>""")
            .Start(systemLanguage: "ChineseSimplified");
        Localization texts = Localization.instance;
        // No language has been loaded yet, so there is no font to give.
        Assert.Null(texts.GetFont());
        ConfigManager.Init();
        texts.LoadLanguages("LanguageConfig");
        // "gone" is not among the languages, so the choice falls back to the system language,
        // ChineseSimplified, and the label shows the Chinese text.
        texts.ChangeLanguageOrDetect("gone");

        Label label = ResourceManager.instance.Instantiate("Test", "Text")!.Require<Label>();
        Assert.Equal("出发", label.Text);
        // An inactive label must follow a change of language too.
        label.Node.SetActive(false);
        texts.ChangeLanguageOrDetect("en");
        // The table cell holds a backslash and an n, which are turned into a real line break.
        Assert.Equal("Go\nnow", label.Text);
        label.Node.Require<LocalText>().Key = "";
        Assert.Equal("", label.Text);

        // An unknown key comes back as the text itself, with an error in the log.
        Assert.Equal("STOP", texts.GetText("STOP"));
        Scenario.ExpectError(session, "not find text by key STOP");
    });

    [Fact]
    public void A_shared_scene_lives_as_long_as_its_users_even_if_they_leave_during_the_load() => Scenario.Run(static session =>
    {
        new TestContent(session).With("Scenes/Yard.xml", """<Scene><Node name="Well"/></Scene>""").Start();
        SceneAssist scenes = SceneAssist.instance;
        List<string> loaded = [];
        scenes.LoadAsync("Yard", additive: true, hideAfterLoad: false, () => loaded.Add("abandoned"));
        // Unloading before the load has finished gives up its only user: the scene never appears
        // and "abandoned" is never called.
        scenes.UnloadAsync("Yard");
        session.Step(5);
        Assert.Null(Stage.GetScene("Yard"));

        scenes.LoadAsync("Yard", additive: true, hideAfterLoad: false, () => loaded.Add("replaced"));
        // Two loads make two users, but the later one replaces the callback and the hide setting
        // of the first. One unload then leaves the scene loaded and hidden, so Well is not found
        // until it is made visible.
        scenes.LoadAsync("Yard", additive: true, hideAfterLoad: true, () => loaded.Add("last"));
        session.Step(5);
        scenes.UnloadAsync("Yard");
        session.Step(5);
        Assert.Equal(["last"], loaded);
        Assert.Null(Stage.Find("Well"));
        scenes.SetVisible("Yard", true);
        Assert.NotNull(Stage.Find("Well"));

        // The second unload takes away the last user, and only now does the scene go.
        scenes.UnloadAsync("Yard");
        session.Step(5);
        Assert.Null(Stage.GetScene("Yard"));
    });

    [Fact]
    public void Sounds_keep_to_their_limits_and_switches() => Scenario.Run(static session =>
    {
        new TestContent(session).With("Test/Beep.xml", """<Sound><Voice wave="sine" pitch="440" decay="1"/></Sound>""").Start();
        var rows = new ConfigParser<AudioConfig>();
        // Audio 1 is looping music, audio 2 may sound twice at once and no sooner than 0.1 s after
        // the last, and audio 3 excludes audio 1.
        rows.LoadString(string.Join(
            '\n',
            "ID\tABName\tPrefabs\tIsMusic\tMax\tMinInterval\tExclusiveAudios\tIsLoop",
            "\t\t&ParseFunc=ParseStringWeightTable\t\t\t\t&ParseFunc=ParseIntList\t",
            "1\tTest\tBeep\t1\t0\t0\t\t1",
            "2\tTest\tBeep\t0\t2\t0.1\t\t0",
            "3\tTest\tBeep\t0\t0\t0\t1\t0"));
        AudioSystem audio = AudioSystem.instance;
        audio.Init(rows);

        // The plays fall at 0, 0.05, 0.15, 0.35 and 1.15 s. The second comes too soon, the fourth
        // finds two still sounding, and by the fifth the first has ended.
        float[] waits = [0, 0.05f, 0.1f, 0.2f, 0.8f];
        Assert.Equal([true, false, true, false, true], waits.Select(wait =>
        {
            session.RunFor(wait);
            return audio.PlayAudio(2) != null;
        }).ToList());

        audio.EnableMusic(false);
        SoundSource music = audio.PlayAudio(1)!;
        SoundSource onNode = audio.PlayAudio(new Node("Gun"), 3)!;
        // Switched-off music still plays, only muted, so switching it on again needs no restart.
        // Audio 3 is not music and stays audible.
        Assert.True(music.Mute && music.IsPlaying && !onNode.Mute);
        audio.EnableMusic(true);
        Assert.False(music.Mute);

        // Played on the node above, audio 3 left the music running; played without a node, it
        // stops the music it excludes.
        audio.PlayAudio(3);
        Assert.DoesNotContain(music.Node.GetAll<SoundSource>(), source => source.IsPlaying && source.Loop);

        Assert.Null(audio.PlayAudio(onNode.Node, 99));
        Scenario.ExpectError(session, "not find audio by config 99");
    });

    [Fact]
    public void Effects_end_on_game_time_and_animation_events_stop_them() => Scenario.Run(static session =>
    {
        Node model = new TestContent(session).With("Test/Puff.xml", "<Node/>").Build("""
            <Node>
              <ActionEventor/>
              <EffectPlayer id="1" effectPath="Test" effectPreferb="Puff" isReuse="true" playPos="Hand"/>
              <ClipPlayer playOnEnable="true">
                <Clip name="Puff">
                  <Effect at="0, 0.2" id="1"/>
                  <StopEffect at="0.5" id="1"/>
                </Clip>
              </ClipPlayer>
              <Node name="Hand"/>
            </Node>
            """);
        session.RunFor(0.3f);
        // The clip has fired the effect at 0 and at 0.2, yet Hand has one child, because isReuse
        // plays the same instance again.
        Node kept = Assert.Single(model.Child("Hand").Children);
        Assert.True(kept.Active);
        session.RunFor(0.3f);
        // The event at 0.5 has stopped the effect, which is switched off but not removed.
        Assert.False(kept.Active);

        EffectManager effects = EffectManager.instance;
        // Effects played straight through the manager end only if its Tick runs, so it is tied to
        // each step of the session.
        session.Stepped += effects.Tick;
        effects.PlayEffect("Test", "Missing", Vector3.Zero, Directions.Forward, null, 1);
        Scenario.ExpectError(session, "not find asset");
        effects.PlayEffect("Test", "Puff", Vector3.Zero, Directions.Forward, null, 1);
        AssetInstancePool pool = PoolManager.GetOrCreatePool("Test", "Puff");
        Clock.Scale = 0;
        session.RunFor(2);
        // Two seconds at scale 0 are no game time, so the effect still runs and nothing is back in
        // the pool. At scale 1 it returns after its one second.
        Assert.Equal(0, pool.count);
        Clock.Scale = 1;
        session.RunFor(1.1f);
        Assert.Equal(1, pool.count);
    });
}
