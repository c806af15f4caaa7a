namespace MiniGames.Merge;

/// <summary>
/// Shows the climb, since the camera never moves: at the bottom the room's wall under a sloping roof, which sinks away step by
/// step into a sky whose colours follow the camera height, and the scenery listed for each height. When the height wraps round,
/// the room and the colours start again, and the wall's paper comes back faster than the first time.
/// </summary>
public sealed class MergeBackgroundController : Component
{
    public const string ROOF_ANGLE_HEIGHT_OFFSET = "_AngleHeight";
    public const string ROOM_WALL_TEXTURE_OPACITY = "_Alpha";
    public const float DEFAULT_CAMERA_SIZE = 5.82f;
    public const float INIT_ROOF_HEIGHT_OFFSET = 0.025f;
    public const float ROOF_HEIGHT_REDUCTION = 0.0299f;
    public const float ROOM_VISIBILITY_THRESHOLD = 0.9f;
    public const float GRADIENT_BASE_MULTIPLIER = 3;
    public const float OPACITY_INCREMENT_FIRST_TIME = 0.004f;
    public const float OPACITY_INCREMENT_REPEATED = 0.0081f;

    /// <summary>Draws the whole backdrop behind everything; its material's values are the ones this controller moves.</summary>
    public required SpriteRenderer skyRenderer;

    /// <summary>The wall drawn once more in front of the sky's scenery, over the whole view as the sky is.</summary>
    public required SpriteRenderer wallRenderer;
    public required MergeBackgroundObject roof;
    public required List<MergePowerUpBackgroundEffect> powerUpEffects;
    public required List<MergeBackgroundObject> backgroundObjects;
    public required List<BackgroundGradient> backgroundGradientColors;

    private readonly Dictionary<Background, BackgroundGradient> backgroundColors = [];
    private readonly Vector3 bottomPosition = new(0.5f, 0, 0);
    private readonly Vector3 topPosition = new(0.5f, 1, 0);
    private Camera? gameCamera;
    private Gradient skyGradient = Gradient.Even(Color.White);
    private Gradient roomGradient = Gradient.Even(Color.White);
    private Routine? gradientAnimation;
    private float skyGradientMultiplier;
    private float skyHeightOffset;
    private float skyGradientOffset;
    private float roofHeight;
    private float roofHeightOffset;
    private float gradientLerp;
    private float textureOpacity;
    private int roofObjectHeight;
    private bool isRepeated;
    private bool isInitialised;

    public enum Background
    {
        Room = 0,
        Sky = 1,
    }

    /// <summary>The roof line is still above the bottom of the screen.</summary>
    public bool IsRoomVisible => roofHeightOffset <= ROOM_VISIBILITY_THRESHOLD;

    public bool IsRoofSpawned => roof.IsShown;

    /// <summary>
    /// The world height of the lowest edge of the bars along the top of the screen: the scenery that comes in from above the screen
    /// comes down whole below it.
    /// </summary>
    public float OpenSkyTop { get; set; } = float.MaxValue;

    /// <summary>The world height of the roof line's middle, where the roof is going.</summary>
    public float RoofHeight => roof.MovePositionY;

    /// <summary>The sky material's roof line and wall opacity as they are now.</summary>
    public float AngleHeight => Values.GetFloat(ROOF_ANGLE_HEIGHT_OFFSET);

    public float WallOpacity => Values.GetFloat(ROOM_WALL_TEXTURE_OPACITY);

    public bool IsGradientAnimating => gradientAnimation is not null;

    /// <summary>
    /// The values of the sky's material, which the wall drawn in front of the sky's scenery shares, so that both show one roof
    /// line and one set of colours.
    /// </summary>
    private MaterialProperties Values => skyRenderer.Material?.Properties ?? skyRenderer.Properties;

    public Color ColorOf(string _colorTag) => ToColor(Values.GetVector(_colorTag));

