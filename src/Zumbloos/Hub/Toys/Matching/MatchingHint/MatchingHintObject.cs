using Zumbloos.Hub.Interaction;

namespace Zumbloos.Hub.Toys.Matching.MatchingHint;

/// <summary>The pictures in the hint bubble: two parents, which can be tapped, and their egg.</summary>
public sealed record MatchingHintObject(
    SpriteRenderer AnimalRenderer1,
    SpriteRenderer AnimalRenderer2,
    SpriteRenderer ResultRenderer,
    TouchableEvent AnimalEvent1,
    TouchableEvent AnimalEvent2);
