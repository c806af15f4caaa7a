namespace Zumbloos.Hub.Toys.Activities.Selection;

/// <summary>What the panel's template makes, for a toy's own panel component to be wired to.</summary>
public sealed record SelectionPanelParts(UiCanvas Canvas, GrillHorizontalPanel Frame, UiButton Confirm, UiButton Close);
