/*
 * Shows one picture at a time in a bubble that grows in, waits and shrinks away. The Show methods
 * end in UpdateDisplay, which stores the state, the time and the type and fits the icon into the
 * cloud. Update then eases the scale towards its target each frame and counts the time down to
 * Hide. The tween variants drive the same scale themselves, and Update stands back while a tween
 * runs. Touches are forwarded to the owner set by SetParentTouchable.
 */
using Zumbloos.Core.Touches;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Interaction;

namespace Zumbloos.UI.Thoughts;

/// <summary>A cloud with one picture that floats over its owner and passes touches on to it.</summary>
public sealed class MindBubble : Touchable
{
    private const float PULSATE_SCALE = 0.25f;
    private const float PULSATE_FREQUENCY = 4;
    /// <summary>How long a bubble stays when it is not told otherwise.</summary>
    public const float DEFAULT_DISPLAY_TIME = 5;
    private const float SMOOTH_TIME = 0.2f;
    private const float TWEEN_ANIMATE_TIME = 1;
    private const float MERGE_SHRINK_FACTOR = 1;
    private const float ICON_SHRINK_FACTOR = 0.75f;

    /// <summary>One for each <see cref="MindBubbleState"/>, in its order.</summary>
    public required IReadOnlyList<Sprite> icons;
    public required IReadOnlyList<Sprite> communicateIcons;
    public required SpriteRenderer background;
    public required SpriteRenderer iconPlaceholder;
    public TouchShape? boxCollider2D;
    public float maxScale = 1;

    private Touchable? parentTouchable;
    private float scale;
    /// <summary>
    /// SmoothDamp's own memory between frames; it belongs to the scale and must persist from one
    /// Update to the next.
    /// </summary>
    private float velocity;
    private MindBubbleDisplayState displayState;
    private float displayTimer;
    /// <summary>
    /// Seconds to stay, already resolved by OrDefault; below zero the bubble never times out.
    /// </summary>
    private float customTime;
    private Tween? tweenAnimation;

    public MindBubbleType BubbleType { get; private set; }

    public SpriteRenderer IconPlaceholder => iconPlaceholder;

    public IReadOnlyList<Sprite> Icons => icons;

    public override bool CameraMovementAllowed => false;

    public static MindBubbleType GetBubbleTypeByState(MindBubbleState _state) => _state switch
    {
        MindBubbleState.BabyEat => MindBubbleType.Feed,
        MindBubbleState.AdultEat => MindBubbleType.AdultFeed,
        MindBubbleState.Growup => MindBubbleType.GrowUp,
        _ => MindBubbleType.Communicate,
    };

    public override void OnTouch(OrvaTouch _touch) => parentTouchable?.OnTouch(_touch);

    public bool IsShowing() => displayState == MindBubbleDisplayState.Show;

    public bool CanGrowUp() => BubbleType == MindBubbleType.GrowUp;

    /// <summary>
    /// Sets the current scale along with its target, so the next smoothing step starts at the new
    /// size instead of growing towards it.
    /// </summary>
    public void SetScale(float _scale) => maxScale = scale = _scale;

    /// <summary>The bubble's shape counts as one of its owner's, so that a tap which ends on it ends on the owner.</summary>
    public void SetParentTouchable(Touchable _parent)
    {
        parentTouchable = _parent;
        // A touch box that already has a Collideable keeps it and only has its target changed;
        // otherwise the box is pointed at the owner directly.
        if (boxCollider2D?.Owner.Get<Collideable>() is { } collideable) collideable.touchable = _parent;
        else boxCollider2D?.Touches(_parent);
    }

    /// <summary>A time of 0 means the usual five seconds; a negative one means until hidden.</summary>
    public void ShowType(MindBubbleState _state, float _customTime = 0)
    {
        // Leaves before any state changes, so a bubble without icons stays as it was.
        if (icons.Count == 0) return;
        bool isBare = _state == MindBubbleState.MachinePod;
        float shrinkFactor = isBare ? MERGE_SHRINK_FACTOR : ICON_SHRINK_FACTOR;
        // The state's number is the index into icons, so the order of the enum and of the list
        // must agree. A bare picture goes without its cloud and uses the full fit of 1 instead of
        // 0.75.
        UpdateDisplay(icons[(int)_state], OrDefault(_customTime), GetBubbleTypeByState(_state), shrinkFactor, isBare);
    }

    public void ShowRandomEmoji(float _customTime = 0) =>
        ShowCustomIconAndSize(communicateIcons[Rng.Range(0, communicateIcons.Count)], ICON_SHRINK_FACTOR, OrDefault(_customTime));

    /// <summary>A creature's picture always stays for the usual time.</summary>
    public void ShowAnimalIcon(AnimalTypes _type, float _customTime = 0)
    {
        if (_type == AnimalTypes.None)
        {
            Log.Error("Animal type in ShowAnimalIcon() is None");
            return;
        }

        // A time other than 0 is passed on as given. A type without a catalogue entry arrives in
        // SetBubbleIcon as null, which is logged there.
        ShowCustomIconAndSize(ZumbloosCollectionData.Shared.GetCharacterData(_type)?.GrownUp, ICON_SHRINK_FACTOR, OrDefault(_customTime));
    }

