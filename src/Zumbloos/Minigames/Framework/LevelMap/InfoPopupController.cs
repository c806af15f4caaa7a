/*
 * Shows one announcement at a time and takes it away again. The caller sets the picture, the label
 * and, if wanted, a flight target, and then calls Show, which fades in the cover and grows the
 * content. When the content has grown, a routine starts that waits showTime; it or an earlier tap
 * leads to Hide. Hide shrinks the content or flies the picture to its target, and both ways end in
 * OnHidden, which clears the target, switches the popup off and raises OnClose.
 */
using System.Diagnostics.CodeAnalysis;
using Zumbloos.Utilities.Particles;

namespace MiniGames.Food;

/// <summary>
/// The level maps' announcement of something new: its picture under a label, with turning rays and twinkling stars behind, over a
/// dimming cover. It closes by itself or at a tap, and then shrinks away or sends the picture flying to a place on the screen.
/// </summary>
public class InfoPopupController : UiElement, IPointerClick
{
    private const float FADER_ALPHA = 0.75f;
    private const float RAYS_TURN_TIME = 25;
    private const float RAYS_PULSE_TIME = 0.5f;
    private const float PICTURE_POP_TIME = 0.8f;
    private const float LABEL_PULSE_TIME = 0.55f;
    private const float FLIGHT_TIME = 1.2f;

    public required UiRect rect;
    public UiText? message;
    public required UiImage image;
    public UiImage? fader;
    public required UiImage rays;
    public float showTime = 2.5f;
    public float fadeTime = 0.4f;
    public float raysSizeOffset = 260;
    public float textSpacingAboveImage = 30;
    public IReadOnlyList<UiImage> stars = [];
    public UiImage? messageImage;
    public SceneObject? messageImageContainer;
    public ParticleEmitter? showParticles;
    public TrailRenderer? iconTrail;
    public Func<ParticleEmitter>? fxPrefab;

    /// <summary>
    /// The waiting routine that will close the popup. It is null while the content grows and once
    /// closing has begun, and OnPointerClick relies on that to ignore taps at those times.
    /// </summary>
    protected Routine? show;
    private Vector2 flyOutTarget;
    /// <summary>
    /// Resting place of the picture and the rays, from which SetImage also works out the label's
    /// height.
    /// </summary>
    private Vector2 initialImagePos = new(0, -35);

    /// <summary>An announcement on the parts that its popup was built of.</summary>
    [SetsRequiredMembers]
    public InfoPopupController(InfoPopupTemplate.Parts _parts)
    {
        rect = _parts.Content;
        message = _parts.Message;
        image = _parts.Image;
        fader = _parts.Fader;
        rays = _parts.Rays;
        stars = _parts.Stars;
        messageImage = _parts.MessageImage;
        messageImageContainer = _parts.MessageContainer;
        showParticles = _parts.ShowParticles;
        iconTrail = _parts.Trail;
        fxPrefab = _parts.Burst;
    }

    public event Action? OnClose;

    /// <summary>
    /// Raised when a flying picture arrives, just before OnClose. A popup that shrinks away does
    /// not raise it.
    /// </summary>
    public event Action? OnHomeButtonReach;

    public bool IsShown => Owner.IsActive;

    public Vector2 FlyOutTarget
    {
        get => flyOutTarget;
        set => flyOutTarget = value;
    }

    /// <summary>
    /// Read when showing and when hiding to decide about the stars and the pulsing label, so the
    /// kind of label should be chosen before Show.
    /// </summary>
    private bool IsLabelAPicture => messageImageContainer is { IsActive: true };

