/*
 * Folds one vertex at a time onto a neighbour, so the survivors keep their places and no vertex is
 * made. The constructor lists the triangles round each vertex and plans the cheapest allowed fold
 * for each; Reduce takes these from a queue, and Fold rewires the triangles and plans the
 * neighbourhood again. The index array passed in is changed in place, with -1 marking dead
 * triangles. Reduce can be called again with a larger tolerance to go on from where it stopped.
 */
namespace Grelmoth.Engine.Shapes.Meshing;

/// <summary>
/// Thins a closed mesh by folding vertices into their neighbours, cheapest first, where the cost is the change in
/// form, colour and skinning. A coarser grid would lose ears and fingers; this keeps them.
/// </summary>
internal sealed class Simplifier
{
    private const float ColorWeight = 0.12f;
    private const float NormalWeight = 0.004f;
    private const float BoneWeight = 0.1f;
    private const float LeastAgreement = 0.25f;

    private readonly Vertex[] vertices;
    private readonly int[] indices;
    /// <summary>
    /// For each vertex, the offsets in indices at which its living triangles start.
    /// </summary>
    private readonly List<int>[] trianglesOf;
    private readonly Matrix4x4[] quadrics;
    /// <summary>
    /// Raised whenever a vertex is planned again or folded away, so that older entries in the
    /// queue, which cannot be taken out, are known to be stale.
    /// </summary>
    private readonly int[] versions;
    private readonly Vector3 center;
    private readonly PriorityQueue<(int From, int To, int Version), float> folds = new();