    /// <summary>A time of 0 stands for the usual one; without it the bubble would be gone again in the next frame.</summary>
    public void ShowCustomIconAndSize(Sprite? _icon, float _shrinkFactor, float _customTime) =>
        UpdateDisplay(_icon, OrDefault(_customTime), MindBubbleType.Communicate, _shrinkFactor, false);

    public void ShowCustomIconSizeTween(Sprite? _icon, float _shrinkFactor, float _customTime = 0)
    {
        ShowCustomIconAndSize(_icon, _shrinkFactor, OrDefault(_customTime));
        // The completion step checks the state again because Hide may have been called during the
        // second of growing. It reads the customTime field at that moment, so a later Show call
        // decides the wait.
        TweenScale(maxScale).Ease(Ease.OutElastic).OnComplete(() =>
        {
            boxCollider2D?.Enabled = IsShowing();
            if (customTime >= 0 && IsShowing()) HideTween(customTime);
        });
    }

    /// <summary>
    /// Only changes the state; the shrinking is left to Update, once no tween is running.
    /// </summary>
    public void Hide()
    {
        displayState = MindBubbleDisplayState.Hide;
        displayTimer = 0;
    }

    public void HideTween(float _delay = 0)
    {
        // The state turns to Hide at once and only the shrinking waits for the delay, so
        // IsShowing() is already false in the meantime.
        Hide();
        TweenScale(0).Ease(Ease.OutQuint).Delay(_delay).OnComplete(() => boxCollider2D?.Enabled = false);
    }

    protected override void OnCreate() => ApplyScale(0);

    protected override void Update()
    {
        if (tweenAnimation is { IsRunning: true }) return;

        // A bubble about growing up swings its target by a quarter either way, 0.75 to 1.25 for a
        // maxScale of 1, about once every 1.6 seconds.
        float wobble = CanGrowUp() ? PULSATE_SCALE * MathF.Sin(PULSATE_FREQUENCY * Time.Now) : 0;
        // Follows the state and not the size, so a bubble stops taking touches as soon as it
        // begins to shrink.
        boxCollider2D?.Enabled = IsShowing();
        ApplyScale(Maths.SmoothDamp(scale, IsShowing() ? maxScale + wobble : 0, ref velocity, SMOOTH_TIME));

        // Feed and GrowUp ignore the time and stay until something calls Hide; AdultFeed is not
        // exempt and times out like Communicate.
        if (!IsShowing() || customTime < 0 || BubbleType is MindBubbleType.Feed or MindBubbleType.GrowUp) return;
        displayTimer += Time.Delta;
        if (displayTimer >= customTime) Hide();
    }

    private static float OrDefault(float _customTime) => _customTime == 0 ? DEFAULT_DISPLAY_TIME : _customTime;

    private void ApplyScale(float _scale)
    {
        scale = _scale;
        Transform.LocalScale = new Vector3(scale);

        // A hidden bubble is not worth drawing, and smoothing never quite reaches zero.
        background.Owner.Parent?.SetActive(scale > 0.01f);
    }

    private Tween TweenScale(float _to)
    {
        // Two tweens would fight over the scale. The new one starts from the current scale, so an
        // interrupted bubble does not jump.
        Tween.Cancel(this);
        return tweenAnimation = Tween.Value(this, scale, _to, TWEEN_ANIMATE_TIME, ApplyScale);
    }

    private void UpdateDisplay(Sprite? _icon, float _customTime, MindBubbleType _bubbleType, float _shrinkFactor, bool _hideBubble)
    {
        displayState = MindBubbleDisplayState.Show;
        displayTimer = 0;
        customTime = _customTime;
        BubbleType = _bubbleType;
        SetBubbleIcon(_icon, _shrinkFactor, _hideBubble);
    }

    private void SetBubbleIcon(Sprite? _sprite, float _iconShrinkFactor, bool _hideBubble)
    {
        iconPlaceholder.Sprite = _sprite;
        // The state is already Show by now, so the bubble still appears, with no icon and its
        // cloud left as it was.
        if (_sprite is null)
        {
            Log.Error("Icon sprite is null in SetBubbleIcon()");
            return;
        }

        var fit = background.Sprite!.Size / _sprite.Size;
        // The smaller ratio keeps both sides inside the cloud without distortion: a 1.6 by 1.2
        // cloud and a 0.8 by 1 icon give ratios 2 and 1.2, and 0.75 * 1.2 = 0.9.
        float iconScale = Maths.Clamp01(_iconShrinkFactor) * MathF.Min(fit.X, fit.Y);
        iconPlaceholder.Transform.LocalScale = new Vector3(iconScale);
        // Moves the picture back by its scaled centre, so that one whose pivot is off centre still
        // sits in the middle.
        iconPlaceholder.Transform.LocalPosition = (-_sprite.Bounds.Center * iconScale).WithZ(0);
        background.Owner.SetActive(!_hideBubble);
    }
}
