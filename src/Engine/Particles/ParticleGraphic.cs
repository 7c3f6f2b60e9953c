namespace Grelmoth.Engine.Particles;

/// <summary>Draws the emitter of a UI node on its canvas, in the node's units; the emitter adds it by itself.</summary>
internal sealed class ParticleGraphic : Graphic
{
    protected internal override void Draw(UiPainter painter)
    {
        Node.Get<ParticleEmitter>()?.Draw(new CanvasSurface(painter), EmitterPose.Identity);
    }

    private readonly struct CanvasSurface(UiPainter painter) : IParticleSurface
    {
        public Eye Eye => Eye.Flat;

        public void Add(Spray spray, ParticleQuad quad)
        {
            Vector2 up = quad.Up.ToVector2();
            var size = new Vector2(quad.Right.Length(), up.Length()) * 2;
            float degrees = float.RadiansToDegrees(MathF.Atan2(-up.X, up.Y));
            painter.Additive = spray.Additive;
            painter.Stamp(spray.Sprite ?? Sprites.Glow, quad.Center.ToVector2(), size, degrees, quad.Color);
        }
    }
}
