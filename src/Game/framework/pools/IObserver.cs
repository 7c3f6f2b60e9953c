namespace dravik;

/// <summary>Is told when a subject it observes changes.</summary>
public interface IObserver
{
    void Receive(ISubject subject, int code);
}
