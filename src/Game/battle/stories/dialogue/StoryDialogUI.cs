namespace sarkol;

/// <summary>The screen that carries the dialogue box while a story plays.</summary>
public sealed class StoryDialogUI : UIBase
{
    public StoryDialog dialog { get; private set; } = null!;

    /// <summary>The node that a story's timeline slides in and out.</summary>
    public Node dialogAnimObj { get; private set; } = null!;

    public void HideContent() => dialog.Hide();

    protected override void OnCreate()
    {
        dialog = ui_obj_.GetInChildren<StoryDialog>(includeInactive: true)!;
        dialogAnimObj = Child("PosRoot/AnimRoot");
    }
}
