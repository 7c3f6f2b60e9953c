namespace sarkol;

/// <summary>How many bullets it takes to bring a thrown object down.</summary>
public class ThrowBeHit : Component
{
    public int Hit;

    private int hit_num_;

    /// <summary>Counts one hit; true when it was the last.</summary>
    public bool ThrowBreakUp() => --hit_num_ <= 0;

    protected override void OnEnabled() => hit_num_ = Hit;
}
