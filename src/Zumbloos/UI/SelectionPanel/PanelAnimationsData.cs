namespace Zumbloos.UI.SelectionPanel;

/// <summary>What a character in a picker does when chosen, and while it waits.</summary>
public sealed record PanelAnimationsData(Clip SelectAnimation, IReadOnlyList<Clip> IdleAnimations);
