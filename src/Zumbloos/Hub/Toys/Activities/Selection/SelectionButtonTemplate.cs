namespace Zumbloos.Hub.Toys.Activities.Selection;

/// <summary>How a strip makes its buttons: the size a button has, and the builder that puts one into the strip's row.</summary>
public sealed record SelectionButtonTemplate<TButton>(Vector2 Size, Func<UiRect, TButton> Build) where TButton : Component;
