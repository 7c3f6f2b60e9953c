/*
 * Tests the reading of configuration tables at three levels: ConfigParser on short texts,
 * ConfigManager on the game's tables, and the check command on tables with planted faults. A table
 * starts with a line of column names and a line of column settings, and lines starting with # are
 * skipped. The parser throws on a bad cell, ConfigManager logs it and carries on, and the check
 * turns it into a problem with file and line.
 */
using System.Globalization;
using dravik;
using Grelmoth.Workbench.Checks;
using sarkol;

namespace Grelmoth.Game.Tests;

public class TableTests
{
    private const string BoxTable = "Config/TaskBoxConfig.tsv";
    private const string BirthTable = "Config/MonsterBornConfig.tsv";
    private const string MonsterTable = "Config/MonsterConfig.tsv";
    private const string BadBoxes = "# boxes\nID\tTaskAskNum\nid\tint\n1\t3\n2\tmany\n";

    [Fact]
    public void Cells_are_read_by_their_columns_settings_in_any_culture()
    {
        // German takes the point as a group separator and would read 1.5 as 15.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        var table = new ConfigParser<MonsterBornConfig>();
        table.LoadString(string.Join(
            '\n',
            "ID\tActionTime\tMonsters\tCoordinates",
            "# not the settings",
            "id\t\t&ParseFunc=ParseIntList-;\tpoints&ParseFunc=ParseSerialIntList",
            "7\t1.5\t1;2\t-1*3-5",
            "2\t\t\t"));

        // The keys keep the order of the file and are not sorted.
        Assert.Equal([7, 2], table.GetDatas().Keys);
        Assert.Equal(1.5f, table.Require(7).ActionTime);
        // The ending "-;" of the column's setting makes the semicolon the separator of its list.
        Assert.Equal([1, 2], table.Require(7).Monsters);
        // In -1*3-5 the star parts the items, the first minus is a sign, and the one between two
        // numbers spans a range: -1, then 3 to 5.
        Assert.Equal([-1, 3, 4, 5], table.Require(7).Coordinates);
        // An empty cell gives an empty list, not null, so callers can loop over it.
        Assert.Empty(table.Require(2).Monsters);
    }

    /// <summary>
    /// In order: a decimal comma, a flag that is neither 0 nor 1, a missing cell read as empty, too
    /// few column settings, a repeated key, an unknown column and an unknown parser.
    /// </summary>
    [Theory]
    [InlineData("ID\tDelayTime\n\t\n1\t1,5", "convert filed DelayTime from value 1,5 failed! row:2 col: 1")]
    [InlineData("ID\tTheWorld\n\t\n1\t2", "convert filed TheWorld from value 2 failed!")]
    [InlineData("ID\tTheWorld\n\t\n1", "convert filed TheWorld from value  failed!")]
    [InlineData("ID\tTheWorld\nid\n1\t1", "not init success yet")]
    [InlineData("ID\nid\n7\n7", "config have duplicate key 7, row 3")]
    [InlineData("ID\tSpeed\n\t", "config struct which not find property Speed")]
    [InlineData("ID\n&ParseFunc=Guess", "struct GuideConfig not find parser Guess")]
    public void A_faulty_table_fails_as_a_whole(string text, string message) =>
        Assert.Contains(message, Assert.Throws<FormatException>(() => new ConfigParser<GuideConfig>().LoadString(text)).Message);

    [Theory]
    [InlineData("plain")]
    [InlineData("encrypted")]
    public void The_shipped_tables_parse(string form) => Scenario.Run(form, static session =>
    {
        var content = new TestContent(session);
        bool isEncrypted = Scenario.Argument == "encrypted";
        // Encrypts the tables in place before the content is built, because isConfigEncrypt must
        // match the form of the files when they are read.
        foreach (string file in isEncrypted ? Directory.GetFiles(content.PathOf("Config")) : [])
        {
            string text = File.ReadAllText(file);
            File.WriteAllText(file, EncryptUtil.Encrypt(text, App.Setting("tables.key"), App.Setting("tables.iv")));
        }

        content.Build($"""<Node><DynamicConfig isConfigEncrypt="{isEncrypted}"/></Node>""");
        ConfigManager.ParseConfig();
        Localization.instance.LoadLanguages("LanguageConfig");

        // ParseConfig only logs a bad cell, so its return proves little; the asserts look at
        // values that the tables have filled in.
        Assert.NotEmpty(ConfigManager.role_skin_level_config.GetHeads());
        Assert.True(ABAsset.IsValid(GlobalConfig.DROP_COIN_RES) && GlobalConfig.INTERSTITIAL_TIME > 0);
        Assert.Contains(Localization.instance.languages, language => language.config.Name == "简体中文");
    });

