/*
 * Films what a monster's ragdoll does when it walks, is hit, falls, rises and dies, as one sheet
 * per monster. Film runs the stunts in order: each sets up a force or a state, and Row then takes
 * nine pictures while time passes. Walking, flinching, falling and getting up happen to one
 * monster, each going on from where the last ended, while each of the two deaths starts with a
 * fresh one from Recast. Recast also replaces the ragdoll and agent fields that the other methods
 * use, so it has to come first.
 */
using Grelmoth.Desktop.Rendering;
using SkiaSharp;

namespace Grelmoth.Workbench.Shots;

/// <summary>Each monster with a ragdoll: rows of it walking, flinching, knocked down, getting up, shot dead, blown up.</summary>
internal sealed class RagdollShots : IShotList
{
    public IEnumerable<Shot> List() => Exhibits.WithRoot("Node", "Include")
        .Where(path => path.StartsWith("Monsters/", StringComparison.Ordinal))
        .Select(path => new Shot($"{path}-ragdoll", studio => Take(studio, path)));

    private static void Take(Studio studio, string path)
    {
        if (AssetLibrary.LoadFile($"{path}.xml") is Prefab prefab && prefab.Template.Find("Ragdoll") is not null)
        {
            AssetLibrary.Require<Prefab>("Previews/Floor").Instantiate();
            studio.Save($"{path}-ragdoll", new Stunts(studio, prefab).Film());
        }
    }

    private sealed class Stunts(Studio studio, Prefab prefab)
    {
        private const int PicturesPerRow = 9;
        private const float LightShot = 300;
        private const float HeavyShot = 4000;
        private const float KillingLift = 1500;
        private const float BlastForce = 1500;
        private const float BlastRadius = 6;

        private static readonly Viewport Size = new(0, 0, 220, 240);
        private static readonly Quaternion View = Rotations.FromEuler(14, 225, 0);

        private readonly Camera camera = Exhibits.AddCamera();
        private readonly List<SKBitmap> pictures = [];
        private Ragdoll? ragdoll;
        private NavAgent agent = null!;

        public SKBitmap Film()
        {
            Recast();
            Walk(true);
            Row("walk", 0.1f);
            Shoot(Directions.Back * LightShot);
            Row("flinch", 0.05f);

            Shoot(Directions.Back * HeavyShot);
            // Stops the agent straight after the hit, so that it is not still walking to its
            // destination while it falls and gets up.
            Walk(false);
            Row("knocked down", 0.13f);
            Row("get up", 0.14f);

            // Made limp before the shot, which is what sets this apart from the knock-down, where
            // the monster gets up again.
            Recast().IsLimp = true;
            Shoot(Directions.Back * LightShot + Directions.Up * KillingLift);
            Row("shot dead", 0.13f);

            Ragdoll victim = Recast();
            victim.IsLimp = true;
            foreach (Muscle muscle in victim.Node.GetAllInChildren<Muscle>())
            {
                // The blast is centred 2 in front of the body, well inside its radius of 6.
                muscle.AddExplosionForce(BlastForce, victim.Body.Position + Directions.Forward * 2, BlastRadius);
            }

            Row("blast", 0.2f);
            return Studio.Sheet(pictures, PicturesPerRow);
        }

        /// <summary>Replaces the monster with a fresh one.</summary>
        private Ragdoll Recast()
        {
            // There is nothing to destroy on the first call. Later the ragdoll's parent goes, and
            // so the whole monster with it.
            ragdoll?.Node.Parent!.Destroy();
            ragdoll = Exhibits.Show(prefab.Template, studio).Child<Ragdoll>("Ragdoll");
            ragdoll.Node.SetActive(true);
            agent = ragdoll.Body.Require<NavAgent>();
            studio.Session.RunFor(0.5f);
            return ragdoll;
        }

        private void Walk(bool isWalking)
        {
            agent.Node.Get<Animator>()?.SetBool("IsWalk", isWalking);
            agent.Speed = 1.5f;
            agent.IsStopped = !isWalking;
            agent.Destination = Directions.Forward * 10;
            // Walking gets half a second to get going, while stopping takes no time, so that the
            // next row starts right at the hit.
            studio.Session.RunFor(isWalking ? 0.5f : 0);
        }

        /// <summary>Hits the highest part.</summary>
        private void Shoot(Vector3 force)
        {
            // Picks the part that is highest at this moment, whatever it is called, so it works
            // for monsters of any build.
            Muscle top = ragdoll!.Node.GetAllInChildren<Muscle>().MaxBy(muscle => muscle.Node.Position.Y)!;
            top.Hit(unpin: 4, force, top.Node.Position + new Vector3(0, 0.3f, 0.3f));
        }

        private void Row(string caption, float interval)
        {
            for (int i = 0; i < PicturesPerRow; i++)
            {
                // Worked out again for each picture, so the camera follows the monster. A height
                // of 2 is aimed at 0.9 above its position, from 7.2 away.
                Vector3 middle = agent.Node.Position + Directions.Up * agent.Height * 0.45f;
                camera.FieldOfView = 24;
                camera.Node.Rotation = View;
                camera.Node.Position = middle - View.Rotate(Directions.Forward) * agent.Height * 3.6f;
                // The picture comes before the wait, so a row starts at 0.00; at an interval of
                // 0.13 its ninth picture is marked 1.04.
                pictures.Add(studio.Capture(Size).Captioned($"{caption} {i * interval:0.00}"));
                studio.Session.RunFor(interval);
            }
        }
    }
}
