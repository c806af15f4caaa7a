using Zumbloos.Optimisation.Backgrounds;

namespace MiniGames.Masks;

/// <summary>The masks corner's background, loaded piece by piece in the everyday look or an event's.</summary>
public sealed class BackgroundLoader : CustomizableBackgroundBase<BackgroundSpriteType, BackgroundPart>
{
}