    [Fact]
    public void A_bad_cell_is_logged_and_a_missing_table_throws_without_stranding_the_workers() => Scenario.Run(static session =>
    {
        var content = new TestContent(session).With(BoxTable, BadBoxes);
        // The file must be gone before ParseConfig runs. The bad cell in the other table tests the
        // milder failure in the same pass.
        File.Delete(content.PathOf("Config/VipConfig.tsv"));
        content.Start();
        var transcript = new Transcript();
        LogSystem.logger = transcript;

        Assert.Throws<FileNotFoundException>(ConfigManager.ParseConfig);

        Scenario.ExpectError(session, "load text asset failed by filename Config VipConfig");
        Scenario.ExpectError(session, "parse TaskBoxConfig failed!");
        // Row 1 was read before the bad cell in row 2 and is kept.
        Assert.Equal([1], ConfigManager.task_box_configs.GetDatas().Keys);
        // Each of the three workers must report its end although one table could not be loaded.
        Assert.All([0, 1, 2], worker => Assert.Contains(transcript, line => line.Contains($"Thread-[{worker}] finish!")));
    });

    [Fact]
    public void The_check_names_file_and_line() => Scenario.Run(static session =>
    {
        // Each table carries its own fault. The second MAX_LEVEL is both repeated and not a
        // number, so that line gives two problems. Waves 101 and 102 both use birth row 1011,
        // whose monsters count twice: 6, not the 5 stated.
        var content = new TestContent(session)
            .With(BoxTable, BadBoxes)
            .With("Config/GlobalConfig.tsv", "\tMAX_LEVEL\t\t\t3\n\tMAX_LEVEL\t\t\tten\n")
            .With("Config/StoryRoleConfig.tsv", "ID\tNameID\tIconPath\tIcon\n\t\t\t\n4\tNOBODY\tUI\tFace\n")
            .With("Config/Text_zh.tsv", "ID\tKeyName\tText\n\t\t\n1\tLONELY\t一\n")
            .With(
                "Config/LevelConfig.tsv",
                "ID\tTotalMonsterCount\tMonsterWaveIDs\tInitMonsters\n"
                + "\t\t&ParseFunc=ParseIntList\t&ParseFunc=ParseIntList\n"
                + "1\t5\t101*102\t0\n")
            .With(
                "Config/MonsterWaveConfig.tsv",
                "ID\tBornIDs\tBattlePosID\tStartStoryID\tDieToNextWave\n"
                + "\t&ParseFunc=ParseIntList\t\t\t\n"
                + "101\t1011\t1\t0\t0\n"
                + "102\t1011\t2\t0\t99\n");
        // Both tables must be read before With replaces them, since the new text is built from the
        // old.
        string births = File.ReadAllText(content.PathOf(BirthTable));
        string monsters = File.ReadAllText(content.PathOf(MonsterTable));
        content
            .With(BirthTable, births + "9999901\t0\t1\t1\t10000\t101*777\t101*102\n")
            .With(MonsterTable, monsters.Replace(",SlowStandSpeed=1.4", "", StringComparison.Ordinal));

        List<string> problems = CheckCommand.Run(content.Options).Problems;
        content.Start();

        // These are only the beginnings of problems, and further problems are allowed. The births
        // end with a line break, so splitting them gives one piece more than there are lines,
        // which is the line number of the added row. FindIndex counts from 0, hence the 1 added
        // for row 502.
        string[] expected =
        [
            "Config/TaskBoxConfig.tsv:5: convert filed TaskAskNum from value many failed! row:3 col: 1",
            "Config/GlobalConfig.tsv:2: [Error]:converter filed MAX_LEVEL from value ten",
            "Config/GlobalConfig.tsv:2: expected MAX_LEVEL to be set only once",
            "Config/StoryRoleConfig.tsv:3: NameID: expected a text with the key NOBODY",
            "Config/StoryRoleConfig.tsv:3: Icon: expected an asset at UI/Face",
            "Config/Text_zh.tsv:3: LONELY: expected this key in Text_en too",
            $"{BirthTable}:{births.Split('\n').Length}: Monsters: expected a row 777 in MonsterConfig",
            $"{MonsterTable}:{Array.FindIndex(monsters.Split('\n'), line => line.StartsWith("502\t", StringComparison.Ordinal)) + 1}: "
                + "AIParams: expected the flying speed key SlowStandSpeed",
            "Config/LevelConfig.tsv:3: TotalMonsterCount: expected 6,",
            "Config/MonsterWaveConfig.tsv:3: DieToNextWave: expected a kill rule or a timer",
            "Config/MonsterWaveConfig.tsv:3: DieToNextWave: expected every monster dead",
            "Config/MonsterWaveConfig.tsv:4: StartStoryID: expected an opening story",
        ];
        Assert.All(expected, start => Assert.Contains(problems, problem => problem.StartsWith(start, StringComparison.Ordinal)));
    });
}
