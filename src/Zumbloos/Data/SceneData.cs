namespace Zumbloos.Data;

/// <summary>What kind of scene one is, and its label in analytics.</summary>
public sealed record SceneData(Scenes Scene, SceneType Type, string TrackingName);
