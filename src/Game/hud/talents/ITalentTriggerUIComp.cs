namespace sarkol;

/// <summary>A widget that shows how far a gun's talent has charged.</summary>
public interface ITalentTriggerUIComp
{
    bool HasTalentShow();

    bool IsOpen();

    void Create(Node obj);

    void Tick();

    void Show();

    void Close(Action? onCloseComplete);
}