    public void SetImage(Sprite _sprite, float _scale, float _heightOffset)
    {
        image.Sprite = _sprite;
        image.Transform.LocalScale = Vector3.One;
        // Also brings the picture back after a flight, which leaves it at the target; ShowContent
        // does not reset its position, so call this before showing again.
        image.Rect.AnchoredPosition = new Vector2(initialImagePos.X, initialImagePos.Y + _heightOffset);
        var size = _sprite.PixelSize * _scale;
        image.Rect.Size = size;

        // The rays are a square around the picture's longer side: a picture of 400 by 300 with the
        // default offset of 260 gets rays of 660.
        float side = MathF.Max(size.X, size.Y) + raysSizeOffset;
        rays.Rect.Size = new Vector2(side);
        rays.Rect.AnchoredPosition = initialImagePos;

        // Puts the label's centre above the picture: for a picture 300 high and a message 200
        // high, -35 + 150 + 100 + 30 = 245. The height offset shifts the picture alone and is not
        // counted here.
        float labelY = initialImagePos.Y + size.Y / 2 + (message?.Rect.Height ?? 0) / 2 + textSpacingAboveImage;
        if (message is not null) message.Rect.AnchoredPosition = message.Rect.AnchoredPosition with { Y = labelY };
        if (messageImageContainer?.Get<UiRect>() is { } container)
            container.AnchoredPosition = container.AnchoredPosition with { Y = labelY };
    }

    public void SetMessage(string _text)
    {
        // Text and picture label exclude each other: each setter hides the other's object, even
        // when its own is missing.
        messageImageContainer?.SetActive(false);
        if (message is null) return;
        message.Owner.SetActive(true);
        message.Text = _text;
    }

    public void SetMessageImage(Sprite _sprite, float _scale)
    {
        message?.Owner.SetActive(false);
        messageImageContainer?.SetActive(true);
        if (messageImage is null) return;
        messageImage.Sprite = _sprite;
        messageImage.Rect.Size = _sprite.PixelSize * _scale;
        messageImage.Color = Color.White;
    }

    /// <summary>Zero asks for no flight: the popup shrinks away.</summary>
    public void SetIconFlyOutTarget(Vector2 _worldPosition) => flyOutTarget = _worldPosition;

    public virtual void Show()
    {
        Owner.SetActive(true);
        ShowFader();
        ShowContent();
    }

    public virtual void OnPointerClick(Pointer _pointer)
    {
        if (show is null) return;
        // The routine is stopped before Hide, or it would run out later and hide the popup a
        // second time.
        StopRoutine(show);
        show = null;
        Hide();
    }

    protected void ShowFader()
    {
        if (fader is null) return;
        // A cover that is still active may be fading out from the last Hide, and that tween would
        // switch it off at its end.
        if (fader.Owner.IsActive) Tween.Cancel(fader);
        fader.Owner.SetActive(true);
        Tween.AlphaOf(fader, FADER_ALPHA, fadeTime).Ease(Ease.OutQuart);
    }

    protected void ShowContent()
    {
        image.Transform.LocalScale = new Vector3(0.5f);
        showParticles?.Play();
        // Ends the wait of an earlier showing, which would otherwise close this one too soon.
        StopRoutine(show);
        show = null;

        if (IsLabelAPicture)
        {
            foreach (var star in stars)
            {
                Tween.Cancel(star);
                // The random delays of up to a second keep the stars from twinkling in step.
                Tween.AlphaOf(star, 0.5f, 1).PingPong().Delay(Rng.Range(0f, 1f));
                Tween.Scale(star, 0.5f, 1).PingPong().Delay(Rng.Range(0f, 1f));
            }
        }

        // The turning and pulsing repeat without end, so old tweens are cancelled before new ones
        // are started on the same objects.
        Tween.Cancel(rays);
        Tween.Cancel(rect);
        rect.Transform.LocalScale = Vector3.Zero;
        rays.Transform.LocalScale = Vector3.One;
        Tween.RotateBy(rays, -360, RAYS_TURN_TIME).Ease(Ease.Linear).Repeat();
        Tween.Scale(rays, 0.9f, RAYS_PULSE_TIME).PingPong();
        // The wait begins at full size: with the default times, the popup starts to close 0.4 +
        // 2.5 = 2.9 seconds after Show, and a tap counts only from 0.4 seconds on.
        Tween.Scale(rect, 1, fadeTime).Ease(Ease.OutQuart).OnComplete(() => show = StartRoutine(CloseAfterShowTime()));
        Tween.MoveAnchoredY(rays.Rect, initialImagePos.Y, fadeTime / 2);
        Tween.Cancel(image);
        Tween.Scale(image, 1, PICTURE_POP_TIME).Ease(Ease.OutBounce);

        if (IsLabelAPicture && messageImage is not null)
        {
            Tween.Cancel(messageImage);
            messageImage.Transform.LocalScale = new Vector3(0.95f);
            Tween.Scale(messageImage, 1, LABEL_PULSE_TIME).PingPong();
        }
    }