    /// <param name="_cameraHeight">Not used: the controller replays every height up to it.</param>
    public void Init(
        Camera _gameCamera, Gradient _skyGradient, Gradient _roomGradient, float _skyGradientMultiplier, float _skyHeightOffset,
        int _cameraHeight)
    {
        gameCamera = _gameCamera;
        (skyGradient, roomGradient) = (_skyGradient, _roomGradient);
        (skyGradientMultiplier, skyHeightOffset) = (_skyGradientMultiplier, _skyHeightOffset);
        backgroundColors.Clear();
        foreach (var gradient in backgroundGradientColors) backgroundColors[gradient.Type] = gradient;

        skyGradientOffset = skyHeightOffset * DEFAULT_CAMERA_SIZE;
        var material = skyRenderer.Material?.Properties;
        roofHeight = material?.GetFloat(ROOF_ANGLE_HEIGHT_OFFSET) ?? 0;
        roofHeightOffset = roofHeight + INIT_ROOF_HEIGHT_OFFSET;
        roofObjectHeight = roof.HeightsAndPositions.Count > 0 ? roof.HeightsAndPositions[0].CameraHeight : 0;
        textureOpacity = material?.GetFloat(ROOM_WALL_TEXTURE_OPACITY) ?? 0;
        if (!backgroundObjects.Contains(roof)) backgroundObjects.Add(roof);

        Values.Set(ROOF_ANGLE_HEIGHT_OFFSET, roofHeight);
        Values.Set(ROOM_WALL_TEXTURE_OPACITY, textureOpacity);
        isInitialised = true;
    }

    /// <summary>Sinks what shows, hides what has sunk out of sight, and brings in what is listed for this height.</summary>
    public void UpdateBackgroundObjects(int _cameraHeight, bool _isAnimated)
    {
        foreach (var item in backgroundObjects)
        {
            if (item.IsShown)
            {
                if (item.Transform.Position.Y > item.YPositionToHide)
                {
                    item.Scroll(_isAnimated);
                    continue;
                }

                item.CancelScroll();
                Tween.Cancel(item);
                item.SetActive(false);
                continue;
            }

            if (item.IsNonRespawnable) continue;
            var place = item.HeightsAndPositions.FirstOrDefault(_entry => _entry.CameraHeight == _cameraHeight);
            if (place is null) continue;

            var at = place.SpawnPosition;
            if (place.IsAlignedWithCamBottom && gameCamera is not null) at = at with { Y = gameCamera.ViewportToWorld(bottomPosition).Y };
            item.SetActive(true);
            item.Transform.Position = at;
            item.Transform.LocalRotation = Rotations.FromAngle(place.ZRotation);
            item.MovePositionY = item.Transform.LocalPosition.Y;
            if (gameCamera is not null && !place.IsAlignedWithCamBottom) item.WaitAbove(gameCamera.ViewportToWorld(topPosition).Y, gameCamera.View.Size.Y, OpenSkyTop);
        }
    }

    /// <summary>Moves the roof line and the colours on to those of this height, over about a second or at once.</summary>
    public void AdjustBackgroundGradient(bool _animate, int _cameraHeight)
    {
        float start = roofHeightOffset;
        if (IsRoomVisible) RoomStep(_cameraHeight);
        else SkyStep(_cameraHeight);

        if (!_animate)
        {
            WriteColors();

            // Without a sweep to carry it, the line is put where it now belongs, so that the next sweep starts from there.
            if (IsRoomVisible && roof.IsShown) Values.Set(ROOF_ANGLE_HEIGHT_OFFSET, Math.Clamp(roofHeightOffset, 0, 1));
            return;
        }

        StopRoutine(gradientAnimation);
        gradientLerp = 0;
        gradientAnimation = StartRoutine(AnimateGradient(start));
    }

    /// <summary>The camera height has wrapped round to 0: the room comes back, and its paper grows faster from now on.</summary>
    public void ResetReferences()
    {
        // The sweep that the last climb started would carry the roof line up from the bottom of the screen, and the sky's scenery
        // would show through the room's pieces until it arrived: the room comes back whole, at once.
        StopRoutine(gradientAnimation);
        gradientAnimation = null;
        gradientLerp = 0;
        isRepeated = true;
        textureOpacity = 0;
        roofHeightOffset = roofHeight + INIT_ROOF_HEIGHT_OFFSET;
        Values.Set(ROOF_ANGLE_HEIGHT_OFFSET, roofHeight);
        AdjustBackgroundGradient(false, 0);
    }

    /// <summary>Draws a rainbow with the first effect that is free; with none free, nothing.</summary>
    public void PlayPowerUpEffect(Vector3 _initialPosition, Vector3 _targetPosition, PowerUpTypes _type) =>
        powerUpEffects.FirstOrDefault(_effect => !_effect.IsPlaying)?.Play(_initialPosition, _targetPosition, _type);

