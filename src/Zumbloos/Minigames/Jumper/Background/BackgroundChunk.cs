/*
 * Moves and shows one group of scenery layers. BackgroundManager calls Initialize once the chunk
 * is built, then passes in the number of world shifts through SetChunkIndex. LateUpdate does the
 * rest: it leaps the chunk ahead if its layout asks for that, switches the layers when ShouldShow
 * no longer matches the active flag, and places each layer from the climbed height. A
 * BackgroundLayer handles its own fades, so a hidden layer may stay on screen until its sprites
 * are transparent.
 */
namespace MiniGames.Jumper;

/// <summary>Layers of scenery that ride with the camera, slide past it at their own rates, and fade in and out by height.</summary>
public sealed class BackgroundChunk : Component
{
    public required BackgroundChunkTemplate layout;
    public required IReadOnlyList<BackgroundLayer> layers;

    private Transform? cameraTransform;
    private float repositionDistance;
    private float positionOffset;
    private int currentChunkDistance;
    private int chunkIndex;
    private bool active;

    public bool HasStarParticles => layout.HasStarParticles;

    private bool ShouldShow => layout.UseMinMaxDistances
        ? currentChunkDistance >= layout.MinDistanceToEnable && currentChunkDistance <= layout.MaxDistanceUntilDisable
        : layout.HandOverHand || Math.Abs(chunkIndex - currentChunkDistance) <= layout.VisibilityDistance;

    public void Initialize(float _repositionDistance, Transform _cameraTransform, float _additionalOffset)
    {
        repositionDistance = _repositionDistance;
        cameraTransform = _cameraTransform;
        positionOffset = _additionalOffset;
        currentChunkDistance = 0;
        SetLayersActive(false);
    }

    public void SetChunkIndex(int _value) => currentChunkDistance = _value;

    public void SetLayersActive(bool _isEnabled)
    {
        active = _isEnabled;
        foreach (var layer in layers) layer.SetLayerVisible(_isEnabled);
    }

    /// <summary>
    /// This is a copy of the layout's place, because leaping moves it on while the template stays
    /// as it was.
    /// </summary>
    protected override void OnCreate() => chunkIndex = layout.ChunkIndex;

    // Late, so that the camera and a world shift of this frame are both accounted for.
    protected override void LateUpdate()
    {
        if (cameraTransform is null) return;
        // With a visibility distance of 2 and no fixed distances, a chunk at place 0 leaps to 4
        // when the count reaches 2. The loop catches up if several shifts came at once, and it
        // needs a leap above zero to end.
        while (layout.HandOverHand && chunkIndex <= currentChunkDistance - layout.VisibilityDistance)
            chunkIndex += layout.UseMinMaxDistances ? layout.OffsetHeight : 2 * layout.VisibilityDistance;
        // Switching only on a change keeps the fades from starting again every frame.
        if (ShouldShow != active) SetLayersActive(!active);
        if (!active) return;

        // Shifts since the chunk's place are added back to the camera's height: at place 2, after
        // 3 shifts of 10 units and with the camera at 4, this gives 14.
        float climbed = cameraTransform.Position.Y + repositionDistance * (currentChunkDistance - chunkIndex);
        for (int i = 0; i < layers.Count; i++) layers[i].Place(climbed, positionOffset);
    }

    /// <summary>One layer's object, its parallax and the pictures that fade with it.</summary>
    public sealed record BackgroundLayer(
        SceneObject LayerObject, float Distance, float DistanceFromCam, float OffsetY, IReadOnlyList<SpriteRenderer> SpritesToFade)
    {
        private const float FADE_IN_DURATION = 0.6f;
        private const float FADE_OUT_DURATION = 0.3f;

        public void Place(float _climbed, float _offset) =>
            LayerObject.Transform.LocalPosition = new Vector3(0, _offset + Distance * _climbed + OffsetY, DistanceFromCam);

        public void SetLayerVisible(bool _isVisible)
        {
            // A layer with fading sprites has to stay active while they fade, so here it is only
            // switched off at once if it has none.
            if (_isVisible || SpritesToFade.Count == 0) LayerObject.SetActive(_isVisible);
            foreach (var sprite in SpritesToFade)
            {
                // A fade still under way would otherwise pull at the same alpha as the new one.
                Tween.Cancel(sprite);
                if (_isVisible)
                {
                    sprite.Color = sprite.Color.WithAlpha(0);
                    Tween.AlphaOf(sprite, 1, FADE_IN_DURATION);
                }
                else
                {
                    Tween.AlphaOf(sprite, 0, FADE_OUT_DURATION).OnComplete(() => LayerObject.SetActive(false));
                }
            }
        }
    }
}
