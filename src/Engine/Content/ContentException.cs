namespace Engine.Content;

/// <summary>A content file is missing or malformed.</summary>
public sealed class ContentException(string _path, string _problem) : Exception($"{_path}: {_problem}");
