/*
 * Funnels clicks and outside assignments through the isOn setter, which updates the images before
 * it tells listeners.
 */
namespace dravik;

/// <summary>A button that flips between two images.</summary>
public sealed class OnOffSwitch : Component
{
    public Image? onImg;
    public Image? offImg;

    private bool m_isOn;

    public Signal<bool> onValueChanged { get; } = new();

    public bool isOn
    {
        get => m_isOn;
        set
        {
            // Setting the current value again signals nothing, so a listener may write the same
            // value back without a loop.
            if (value != m_isOn)
            {
                m_isOn = value;
                RefreshStatus(isTriggerAction: true);
            }
        }
    }

    public void RefreshStatus(bool isTriggerAction)
    {
        onImg?.Node.SetActive(m_isOn);
        offImg?.Node.SetActive(!m_isOn);
        if (isTriggerAction)
        {
            onValueChanged.Invoke(m_isOn);
        }
    }

    protected override void OnStart()
    {
        Node.Require<Button>().Clicked.Add(() => isOn = !isOn);
        // Shows the starting state without reporting it as a change.
        RefreshStatus(isTriggerAction: false);
    }
}
