namespace Zumbloos.UI.LoadingScreen;

/// <summary>A decoration that appears once the screen is nearly covered.</summary>
public sealed record ToggleableObject(SceneObject Object, ObjectToggleFilter Filter = ObjectToggleFilter.None);
