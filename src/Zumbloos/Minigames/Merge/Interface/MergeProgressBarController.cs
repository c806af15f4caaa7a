using Zumbloos.Sound;

namespace MiniGames.Merge;

/// <summary>
/// The bar that counts a level's steps up to the gift at its end. Each step flies a sparkle from the creature to the star at the
/// bar's head; when it lands the bar fills, flashes and the star pulses, and a full bar lets the gift go.
/// </summary>
public sealed class MergeProgressBarController : Component
{
    public const float BEZIER_PATH_CONTROL_Y_OFFSET = 0.5f;
    public const float SPARKLE_MOVE_DURATION = 0.5f;
    public const float SPARKLE_SCALE_DURATION = 0.3f;
    public const float SPARKLE_SCALE_DELAY = 0.3f;
    public const float SPARKLE_LIFETIME = 1.1f;
    public const float BAR_COLOR_LERP_DURATION = 0.3f;
    public const float BAR_FILL_MOVE_DURATION = 0.6f;
    public const float BAR_ICON_SCALE_DURATION = 0.3f;
    public const float GIFT_ICON_SCALE_DURATION = 0.8f;
    public const float BAR_ICON_PULSATE_SCALE = 1.15f;

    public required UiSlider progressBar;
    public required UiImage barIcon;
    public required UiImage giftIcon;
    public required UiImage progressBarFill;
    public required Color progressBarHighlight;

    /// <summary>Makes one flying sparkle.</summary>
    public required Func<SceneObject> particlesPrefab;

    public required ParticleEmitter iconParticles;
    public required MergeGameSoundListData soundsList;

    private Tween? barFillColorTween;
    private Tween? barValueTween;
    private Color initialBarColor;
    private bool isHidden;

    /// <summary>The bar is out of the game, which has no end to count towards.</summary>
    public bool IsHidden => isHidden;

    /// <summary>Where the sparkles land: the star at the bar's head, seen from the game's camera.</summary>
    public Vector3 IconWorldPosition =>
        Camera.Main is { } camera ? camera.ScreenToWorld(barIcon.Rect.ScreenRect.Center) : barIcon.Transform.Position;

    public void Init(float _totalStepsCount, bool _isGameEndless)
    {
        isHidden = _isGameEndless;
        if (_isGameEndless)
        {
            Owner.SetActive(false);
            return;
        }

        Owner.SetActive(true);
        progressBar.Max = _totalStepsCount;
        initialBarColor = progressBarFill.Color;
    }

    /// <summary>Puts another picture on the gift, as when a collectable waits at the end instead.</summary>
    public void SetCollectableStickerIcon(Sprite _sprite, Vector2 _position, Vector2 _size)
    {
        giftIcon.Sprite = _sprite;
        giftIcon.Rect.AnchoredPosition = _position;
        giftIcon.Rect.SizeDelta = _size;
    }

    public void SpawnParticlesAndUpdateBar(float _stepsCount, Vector3 _particlesPos)
    {
        if (isHidden) return;

        var sparkle = particlesPrefab();
        sparkle.Transform.Position = _particlesPos;
        sparkle.Transform.Rotation = Quaternion.Identity;
        sparkle.Spawn();

        var icon = IconWorldPosition with { Z = _particlesPos.Z };
        var path = new BezierPath(
            _particlesPos,
            new Vector3((_particlesPos.X + icon.X) / 3, _particlesPos.Y + BEZIER_PATH_CONTROL_Y_OFFSET, _particlesPos.Z),
            new Vector3((_particlesPos.X + icon.X) / 1.5f, _particlesPos.Y + BEZIER_PATH_CONTROL_Y_OFFSET, _particlesPos.Z),
            icon);
        Tween.MoveAlong(sparkle, path, SPARKLE_MOVE_DURATION).Ease(Ease.OutQuad).OnComplete(() => PlayFillAnimation(_stepsCount, true));
        Tween.Scale(sparkle, 0, SPARKLE_SCALE_DURATION).Delay(SPARKLE_SCALE_DELAY);
        Tween.After(sparkle, SPARKLE_LIFETIME, () => sparkle.Destroy());
        soundsList.TryPlaySpatialSound(MergeGameSounds.StarFly, out _, _particlesPos.X, 0.75f);
    }

    public void PlayFillAnimation(float _stepsCount, bool _isSoundEnabled)
    {
        if (isHidden) return;

        barFillColorTween?.Cancel();
        barValueTween?.Cancel();
        Tween.Cancel(barIcon);
        barIcon.Transform.LocalScale = Vector3.One;
        progressBarFill.Color = initialBarColor;

        barFillColorTween = Tween.Value(progressBarFill, initialBarColor, progressBarHighlight, BAR_COLOR_LERP_DURATION, _color => progressBarFill.Color = _color)
            .Ease(Ease.OutQuad).PingPong(1);
        barValueTween = Tween.Value(progressBar, progressBar.Value, _stepsCount, BAR_FILL_MOVE_DURATION, _value => progressBar.SetWithoutNotify(_value))
            .Ease(Ease.OutQuad);
        Tween.Scale(barIcon, BAR_ICON_PULSATE_SCALE, BAR_ICON_SCALE_DURATION).Ease(Ease.OutQuad).PingPong(1);

        float x = IconWorldPosition.X;
        if (_stepsCount >= progressBar.Max)
        {
            Tween.Cancel(giftIcon);
            Tween.Scale(giftIcon, 0, GIFT_ICON_SCALE_DURATION).Ease(Ease.OutQuart).OnComplete(() => giftIcon.Owner.SetActive(false));
            soundsList.TryPlaySpatialSound(MergeGameSounds.BarFill, out _, x, 0.6f);
        }

        iconParticles.Play();
        if (_isSoundEnabled) soundsList.TryPlaySpatialSound(MergeGameSounds.StarCollect, out _, x, 0.7f);
    }
}