    protected override void LateUpdate()
    {
        if (!isInitialised || gameCamera is null) return;

        // The sky covers the view whatever its shape.
        var view = gameCamera.View.Size;
        var scale = skyRenderer.Sprite is { } sprite ? view / sprite.Size : view;
        if (skyRenderer.Transform.LocalScale.XY != scale) skyRenderer.Transform.LocalScale = new Vector3(scale, 1);
        Values.Set(MergeSkyShader.VIEW_SIZE, new Vector4(view, 0, 0));

        // Above the roof line the wall's pass leaves the screen as it was; with the line sunk below the view's lowest corner it
        // would shade the whole screen for nothing.
        wallRenderer.Enabled = MergeSkyShader.ShowsWall(AngleHeight, view);
    }

    private void RoomStep(int _cameraHeight)
    {
        if (roof.IsShown)
        {
            roofHeightOffset += ROOF_HEIGHT_REDUCTION;
            Evaluate(Background.Sky, skyGradient, _cameraHeight - roofObjectHeight);
        }

        Evaluate(Background.Room, roomGradient, _cameraHeight);
        textureOpacity += isRepeated ? OPACITY_INCREMENT_REPEATED : OPACITY_INCREMENT_FIRST_TIME;
        Values.Set(ROOM_WALL_TEXTURE_OPACITY, textureOpacity);
    }

    private void SkyStep(int _cameraHeight)
    {
        if (roofHeightOffset < 1)
        {
            roofHeightOffset = 1;
            Values.Set(ROOF_ANGLE_HEIGHT_OFFSET, 1f);
        }

        Evaluate(Background.Sky, skyGradient, _cameraHeight - roofObjectHeight);
    }

    private void Evaluate(Background _background, Gradient _gradient, float _height)
    {
        if (!backgroundColors.TryGetValue(_background, out var colors)) return;

        colors.TopColor.SetColor(_gradient.Evaluate(skyGradientMultiplier * (GRADIENT_BASE_MULTIPLIER * _height - skyGradientOffset)));
        colors.BottomColor.SetColor(_gradient.Evaluate((GRADIENT_BASE_MULTIPLIER * _height + skyGradientOffset) * skyGradientMultiplier));
    }

    private void WriteColors()
    {
        foreach (var colors in backgroundColors.Values)
        {
            Values.Set(colors.TopColor.ColorTag, colors.TopColor.Color);
            Values.Set(colors.BottomColor.ColorTag, colors.BottomColor.Color);
        }
    }

    private IEnumerator AnimateGradient(float _start)
    {
        while (gradientLerp < 1)
        {
            float share = Math.Clamp(gradientLerp, 0, 1);
            if (IsRoomVisible)
            {
                if (roof.IsShown)
                {
                    Values.Set(ROOF_ANGLE_HEIGHT_OFFSET, Math.Clamp(_start + (roofHeightOffset - _start) * share, 0, 1));
                    MoveColors(Background.Sky, share);
                }

                MoveColors(Background.Room, share);
            }
            else
            {
                MoveColors(Background.Sky, share);
            }

            gradientLerp += Time.Delta;
            yield return null;
        }

        gradientAnimation = null;
        gradientLerp = 0;
    }

    private void MoveColors(Background _background, float _share)
    {
        if (!backgroundColors.TryGetValue(_background, out var colors)) return;

        MoveColor(colors.TopColor, _share);
        MoveColor(colors.BottomColor, _share);
    }

    private void MoveColor(BackgroundGradientColor _color, float _share) =>
        Values.Set(_color.ColorTag, Color.Lerp(ColorOf(_color.ColorTag), _color.Color, _share));

    private static Color ToColor(Vector4 _value) => new(_value.X, _value.Y, _value.Z, _value.W);

    /// <summary>One colour of the sky material, by the name of its property.</summary>
    public sealed class BackgroundGradientColor(string _colorTag)
    {
        public string ColorTag { get; } = _colorTag;

        /// <summary>Where the colour is going.</summary>
        public Color Color { get; private set; }

        public void SetColor(Color _color) => Color = _color;
    }

    /// <summary>The top and bottom colours of the room or of the sky.</summary>
    public sealed class BackgroundGradient(Background _background, BackgroundGradientColor _topColor, BackgroundGradientColor _bottomColor)
    {
        public Background Type { get; } = _background;
        public BackgroundGradientColor TopColor { get; } = _topColor;
        public BackgroundGradientColor BottomColor { get; } = _bottomColor;
    }
}
