namespace sarkol;

/// <summary>Says where the role and the camera go in a scene's stories, and which cameras follow the role.</summary>
public sealed class TimelineConfig : Component
{
    private const string Unbound = "0";

    public Node roleRoot = null!;
    public Node cameraRoot = null!;
    public Node? timelineRoot;

    /// <summary>Cameras named CAM_FOLLOWNAME_LOOKATNAME, after attach points of the story model.</summary>
    public List<VirtualCamera> cameraBinders = [];

    public TimelineAttachObjectClip? takeBackGunClip;

    /// <summary>Stand-ins for use while a scene is being laid out.</summary>
    public Node? tmpCamera;
    public Node? tmpRole;

    public void DestroyPlaceholders()
    {
        tmpCamera?.Destroy();
        tmpRole?.Destroy();
        tmpCamera = null;
        tmpRole = null;
    }

    public void Bind(AttachPointMap? map)
    {
        if (map == null)
        {
            Log.Error("bind camera error: attach point map is null!");
            return;
        }

        foreach (VirtualCamera camera in cameraBinders)
        {
            if (camera.Node.Name.Split('_') is [_, string follow, string lookAt, ..])
            {
                camera.Follow = FindTarget(map, follow, "follow") ?? camera.Follow;
                camera.LookAt = FindTarget(map, lookAt, "lookat") ?? camera.LookAt;
            }
            else
            {
                Log.Error($"Try do bind for virtual camera '{camera.Node.Name}' failed, name format not correct! "
                    + "correct should be: CAM_FOLLOWNAME_LOOKATNAME");
            }
        }
    }

    private static Node? FindTarget(AttachPointMap map, string key, string purpose)
    {
        if (key == Unbound)
        {
            return null;
        }

        Node? target = map.Get(key);
        if (target == null)
        {
            Log.Error($"not find camera {purpose} target '{key}'");
        }

        return target;
    }
}
