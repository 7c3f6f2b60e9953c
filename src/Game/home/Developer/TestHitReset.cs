namespace sarkol;

/// <summary>A developer's aid for trying out hits: the R key puts a body back where it started.</summary>
public class TestHitReset : Component
{
    public Node? body;

    public void Test3() => body?.ResetLocalPose();

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.R))
        {
            Test3();
        }
    }
}
