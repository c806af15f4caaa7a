namespace Zumbloos.Overworld;

/// <summary>The map's list of activities, the games that have nothing to win.</summary>
public sealed class ActivitiesPopup : MiniGamesPopup;
