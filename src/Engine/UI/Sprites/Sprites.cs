/*
 * Provides a shared glow sprite, painted in code as a radial gradient within a circle as wide as
 * the sprite.
 */
using SkiaSharp;

namespace Grelmoth.Engine.UI;

/// <summary>Sprites that need no file.</summary>
public static class Sprites
{
    /// <summary>A white dot that fades towards its edge.</summary>
    public static Sprite Glow { get; } = new GlowSprite();

    private sealed class GlowSprite : Sprite
    {
        public override void Paint(SKCanvas canvas)
        {
            float radius = Size.X / 2;
            // The stops spread evenly, so at size 100 the alpha falls from 255 through 110 at 25
            // pixels to 0 at 50.
            SKColor[] colors = [SKColors.White, SKColors.White.WithAlpha(110), SKColors.White.WithAlpha(0)];
            var center = new SKPoint(radius, radius);
            using var shader = SKShader.CreateRadialGradient(center, radius, colors, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawCircle(center, radius, paint);
        }
    }
}
