namespace Zumbloos.Hub.Toys.Activities.Selection;

/// <summary>What the strip's template makes, for a toy's own strip component to be wired to.</summary>
public sealed record SelectionStripParts(UiRect Rect, ScrollView View, GridLayout Layout, UiButton Backward, UiButton Forward);
