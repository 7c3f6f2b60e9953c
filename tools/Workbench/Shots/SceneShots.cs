using SkiaSharp;

namespace Grelmoth.Workbench.Shots;

/// <summary>
/// Every scene with scenery, from each place where the player stands or the menu's camera does, and from above,
/// and along the lane both ways as a story's camera might see it.
/// </summary>
internal sealed class SceneShots : IShotList
{
    private const float EyeHeight = 2.9f;
    private const float Pitch = 8.5f;
    private const float Turn = 30;
    private const float StoryHeight = 5;
    private const float StoryPitch = 14;
    private const float WeatherSeconds = 6;

    public IEnumerable<Shot> List() => Exhibits.WithRoot("Scene").Select(path => new Shot(path, studio =>
    {
        Node template = AssetLibrary.Require<SceneAsset>(path).Template;
        if (template.GetInChildren<Scenery>() is not null)
        {
            Take(studio, path, Exhibits.Show(template, studio));
        }
    }));

    /// <summary>Takes the pictures of a scene, or of a prefab of scenery, that is on the stage.</summary>
    public static void Take(Studio studio, string path, Node scene)
    {
        Camera camera = Exhibits.AddCamera();
        studio.Session.RunFor(WeatherSeconds);
        if (scene.Find("SceneConfig/CameraPos") is { } marker)
        {
            studio.Save(path, From(marker.Position, marker.Rotation));
            return;
        }

        List<Node> places = scene.Find("SceneConfigs") is { } configs ? [.. Named("RolePos", configs)] : [];
        var stands = places.Select(place => (place.Position, Yaw: place.EulerAngles.Y))
            .DefaultIfEmpty((new Vector3(0, 0, 15), 180));
        foreach ((int index, (Vector3 position, float yaw)) in stands.Index())
        {
            Vector3 eye = position + (Vector3.UnitY * EyeHeight);
            Quaternion downwards = Rotations.FromEuler(55, yaw, 0);
            SKBitmap[] views =
            [
                .. new[] { -Turn, 0, Turn }.Select(turn => From(eye, Rotations.FromEuler(Pitch, yaw + turn, 0))),
                From(eye + (Vector3.UnitY * 30) - (downwards.Rotate(Vector3.UnitZ).WithY(0) * 8), downwards),
            ];
            studio.Save(index == 0 ? path : $"{path}-{index + 1}", Studio.Sheet(views, views.Length));
        }

        SKBitmap[] alongLane =
        [
            .. stands.SelectMany(stand => new[] { stand.Yaw, stand.Yaw + 180 }.Select(yaw => From(
                stand.Position + (Vector3.UnitY * StoryHeight),
                Rotations.FromEuler(StoryPitch, yaw, 0)))),
        ];
        studio.Save($"{path}-lane", Studio.Sheet(alongLane, alongLane.Length));

        SKBitmap From(Vector3 position, Quaternion rotation)
        {
            (camera.Node.Position, camera.Node.Rotation) = (position, rotation);

            // The first picture also draws the scenery's shadows, which a frame of the game does not pay for.
            studio.Capture(width: 9).Dispose();
            return studio.Capture().Captioned($"{studio.Triangles} triangles at quality {Quality.Level}");
        }
    }

    private static IEnumerable<Node> Named(string name, Node node) =>
        node.Name == name ? [node] : node.Children.SelectMany(child => Named(name, child));
}
