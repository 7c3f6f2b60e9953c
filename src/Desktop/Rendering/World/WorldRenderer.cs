using Silk.NET.OpenGL;

namespace Grelmoth.Desktop.Rendering.World;

/// <summary>Draws what a camera sees: scenery, models, sky and effects.</summary>
public sealed class WorldRenderer : IDisposable
{
    /// <summary>The share of the depth range that is set aside for the first-person tier.</summary>
    private const float FirstPersonDepths = 0.1f;

    /// <summary>The world's near plane lies no nearer than this, or distant faces would fight for the same depth.</summary>
    private const float NearestWorld = 0.15f;

    /// <summary>The width of outlines, as a share of the picture's height.</summary>
    private const float OutlineShare = 0.0014f;

    private const float LeastOutlinePixels = 1.3f;
    private const float FarthestOutline = 32;

    /// <summary>Outlined models leave these marks, of 255, in the alpha channel, nearest first (world-resolve.frag).</summary>
    private const int FirstMark = 120;

    private const int LastMark = 152;

    /// <summary>The widest row of a photograph that is turned over on the stack.</summary>
    private const int MostStackRowBytes = 16 * 1024;

    private readonly GL gl;
    private readonly View view = new();
    private readonly ViewUniforms uniforms;
    private readonly MeshPainter meshes;
    private readonly EffectPainter effects;
    private readonly ScreenPasses passes;
    private readonly Shadows shadows;
    private readonly Backdrop backdrop;
    private readonly Picture picture;
    private int nextMark;

    /// <summary>Needs a current OpenGL 3.3 context.</summary>
    public WorldRenderer(GL gl)
    {
        this.gl = gl;
        uniforms = new ViewUniforms(gl);
        uniforms.Upload(Matrix4x4.Identity);
        meshes = new MeshPainter(gl);
        effects = new EffectPainter(gl);
        passes = new ScreenPasses(gl);
        shadows = new Shadows(gl, uniforms, meshes);
        backdrop = new Backdrop(gl, meshes, passes);
        picture = new Picture(gl);
    }

    /// <summary>How many triangles of meshes the last picture took, shadows and outlines included.</summary>
    public int Triangles => meshes.Triangles;

    /// <summary>Whether a last pass smooths and inks the edges, in place of supersampling and outline hulls.</summary>
    private bool InksAfterwards => view.Look.Supersampling == 1;

    /// <summary>Draws a camera's view into part of a framebuffer; an overlay camera's is laid over what is there.</summary>
    public void Draw(Camera camera, uint framebuffer, Viewport viewport)
    {
        view.Gather(camera, (float)viewport.Width / viewport.Height);
        if (view.IsCutOut && view.World.IsEmpty)
        {
            return;
        }

        Render(viewport.Width, viewport.Height, MathF.Max(LeastOutlinePixels, viewport.Height * OutlineShare));
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        Present();
        meshes.FreeIdle();
    }

    /// <summary>A cut-out picture of models, running or not, as premultiplied RGBA with the top row first.</summary>
    public void Photograph(
        IEnumerable<Model> models, Perspective point, int width, int height, float outlinePixels, Span<byte> pixels)
    {
        view.Gather(point, models);
        Render(width, height, outlinePixels);
        shadows.LetModelsGoUnlessShown();

        using var photograph = new Picture(gl);
        photograph.Begin(width, height);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        Present();

        gl.ReadPixels<byte>(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        FlipRows(pixels, width * 4);
    }

    // The framebuffer's first row is its bottom one.
    private static void FlipRows(Span<byte> pixels, int rowBytes)
    {
        Span<byte> spare = rowBytes <= MostStackRowBytes ? stackalloc byte[rowBytes] : new byte[rowBytes];
        for (int top = 0, bottom = (pixels.Length / rowBytes) - 1; top < bottom; top++, bottom--)
        {
            Span<byte> upper = pixels.Slice(top * rowBytes, rowBytes);
            Span<byte> lower = pixels.Slice(bottom * rowBytes, rowBytes);
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.CopyTo(lower);
        }
    }

    public void Dispose()
    {
        picture.Dispose();
        backdrop.Dispose();
        shadows.Dispose();
        passes.Dispose();
        effects.Dispose();
        meshes.Dispose();
        uniforms.Dispose();
    }

    private void Render(int width, int height, float outlinePixels)
    {
        SetSolidState();
        (meshes.Triangles, nextMark) = (0, FirstMark);
        uniforms.SetLight(view);
        shadows.Prepare(view);
        if (view.HasBackdrop)
        {
            Enter(view.World);
            backdrop.Prepare(view);
        }

        picture.Begin(width * view.Look.Supersampling, height * view.Look.Supersampling);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.DepthBufferBit | (view.IsCutOut ? ClearBufferMask.ColorBufferBit : 0));

        Vector2 outline = new Vector2(2 * outlinePixels) / new Vector2(width, height);
        DrawSolid(view.FirstPerson, outline);
        DrawSolid(view.World, outline);
        DrawSetting();

        DrawBlended(view.World);
        DrawBlended(view.FirstPerson);
        RestoreState();
    }

