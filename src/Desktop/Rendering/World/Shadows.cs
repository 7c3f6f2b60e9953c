using Silk.NET.OpenGL;

namespace Grelmoth.Desktop.Rendering.World;

/// <summary>Keeps the two shadow maps: the scenery's, drawn once for a place, and the models', drawn every frame.</summary>
internal sealed class Shadows(GL gl, ViewUniforms uniforms, MeshPainter meshes) : IDisposable
{
    public const int SceneryUnit = 1;
    public const int ModelUnit = 2;

    private const float SceneryRadius = 42;
    private const float FocusAhead = 20;

    /// <summary>How far the focus may wander before the scenery's map is drawn again.</summary>
    private const float Slack = 16;

    private const float FarthestModel = 32;

    private readonly ShadowMap ofScenery = new(gl, SceneryUnit);

    /// <summary>Stands for the models' map until a look that draws one asks for it, which the lowest quality never does.</summary>
    private readonly ShadowMap sunlit = ShadowMap.Sunlit(gl, ModelUnit);
    private ShadowMap? ofModels;
    private Vector3 focus;
    private int drawnScenery;

    /// <summary>Brings the maps up to date for a view and hands them to the shaders.</summary>
    public void Prepare(View view)
    {
        if (view.Scenery.Count > 0)
        {
            DrawScenery(view);
        }

        bool hasModels = view.Look.ModelShadows && DrawModels(view);
        uniforms.SetShadows(view.Scenery.Count > 0 ? ofScenery : null, hasModels ? ofModels : null);
        ofScenery.Bind();
        (ofModels ?? sunlit).Bind();
    }

    /// <summary>
    /// Frees the models' map where the look on screen draws no model shadows: only pictures of models for the UI, taken at
    /// the best look, then made one, and those are few.
    /// </summary>
    public void LetModelsGoUnlessShown()
    {
        if (!Look.Current.ModelShadows)
        {
            ofModels?.Dispose();
            ofModels = null;
        }
    }

    public void Dispose()
    {
        ofScenery.Dispose();
        sunlit.Dispose();
        ofModels?.Dispose();
    }

    private static bool Casts(in SeenModel seen) => seen.Model.CastsShadow && seen.Distance < FarthestModel;

    private void DrawScenery(View view)
    {
        Vector3 wanted = (view.Point.Position + (view.Point.Forward * FocusAhead)).WithY(0);
        if (view.SceneryKey == drawnScenery && Vector3.Distance(wanted, focus) < Slack)
        {
            return;
        }

        (focus, drawnScenery) = (wanted, view.SceneryKey);
        uniforms.Upload(ofScenery.Begin(focus, SceneryRadius, view.ToSun));
        foreach (Scenery scenery in view.Scenery)
        {
            meshes.DrawShadow(scenery, view);
        }

        ofScenery.End();
    }

    private bool DrawModels(View view)
    {
        Bounds casters = Bounds.Empty;
        foreach (SeenModel seen in view.World.Solid)
        {
            casters = Casts(seen) ? casters.With(Bounds.Empty.With(seen.Center).Grown(seen.Radius)) : casters;
        }

        if (casters.IsEmpty)
        {
            return false;
        }

        ofModels ??= new ShadowMap(gl, ModelUnit);
        uniforms.Upload(ofModels.Begin(casters.Center, MathF.Ceiling(casters.Radius / 2) * 2, view.ToSun));
        foreach (SeenModel seen in view.World.Solid)
        {
            if (Casts(seen))
            {
                meshes.DrawShadow(seen);
            }
        }

        ofModels.End();
        return true;
    }
}
