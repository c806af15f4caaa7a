namespace MiniGames.Merge;

/// <summary>The first level's guide: a soft dimming over the game, a hand that shows where to tap or what to drag, and a ring
/// where the tap goes. Places are given in the game's world and shown where the game's camera sees them.</summary>
public sealed class MergeTutorialHints : Component
{
    public const float TAP_HINT_INITIAL_POS_Y_OFFSET = 0.5f;
    public const float TAP_HINT_INITIAL_POS_X_OFFSET = 0.1f;
    public const float CIRCLE_HINT_INITIAL_POS_OFFSET_X = -0.03f;
    public const float CIRCLE_HINT_INITIAL_POS_OFFSET_Y = 0.6f;
    public const float SCALE_IN_ANIM_DURATION = 0.7f;
    public const float CIRCLE_HINT_SCALE_IN_DELAY = 0.3f;
    public const float HINT_ROTATION_Z = 45;
    public const float FADE_ALPHA = 0.3f;
    public const float FADE_DURATION = 1;
    public const float TAP_MOVE_DURATION = 0.7f;
    public const float DRAG_MOVE_DURATION = 1.4f;

    public required UiCanvas fadeCanvas;
    public required UiImage fade;
    public required UiImage hint;
    public required UiImage circleHint;

    /// <summary>How far the hand pokes, in the layout's units.</summary>
    public Vector3 tapHintMovePos = new(-30, 30, 0);

    private Tween? fadeTween;

    public bool IsHandShown => hint.Owner.IsActive;
    public bool IsCircleShown => circleHint.Owner.IsActive;

    public void SetActive(bool _isEnabled)
    {
        if (_isEnabled)
        {
            Activate(true);
            return;
        }

        Tween.Cancel(hint);
        hint.Owner.SetActive(false);
        circleHint.Owner.SetActive(false);
        PlayBackgroundFadeAnimation(false).OnComplete(() => Activate(false));
    }

    public void Activate(bool _isActive)
    {
        Owner.SetActive(_isActive);
        fadeCanvas.Owner.SetActive(_isActive);
    }

    public Tween PlayBackgroundFadeAnimation(bool _fadeIn)
    {
        fadeTween?.Cancel();
        if (_fadeIn) fade.Owner.SetActive(true);
        return fadeTween = Tween.AlphaOf(fade, _fadeIn ? FADE_ALPHA : 0, FADE_DURATION);
    }

    public void ShowTapHint(Vector3 _position)
    {
        FadeInIfHidden();
        var start = ShowHand(_position);

        circleHint.Owner.SetActive(true);
        Tween.Cancel(circleHint);
        circleHint.Transform.Position = ToCanvas(_position + new Vector3(CIRCLE_HINT_INITIAL_POS_OFFSET_X, CIRCLE_HINT_INITIAL_POS_OFFSET_Y, 0));
        circleHint.Transform.LocalScale = Vector3.Zero;
        Tween.Scale(circleHint, 1, SCALE_IN_ANIM_DURATION).Delay(CIRCLE_HINT_SCALE_IN_DELAY).Ease(Ease.OutBounce);

        Tween.Scale(hint, 1, SCALE_IN_ANIM_DURATION).Ease(Ease.OutBounce).OnComplete(() =>
            Tween.MoveLocal(hint, start + tapHintMovePos, TAP_MOVE_DURATION).Ease(Ease.InQuad).PingPong());
    }

    public void ShowDragHint(Vector3 _initPosition, Vector3 _target)
    {
        FadeInIfHidden();
        ShowHand(_initPosition);
        HideCircleHint();

        var to = ToCanvas(_target + new Vector3(TAP_HINT_INITIAL_POS_X_OFFSET, TAP_HINT_INITIAL_POS_Y_OFFSET, 0));
        Tween.Scale(hint, 1, SCALE_IN_ANIM_DURATION).Ease(Ease.OutBounce).OnComplete(() =>
            Tween.Move(hint, to, DRAG_MOVE_DURATION).Ease(Ease.OutQuad).Repeat());
    }

    public void HideCircleHint()
    {
        if (circleHint.Owner.IsActive) circleHint.Owner.SetActive(false);
    }

    /// <summary>Shows the hand, grown from nothing, turned and a little above the place; its local resting place is returned.</summary>
    private Vector3 ShowHand(Vector3 _position)
    {
        Tween.Cancel(hint);
        hint.Owner.SetActive(true);
        hint.Transform.Position = ToCanvas(_position + new Vector3(TAP_HINT_INITIAL_POS_X_OFFSET, TAP_HINT_INITIAL_POS_Y_OFFSET, 0));
        hint.Transform.LocalAngle = HINT_ROTATION_Z;
        hint.Transform.LocalScale = Vector3.Zero;
        return hint.Transform.LocalPosition;
    }

    private void FadeInIfHidden()
    {
        if (!fade.Owner.IsActive || fade.Alpha <= 0) PlayBackgroundFadeAnimation(true);
    }

    /// <summary>From the game's world to the hints' canvas, through the screen.</summary>
    private Vector3 ToCanvas(Vector3 _world) =>
        Camera.Main is { } camera ? hint.Rect.ScreenToWorld(camera.WorldToScreen(_world).XY) : _world;
}
