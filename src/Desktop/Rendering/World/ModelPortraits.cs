/*
 * Turns a model sprite into RGBA bytes, either by photographing its models through the renderer or
 * by reading an earlier result from the mesh library's cache. The cache name is a hash of the
 * size, outline, view, poses and looks, so a change in one of them leads to another entry. Grey is
 * applied after the cache, which lets grey and coloured portraits share an entry.
 */
using System.Security.Cryptography;
using System.Text;
using Grelmoth.Desktop.Rendering.UI;

namespace Grelmoth.Desktop.Rendering.World;

/// <summary>Takes the pictures of model sprites, and keeps them on disk.</summary>
public sealed class ModelPortraits(WorldRenderer renderer) : ISpriteSource
{
    /// <summary>Raise this with any change to the shaders, so that cached pictures are taken anew.</summary>
    private const int LookVersion = 2;

    public bool Render(Sprite sprite, int width, int height, Span<byte> pixels)
    {
        if (sprite is not ModelSprite portrait)
        {
            return false;
        }

        List<Model> models = portrait.Models();
        Perspective view = portrait.Frame((float)width / height);
        // Scales the outline from sprite units to pixels: 2 units on a sprite 64 high become 4
        // pixels at height 128.
        float outline = portrait.Outline * height / portrait.Size.Y;
        string source = $"{LookVersion} {width} {height} {outline} {view} {string.Join(' ', models.Select(Describe))}";
        string name = $"{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(source)), 0, 16)}.rgba";
        // With no cache the result is null, which also counts as a miss.
        if (MeshLibrary.Cache?.ReadInto(name, pixels) != true)
        {
            renderer.Photograph(models, view, width, height, outline, pixels);
            MeshLibrary.Cache?.Write(name, pixels);
        }

        if (portrait.Grey)
        {
            TakeOutColor(pixels);
        }

        return true;
    }

    private static string Describe(Model model)
    {
        var pose = new Matrix4x4[Model.MostBones];
        // GetPose fills the array and its result limits Take, so unused slots stay out of the key.
        string bones = string.Concat(pose.Take(model.GetPose(pose)));
        return $"{model.Shapes.Fingerprint()} {bones} {model.Tint} {model.Material?.Shading} {model.Material?.Color}";
    }

    private static void TakeOutColor(Span<byte> pixels)
    {
        for (int i = 0; i < pixels.Length; i += 4)
        {
            // The grey is worked out before Fill overwrites its inputs, and alpha stays: red 255,
            // 0, 0 becomes 76, 76, 76.
            pixels.Slice(i, 3).Fill((byte)((0.3f * pixels[i]) + (0.59f * pixels[i + 1]) + (0.11f * pixels[i + 2])));
        }
    }
}
