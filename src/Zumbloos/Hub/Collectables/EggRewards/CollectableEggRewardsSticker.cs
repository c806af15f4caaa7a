/*
 * Shows a sticker, animates it and reports its tap. Appear comes first, and its callback is where
 * the caller runs Init and PlayIdleAnimation; taps are ignored until Init has run. A tap switches
 * the sticker off and raises OnStickerClick with the egg, index and total that Init stored.
 */
using Zumbloos.Data.Rewards.FoodGame;
using Zumbloos.Sound;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Collectables.EggRewards;

/// <summary>A sticker on the food game's map, turning in its two glows until a tap takes it off to the bar.</summary>
public sealed class CollectableEggRewardsSticker : Component, IPointerClick
{
    public const float GLOW_TURN_DURATION = 9;
    public const float GLOW1_START_SCALE = 0.85f;
    public const float GLOW2_START_SCALE = 0.5f;
    public const float MOVE_DURATION = 0.9f;
    public const float SCALE_DURATION = 0.75f;

    public required UiImage sticker;
    public required TrailRenderer trail;
    public required UiImage glowEffect1;
    public required UiImage glowEffect2;
    public Func<ParticleEmitter>? fxPrefab;
    public Vector3 glowEffectScale = new(1.15f, 1.15f, 0);

    private bool isInteractable;
    private int index = -1;
    private int maxStickersCount;
    private EggRewardLockData? lockedAnimal;

    public event Action<CollectableEggRewardsSticker, EggRewardLockData, int, int>? OnStickerClick;

    public bool IsInteractable => isInteractable;

    public int Index => index;

    public void Init(EggRewardLockData _lock, int _index, int _maxCount)
    {
        lockedAnimal = _lock;
        index = _index;
        maxStickersCount = _maxCount;
        // Only Init sets this, so a tapped sticker stays closed to taps until it is initialized
        // again.
        isInteractable = true;
    }

    /// <summary>Shows the sticker growing in at its place, flying there from a point first when one is given.</summary>
    public void Appear(Sprite _picture, Vector3? _from, Action _onShown)
    {
        // Read before the sticker jumps to the start point, because the flight has to end here.
        var home = Transform.LocalPosition;
        Transform.LocalScale = Vector3.Zero;
        SetSprite(_picture);
        ToggleTrail(false);
        Owner.SetActive(true);
        if (_from is { } start)
        {
            // It leaves a trail on its way in, and drops it on arrival.
            Transform.Position = start;
            // Turned on after the jump, so the trail follows the flight and not the jump.
            ToggleTrail(true);
            Tween.MoveLocal(this, home, MOVE_DURATION).Ease(Ease.OutSine).OnComplete(() => ToggleTrail(false));
        }

        // Runs alongside the flight and is shorter, 0.75 against 0.9 seconds, so _onShown comes
        // about 0.15 seconds before landing.
        Tween.Scale(this, 1, SCALE_DURATION).Ease(Ease.OutElastic).OnComplete(_onShown);
    }

    public void PlayIdleAnimation()
    {
        // The tweens below repeat without end, so a second call would stack new ones on the old
        // unless these were cancelled.
        Tween.Cancel(glowEffect1);
        Tween.Cancel(glowEffect2);
        glowEffect1.Transform.LocalScale = new Vector3(GLOW1_START_SCALE);
        glowEffect2.Transform.LocalScale = new Vector3(GLOW2_START_SCALE);
        Tween.RotateBy(glowEffect1, 360, GLOW_TURN_DURATION).Repeat();
        Tween.RotateBy(glowEffect2, -360, GLOW_TURN_DURATION).Repeat();
        // The second glow takes twice as long for each swing and starts half a second later, so
        // the two do not pulse in step.
        Tween.Scale(glowEffect1, glowEffectScale, 1).Ease(Ease.InOutSine).PingPong();
        Tween.Scale(glowEffect2, glowEffectScale, 2).Ease(Ease.InOutSine).Delay(0.5f).PingPong();
    }

    public void SetSprite(Sprite _sprite) => sticker.Sprite = _sprite;

    public void ToggleTrail(bool _isOn)
    {
        // Clearing removes what is already drawn; stopping the emission alone would leave it to
        // fade.
        if (!_isOn) trail.Clear();
        trail.Emitting = _isOn;
    }

    public void OnPointerClick(Pointer _pointer)
    {
        if (!isInteractable || lockedAnimal is null) return;

        isInteractable = false;
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalEggAppear);
        if (fxPrefab is not null && Camera.Main is { } camera)
        {
            Effects.Burst(fxPrefab(), camera.ScreenToWorld(Transform.Position).WithZ(-6));
        }

        // Hidden before the event, but not destroyed: the listener still reads the sticker's
        // position to start the flight to the bar.
        Owner.SetActive(false);
        OnStickerClick?.Invoke(this, lockedAnimal, index, maxStickersCount);
    }

    protected override void OnDestroy() => OnStickerClick = null;
}
