/*
 * Picks the side of the box for a line of dialogue and passes the line and its typing progress to
 * that side. Init has to load both tables first, as Show looks up the line here and the content
 * looks up its speaker. StoryDialogBase calls Show when the line changes and SetShowContentPercent
 * while it stays the same.
 */
namespace sarkol;

/// <summary>The dialogue box, with a side for speakers on the left and one for those on the right.</summary>
public sealed class StoryDialog : StoryDialogBase
{
    public const int LAYOUT_LEFT = 0;
    public const int LAYOUT_RIGHT = 1;

    public static readonly ConfigParser<StoryDialogConfig> storyDialogConfig = new();
    public static readonly ConfigParser<StoryRoleConfig> storyRoleConfig = new();

    public Node? animRoot;
    public StoryDialogContent leftLayoutContent = null!;
    public StoryDialogContent rightLayoutContent = null!;

    private bool is_left_ = true;

    public static void Init(string story_dialog_config_file, string story_role_config_file)
    {
        ConfigLoader.LoadConfig(storyDialogConfig, story_dialog_config_file);
        ConfigLoader.LoadConfig(storyRoleConfig, story_role_config_file);
    }

    public StoryDialogContent GetCurContent() => is_left_ ? leftLayoutContent : rightLayoutContent;

    public override void Show(int storyId, float percent)
    {
        // An id without a row leaves the box as it was.
        if (storyDialogConfig.GetData(storyId) is not { } line)
        {
            return;
        }

        // A layout other than 0 counts as right, so one side is shown and the other hidden.
        is_left_ = line.Layout == LAYOUT_LEFT;
        leftLayoutContent.SetActive(is_left_);
        rightLayoutContent.SetActive(!is_left_);
        GetCurContent().Show(line);
    }

    public override void SetShowContentPercent(float percent) => GetCurContent().SetShowContentPercent(percent);

    public void Hide()
    {
        leftLayoutContent.SetActive(false);
        rightLayoutContent.SetActive(false);
    }
}
