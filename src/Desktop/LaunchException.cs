namespace Grelmoth.Desktop;

/// <summary>Why the program cannot run here, in one line for the user.</summary>
public sealed class LaunchException(string message) : Exception(message);
