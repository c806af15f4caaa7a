using SkinManagement.MakeUp;

namespace Zumbloos.Customization.MakeUp;

/// <summary>A paint area that shows the player, with a line and a small moving tool, where to paint when nothing is happening.</summary>
public sealed class MakeUpPaintArea : PaintArea
{
    /// <summary>Seconds of checks after which an area that made no progress shows its hint again.</summary>
    public const float HINT_HIDE_THRESHOLD = 1.9f;

    private const float LINE_FADE_DURATION = 0.5f;
    private const float PICTURE_FADE_DURATION = 0.35f;
    private const float PICTURE_SHOWN_ALPHA = 0.94f;
    private const float PATH_DURATION = 4;
    private const float WIGGLE_DURATION = 0.25f;

    // The hint returns when less than a tenth of what was still unpainted got paint since the check before.
    private const float PROGRESS_SHARE = 0.9f;

    public LineRenderer? hintRenderer;
    public SceneObject? toolHintObject;
    public SpriteRenderer? toolHintSprite;
    public List<Transform> toolHintMovePoints = [];
    public float hintToolMoveLocalX;

    private float hintShowTimer;
    private BezierPath? toolHintPath;
    private bool isHiding;

    public bool IsHintShown { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        hintShowTimer = 0;
    }

    public void ShowHint(bool _isEnabled, float _hideDelay)
    {
        if (hintRenderer is not { } line || toolHintObject is not { } hint) return;

        // Every stamp asks for the hint to go; asked again while it is going, it would never get there.
        if (!_isEnabled && isHiding) return;
        isHiding = !_isEnabled;

        Tween.Cancel(line);
        if (toolHintSprite is { } picture) Tween.Cancel(picture);
        if (_isEnabled)
        {
            Tween.Cancel(hint);
            hint.SetActive(true);
            line.Owner.SetActive(true);
            FadeLine(line, 1, 0);
            if (toolHintSprite is { } shown)
            {
                shown.Transform.LocalPosition = Vector3.Zero;
                Tween.AlphaOf(shown, PICTURE_SHOWN_ALPHA, PICTURE_FADE_DURATION).Delay(LINE_FADE_DURATION);
                Tween.MoveLocalX(shown, hintToolMoveLocalX, WIGGLE_DURATION).Ease(Ease.InSine).PingPong();
            }

            if (toolHintPath is { } path) Tween.MoveAlong(hint, path, PATH_DURATION).PingPong();
            IsHintShown = true;
            return;
        }

        FadeLine(line, 0, _hideDelay).OnComplete(() =>
        {
            line.Owner.SetActive(false);
            (IsHintShown, isHiding) = (false, false);
        });
        if (toolHintSprite is { } hidden)
        {
            Tween.AlphaOf(hidden, 0, PICTURE_FADE_DURATION).Delay(_hideDelay).OnComplete(() =>
            {
                Tween.Cancel(hint);
                hint.SetActive(false);
                hidden.Transform.LocalPosition = Vector3.Zero;
            });
        }
    }

    /// <summary>Part of the once-a-second check of an area that is not covered yet.</summary>
    public void TryShowHint(float _timerDelay)
    {
        hintShowTimer += _timerDelay;
        var isFadeIn = MakeUpApplyMode == MakeUpApplyMode.FadeIn;
        if (hintRenderer is not null && hintShowTimer >= HINT_HIDE_THRESHOLD)
        {
            hintShowTimer = 0;
            var madeNoProgress = isFadeIn ? MaterialColor.A <= CurrentMaterialAlpha : TransparentPixels >= LastFramePixels;
            if (madeNoProgress && !IsHintShown) ShowHint(true, 0);
        }

        if (isFadeIn) CurrentMaterialAlpha = MaterialColor.A;
        else LastFramePixels = (int)(TransparentPixels * PROGRESS_SHARE);
    }

    protected override void OnCreate()
    {
        if (toolHintMovePoints.Count < 2) return;
        toolHintPath = SplinePath.Smooth([.. toolHintMovePoints.Select(_point => _point.Position)]);
    }

    private static Tween FadeLine(LineRenderer _line, float _to, float _delay)
    {
        var (start, end) = (_line.StartColor, _line.EndColor);
        return Tween.Value(_line, start.A, _to, LINE_FADE_DURATION, _alpha =>
        {
            _line.StartColor = start.WithAlpha(_alpha);
            _line.EndColor = end.WithAlpha(_alpha);
        }).Delay(_delay);
    }
}
