namespace sarkol;

/// <summary>Removes a monster that has fallen out of the scene, so that it cannot hold the level open.</summary>
public class MonsterOutChecker : Component
{
    private Node? check_transform_;
    private float height_;
    private Monster monster_ = null!;

    public void Init(Monster monster)
    {
        monster_ = monster;
        height_ = GlobalConfig.MONSTER_DESTROY_HEIGHT;
        check_transform_ = monster.ragdollObj?.Children.FirstOrDefault();
    }

    protected override void OnLateUpdate()
    {
        if (check_transform_ is not null && check_transform_.Position.Y < height_)
        {
            monster_.FallOutOfLevel();
        }
    }
}
