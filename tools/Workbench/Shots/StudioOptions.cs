namespace Grelmoth.Workbench.Shots;

/// <summary>Where pictures go and how they are taken. Without a language the game picks its own.</summary>
public sealed record StudioOptions(string Directory, string? Language, int Quality, int Width);
