namespace Engine.Skeletons;

/// <summary>The attachment that a skin holds for one placeholder of one slot.</summary>
public readonly record struct SkinEntry(int Slot, string Placeholder, Attachment Attachment);
