/*
 * Runs a yacht from its dressing to its taps. InjectReferences has to come first, since
 * SetZumblooSkin goes straight on to Init, which plays an idle clip, places the boat and starts
 * its bobbing. Interact answers a tap and closes canClick, and Update counts clickCooldown down
 * until it opens again.
 */
using Zumbloos.Animation;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Overworld.Yachts;

/// <summary>A yacht bobbing at one of its spots with a creature on board; a tap squishes the boat, with a short cooldown.</summary>
public sealed class YachtController : SimpleInteractableZumblooController
{
    public const float SCALE_HALF_TIME = 0.2f;
    public const float MOVE_TIME_MIN = 1;
    public const float MOVE_TIME_MAX = 3;
    public const float CLICK_COOLDOWN_TIME = 0.3f;
    public static readonly Vector3 SQUISH_SCALE = TapSquish.Boat;
    public static readonly Vector3 MOVE_POS_OFFSET = new(0, 0.15f, 0);

    public required SceneObject boatTransform;
    public List<SceneObject> idlePositions = [];
    public AudioClip? boatClickSound;
    public required SceneObject zumblooPosition;

    private float clickCooldown;
    private bool canClick = true;

    public YachtController() => interactableType = OverworldInteractableType.Yacht;

    public SceneObject ZumblooPosition => zumblooPosition;
    public bool CanClick => canClick;

    public void InjectReferences(
        IEnumerable<SpineAni> _idle, IEnumerable<SpineAni> _click, IEnumerable<AudioClip> _clickSounds, AudioClip? _boatClickSound,
        SkeletonView _skeleton)
    {
        idleAnimations.AddRange(_idle);
        clickAnimations.AddRange(_click);
        clickSounds.AddRange(_clickSounds);
        boatClickSound = _boatClickSound;
        SetZumblooSkeleton(_skeleton);
    }

    /// <summary>Idles and bobs without being dressed.</summary>
    public void Init()
    {
        PlayZumblooIdleAnimation();
        if (idlePositions.GetRandomItemFromList() is { } spot)
        {
            boatTransform.Transform.Position = spot.Transform.Position;
            boatTransform.Transform.LocalRotation = Quaternion.Identity;
        }
        // Read after the boat is placed, so the bob starts from the chosen spot and swings between
        // there and 0.15 higher. The random 1 to 3 seconds for a stroke lets yachts move out of
        // step.
        var from = boatTransform.Transform.LocalPosition;
        Tween.MoveLocal(boatTransform, from + MOVE_POS_OFFSET, Rng.Range(MOVE_TIME_MIN, MOVE_TIME_MAX)).Ease(Ease.InOutSine).PingPong();
    }

    public override void SetZumblooSkin(AnimalTypes _type)
    {
        base.SetZumblooSkin(_type);
        Init();
    }

    /// <summary>
    /// Taps within 0.3 seconds of an accepted one are dropped and don't lengthen the wait.
    /// </summary>
    public override void Interact()
    {
        if (!canClick) return;
        canClick = false;
        PlayClickAnimation();
        clickCooldown = CLICK_COOLDOWN_TIME;
    }

    /// <summary>
    /// Calling this directly plays the creature's click, the squish and the boat's sound without
    /// looking at canClick or starting the cooldown.
    /// </summary>
    public override void PlayClickAnimation()
    {
        base.PlayClickAnimation();
        TapSquish.Play(boatTransform, SQUISH_SCALE);
        SoundController.Instance.PlayAudioClip(boatClickSound);
    }

    protected override void Update()
    {
        if (canClick) return;
        clickCooldown -= Time.Delta;
        if (clickCooldown <= 0) canClick = true;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // A creature that was never dressed has no skin to give back.
        if (animalType != AnimalTypes.None) ResetCustomSkin();
    }
}
