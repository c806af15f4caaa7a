using Zumbloos.Notifications;

namespace Zumbloos.UI.Dialogs.Games;

/// <summary>The parts of a game's card, from which its entry is made.</summary>
public sealed record GameCard(
    GamesList Game,
    UiButton Background,
    UiRect Face,
    UiImage Picture,
    GameLock Lock,
    UiImage CornerLock,
    SceneObject Play,
    UiSlider Progress,
    SceneObject RewardDisplay,
    UiImage RewardImage,
    NotificationController Notification,
    ParticleEmitter UnlockEffects)
{
    /// <summary>Puts the entry on the card's button.</summary>
    public T Add<T>(Func<GameCard, T> _create) where T : MiniGameSelectionButton => Background.Owner.Add(_create(this));
}
