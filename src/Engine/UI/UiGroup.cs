namespace Engine.UI;

/// <summary>Fades a branch of the interface as one, or keeps the pointer from it.</summary>
public sealed class UiGroup : UiElement
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls inside still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer goes through the whole branch.</summary>
    public bool BlocksPointer { get; set; } = true;
}
