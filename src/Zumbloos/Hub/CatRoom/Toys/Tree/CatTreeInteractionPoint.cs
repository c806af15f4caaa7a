using Zumbloos.Animation;
using Zumbloos.Hub.Interaction;

namespace Zumbloos.Area.CatRoom;

/// <summary>One cushion of the cat tree: where the cat sits, which ways it may face, what it plays there and how it is tapped.</summary>
public sealed class CatTreeInteractionPoint
{
    public required Transform point;
    public required IReadOnlyList<Direction> allowedDirections;

    /// <summary>The tree's own answer on its second track when the cat lands or plays here.</summary>
    public required string mainInteractionAnim;

    public required IReadOnlyList<CatTreeInteraction> interactionTypes;
    public required TouchableEvent touchableEvent;
    public required TouchShape interactionCollider;
    public required HoverFeedback hover;

    public Transform Point => point;
    public IReadOnlyList<Direction> AllowedDirections => allowedDirections;
    public string MainInteractionAnim => mainInteractionAnim;
    public IReadOnlyList<CatTreeInteraction> InteractionTypes => interactionTypes;
    public TouchableEvent TouchEvent => touchableEvent;
    public TouchShape InteractionCollider => interactionCollider;
    public HoverFeedback Hover => hover;
}
