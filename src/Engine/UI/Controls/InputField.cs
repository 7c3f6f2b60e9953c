using System.Diagnostics.CodeAnalysis;

namespace Grelmoth.Engine.UI;

/// <summary>One line of text that the player types at the end of.</summary>
public class InputField : Control, IPointerClick, ILayout
{
    private const string Caret = "|";

    /// <summary>Raised when the text changes, by typing or from code.</summary>
    public Signal<string> Changed { get; } = new();

    /// <summary>What has been typed.</summary>
    [AllowNull]
    public string Text
    {
        get;
        set
        {
            if (field != (value ?? ""))
            {
                field = value ?? "";
                Changed.Invoke(field);
            }
        }
    } = "";

    /// <summary>The most characters that can be typed.</summary>
    public int MaxLength { get; set; } = 64;

    /// <summary>Shows the text.</summary>
    public Label? Label { get; set; }

    /// <summary>A node shown while the field is empty and idle.</summary>
    public Node? Placeholder { get; set; }

    private bool HasFocus => TextInput.Focused == this;

    public void OnPointerClick(PointerEvent e)
    {
        if (IsUsable)
        {
            TextInput.Focused = this;
        }
    }

    void ILayout.Arrange()
    {
        Label?.Text = HasFocus ? Text + Caret : Text;
        Placeholder?.SetActive(Text.Length == 0 && !HasFocus);
    }

    internal void Append(string typed) => Text += typed[..Math.Clamp(MaxLength - Text.Length, 0, typed.Length)];

    internal void DeleteLast()
    {
        if (Text.Length > 0)
        {
            Text = Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
        }
    }

    /// <summary>Ends typing, by the enter key or a press elsewhere.</summary>
    internal void Submit() => TextInput.Focused = null;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (HasFocus)
        {
            TextInput.Focused = null;
        }
    }
}
