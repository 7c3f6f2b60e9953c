namespace sarkol;

/// <summary>A window that plays a simulated ad.</summary>
public interface ITestADViewer
{
    void Show(int showSec, Action onComplete, Action onClose);
}