    private void Present()
    {
        if (view.IsCutOut)
        {
            gl.Enable(EnableCap.Blend);
        }

        if (InksAfterwards)
        {
            passes.Smooth(picture);
        }
        else
        {
            passes.Copy(picture, opaque: !view.IsCutOut);
        }

        gl.Disable(EnableCap.Blend);
    }

    private void Enter(Tier tier)
    {
        bool isWorld = tier == view.World;
        Perspective point = view.Point;
        gl.DepthRange(isWorld ? FirstPersonDepths : 0, isWorld ? 1 : FirstPersonDepths);
        float near = isWorld && !view.IsCutOut ? MathF.Max(point.Near, NearestWorld) : point.Near;
        uniforms.Upload((point with { Near = near }).WorldToClip);
    }

    private void DrawSolid(Tier tier, Vector2 outlineWidth)
    {
        Enter(tier);
        foreach (SeenModel seen in tier.Solid)
        {
            bool isOutlined = seen.Model.Outline && (seen.Distance - seen.Radius < FarthestOutline || view.IsCutOut);
            float mark = isOutlined && InksAfterwards ? Math.Min(nextMark++, LastMark) / 255f : MeshPainter.NoMark;
            meshes.Draw(seen, seen.Model.Material, view, mark);
            if (isOutlined && !InksAfterwards)
            {
                meshes.DrawOutline(seen, outlineWidth, view);
            }
        }
    }

    private void DrawSetting()
    {
        foreach (Scenery scenery in view.Scenery)
        {
            if (!scenery.Backdrop)
            {
                meshes.Draw(scenery, view, view.Look.SceneryDetail);
            }
        }

        if (view.HasBackdrop)
        {
            backdrop.Draw();
        }
        else if (!view.IsCutOut)
        {
            passes.DrawSky(view);
        }
    }

    private void DrawBlended(Tier tier)
    {
        Enter(tier);
        SetBlendedState();
        foreach (SeenModel seen in tier.Solid)
        {
            if (seen.Model.Overlay is { } overlay)
            {
                meshes.Draw(seen, overlay, view, MeshPainter.NoMark);
            }
        }

        for (int i = tier.Blended.Count - 1; i >= 0; i--)
        {
            meshes.Draw(tier.Blended[i], tier.Blended[i].Model.Material, view, MeshPainter.NoMark);
        }

        effects.Draw(tier.Effects, view.Point, InksAfterwards);
    }

    private void SetSolidState()
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    private void SetBlendedState()
    {
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        // An overlay is the same mesh drawn again by another program, whose depths may differ in the last bit.
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(-1, -2);

        // Faint surfaces leave the marks alone and dense ones wipe them, so that no ink line shows through.
        gl.BlendEquationSeparate(GLEnum.FuncAdd, InksAfterwards ? GLEnum.Max : GLEnum.FuncAdd);
    }

    private void RestoreState()
    {
        gl.BlendEquation(GLEnum.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(true);
        gl.DepthRange(0, 1);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
    }
}
