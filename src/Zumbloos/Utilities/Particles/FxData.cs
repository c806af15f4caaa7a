namespace Zumbloos.Utilities.Particles;

/// <summary>The template of one kind of effect.</summary>
public sealed record FxData(FxType Type, Func<SceneObject> Prefab);
