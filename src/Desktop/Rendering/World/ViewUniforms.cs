/*
 * Keeps the values that the world's shaders share in a struct and copies it whole into one OpenGL
 * uniform buffer. SetLight and SetShadows only change the struct; draws see their values after the
 * next Upload, which also sets the camera matrix. WorldRenderer uploads again for each tier it
 * enters.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Grelmoth.Desktop.Rendering.World;

/// <summary>The uniform block that all of the world's shaders share (world-view.glsl).</summary>
internal sealed class ViewUniforms(GL gl) : IDisposable
{
    private readonly uint buffer = gl.GenBuffer();
    private Block block;

    public void SetLight(View view)
    {
        Atmosphere air = view.Atmosphere;
        block.Eye = new Vector4(view.Point.Position, Clock.Time);
        block.ToSun = view.ToSun.AsVector4();
        block.Sun = air.Sun.AsVector4();
        block.SkyLight = air.SkyLight.AsVector4();
        block.GroundLight = air.GroundLight.AsVector4();
        block.Rim = air.Rim.AsVector4();
        block.FogColor = air.FogColor.ToVector4();
        block.Fog.X = air.FogStart;
        block.Fog.Y = view.FogDensity;
    }

    /// <summary>Without a map every point is looked up at depth 0, where nothing shades it.</summary>
    public void SetShadows(ShadowMap? scenery, ShadowMap? models)
    {
        block.WorldToSceneryShadow = scenery?.WorldToTexture ?? default;
        block.WorldToModelShadow = models?.WorldToTexture ?? default;
        block.Fog.Z = scenery?.Texel ?? 0;
        block.Fog.W = models?.Texel ?? 0;
    }

    public void Upload(in Matrix4x4 worldToClip)
    {
        block.WorldToClip = worldToClip;
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, buffer);
        // A new store each time lets the driver keep the old one for draws still in flight instead
        // of waiting for them.
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<Block>(in block), BufferUsageARB.StreamDraw);
    }

    public void Dispose() => gl.DeleteBuffer(buffer);

    /// <summary>
    /// The field order is the layout that the shaders read. Matrices and four-float vectors alone
    /// need no padding: 3 * 64 + 8 * 16 = 320 bytes.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Block
    {
        public Matrix4x4 WorldToClip;
        public Matrix4x4 WorldToSceneryShadow;
        public Matrix4x4 WorldToModelShadow;
        public Vector4 Eye;
        public Vector4 ToSun;
        public Vector4 Sun;
        public Vector4 SkyLight;
        public Vector4 GroundLight;
        public Vector4 Rim;
        public Vector4 FogColor;
        /// <summary>
        /// X and Y belong to SetLight, Z and W to SetShadows, so neither may assign the whole
        /// vector.
        /// </summary>
        public Vector4 Fog;
    }
}
