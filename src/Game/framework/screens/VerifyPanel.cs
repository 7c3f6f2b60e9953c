/*
 * Builds the dialog at the first Open and reuses it afterwards. Every button ends in OnConfirmGet,
 * which hides the node, undoes Open's OpenUI with CloseUI, and runs the stored action only on a
 * confirm.
 */
namespace sarkol;

/// <summary>The message layer's confirm dialog.</summary>
public sealed class VerifyPanel
{
    private Action? getThis;
    private Node? verify_panel_;
    private Label verify_des_ = null!;

    public void Open(Action? onConfirm, string text)
    {
        // Create also assigns verify_des_, so this has to come before the text is set.
        verify_panel_ ??= Create();
        getThis = onConfirm;
        verify_des_.Text = text;
        UICamera.instance.OpenUI();
        verify_panel_.SetActive(true);
    }

    public void OnConfirmGet(bool isConfirm)
    {
        // Closed first, so that a popup which the action opens keeps the raised canvas.
        verify_panel_?.SetActive(false);
        UICamera.instance.CloseUI();
        if (isConfirm)
        {
            getThis?.Invoke();
        }

        AudioSystem.instance.PlayAudio(AudioID.SOUND_CLICK01);
    }

    private Node Create()
    {
        Node root = UISystem.messageui.CreatePanel("VerifyPanel");
        Node details = root.Child("Panel/details");
        verify_des_ = details.Child<Label>("des");
        // A click on the root's own button counts as a cancel.
        root.Require<Button>().Clicked.Add(() => OnConfirmGet(false));
        details.Child<Button>("cancel").Clicked.Add(() => OnConfirmGet(false));
        details.Child<Button>("confirm").Clicked.Add(() => OnConfirmGet(true));
        return root;
    }
}
