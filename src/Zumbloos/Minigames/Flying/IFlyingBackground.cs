namespace MiniGames.Flying;

/// <summary>The scenery that scrolls behind a flight, as the play scene drives it.</summary>
public interface IFlyingBackground
{
    /// <summary>Builds the scenery of a world for a level that ends at that distance; the run-out adds that share at the end.</summary>
    void Init(FlyingGameCamera _camera, FlyingGameLevelType _levelType, float _additionalExtendPercentage, float _endLevelX);

    /// <summary>Scales and places the scenery for the screen's shape.</summary>
    void OnAspectChangeUpdateOffsets(FlyingGameCamera _camera);

    /// <summary>A new screen: the layers are filled on to cover it.</summary>
    void OnAspectChange(FlyingGameCamera _camera, float _endLevelX, float _additionalExtendPercentage);

    /// <summary>The share of the level flown, 0 to 1.</summary>
    void UpdateBackground(float _progress);

    /// <summary>The share of the run-out after the level's end, 0 to 1.</summary>
    void UpdateExtension(float _extensionProgress);

    void ClearAssets();
}
