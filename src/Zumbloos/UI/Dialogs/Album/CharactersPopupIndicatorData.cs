namespace Zumbloos.UI.Dialogs.Album;

/// <summary>One event marker, the reward states in which it shows, and what it marks.</summary>
public sealed record CharactersPopupIndicatorData(Sprite Icon, IReadOnlyList<MinigameActiveReward> RewardTypes)
{
    public float IconScale { get; init; } = 1;

    public bool ContainsRewardType(MinigameActiveReward _type) => RewardTypes.Contains(_type);

    public Vector3 IconEulerAngles { get; init; }

    public IReadOnlyList<AnimalTypes> ZumblooTypes { get; init; } = [];

    public IReadOnlyList<PetType> PetTypes { get; init; } = [];

    public IReadOnlyList<PlushieType> PlushieTypes { get; init; } = [];
}
