using Zumbloos.Utilities;

namespace MiniGames.Flying;

/// <summary>
/// The scenery behind a flight: a sky, a ground strip and layers filled with random chunks of the world's set, far enough to
/// cover the whole level and the short run-out after its end.
/// </summary>
public sealed class FlyingBackgroundController : BackgroundControllerBase, IFlyingBackground
{
    private const float BONUS_SKY_HEIGHT = 20;
    private const float LOW_ASPECT = 1.78f;
    private const float HIGH_ASPECT = 2.34f;
    private const float LOW_ASPECT_SCALE = 1.12f;
    private const float HIGH_ASPECT_SCALE = 1;
    private const float LOW_ASPECT_X = 2.49f;
    private const float HIGH_ASPECT_X = -0.04f;

    public required SpriteRenderer ground;
    public required SpriteRenderer sky;

    /// <summary>Background distance per unit flown.</summary>
    public float parallaxSpeed = 1;

    /// <summary>The sky of a normal level: where it stands and how large it is drawn.</summary>
    public Vector2 skyPosition;
    public Vector2 skySize;

    private readonly List<(float Distance, bool Complete)> layerDistances = [];
    private readonly List<SceneObject> pieces = [];
    private StageBackgroundChunkData? lastChunk;
    private FlyingGameStageBackgroundData? backgroundsData;
    private float maxDistanceWithExtension;
    private float endLevelX;

    public IReadOnlyList<SceneObject> Pieces => pieces;

    public static bool IsLayerCompleted(float _distance, float _visibleX, float _layerSpeed) => _visibleX <= _distance / _layerSpeed;

    /// <summary>Both lines meet the speeds' 16:9 and 21:9 values and carry on beyond them.</summary>
    public static float RemapBasedOnAspect(float _aspect, float _startValue, float _endValue) =>
        MathHelper.Remap(_aspect, LOW_ASPECT, HIGH_ASPECT, _startValue, _endValue);

    /// <summary>The play scene's way in: the world's set is read here and kept for the screen changes.</summary>
    public void Init(FlyingGameCamera _camera, FlyingGameLevelType _levelType, float _additionalExtendPercentage, float _endLevelX)
    {
        backgroundsData = FlyingGameStageBackgroundData.Load(_levelType);
        float side = _camera.GetScreenSide();
        Init(side, backgroundsData, _levelType, _additionalExtendPercentage, side, _endLevelX);
    }

    public void OnAspectChangeUpdateOffsets(FlyingGameCamera _camera) => SetOffsets(
        _camera.RemapBasedOnAspect(LOW_ASPECT_SCALE, HIGH_ASPECT_SCALE), _camera.RemapBasedOnAspect(LOW_ASPECT_X, HIGH_ASPECT_X));

    public void OnAspectChange(FlyingGameCamera _camera, float _endLevelX, float _additionalExtendPercentage) =>
        OnAspectChange(backgroundsData, _camera.GetScreenSide(), _endLevelX, _additionalExtendPercentage);

    public void Init(
        float _halfCameraWidth, FlyingGameStageBackgroundData _backgroundsData, FlyingGameLevelType _level,
        float _additionalExtendPercentage, float _screenSide, float _endLevelX)
    {
        bool isBonus = _level == FlyingGameLevelType.Bonus;
        ground.Enabled = !isBonus;
        sky.Sprite = isBonus ? _backgroundsData.Ground : _backgroundsData.Sky;
        sky.Size = isBonus ? skySize with { Y = BONUS_SKY_HEIGHT } : skySize;
        sky.Transform.LocalPosition = isBonus ? Vector3.Zero : skyPosition.WithZ(sky.Transform.LocalPosition.Z);

        MaxDistance = 0;
        while (layerDistances.Count < layers.Count) layerDistances.Add((-_halfCameraWidth, false));

        var size = ground.Size;
        ground.Sprite = _backgroundsData.Ground;
        ground.Size = size;
        OnAspectChange(_backgroundsData, _screenSide, _endLevelX, _additionalExtendPercentage);
    }

    /// <summary>Fills every layer far enough for the level as this screen shows it; what is made already stays.</summary>
    public void OnAspectChange(
        FlyingGameStageBackgroundData? _backgroundsData, float _screenSide, float _endLevelX, float _additionalExtendPercentage)
    {
        MaxDistance = parallaxSpeed * _endLevelX;
        maxDistanceWithExtension = (1 + _additionalExtendPercentage) * MaxDistance;
        endLevelX = _endLevelX;

        float needed = (1 + _additionalExtendPercentage) * parallaxSpeed * (2 * _screenSide + _endLevelX + Transform.Position.X);
        if (_backgroundsData is null || _backgroundsData.BackgroundChunks.Count == 0) return;
        while (!ExtendLayers(_backgroundsData, needed))
        {
        }
    }

    /// <summary>A wider screen shows the scenery a little smaller and further left.</summary>
    public void OnAspectChangeUpdateOffsets(float _aspect) => SetOffsets(
        RemapBasedOnAspect(_aspect, LOW_ASPECT_SCALE, HIGH_ASPECT_SCALE), RemapBasedOnAspect(_aspect, LOW_ASPECT_X, HIGH_ASPECT_X));

    /// <summary>After the level's end the scenery runs on by the extension's share, as <paramref name="_extensionProgress"/> goes to 1.</summary>
    public void UpdateExtension(float _extensionProgress)
    {
        float distance = MaxDistance + Math.Clamp(_extensionProgress, 0, 1) * (maxDistanceWithExtension - MaxDistance);
        SetLayersX(distance);
    }

    public void FillBackground(FlyingGameStageBackgroundData _backgroundsData, float _visibleX)
    {
        if (_backgroundsData.BackgroundChunks.Count == 0) return;
        while (!ExtendLayers(_backgroundsData, _visibleX))
        {
        }
    }

    public void ClearAssets()
    {
        ground.Sprite = null;
        sky.Sprite = null;
        foreach (var piece in pieces) piece.Destroy();
        pieces.Clear();
    }

    private void SetOffsets(float _scale, float _x)
    {
        Transform.LocalScale = new Vector3(_scale);
        Transform.Position = Transform.Position with { X = _x };
    }

    /// <summary>
    /// One chunk, never the last one again while another exists, extends each layer that falls short: the world's first chunk
    /// before any other, where it has one.
    /// </summary>
    private bool ExtendLayers(FlyingGameStageBackgroundData _data, float _needed)
    {
        var chunk = lastChunk is null ? _data.FirstChunk ?? _data.BackgroundChunks.GetRandomItemFromList() : _data.BackgroundChunks.GetRandomItemFromList(lastChunk);
        lastChunk = chunk;

        bool isComplete = true;
        for (int i = 0; i < layers.Count; i++)
        {
            var (distance, complete) = layerDistances[i];
            if (complete && distance / layers[i].LayerChangeSpeed >= _needed) continue;

            layerDistances[i] = ExtendLayer(layers[i], i, chunk, distance, _needed);
            isComplete &= layerDistances[i].Complete;
        }

        return isComplete;
    }

    private (float Distance, bool Complete) ExtendLayer(
        FlyingBackgroundLayer _layer, int _index, StageBackgroundChunkData _chunk, float _distance, float _needed)
    {
        if (IsLayerCompleted(_distance, _needed, _layer.LayerChangeSpeed)) return (_distance, true);
        if (_index < _chunk.Layers.Count) pieces.Add(_chunk.Layers[_index].Build(_layer.Layer, _distance, _index * 10));

        _distance += _chunk.Length;
        return (_distance, IsLayerCompleted(_distance, _needed, _layer.LayerChangeSpeed));
    }
}