    protected void Hide()
    {
        if (fader is not null) Tween.AlphaOf(fader, 0, fadeTime).OnComplete(() => fader.Owner.SetActive(false));

        if (IsLabelAPicture)
        {
            foreach (var star in stars)
            {
                Tween.Cancel(star);
                star.Color = Color.White;
                star.Transform.LocalScale = Vector3.One;
            }
        }

        Tween.Cancel(rays);
        Tween.Cancel(image);
        // Compared with a tiny length instead of exact zero. A target at the world's origin
        // therefore also counts as no flight.
        if (flyOutTarget.LengthSquared() < 1e-10f)
        {
            Tween.Scale(rect, 0, fadeTime).Ease(Ease.OutQuart).OnComplete(OnHidden);
            // A tap can come while the picture is still bouncing, as its pop takes 0.8 seconds and
            // the content's growth 0.4, so the cancelled tween may have left it at an odd scale.
            image.Transform.LocalScale = Vector3.One;
        }
        else
        {
            FlyToTarget();
        }

        if (messageImage is not null) Tween.Cancel(messageImage);
    }

    private void FlyToTarget()
    {
        if (iconTrail is not null)
        {
            // Cleared before emitting, so that no streak remains from an earlier flight.
            iconTrail.Clear();
            iconTrail.Emitting = true;
        }

        messageImageContainer?.SetActive(false);
        Burst(image.Transform.Position);
        Tween.Scale(rays, 0, 0.45f);
        // Swelling and shrinking take 0.45 + 0.5 = 0.95 seconds and run alongside the 1.2 second
        // move, so the picture has its final size before it arrives.
        Tween.Scale(image, new Vector3(1.1f, 1.1f, 1), 0.45f).Ease(Ease.InBounce)
            .OnComplete(() => Tween.Scale(image, new Vector3(0.45f, 0.45f, 1), 0.5f));
        // Keeps the picture's own depth, since the target has only two coordinates. The local copy
        // also holds the flight to the target it began with.
        var target = flyOutTarget.WithZ(image.Transform.Position.Z);
        Tween.Move(image, target, FLIGHT_TIME).Ease(Ease.InQuart).OnComplete(() =>
        {
            Burst(target);
            if (iconTrail is not null) iconTrail.Emitting = false;
            OnHomeButtonReach?.Invoke();
            // Waits for the arrival, because switching the popup off earlier would hide the
            // picture in mid-flight.
            OnHidden();
        });
    }

    private void Burst(Vector3 _at)
    {
        if (fxPrefab is null) return;
        var burst = fxPrefab();
        burst.Transform.Position = _at;
        burst.Play();
    }

    private IEnumerator CloseAfterShowTime()
    {
        rays.Rect.AnchoredPosition = initialImagePos;
        yield return Wait.Seconds(showTime);
        // Cleared before Hide, so that a tap during the closing cannot start it again.
        show = null;
        Hide();
    }

    private void OnHidden()
    {
        // The target and the active state are reset before OnClose, so a handler may set up and
        // show the next announcement at once without having it undone here.
        flyOutTarget = Vector2.Zero;
        Owner.SetActive(false);
        OnClose?.Invoke();
    }
}
