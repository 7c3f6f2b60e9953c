using Silk.NET.OpenGL;

namespace Grelmoth.Desktop.Rendering.World;

/// <summary>The switches of the mesh shaders.</summary>
[Flags]
internal enum MeshFeatures
{
    None = 0,
    Skinned = 1,
    Character = 2,
    Patterned = 4,
    Shadowed = 8,
    Outline = 16,
    Depth = 32,

    /// <summary>Lit at its vertices, not in each pixel.</summary>
    Coarse = 64,
}

/// <summary>
/// The variants of the mesh shaders, each compiled when first used. A software rasteriser pays for every branch.
/// </summary>
internal sealed class MeshPrograms(GL gl) : IDisposable
{
    private readonly Dictionary<MeshFeatures, WorldProgram> programs = [];

    public WorldProgram Use(MeshFeatures features)
    {
        if (!programs.TryGetValue(features, out WorldProgram? program))
        {
            programs[features] = program = Compile(features);
        }

        program.Use();
        return program;
    }

    public void Dispose()
    {
        foreach (WorldProgram program in programs.Values)
        {
            program.Dispose();
        }
    }

    private WorldProgram Compile(MeshFeatures features)
    {
        bool isFlat = (features & (MeshFeatures.Outline | MeshFeatures.Depth)) != 0;
        string lit = features.HasFlag(MeshFeatures.Coarse) ? "world-coarse.frag" : "world-mesh.frag";
        IEnumerable<string> switches = features.ToString().ToUpperInvariant().Split(", ");
        var program = new WorldProgram(gl, "world-mesh.vert", isFlat ? "world-ink.frag" : lit, switches);
        program.Use();
        program.Set("sceneryShadow", Shadows.SceneryUnit);
        program.Set("modelShadow", Shadows.ModelUnit);
        return program;
    }
}
