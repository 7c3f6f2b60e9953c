namespace Grelmoth.Engine.Drawing;

/// <summary>A sprite whose picture is taken of a prefab, with an outline: a gun's icon, a hero's portrait.</summary>
public sealed class ModelSprite : Sprite, IContentReader
{
    private const float FieldOfView = 16;

    /// <summary>The room left round a fitted model, for its outline.</summary>
    private const float Margin = 1.07f;

    /// <summary>What is shown.</summary>
    public Prefab Prefab { get; set; } = null!;

    /// <summary>How far the viewer walks round the model, in degrees: 0 is its front, 90 its right side.</summary>
    public float Yaw { get; set; }

    /// <summary>How far the viewer looks down on it.</summary>
    public float Pitch { get; set; }

    /// <summary>How far the picture is turned.</summary>
    public float Roll { get; set; }

    /// <summary>The point in the middle of the picture, when <see cref="Span"/> is set.</summary>
    public Vector3 Focus { get; set; }

    /// <summary>The height of what is shown, in metres; 0 fits the whole model.</summary>
    public float Span { get; set; }

    /// <summary>The outline's width, in the units of the sprite's size.</summary>
    public float Outline { get; set; } = 4;

    /// <summary>Whether all colour is taken out.</summary>
    public bool Grey { get; set; }

    /// <summary>A clip whose first moment poses the prefab.</summary>
    public Clip? Pose { get; set; }

    /// <summary>Whether the meshes of the prefab's models are made, so that its picture can be taken without waiting.</summary>
    public bool IsMeshed => Prefab.Template.GetAllInChildren<Model>().TrueForAll(model => model.Shapes.IsMeshed);

    /// <summary>The prefab's models that are switched on, posed. They belong to no scene, so nothing of theirs runs.</summary>
    public List<Model> Models()
    {
        Node sitter = NodeCloner.Clone(Prefab.Template);
        Pose?.Sample(sitter.GetInChildren<Animator>()?.Node ?? sitter, 0);
        return sitter.GetAllInChildren<Model>().FindAll(model => model.Enabled);
    }

    /// <summary>The view that the picture shows.</summary>
    public Perspective Frame(float aspect)
    {
        var view = new Perspective(default, Rotations.FromEuler(Pitch, 180 + Yaw, Roll), FieldOfView, aspect, 0, 0);
        return Span > 0
            ? view.Facing(Focus, Span / 2 / view.Spread.Y)
            : view.Fitting(Models().SelectMany(model => model.Outermost()), Margin);
    }

    void IContentReader.Finish(ContentElement element)
    {
        if (Prefab is null || Prefab.Template.GetInChildren<Model>() is null)
        {
            throw element.Error("expected a prefab with a model");
        }
    }
}
