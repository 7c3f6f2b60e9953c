namespace Grelmoth.Engine.Tweening;

/// <summary>What a looping tween does at the end of a leg.</summary>
public enum LoopMode
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Plays the next leg backwards.</summary>
    Yoyo,
}
