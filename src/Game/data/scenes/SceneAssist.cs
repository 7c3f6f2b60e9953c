/*
 * Maps scene names to ShareScene objects and forwards calls to them, so that the users of one name
 * share one count. An entry stays in the map after its scene is unloaded, and a later load uses it
 * again. SetActive, SetVisible and UnloadAsync do nothing for a name that LoadAsync has not yet
 * been given.
 */
namespace dravik;

/// <summary>Lets several users share a scene, which stays loaded until the last of them unloads it.</summary>
public sealed class SceneAssist : Singleton<SceneAssist>
{
    private readonly Dictionary<string, ShareScene> loaded_scene_map_ = [];

    public SceneAssist() => Stage.SceneUnloaded += _ => AssetLibrary.UnloadUnused();

    public ShareScene LoadAsync(string name, bool additive, bool hideAfterLoad, Action? onComplete = null)
    {
        if (!loaded_scene_map_.TryGetValue(name, out ShareScene? scene))
        {
            scene = new ShareScene(name);
            // Stored before the load starts, so that a request made from the callback finds this
            // same object.
            loaded_scene_map_.Add(name, scene);
        }

        scene.LoadAsync(additive, hideAfterLoad, onComplete);
        return scene;
    }

    public Scene? GetScene(string name) => Stage.GetScene(name);

    public void SetActive(string name) => Known(name)?.SetActive();

    public void SetVisible(string name, bool visible)
    {
        if (visible)
        {
            Known(name)?.Show();
        }
        else
        {
            Known(name)?.Hide();
        }
    }

    public void UnloadAsync(string name) => Known(name)?.Unload();

    private ShareScene? Known(string name) => loaded_scene_map_.GetValueOrDefault(name);
}
