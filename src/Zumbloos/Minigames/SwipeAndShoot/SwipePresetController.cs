using Zumbloos.Minigames.Framework;

namespace MiniGames.SwipeAndShoot;

/// <summary>Where an event hands the swipe game its looks and its collectable.</summary>
public sealed class SwipePresetController : PresetControllerBase;
