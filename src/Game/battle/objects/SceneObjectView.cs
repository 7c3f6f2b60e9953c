namespace sarkol;

/// <summary>Tags a node with what it is, so that a shot can tell. Only the link of its own kind is set.</summary>
public sealed class SceneObjectView : Component
{
    public EnumSceneObjectType objectType;

    [Transient]
    public DropItem? item;

    [Transient]
    public ThrowObject? throwObj;

    [Transient]
    public SceneObject? sceneObj;
}
