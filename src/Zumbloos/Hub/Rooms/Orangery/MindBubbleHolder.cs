using Zumbloos.UI.Thoughts;

namespace Zumbloos.Area.Orangery;

/// <summary>Where a greenhouse toy shows its thought bubble: a place under the toy's bubble pivot, a size and the bubble to make.</summary>
public sealed record MindBubbleHolder(Vector3 Position, float Scale, Func<SceneObject, MindBubble> Template);
