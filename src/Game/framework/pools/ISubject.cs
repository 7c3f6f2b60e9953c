namespace dravik;

/// <summary>Something that observers can watch.</summary>
public interface ISubject
{
    void AddObserver(IObserver ob);

    void RemoveObserver(IObserver ob);

    void Notify(int code);
}
