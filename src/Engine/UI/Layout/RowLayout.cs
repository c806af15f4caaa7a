namespace Engine.UI;

/// <summary>Lines its children up from left to right.</summary>
public sealed class RowLayout() : LineLayout(0);
