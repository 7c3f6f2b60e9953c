/*
 * Pictures each prefab that has a visible model, outside the effects folder. Take skips prefabs
 * with nothing to show, passes those with Scenery to SceneShots and gives the rest to a Sitting.
 * The Sitting measures the model once, then saves a sheet of views and, if there is an animator,
 * sheets of poses. Its pictures all go through Capture, which moves one shared camera, so they
 * have to be taken one after another.
 */
using Grelmoth.Desktop.Rendering;
using Grelmoth.Engine.Shapes.Meshing;
using SkiaSharp;

namespace Grelmoth.Workbench.Shots;

/// <summary>Every prefab with a model: a turnaround, and a strip of poses for each clip of its animator.</summary>
internal sealed class ModelShots : IShotList
{
    public IEnumerable<Shot> List() => Exhibits.WithRoot("Node", "Include")
        .Where(path => !path.StartsWith(EffectShots.Folder, StringComparison.Ordinal))
        .Select(path => new Shot(path, studio => Take(studio, path)));

    private static void Take(Studio studio, string path)
    {
        if (AssetLibrary.LoadFile($"{path}.xml") is not Prefab prefab || ModelsOf(prefab.Template).Count == 0)
        {
            return;
        }

        Node exhibit = Exhibits.Show(prefab.Template, studio);
        if (exhibit.GetInChildren<Scenery>() is not null)
        {
            SceneShots.Take(studio, path, exhibit);
        }
        else
        {
            new Sitting(studio, path, exhibit).Take();
        }
    }

    /// <summary>
    /// Models with empty bounds are left out, so a prefab that has only such models counts as
    /// having none and is skipped.
    /// </summary>
    private static List<Model> ModelsOf(Node node) =>
        node.GetAllInChildren<Model>().FindAll(model => !model.Shapes.Bounds.IsEmpty);

    private sealed class Sitting(Studio studio, string path, Node exhibit)
    {
        private const float FieldOfView = 24;
        private const int PosesPerClip = 7;
        private const int ClipsPerSheet = 6;

        /// <summary>A monster stands about this many times its height from the player.</summary>
        private const float BattleDistance = 5;

        private static readonly Viewport Large = new(0, 0, 400, 480);
        private static readonly Viewport Small = new(0, 0, 220, 250);
        private static readonly Viewport SmallScreen = new(0, 0, 216, 384);

        private readonly Camera camera = Exhibits.AddCamera();
        private readonly List<Model> models = ModelsOf(exhibit);
        /// <summary>
        /// Set for first-person models, whose poses are then taken from this node instead of from
        /// outside.
        /// </summary>
        private readonly Node? eye = exhibit.GetInChildren<FirstPerson>() is null ? null : exhibit.FindDescendant("CameraPos");
        private Vector3[] points = [];
        private Bounds bounds;

        public void Take()
        {
            points = [.. models.SelectMany(model => model.Outermost())];
            bounds = points.Aggregate(Bounds.Empty, (all, point) => all.With(point));
            // The floor drops to the model's lowest point but never rises: a lowest Y of -0.4 puts
            // it at -0.4, and one of 0.2 leaves it at 0.
            AssetLibrary.Require<Prefab>("Previews/Floor").Instantiate().Position = Vector3.UnitY * MathF.Min(bounds.Min.Y, 0);

            IEnumerable<int> triangles = Enumerable.Range(0, Mesh.LevelCount)
                .Select(level => models.Sum(model => model.Shapes.Mesh.TriangleCount(level)));
            Console.Error.WriteLine($"{path}: size {bounds.Size:0.00}, triangles {string.Join(" / ", triangles)}");
            studio.Save(path, Studio.Sheet([.. Turnaround()], columns: 4));

            if (exhibit.GetInChildren<Animator>() is { } animator)
            {
                // Each clip fills one row, six to a sheet: 14 distinct clips give sheets of 6, 6
                // and 2, saved as clips1 to clips3.
                foreach ((int sheet, Clip[] clips) in animator.Clips.Distinct().Chunk(ClipsPerSheet).Index())
                {
                    SKBitmap[] poses = [.. clips.SelectMany(clip => Strip(animator, clip))];
                    studio.Save($"{path}-clips{sheet + 1}", Studio.Sheet(poses, PosesPerClip));
                }
            }
        }

