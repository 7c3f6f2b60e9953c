namespace sarkol;

/// <summary>A secondary-item pick-up, collected by shooting it.</summary>
public sealed class SceneGrenade : SceneObject
{
    private ItemToUI fly_ = null!;
    private Node? effect_;
    private bool is_fly_;

    public override void OnHit()
    {
        if (is_fly_ || obj == null)
        {
            return;
        }

        is_fly_ = true;
        effect_?.SetActive(false);
        fly_.FlyTo(EnumSceneObjectType.SECONDWEAPONS);
    }

    protected override void OnCreate()
    {
        fly_ = obj!.GetOrAdd<ItemToUI>();
        fly_.onFlyComplete = Destroy;
        effect_ = obj.Find("Body/Effect");
        effect_?.SetActive(true);
        is_fly_ = false;
    }

    // Credited here rather than on arrival, so that the level's end does not swallow a pick-up in mid-flight.
    protected override void OnDestroy()
    {
        if (is_fly_)
        {
            SecondSystem.instance.AddItems(id_, 1);
            SEventSystem.Instance.Publish(EventID.ON_SECITEMS_CHANGE);
            SEventSystem.Instance.Publish(EventID.ON_SECITEMS_EFFECT, id_);
        }
    }
}