    public Simplifier(Vertex[] vertices, int[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;
        center = vertices.Aggregate(Bounds.Empty, (all, vertex) => all.With(vertex.Position)).Center;
        trianglesOf = [.. vertices.Select(_ => new List<int>(8))];
        quadrics = [.. vertices.Select(TangentPlane)];
        versions = new int[vertices.Length];
        for (int i = 0; i < indices.Length; i++)
        {
            // Rounds down to the triangle's first index: 7 gives 6. The lists must be complete
            // before any vertex is planned.
            trianglesOf[indices[i]].Add(i - (i % 3));
        }

        for (int vertex = 0; vertex < vertices.Length; vertex++)
        {
            Plan(vertex);
        }
    }

    /// <summary>Folds on until the next fold would stray further than the tolerance, and returns what is left.</summary>
    public IEnumerable<int> Reduce(float tolerance)
    {
        while (folds.TryPeek(out var fold, out float cost) && cost < tolerance * tolerance)
        {
            folds.Dequeue();
            // A current version is not enough, since triangles round the target may have changed
            // without this vertex being planned again.
            if (fold.Version == versions[fold.From] && KeepsShape(fold.From, fold.To))
            {
                Fold(fold.From, fold.To);
            }
        }

        // The filter runs only when enumerated, so read the result before calling Reduce again,
        // which would change it.
        return indices.Where(index => index >= 0);
    }

    /// <summary>
    /// With bones 3 and 5 and a Z of 51, bone 3 has 204 / 255 = 0.8, bone 5 has 0.2 and others 0.
    /// </summary>
    private static float BoneShare(in Vertex vertex, int bone) =>
        ((vertex.Bones.X == bone ? 255 - vertex.Bones.Z : 0) + (vertex.Bones.Y == bone ? vertex.Bones.Z : 0)) / 255f;

    private Matrix4x4 TangentPlane(Vertex vertex)
    {
        Vector3 normal = vertex.Normal.ToDirection();
        var plane = new Vector4(normal, -Vector3.Dot(normal, vertex.Position - center));
        // The plane times itself gives a matrix that yields a point's squared distance from the
        // plane, and such matrices can be added up.
        return Matrix4x4.Create(plane * plane.X, plane * plane.Y, plane * plane.Z, plane * plane.W);
    }

    private void Plan(int from)
    {
        (int To, float Cost) best = (-1, float.MaxValue);
        foreach (int triangle in trianglesOf[from])
        {
            int to = After(triangle, from);
            float cost = Cost(from, to);
            if (cost < best.Cost && KeepsShape(from, to))
            {
                best = (to, cost);
            }
        }

        // Raised even when no fold is allowed, so that an earlier plan cannot be carried out.
        versions[from]++;
        if (best.To >= 0)
        {
            folds.Enqueue((from, best.To, versions[from]), best.Cost);
        }
    }

    /// <summary>
    /// The next corner in winding order: in a triangle 4, 9, 2, 9 follows 4 and 4 follows 2. The
    /// vertex must be one of the three, or the first corner comes back unnoticed.
    /// </summary>
    private int After(int triangle, int vertex) =>
        indices[triangle + (indices[triangle] == vertex ? 1 : indices[triangle + 1] == vertex ? 2 : 0)];

    private float Cost(int from, int to)
    {
        ref Vertex a = ref vertices[from];
        ref Vertex b = ref vertices[to];
        Matrix4x4 quadric = quadrics[from];
        var point = new Vector4(b.Position - center, 1);
        // Each merged tangent plane adds about 1 to this sum, so dividing by it gives the mean
        // squared distance and not a total that grows with every fold.
        float planes = quadric.M11 + quadric.M22 + quadric.M33;
        float form = Vector4.Dot(Vector4.Transform(point, quadric), point) / MathF.Max(planes, 1);

        // A colour edge smears over the longest new edge, wherever the fold leads.
        float smear = 0;
        foreach (int triangle in trianglesOf[from])
        {
            ref Vertex other = ref vertices[After(triangle, from)];
            float contrast = Vector3.DistanceSquared(other.Color.ToFractions().AsVector3(), b.Color.ToFractions().AsVector3());
            smear = MathF.Max(smear, contrast * Vector3.DistanceSquared(other.Position, b.Position));
        }

        float skinning = BoneShare(a, a.Bones.X) - BoneShare(b, a.Bones.X);
        float change = (ColorWeight * Vector4.DistanceSquared(a.Color.ToFractions(), b.Color.ToFractions()))
            + (NormalWeight * Vector3.DistanceSquared(a.Normal.ToDirection(), b.Normal.ToDirection()))
            + (BoneWeight * skinning * skinning);
        // All terms are squared lengths, to match the squared tolerance. Folding white onto black
        // over 0.1 costs at least 0.12 * 3 * 0.01 = 0.0036, too much for a tolerance of 0.04,
        // which allows 0.0016.
        return (form / 2) + (change * Vector3.DistanceSquared(a.Position, b.Position)) + (ColorWeight / 4 * smear);
    }

    // No triangle may turn over, and the two must share just the two neighbours beside their edge, or the surface pinches.
    private bool KeepsShape(int from, int to)
    {
        int shared = 0;
        foreach (int triangle in trianglesOf[from])
        {
            int b = After(triangle, from);
            int c = After(triangle, b);
            foreach (int other in trianglesOf[to])
            {
                shared += After(other, to) == b ? 1 : 0;
            }

            if (b != to && c != to && !FacesOutwards(vertices[to], vertices[b], vertices[c]))
            {
                return false;
            }
        }

        // The merged vertex keeps the triangles of both less 4, so a sum of at least 8 leaves it 4
        // or more.
        return shared == 2 && trianglesOf[from].Count + trianglesOf[to].Count > 7;
    }

    private static bool FacesOutwards(in Vertex a, in Vertex b, in Vertex c)
    {
        Vector3 face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        Vector3 normal = a.Normal.ToDirection() + b.Normal.ToDirection() + c.Normal.ToDirection();
        // The angle must be under about 75 degrees. A triangle without area gives 0 > 0 and is
        // refused.
        return Vector3.Dot(face, normal) > LeastAgreement * face.Length() * normal.Length();
    }

    private void Fold(int from, int to)
    {
        // Copied, because the loop removes entries from this same list.
        foreach (int triangle in trianglesOf[from].ToArray())
        {
            Span<int> corners = indices.AsSpan(triangle, 3);
            if (corners.Contains(to))
            {
                foreach (int corner in corners)
                {
                    trianglesOf[corner].Remove(triangle);
                }

                corners.Fill(-1);
            }
            else
            {
                corners.Replace(from, to);
                trianglesOf[to].Add(triangle);
            }
        }

        trianglesOf[from].Clear();
        versions[from]++;
        quadrics[to] += quadrics[from];
        // Every neighbour of the folded vertex now surrounds this one, so planning the ring again
        // also replaces plans that led to the vertex that is gone.
        Plan(to);
        foreach (int triangle in trianglesOf[to])
        {
            Plan(After(triangle, to));
        }
    }
}
