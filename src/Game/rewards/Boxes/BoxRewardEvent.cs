namespace sarkol;

/// <summary>Tells the box popup's opener that the box was collected: with 1, or with 2 after a video.</summary>
public class BoxRewardEvent
{
    private Action<int>? listeners_;

    public void AddListener(Action<int> listener) => listeners_ += listener;

    public void RemoveAllListeners() => listeners_ = null;

    public void Invoke(int multiple) => listeners_?.Invoke(multiple);
}
