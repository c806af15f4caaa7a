namespace Zumbloos.Data.Toys;

/// <summary>A promotion toy, and how it stands on each promotional spot.</summary>
public sealed class PromotionToyData : ToyDataBase<PromotionItemType>
{
    public IReadOnlyList<PromotionSpotSettings> PerSpotSettings { get; init; } = [];

    public PromotionSpotSettings? GetSettingsForSpot(PromotionalSpotLocation _spotType) =>
        PerSpotSettings.FirstOrDefault(_settings => _settings.SpotType == _spotType);

    /// <summary>The toy's offset and scale on one spot.</summary>
    public sealed class PromotionSpotSettings
    {
        public PromotionalSpotLocation SpotType { get; init; }
        public Vector3 PositionOffset { get; init; }
        public bool ApplyScale { get; init; }
        public Vector3 Scale { get; init; } = Vector3.One;
    }
}
