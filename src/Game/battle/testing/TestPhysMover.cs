namespace sarkol;

/// <summary>Walks a body through a physics test scene with the keys W, A, S and D, while it is on its feet.</summary>
public sealed class TestPhysMover : Component
{
    public float mSpeed = 3;

    public BodyPhysicsController bodyPhysics = null!;

    /// <summary>The height of the body when it started.</summary>
    public float startingY { get; private set; }

    protected override void OnStart() => startingY = Node.Position.Y;

    protected override void OnUpdate()
    {
        if (bodyPhysics.CurrState != BodyPhysicsController.State.DEFAULT)
        {
            return;
        }

        Vector3 input = new Vector3(Axis(Key.A, Key.D), 0, Axis(Key.S, Key.W)).Normalized();
        Vector3 velocity = (Node.Rotation.Rotate(input) * mSpeed).WithY(0);
        bodyPhysics.m_GOVelocity = velocity;
        Node.Require<CharacterMover>().Move(velocity * Clock.Delta);
    }

    private static float Axis(Key negative, Key positive) =>
        (Keyboard.IsDown(positive) ? 1 : 0) - (Keyboard.IsDown(negative) ? 1 : 0);
}
