using Zumbloos.Minigames.Framework;

namespace Zumbloos.LTE.Minigames;

/// <summary>What a minigame hands to the active event, so that the event can take part in it.</summary>
public sealed record EventControllerSettings(PresetControllerBase PresetController, GamesList GameType);
