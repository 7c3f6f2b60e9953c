namespace Grelmoth.Engine.Drawing;

/// <summary>On a camera: while enabled, thickens the scene's light haze into its full fog.</summary>
public sealed class Fog : Component;