        /// <summary>
        /// Yields eight pictures, which fill two rows of the four-column sheet.
        /// </summary>
        private IEnumerable<SKBitmap> Turnaround()
        {
            yield return From(yaw: 0, pitch: 6, points, Large).Captioned("front (+z)");
            yield return From(yaw: 40, pitch: 12, points, Large);
            yield return From(yaw: 90, pitch: 4, points, Large).Captioned("left (-x)");
            yield return From(yaw: 200, pitch: 12, points, Large).Captioned("back");

            // Only the points in the upper half are fitted, with a margin below one, so the view
            // closes in on the top of the model.
            Vector3[] top = [.. points.Where(point => point.Y >= bounds.Center.Y)];
            yield return From(yaw: -15, pitch: 4, top, Large, margin: 0.7f).Captioned("close");
            yield return From(yaw: -50, pitch: 40, points, Large);
            yield return AsInBattle(BattleDistance * 0.7f);
            yield return AsInBattle(BattleDistance * 1.4f);
        }

        private IEnumerable<SKBitmap> Strip(Animator animator, Clip clip)
        {
            for (int pose = 0; pose < PosesPerClip; pose++)
            {
                // A looping clip is divided by seven, since its end would repeat its start; any
                // other is divided by six, so that the last pose is its end. At 1.4 seconds the
                // last pose is at 1.2 when looping and at 1.4 otherwise.
                float time = clip.Length * pose / (clip.Loop ? PosesPerClip : PosesPerClip - 1);
                animator.ShowPose(clip, time);
                SKBitmap picture = eye is null ? From(yaw: -35, pitch: 8, points, Small, margin: 1.35f) : FromTheEye(SmallScreen);
                yield return picture.Captioned($"{clip.Name} {time:0.00}");
            }
        }

        private SKBitmap From(float yaw, float pitch, Vector3[] shown, Viewport size, float margin = 1.1f)
        {
            // Subtracting from 180 turns the camera round to face the model, so a yaw of 0 looks
            // at its +z side.
            Quaternion rotation = Rotations.FromEuler(pitch, 180 - yaw, 0);
            float aspect = (float)size.Width / size.Height;
            // The view starts at the default position, and Fitting supplies the one from which the
            // shown points fill the picture with the margin.
            Perspective view = new Perspective(default, rotation, FieldOfView, aspect, 0, 0).Fitting(shown, margin);
            return Capture(view.Position, view.Rotation, FieldOfView, size);
        }

        private SKBitmap FromTheEye(Viewport size) => Capture(eye!.Position, eye.Rotation, Camera.DefaultFieldOfView, size);

        // The middle of a small window at the lowest quality, pixel for pixel: what most players see.
        private SKBitmap AsInBattle(float heights)
        {
            // With factors of 3.5 and 7 from Turnaround, a model whose longest side is 2 is seen
            // from 7 and from 14.
            float distance = bounds.LongestSide * heights;
            Quaternion rotation = Rotations.FromEuler(10, 180, 0);
            Quality.Level = 0;
            using SKBitmap screen = Capture(
                bounds.Center - (rotation.Rotate(Vector3.UnitZ) * distance),
                rotation,
                Camera.DefaultFieldOfView,
                new Viewport(0, 0, Screen.Width / 2, Screen.Height / 2));
            // Puts back the chosen quality, without which every later picture would be taken at
            // level 0.
            Quality.Level = studio.Options.Quality;

            var middle = new SKBitmap();
            int left = (screen.Width - Large.Width) / 2;
            screen.ExtractSubset(middle, SKRectI.Create(left, (screen.Height - Large.Height) / 2, Large.Width, Large.Height));
            // The subset shares its pixels with the screen picture, which is disposed on return,
            // so the result has to be a copy.
            return middle.Copy().Captioned($"quality 0 at {distance:0.#} m");
        }

        /// <summary>
        /// Sets everything that the callers vary, because the camera still holds the values of the
        /// previous picture.
        /// </summary>
        private SKBitmap Capture(Vector3 position, Quaternion rotation, float fieldOfView, Viewport size)
        {
            (camera.Node.Position, camera.Node.Rotation) = (position, rotation);
            (camera.FieldOfView, camera.Near) = (fieldOfView, 0.01f);
            return studio.Capture(size);
        }
    }
}
