namespace Grelmoth.Engine.Audio;

/// <summary>A sound or a tune.</summary>
public class SoundClip : Asset
{
    /// <summary>How long it lasts, in seconds.</summary>
    public float Length { get; set; }
}
