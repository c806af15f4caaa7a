/*
 * Builds a collectable and runs its idle show and its tap. Build assembles the parts, but touches
 * do nothing until PlayAnimation arms the item and starts the glow and the wiggle loop. A tap
 * disarms it, plays the burst and raises CollectableTouched; what becomes of the item after that
 * is up to the listeners.
 */
using Zumbloos.Core.Touches;
using Zumbloos.Hub.Interaction;
using Zumbloos.Sound;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Collectables;

/// <summary>A collectable lying in the room, glowing and wiggling now and then until it is tapped.</summary>
public sealed class CollectableItem : Touchable
{
    private const float FX_DELAY = 10;
    private static readonly Vector3 FX_POSITION_OFFSET = new(0, -0.5f, 0);

    /// <summary>
    /// A factory, so each burst gets an emitter of its own.
    /// </summary>
    public required Func<ParticleEmitter> fxPrefab;
    public required SpriteRenderer collectableSprite;
    public required SpriteRenderer glow;
    public required TrailRenderer trail;

    private Routine? animationCoroutine;
    private bool isInteractable;

    public event Action? CollectableTouched;

    public override bool CameraMovementAllowed => false;

    public static CollectableItem Build(Sprite _picture)
    {
        var item = new SceneObject("Collectable");
        item.Add<SortingGroup>();
        var collectable = item.Add(new CollectableItem
        {
            fxPrefab = () => Effects.Sparkle(),
            trail = item.Add(new TrailRenderer { Lifetime = 0.4f, StartWidth = 0.5f, EndWidth = 0, StartColor = UiColors.Yellow }),
            glow = item.AddSprite("Glow", AssetBundles.room_shared.Content().Sprite("collectables/items#glow"), 0, 0, 1),
            collectableSprite = item.AddSprite("Picture", _picture, 0, 0, 2),
        });
        item.AddTouchCircle(0.85f).Touches(collectable);
        return collectable;
    }

    /// <summary>
    /// Null keeps the present picture.
    /// </summary>
    public void SetCollectableSprite(Sprite? _sprite) => collectableSprite.Sprite = _sprite ?? collectableSprite.Sprite;

    public void PlayAnimation()
    {
        isInteractable = true;
        trail.Emitting = false;
        Tween.Cancel(this);
        Tween.Alpha(glow, 0.25f, 2.5f).Ease(Ease.InCubic).PingPong();
        Tween.RotateLocalZ(glow, 45, 2).PingPong();
        Tween.Scale(glow, 0.8f, 2.5f).PingPong();
        // Stops an earlier loop, so that calling this again doesn't leave two of them bursting and
        // wiggling.
        StopRoutine(animationCoroutine);
        animationCoroutine = StartRoutine(Idle());
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        if (!isInteractable) return;

        // Cleared before anything else, so a second tap can't raise the event again.
        isInteractable = false;
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalEggAppear);
        Effects.Burst(fxPrefab(), Transform.Position);
        Tween.Cancel(this);
        // The glow's tweens have the glow as their target and need their own cancel, or the
        // endless pulse would work against the fade to zero.
        Tween.Cancel(glow);
        Tween.Alpha(glow, 0, 0.5f);
        CollectableTouched?.Invoke();
    }

    protected override void OnDisable() => Tween.Cancel(this);

    private IEnumerator Idle()
    {
        var pause = Wait.Seconds(FX_DELAY);
        while (true)
        {
            Effects.Burst(fxPrefab(), Transform.Position + FX_POSITION_OFFSET);
            yield return pause;
            Tween.RotateZ(this, 45, 0.25f).Ease(Ease.OutCubic);
            // The delays chain the three turns: out by 0.25 seconds, across and back by 1.25,
            // upright by 1.5, well within the ten-second pause.
            Tween.RotateZ(this, -45, 0.5f).Ease(Ease.InOutQuad).Delay(0.25f).PingPong(1);
            Tween.RotateZ(this, 0, 0.25f).Ease(Ease.OutCubic).Delay(1.25f);
        }
    }
}
