/*
 * Looks up attach nodes by key, and converts the list to paths below a root and back.
 * AttachesToStringMaps writes the paths, and StringMapsToAttaches rebuilds the list from them;
 * each clears what it fills.
 */
namespace dravik;

/// <summary>Names the nodes of a model where things are attached.</summary>
public sealed class AttachPointMap : Component
{
    public List<AttachPoint> attach_points = [];
    public List<StringAttachPointMap> attach_points_string_maps = [];

    /// <summary>The node of the first entry with the key.</summary>
    public Node? Get(string key)
    {
        foreach (AttachPoint entry in attach_points)
        {
            if (entry.key == key)
            {
                return entry.point;
            }
        }

        return null;
    }

    public void SetAttachActive(string key, bool isActive) => Get(key)?.SetActive(isActive);

    /// <summary>
    /// The sort is stable, so among entries with equal keys Get still finds the same one.
    /// </summary>
    public void Sort() => attach_points = [.. attach_points.OrderBy(entry => entry.key, StringComparer.InvariantCulture)];

    /// <summary>
    /// Creates and stores an empty map when the root has none yet, so the caller can add pairs to
    /// the result directly.
    /// </summary>
    public StringAttachPointMap GetAttachStringMap(Node p)
    {
        StringAttachPointMap? map = attach_points_string_maps.Find(known => known.root == p);
        if (map == null)
        {
            map = new StringAttachPointMap { root = p };
            attach_points_string_maps.Add(map);
        }

        return map;
    }

    public void AttachesToStringMaps()
    {
        attach_points_string_maps.Clear();
        foreach (AttachPoint entry in attach_points)
        {
            // An entry without a node gets an empty path, which keeps its key through the
            // conversion.
            string path = EngineUtils.GetFullNameFromParent(entry.point, Node) ?? "";
            GetAttachStringMap(Node).pairs.Add(new StringAttachPoint { key = entry.key, point_name = path });
        }
    }

    public void StringMapsToAttaches()
    {
        attach_points.Clear();
        foreach (StringAttachPointMap map in attach_points_string_maps)
        {
            foreach (StringAttachPoint pair in map.pairs)
            {
                // An empty path, a map without a root and a path not found all give null.
                Node? point = pair.point_name.Length == 0 ? null : map.root?.Find(pair.point_name);
                if (point == null)
                {
                    Log.Error("not find child " + pair.point_name);
                }

                // The entry is added even without a node, so its key survives and can be assigned
                // later.
                attach_points.Add(new AttachPoint { key = pair.key, point = point });
            }
        }

        Sort();
    }
}
