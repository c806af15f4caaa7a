/*
 * Drives the scenery chunks and colours the sky from one count of world shifts, chunkIndex.
 * IncreaseChunkIndex raises the count and passes the total to each chunk.
 * InstantiateBackgroundChunks has to run before InitializeBackgroundChunks, which works on the
 * chunks built so far. UpdateGradient turns the climbed height into the sky's two colours, using
 * the values last set by InitGradient or ApplyGradientValuesForSpaceTransition, and does nothing
 * until one of them has run.
 */
namespace MiniGames.Jumper;

/// <summary>The ground, the sky and the scenery behind the climb.</summary>
public sealed class BackgroundManager : Component
{
    private const float SPACE_TRANSITION_GRADIENT_MULTIPLIER = 0.007f;

    public required VerticalParallax parallax;
    public required SpriteRenderer groundRenderer;
    public required SkyRenderer skyRenderer;
    public required SceneObject chunksParent;
    public required Gradient spaceTransitionGradient;

    private readonly List<BackgroundChunk> chunks = [];
    private Gradient? activeGradient;
    private float activeGradientMultiplier;
    private float skyGradientOffset;
    private float transitionGradientOffset;
    /// <summary>
    /// Either 1, so that world shifts count towards the sky's height, or 0, so that only the
    /// camera's own position does.
    /// </summary>
    private int transitionGradientMultiplier;
    private int chunkIndex;
    private int chunkOffsetForSpaceTransition;

    public void InitGradient(Gradient _activeGradient, float _cameraHeight, float _skyHeightMultiplier, float _skyGradientMultiplier) =>
        ApplyGradientValues(_activeGradient, _skyGradientMultiplier, _cameraHeight * 0.5f * _skyHeightMultiplier, 1, 0);

    /// <summary>From now on the sky follows the camera's rise from this height, whatever has been climbed before.</summary>
    public void ApplyGradientValuesForSpaceTransition(float _cameraPositionY) =>
        ApplyGradientValues(spaceTransitionGradient, SPACE_TRANSITION_GRADIENT_MULTIPLIER, 0, 0, _cameraPositionY);

    /// <summary>The sky's heights count from here.</summary>
    public void UpdateChunkOffsetForSpaceTransition() => chunkOffsetForSpaceTransition = chunkIndex;

    public void IncreaseChunkIndex(int _value)
    {
        chunkIndex += _value;
        UpdateBackgroundChunks();
    }

    public void SetGroundSprite((Sprite Sprite, float Scale, float? SolidBelow) _spriteData)
    {
        groundRenderer.Sprite = _spriteData.Sprite;
        groundRenderer.Transform.LocalScale = new Vector3(_spriteData.Scale);
        // Without a solid height the cover is cleared, and the sky is drawn in full.
        skyRenderer.Cover = _spriteData.SolidBelow is { } solidBelow ? (groundRenderer, solidBelow) : null;
    }

    public void SetParallaxData((float Rate, float YOffset) _paralaxData) => parallax.SetValues(_paralaxData.Rate, _paralaxData.YOffset);

    /// <summary>
    /// New chunks are added to those already in the list; none are removed here.
    /// </summary>
    public void InstantiateBackgroundChunks(IEnumerable<BackgroundChunkTemplate> _backgroundChunks) =>
        chunks.AddRange(_backgroundChunks.Select(_template => chunksParent.AddChild(_template.Build())));

    public void InitializeBackgroundChunks(float _repositionDistance, Transform _cameraTransform, float _additionalOffset)
    {
        foreach (var chunk in chunks) chunk.Initialize(_repositionDistance, _cameraTransform, _additionalOffset);
        // Initialize sets a chunk's count back to 0, so the current one must be handed over again
        // afterwards.
        UpdateBackgroundChunks();
    }

    public void UpdateGradient(float _cameraWidth, float _cameraHeight, float _cameraPositionY, float _repositionDistance)
    {
        if (activeGradient is null) return;
        // The sky is a unit square, so this scale makes it exactly as large as the camera's view.
        skyRenderer.Transform.LocalScale = new Vector3(_cameraWidth, _cameraHeight, 1);
        float shifted = (chunkIndex - chunkOffsetForSpaceTransition) * _repositionDistance * transitionGradientMultiplier;
        // After 3 shifts of 10 units with the camera at 5, this is 35. With a sky offset of 10 and
        // a multiplier of 0.01, the top colour is then read at 0.45 and the bottom one at 0.25. In
        // the space transition the sky offset is 0, so both colours are the same.
        float climbed = shifted + _cameraPositionY - transitionGradientOffset;
        skyRenderer.TopColor = activeGradient.Evaluate(activeGradientMultiplier * (climbed + skyGradientOffset));
        skyRenderer.BottomColor = activeGradient.Evaluate(activeGradientMultiplier * (climbed - skyGradientOffset));
    }

    private void ApplyGradientValues(
        Gradient _gradient, float _multiplier, float _skyOffset, int _transitionMultiplier, float _transitionOffset)
    {
        activeGradient = _gradient;
        activeGradientMultiplier = _multiplier;
        skyGradientOffset = _skyOffset;
        transitionGradientMultiplier = _transitionMultiplier;
        transitionGradientOffset = _transitionOffset;
    }

    private void UpdateBackgroundChunks()
    {
        foreach (var chunk in chunks) chunk.SetChunkIndex(chunkIndex);
    }
}
