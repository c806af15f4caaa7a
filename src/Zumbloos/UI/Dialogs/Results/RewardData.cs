namespace Zumbloos.UI.Dialogs.Results;

/// <summary>The result of one run of a minigame.</summary>
public sealed record RewardData(int Score, int Highscore, int CoinsCollected, int Consumables = 0, int TotalConsumables = 0);
