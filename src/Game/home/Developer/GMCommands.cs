/*
 * Runs typed lines that switch parts of the scene on or off or change its look, for trying things
 * out in a running game. Execute records the line, splits it at spaces, picks a handler by the
 * first word and wraps the handler's answer in one message. The handlers keep no state of their
 * own and report bad input as text. Most share SwitchIn, which reads the last word as on or off.
 */
namespace sarkol;

/// <summary>The developer window's command line.</summary>
public class GMCommands
{
    private const int HistoryLength = 10;

    private readonly List<string> cmd_history_ = [];

    /// <summary>The latest lines, oldest first.</summary>
    public IReadOnlyList<string> History => cmd_history_;

    /// <summary>Runs a line and returns the message to show for it.</summary>
    public string Execute(string line)
    {
        // Recorded before it is run, so unknown and failing commands are in the history too.
        cmd_history_.Add(line);
        if (cmd_history_.Count > HistoryLength)
        {
            cmd_history_.RemoveAt(0);
        }

        // Split gives at least one word even for an empty line, so words[0] exists and an empty
        // line ends as an unknown command. Command names must match in case.
        var words = line.Split(' ');
        var arguments = words[1..];
        return CmdMsg(line, words[0] switch
        {
            "qa" => SetQuality(arguments),
            "colliders" => SwitchColliders(arguments),
            "vtag" => SwitchTagged(arguments),
            "vobj" => SwitchObject(arguments),
            "fog" => SwitchFog(arguments),
            "chshader" => ChangeShader(arguments),
            _ => "unknown command",
        });
    }

    private static string CmdMsg(string line, string result) => $"Command({line}): {result}";

    /// <summary>
    /// Anything but "0" and "false" in any case means on, so "1", "true" and "yes" all switch on.
    /// </summary>
    private static bool ParseBool(string word) => word != "0" && !word.Equals("false", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// With no words the answer is on: "fog" alone switches the fog on, "fog 0" switches it off.
    /// </summary>
    private static bool SwitchIn(string[] words) => words.Length == 0 || ParseBool(words[^1]);

    private static string SetQuality(string[] arguments)
    {
        if (arguments.Length == 0)
        {
            return "change quality failed!, unknown format 2";
        }

        if (!int.TryParse(arguments[0], out var level))
        {
            return "change quality failed!, wrong format";
        }

        Quality.Level = level;
        return $"change quality to lv {level}";
    }

    private static string SwitchColliders(string[] arguments)
    {
        if (Stage.Find("SceneRoot") is not { } scenery)
        {
            return "not find object SceneRoot";
        }

        var isOn = SwitchIn(arguments);
        var ground = LayerNames.IndexOf("Ground");
        // Colliders on the Ground layer are left as they are and not counted. The list is built
        // once, so the count matches what was switched.
        var colliders = scenery.GetAllInChildren<Collider>().Where(collider => collider.Node.Layer != ground).ToList();
        colliders.ForEach(collider => collider.Enabled = isOn);
        return $"success to {isOn} colliders, count {colliders.Count}";
    }

    /// <summary>
    /// Expects a parent, one or more tags and a final switch: "vtag Trees oak pine 0" turns off the
    /// models of the oak and pine children of Trees.
    /// </summary>
    private static string SwitchTagged(string[] arguments)
    {
        if (arguments is not [var name, .. var rest] || Stage.Find(name) is not { } parent)
        {
            return "not fond obj " + arguments.FirstOrDefault();
        }

        var isOn = SwitchIn(rest);
        var report = "";
        // The last word is the switch and never a tag, so it is left out here. Only direct
        // children are searched, and those without a model drop out of the count.
        foreach (var tag in rest.SkipLast(1))
        {
            var tagged = parent.Children.Where(child => child.Tag == tag);
            var models = tagged.Select(child => child.Get<Model>()).OfType<Model>().ToList();
            models.ForEach(model => model.Enabled = isOn);
            report += $"tag:{tag} count:{models.Count} enable:{isOn} ";
        }

        return report;
    }

    private static string SwitchObject(string[] arguments)
    {
        // A node that was switched off must be found too, or it could never be switched on again.
        if (arguments is not [var name, .. var rest] || FindActiveOrNot(name) is not { } node)
        {
            return "not find obj " + arguments.FirstOrDefault();
        }

        node.SetActive(SwitchIn(rest));
        return $"object {node.Name} active={node.Active}";
    }

    /// <summary>
    /// Tries the stage's own lookup first, then each root of the active scene by its name and its
    /// descendants. The query is lazy, so the search ends at the first match.
    /// </summary>
    private static Node? FindActiveOrNot(string path) => Stage.Find(path) ?? Stage.ActiveScene.Roots
        .Select(root => root.Name == path ? root : root.FindDescendant(path))
        .FirstOrDefault(node => node != null);

    private static string SwitchFog(string[] arguments)
    {
        var isOn = SwitchIn(arguments);
        if (Game.instance.mainCamera.Node.Get<Fog>() is { } fog)
        {
            fog.Enabled = isOn;
        }

        return $"set global fog enale={isOn}";
    }

    private static string ChangeShader(string[] arguments)
    {
        if (arguments.Length == 0)
        {
            return "param not enough";
        }

        if (Stage.Find("Main")?.Get<ChangeMaterialShader>() is not { } choices)
        {
            return "not find ChangeMaterialShader on Main";
        }

        // A positive number is a position counted from zero, so 2 picks the third shader; any
        // other word is looked up by name. Both ways give null when nothing matches.
        var shader = int.TryParse(arguments[0], out var index) && index > 0
            ? choices.shaders.ElementAtOrDefault(index)
            : choices.shaders.Find(candidate => candidate.Name == arguments[0]);
        if (shader == null)
        {
            return "not find shader " + arguments[0];
        }

        choices.materials.ForEach(material => material.TakeLookOf(shader));
        return "change success!";
    }
}
