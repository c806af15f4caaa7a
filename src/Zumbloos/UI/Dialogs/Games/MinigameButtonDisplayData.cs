namespace Zumbloos.UI.Dialogs.Games;

/// <summary>The picture on a game's entry; an event may replace one that is custom loaded.</summary>
public sealed record MinigameButtonDisplayData(GamesList GameType, Sprite Sprite, bool IsCustomLoaded = false);
