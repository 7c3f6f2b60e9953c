namespace dravik;

/// <summary>How far some loading has come, from 0 to 1.</summary>
public interface IProgress
{
    string desc { get; }

    float value { get; }

    bool isDone { get; }

    Action? onDescChange { get; set; }

    Action? onComplete { get; set; }
}
