namespace Grelmoth.Engine.Assets;

/// <summary>A fault in a content file. Its message reads "file:line: what was expected".</summary>
public sealed class ContentException(string file, int line, string problem) : Exception($"{file}:{line}: {problem}");
