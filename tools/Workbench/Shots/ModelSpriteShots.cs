namespace Grelmoth.Workbench.Shots;

/// <summary>Every sprite that is a picture of a model, on a panel's colour.</summary>
internal sealed class ModelSpriteShots : IShotList
{
    public IEnumerable<Shot> List() => Exhibits.WithRoot(nameof(ModelSprite)).Select(path => new Shot(path, studio =>
    {
        var sprite = AssetLibrary.Require<ModelSprite>(path);
        Node easel = AssetLibrary.Require<Prefab>("Previews/Easel").Instantiate();
        var image = easel.Child<Image>("Picture");
        image.Sprite = sprite;
        image.Node.AsRect.Size = sprite.Size * MathF.Min(Screen.Width / sprite.Size.X, Screen.Height / sprite.Size.Y);
        studio.Session.Step();
        studio.Save(path);
    }));
}
