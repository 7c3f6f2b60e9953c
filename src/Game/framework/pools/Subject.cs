/*
 * Holds the observers for derived types and calls them directly within Notify.
 */
namespace dravik;

/// <summary>Notifies its observers in the order they were added.</summary>
public class Subject : ISubject
{
    private readonly List<IObserver> observers_ = [];

    public virtual void AddObserver(IObserver ob) => observers_.Add(ob);

    public virtual void RemoveObserver(IObserver ob) => observers_.Remove(ob);

    public virtual void Notify(int code)
    {
        // The count is read on each pass, so an observer added during a Receive is told too.
        for (int i = 0; i < observers_.Count; i++)
        {
            observers_[i].Receive(this, code);
        }
    }
}
