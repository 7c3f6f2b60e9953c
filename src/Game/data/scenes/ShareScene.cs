/*
 * Counts the users of one scene, loads it for the first and unloads it when the last has left, so
 * calls of LoadAsync and Unload must be paired. The state goes from unloaded through loading,
 * while loading_op_ is set, to loaded, when isLoaded is true and scene_ has been looked up.
 * Discard leads back to the start, from where a new LoadAsync can load the scene again.
 */
using EngineOperation = Grelmoth.Engine.Timing.Operation;

namespace dravik;

/// <summary>One scene with a count of its users.</summary>
public sealed class ShareScene(string name)
{
    private Scene? scene_;
    private bool is_hide_after_load_;
    private int reference_count_;
    private EngineOperation? loading_op_;
    private Action? on_load_complete_;

    public string name { get; } = name;

    public bool isLoaded { get; private set; }

    public float loadProgress => isLoaded ? 1 : loading_op_?.Progress ?? 0;

    /// <summary>Adds a user. The callback replaces that of an earlier request that is still pending.</summary>
    public void LoadAsync(bool additive, bool hideAfterLoad, Action? onComplete = null)
    {
        reference_count_++;
        is_hide_after_load_ = hideAfterLoad;
        on_load_complete_ = onComplete;
        if (isLoaded)
        {
            CompleteLoad();
        }
        else if (loading_op_ == null)
        {
            // The request that starts the load decides whether it is additive; later ones join the
            // pending operation, and their flag has no effect.
            loading_op_ = Stage.LoadAsync(name, additive);
            loading_op_.Completed += OnSceneLoaded;
        }
    }

    public void Unload()
    {
        if (reference_count_ == 0)
        {
            return;
        }

        reference_count_--;
        // During a load the count just drops, and a new LoadAsync may raise it again before
        // OnSceneLoaded looks at it.
        if (reference_count_ == 0 && isLoaded)
        {
            Discard();
        }
    }

    public void Show() => SetRootsActive(true);

    public void Hide() => SetRootsActive(false);

    public void SetActive()
    {
        if (scene_ != null)
        {
            Stage.ActiveScene = scene_;
        }
    }

    private void OnSceneLoaded()
    {
        isLoaded = true;
        scene_ = Stage.GetScene(name);
        loading_op_ = null;
        if (reference_count_ == 0)
        {
            // Its last user left while it was loading.
            Discard();
        }
        else
        {
            CompleteLoad();
        }
    }

    private void CompleteLoad()
    {
        if (is_hide_after_load_)
        {
            Hide();
        }

        // Taken out of the field before the call, so that a callback which calls LoadAsync again
        // does not find itself still pending.
        Action? callback = on_load_complete_;
        on_load_complete_ = null;
        callback?.Invoke();
    }

    private void Discard()
    {
        // Hiding goes through scene_, so it must come before that field is cleared.
        Hide();
        isLoaded = false;
        scene_ = null;
        on_load_complete_ = null;
        Stage.UnloadAsync(name);
    }

    private void SetRootsActive(bool isActive)
    {
        // A copy, because what wakes up may add roots of its own.
        foreach (Node root in scene_?.Roots.ToArray() ?? [])
        {
            root.SetActive(isActive);
        }
    }
}
