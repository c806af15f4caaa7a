namespace Engine.Rendering;

/// <summary>One character or icon of a text, with the room it takes and how far into that room it starts.</summary>
internal readonly record struct Letter(char Character, float Advance, float Inset, Color? Color, Sprite? Icon = null);
