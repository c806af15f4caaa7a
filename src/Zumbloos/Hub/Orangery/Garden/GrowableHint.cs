using Zumbloos.Hub.Interaction;
using Zumbloos.Sound;

namespace Zumbloos.Area.Orangery;

/// <summary>
/// The bubble over a pot that asks for water, seeds or a tool. It remembers one standing request; the hint of a carried tool
/// is shown over it for a while and gives way to it again.
/// </summary>
public sealed class GrowableHint : Component
{
    public const float ANIMATE_SPEED = 1;

    /// <summary>One picture for each <see cref="HintType"/> from <see cref="HintType.ItemWateringCan"/> on.</summary>
    public required IReadOnlyList<Sprite> displayImages;
    public required SpriteRenderer display;
    public required TouchableEvent touchableEvent;

    private HintType activeHint = HintType.None;
    private int spotId;

    public event Action<int>? HintClicked;

    public HintType ActiveHint => activeHint;

    /// <summary>Shown, and not on its way in or out.</summary>
    public bool IsVisible => Transform.LocalScale.X > 0 && !Tween.IsTweening(this);

    public void Init(int _spotId) => spotId = _spotId;

    public void Show(HintType _type, bool _temporary, float _delay, bool _playSound)
    {
        if (!_temporary) activeHint = _type;
        if (_type == HintType.None) return;
        display.Sprite = displayImages[(int)_type];
        var scaleIn = AnimateIn(_delay);
        if (_playSound) scaleIn.OnStart(static () => SoundController.Instance.PlayOrangerySound(OrangerySounds.GrowableWaterPopUp));
    }

    public Tween AnimateIn(float _delay)
    {
        Tween.Cancel(this);
        return Tween.Scale(this, 1, ANIMATE_SPEED).Ease(Ease.OutElastic).Delay(_delay);
    }

    /// <summary>Without <paramref name="_all"/> a standing request comes back at once, silently; with it the bubble goes.</summary>
    public void Hide(bool _all)
    {
        if (!_all && activeHint != HintType.None)
        {
            Show(activeHint, false, 0, false);
            return;
        }

        activeHint = HintType.None;
        AnimateOut();
    }

    public void AnimateOut()
    {
        Tween.Cancel(this);
        Tween.Scale(this, 0, ANIMATE_SPEED).Ease(Ease.OutQuint);
    }

    protected override void OnCreate() => Transform.LocalScale = Vector3.Zero;

    protected override void OnEnable() => touchableEvent.TouchEndOnObjectEvent += OnClicked;

    protected override void OnDisable() => touchableEvent.TouchEndOnObjectEvent -= OnClicked;

    protected override void OnDestroy() => HintClicked = null;

    private void OnClicked()
    {
        // A bubble on its way out is no longer asking.
        if (Transform.LocalScale.X > 0) HintClicked?.Invoke(spotId);
    }
}
