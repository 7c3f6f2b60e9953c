/*
 * Create finds the stand by walking up from the camera, and the other methods pose it or play a
 * clip on it; without a "MainCamera", LookAtPlat does nothing.
 */
namespace sarkol;

/// <summary>A camera on an animated stand: the scene's "MainCamera", under a position node, under the animated node.</summary>
public sealed class LevelCamera
{
    private Node? pos_obj_;
    private Node? anim_obj_;
    private ClipPlayer? anim_;

    public void Create()
    {
        pos_obj_ = Stage.Find("MainCamera")?.Require<Camera>().Node.Parent;
        anim_obj_ = pos_obj_?.Parent;
        anim_ = anim_obj_?.GetOrAdd<ClipPlayer>();
    }

    /// <summary>
    /// The outer node is posed before the inner one, which it would otherwise carry along.
    /// </summary>
    public void LookAtPlat(Node plat, Node camera_pos)
    {
        anim_?.Stop();
        CopyPose(plat, anim_obj_);
        CopyPose(camera_pos, pos_obj_);
    }

    /// <summary>
    /// Looks among the player's own clips before loading one. on_complete is called on failure too,
    /// so a waiting caller still goes on.
    /// </summary>
    public void PlayAnim(string animpath, string anim_name, Action on_complete)
    {
        Clip? clip = anim_?.Clips.Find(known => known.Name == anim_name)
            ?? ResourceManager.instance.LoadAsset<Clip>(animpath, anim_name);
        if (clip == null || anim_ == null)
        {
            Log.Error($"LevelCamera Play Anim failed! not find anim {animpath}/{anim_name}");
            on_complete();
            return;
        }

        clip.Loop = false;
        anim_.Play(clip);
        Timers.After(clip.Length, on_complete);
    }

    private static void CopyPose(Node from, Node? to)
    {
        to?.Position = from.Position;
        to?.Rotation = from.Rotation;
    }
}
