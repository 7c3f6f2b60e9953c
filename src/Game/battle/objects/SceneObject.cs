/*
 * Places an object from the scene item table, using a pooled node, and tags the node so that a
 * shot can find this object. Subclasses add behaviour in OnCreate, OnHit and OnDestroy.
 */
namespace sarkol;

/// <summary>An object that a wave's table places in the scene.</summary>
public class SceneObject
{
    public Action<SceneObject>? onDestroy { get; set; }

    /// <summary>The object's node; none once it is destroyed.</summary>
    public Node? obj { get; private set; }

    protected int id_ { get; private set; }

    public void Create(int id, Vector3 pos, Vector3 dir)
    {
        id_ = id;
        SceneItemConfig config = ConfigManager.scene_item_config.Require(id);
        obj = PoolManager.GetOrCreate(config.ModelPath, config.Model, null)!;
        obj.Position = pos;
        obj.Forward = dir;
        obj.LocalScale = new Vector3(config.BodyScale);

        SceneObjectView view = obj.GetOrAdd<SceneObjectView>();
        view.objectType = (EnumSceneObjectType)config.LogicType;
        view.sceneObj = this;
        // Comes last, so that a subclass finds the node placed, scaled and tagged.
        OnCreate();
    }

    public void Destroy()
    {
        if (obj is not { } node)
        {
            return;
        }

        // Cleared first, so that a repeated Destroy, even from a callback below, returns at once.
        // OnDestroy therefore runs without a node but can still read id_.
        obj = null;
        Tweens.Kill(node);
        PoolManager.Recycle(node);
        OnDestroy();
        onDestroy?.Invoke(this);
    }

    public virtual void OnHit()
    {
    }

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnDestroy()
    {
    }
}
