using Zumbloos.Hub.Interaction;

namespace Zumbloos.Area.CatRoom;

/// <summary>A further piece of the cat house that answers a tap by leading to the cat room, as the house does.</summary>
public sealed record CatRoomToyPart(HoverFeedback HoverFeedback, TouchableEvent Touchable);
