using System.Runtime.InteropServices;
using Grelmoth.Engine.Shapes.Meshing;
using Silk.NET.OpenGL;

namespace Grelmoth.Desktop.Rendering.World;

/// <summary>Draws scenery and models: lit, as outlines, or into a shadow map.</summary>
internal sealed class MeshPainter : IDisposable
{
    /// <summary>The mark of what gets no ink line round it.</summary>
    public const float NoMark = 1;

    private const int ShadowLevel = 1;
    private const int FirstCoarseLevel = 2;

    /// <summary>How many of its own widths an outline lies behind the surface.</summary>
    private const float OutlineSetBack = 5;

    private readonly MeshBuffers buffers;
    private readonly FacingTriangles facing;
    private readonly MeshPrograms programs;
    private readonly Matrix4x4[] pose = new Matrix4x4[Model.MostBones];
    private readonly Vector4[] poseColumns = new Vector4[Model.MostBones * 3];
    private readonly GL gl;

    public MeshPainter(GL gl)
    {
        this.gl = gl;
        buffers = new MeshBuffers(gl);
        facing = new FacingTriangles(gl, buffers);
        programs = new MeshPrograms(gl);
    }

    /// <summary>How many triangles have been drawn since this was last set to 0.</summary>
    public int Triangles { get; set; }

    public void Draw(Scenery scenery, View view, float detail)
    {
        WorldProgram program = programs.Use(view.Look.ModelShadows ? MeshFeatures.Shadowed : MeshFeatures.Coarse);
        SetSurface(program, Vector4.One, flash: 0, NoMark);
        Place(program, scenery);

        // The chunks' runs lie end to end, so those in view next to one another go in one call.
        var pending = new IndexRange(0, 0);
        foreach ((MeshChunk chunk, IndexRange range) in facing.Bind(scenery, view.Point.Position, detail))
        {
            if (!view.Shows(chunk.Bounds, pose[0]))
            {
                continue;
            }

            if (pending.First + pending.Count == range.First)
            {
                pending = pending with { Count = pending.Count + range.Count };
            }
            else
            {
                DrawAny(pending);
                pending = range;
            }
        }

        DrawAny(pending);

        buffers.RestoreIndices(scenery.Shapes);
    }

    /// <summary>
    /// Draws a model in a material, its own or its overlay, leaving a mark in the alpha channel where it is solid.
    /// </summary>
    public void Draw(in SeenModel seen, Material? material, View view, float mark)
    {
        Model model = seen.Model;
        bool isBlended = model.IsBlended || material is { IsBlended: true };
        bool isPatterned = isBlended || material != null;
        bool isCoarse = !view.Look.ModelShadows && !isPatterned && seen.Level >= FirstCoarseLevel;
        MeshFeatures features = MeshFeatures.Character | SkinningOf(model)
            | (isCoarse ? MeshFeatures.Coarse : MeshFeatures.None)
            | (view.Look.ModelShadows ? MeshFeatures.Shadowed : MeshFeatures.None)
            | (isPatterned ? MeshFeatures.Patterned : MeshFeatures.None);
        WorldProgram program = programs.Use(features);
        SetSurface(program, model.Tint.ToVector4() * (material?.Color ?? Color.White).ToVector4(), model.Flash, mark);
        if (isPatterned)
        {
            SetPattern(program, material, isBlended);
        }

        Draw(Place(program, model)[0].Levels[seen.Level]);
    }

    /// <summary>Draws the inside of a slightly larger copy of a model; the width is in clip space.</summary>
    public void DrawOutline(in SeenModel seen, Vector2 width, View view)
    {
        WorldProgram program = programs.Use(MeshFeatures.Outline | SkinningOf(seen.Model));
        program.Set("outlineWidth", width);
        program.Set("outlineDepth", width.Y * view.Point.Spread.Y * OutlineSetBack);
        gl.CullFace(TriangleFace.Front);
        Draw(Place(program, seen.Model)[0].Levels[seen.Level]);
        gl.CullFace(TriangleFace.Back);
    }

    /// <summary>Uses the levels of detail that the view does, since a finer copy would cast blotches on a coarser one.</summary>
    public void DrawShadow(Scenery scenery, View view)
    {
        Vector3 eye = scenery.Node.ToLocalPoint(view.Point.Position);
        foreach (MeshChunk chunk in Place(programs.Use(MeshFeatures.Depth), scenery))
        {
            Draw(FacingTriangles.RangeOf(chunk, eye, view.Look.SceneryDetail));
        }
    }

    public void DrawShadow(in SeenModel seen)
    {
        WorldProgram program = programs.Use(MeshFeatures.Depth | SkinningOf(seen.Model));
        Draw(Place(program, seen.Model)[0].Levels[Math.Max(seen.Level, ShadowLevel)]);
    }

    public void FreeIdle()
    {
        buffers.FreeIdle();
        facing.FreeGone();
    }

    public void Dispose()
    {
        buffers.Dispose();
        facing.Dispose();
        programs.Dispose();
    }

    private static MeshFeatures SkinningOf(Model model) => model.IsSkinned ? MeshFeatures.Skinned : MeshFeatures.None;

    private static void SetSurface(WorldProgram program, Vector4 tint, float flash, float mark)
    {
        program.Set("tint", tint);
        program.Set("flash", flash);
        program.Set("mark", mark);
    }

    private static void SetPattern(WorldProgram program, Material? material, bool isBlended)
    {
        Shading shading = material?.Shading ?? Shading.Lit;
        program.Set("look", new Vector4(
            shading is Shading.Unlit or Shading.Additive or Shading.Veil ? 1 : 0,
            isBlended ? 1 : 0,
            shading == Shading.Additive ? 1 : 0,
            shading == Shading.Ice ? 1 : 0));

        Vector4 crests = material?.Ripples.ToVector4() ?? default;
        Vector2 offset = (material?.Scroll ?? default) * Clock.Time;
        program.Set("ripple", new Vector4(offset, material?.RippleDensity ?? 0, crests.W));
        program.Set("rippleColor", (crests * crests).AsVector3());
        program.Set("melt", material?.Melt ?? 0);
    }

    private MeshChunk[] Place(WorldProgram program, Scenery scenery)
    {
        pose[0] = scenery.Node.WorldMatrix;
        SendPose(program, 1);
        return buffers.Bind(scenery.Shapes, scenery.Node);
    }

    private MeshChunk[] Place(WorldProgram program, Model model)
    {
        SendPose(program, model.GetPose(pose));
        return buffers.Bind(model.Shapes);
    }

    private void SendPose(WorldProgram program, int bones)
    {
        for (int bone = 0; bone < bones; bone++)
        {
            Matrix4x4 columns = Matrix4x4.Transpose(pose[bone]);
            (poseColumns[bone * 3], poseColumns[(bone * 3) + 1], poseColumns[(bone * 3) + 2]) = (columns.X, columns.Y, columns.Z);
        }

        gl.UniformMatrix3x4(program.Location("bones"), (uint)bones, false, MemoryMarshal.Cast<Vector4, float>(poseColumns));

        // The world is left-handed, so faces wind clockwise unless a negative scale mirrors them.
        gl.FrontFace(pose[0].GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    private void DrawAny(IndexRange range)
    {
        if (range.Count > 0)
        {
            Draw(range);
        }
    }

    private void Draw(IndexRange range)
    {
        Triangles += range.Count / 3;
        buffers.Draw(range);
    }
}
