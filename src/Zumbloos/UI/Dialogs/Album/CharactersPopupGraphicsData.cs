namespace Zumbloos.UI.Dialogs.Album;

/// <summary>The markers that an event puts on the album's entries.</summary>
public sealed record CharactersPopupGraphicsData(IReadOnlyList<CharactersPopupIndicatorData> Indicators)
{
    public CharactersPopupIndicatorData? GetIndicatorForRewardState(MinigameActiveReward _state) =>
        Indicators.FirstOrDefault(_indicator => _indicator.ContainsRewardType(_state));

    public bool ContainsZumblooType(AnimalTypes _type) => Indicators.Any(_indicator => _indicator.ZumblooTypes.Contains(_type));
}
