using Zumbloos.Animation;
using Zumbloos.Data;
using Zumbloos.SkinManagement;
using Zumbloos.Sound;
using Zumbloos.UI.Kit;

namespace MiniGames.FindObject;

/// <summary>One milestone's set-up: its area, state, star icons, level count and the last level whose star the map has shown.</summary>
public sealed record MilestoneData(
    FindObjectAreaType AreaType, MilestoneStates State, Sprite CompletedStar, Sprite InCompletedStar, int TotalLevelsCount, int LastCompletedLevelIndex);

/// <summary>A level star above a shop; it pulses and sparkles when it turns completed.</summary>
public sealed class MilestoneStar : Component
{
    public const string MILESTONE_NAME = "Star";
    public const float PULSE_SCALE_MULTIPLIER = 1.4f;

    public required UiRect rect;
    public required UiImage starImage;
    public ParticleEmitter? particles;

    private Vector3 initialScale = Vector3.One;

    public bool IsCompleted { get; private set; }

    public void Init(Sprite _icon, int _index, float _x, float _y, float _rotation, float _size, bool _completed)
    {
        rect.Sized(_size, _size).Anchored(Anchor.Center, _x, _y);
        rect.Transform.LocalAngle = _rotation;
        starImage.Sprite = _icon;
        initialScale = rect.Transform.LocalScale;
        Owner.Name = string.Format("{0}_{1}", MILESTONE_NAME, _index);
        Owner.SetActive(true);
        IsCompleted = _completed;
    }

    public void SetComplete(Sprite _icon, float _in, float _out)
    {
        starImage.Sprite = _icon;
        IsCompleted = true;
        FindObjectTweenAnimations.PulseScaleOnce(rect.Transform, initialScale, _in, _out, PULSE_SCALE_MULTIPLIER, null, 0.1f);
        particles?.Owner.SetActive(true);
        particles?.Play();
    }

    /// <summary>The layout of n stars in a flat arch: the middle ones highest and upright, the outer lower and tilted out.</summary>
    public static (float X, float Y, float Rotation)[] Arch(int _count, float _holderWidth)
    {
        if (_count < 1) return [];
        const float SIZE = 420, SPACING = 0, Y_OFFSET = 50, Y_MODIFIER = 0.13f, ROTATION_OFFSET = 10, ROTATION_MODIFIER = 5, AMPLITUDE = 177;
        float half = MathF.Min(_holderWidth, (_count - 1) * (SIZE + SPACING)) / 2;
        float step = _count == 1 ? 0 : 2 * half / (_count - 1);
        var stars = new (float, float, float)[_count];
        for (int i = 0; i < _count; i++)
        {
            int c = _count / 2 - i;
            float x = step * i - half;
            float d = MathF.Abs(x);
            float t = half == 0 ? 1 : d / half;
            float offset = Math.Abs(c) < 2 ? Y_OFFSET : Y_OFFSET + Y_MODIFIER * d;
            float rotation = ROTATION_MODIFIER * c + (Math.Abs(c) >= 2 ? ROTATION_OFFSET * c : 0);
            stars[i] = (x, AMPLITUDE - t * offset, rotation);
        }

        return stars;
    }
}

/// <summary>An animation of a map skeleton and the seconds it lasts.</summary>
public sealed record MilestoneAnimation(string AnimationName, float Duration);

/// <summary>
/// An area's pet reward in front of its gate: a box behind a rope fence holding the area's pet. When handed out the box opens and
/// the pet hops out to rest before the shop; it then answers taps, and flies into the door when a level starts.
/// </summary>
public sealed class MilestoneReward : Component
{
    public const float MOVE_TO_DOOR_DURATION = 0.4f;
    public const float UNLOCK_DURATION_1 = 0.45f;
    public const float UNLOCK_DURATION_2 = 0.65f;
    public const float BOX_DISAPPEAR_DURATION = 0.65f;
    public const float UNLOCK_DELAY_2 = 0.12f;
    public const float ARC_HEIGHT = 100;

    public required UiRect rect;
    public required UiButton areaHintButton;
    public required SkeletonView petBoxSkeleton;
    public required SkeletonView ropeFenceSkeleton;
    public required Transform pet;
    public required SkeletonView petSkeleton;
    public ParticleEmitter? petBoxFX;
    public SceneObject? trailHolder;
    public Vector3 amplitudePos = new(0, 225, 0);
    public Vector3 amplitudeScale = new(1, 0.75f, 1);
    public Vector3 endPos = new(0, 0, 0);
    public Vector3 endScale = new(1, 1, 1);
    public Vector3 areaCenterPos = new(370, 40, 0);

    private readonly string[] petOnClickAnimations = ["OnClickOverworld01", "OnClickOverworld02", "OnClickOverworld03"];
    private bool isUnlocked;
    private Vector3 boxPetPos;

    public event Action? ScrollToArea;
    public event Action? OnPetInteract;
    public event Action? OnBoxInteract;

    public bool IsUnlocked => isUnlocked;
    public bool IsBoxAnimating { get; private set; }
    public bool IsFenceAnimating { get; private set; }
    public float AnchorPosX => rect.AnchoredPosition.X;

    public void Init(FindObjectAreaType _area, bool _isUnlocked)
    {
        areaHintButton.Clicked -= OnHintButtonPressed;
        areaHintButton.Clicked += OnHintButtonPressed;
        var petData = GlobalDataHolder.Instance.PetsCollection.GetPetData(_area);
        if (petData is not null && petSkeleton.Rig.FindSkin(petData.PetType.ToString().ToLowerInvariant()) is not null)
            petSkeleton.Skeleton.SetSkin(petData.PetType.ToString().ToLowerInvariant());
        isUnlocked = _isUnlocked;
        boxPetPos = pet.LocalPosition;
        if (_isUnlocked)
        {
            petBoxSkeleton.Owner.SetActive(false);
            ropeFenceSkeleton.Owner.SetActive(false);
            pet.Owner.SetActive(true);
            pet.LocalPosition = endPos;
            pet.LocalScale = endScale;
            PlayPet("Idle01", true);
        }
        else
        {
            pet.Owner.SetActive(false);
            PlayPetBoxAnimation("Idle", true);
            PlayRopeFenceAnimation("Idle", true);
        }
    }

    /// <summary>The box opens and the pet hops out; <paramref name="_onComplete"/> runs as it starts its second hop.</summary>
    public void UnlockReward(Action? _onComplete)
    {
        isUnlocked = true;
        petBoxFX?.Play();
        PlayPetBoxAnimation("Open", false);
        PlayRopeFenceAnimation("Open02", false);
        pet.Owner.SetActive(true);
        trailHolder?.SetActive(true);
        pet.LocalPosition = boxPetPos;
        pet.LocalScale = Vector3.Zero;
        Tween.MoveLocal(pet, amplitudePos, UNLOCK_DURATION_1).Ease(Ease.InOutQuad);
        Tween.Scale(pet, amplitudeScale, UNLOCK_DURATION_1).OnComplete(() =>
        {
            _onComplete?.Invoke();
            Tween.Scale(pet, endScale, UNLOCK_DURATION_2);
            Tween.MoveLocal(pet, endPos, UNLOCK_DURATION_2).Delay(UNLOCK_DELAY_2).Ease(Ease.InOutQuad).OnComplete(() =>
            {
                trailHolder?.SetActive(false);
                PlayPet("Idle01", true);
            });
            Tween.Scale(petBoxSkeleton, 0, BOX_DISAPPEAR_DURATION).OnComplete(() => petBoxSkeleton.Owner.SetActive(false));
        });
    }

    /// <summary>The pet flies in an arc into the shop's door as a level starts.</summary>
    public void PlayPetFlyToDoor()
    {
        if (!isUnlocked) return;
        trailHolder?.SetActive(true);
        MoveInAnArcAndScale(pet, areaCenterPos, ARC_HEIGHT, MOVE_TO_DOOR_DURATION, 0, () => pet.Owner.SetActive(false));
    }

    public void PlayPetBoxAnimation(string _animation, bool _loop) => Play(petBoxSkeleton, _animation, _loop, _busy => IsBoxAnimating = _busy);

    public void PlayRopeFenceAnimation(string _animation, bool _loop) => Play(ropeFenceSkeleton, _animation, _loop, _busy => IsFenceAnimating = _busy);

    /// <summary>A handed-out pet plays a tap clip; a locked box shakes with its fence; both then scroll the map.</summary>
    public void OnHintButtonPressed()
    {
        if (isUnlocked)
        {
            OnPetInteract?.Invoke();
            PlayPet(petOnClickAnimations[Rng.Range(0, petOnClickAnimations.Length)], false);
            petSkeleton.Player.Queue(0, "Idle01", true);
        }
        else
        {
            if (IsFenceAnimating || IsBoxAnimating) return;
            OnBoxInteract?.Invoke();
            PlayRopeFenceAnimation("OnClick", false);
            PlayPetBoxAnimation("OnClick", false);
            ropeFenceSkeleton.Player.Queue(0, "Idle", true);
            petBoxSkeleton.Player.Queue(0, "Idle", true);
        }

        ScrollToArea?.Invoke();
    }

    private void PlayPet(string _clip, bool _loop)
    {
        if (petSkeleton.Rig.FindClip(_clip) is not null) petSkeleton.Player.Play(0, _clip, _loop);
    }

    private void Play(SkeletonView _skeleton, string _clip, bool _loop, Action<bool> _busy)
    {
        if (_skeleton.Rig.FindClip(_clip) is not { } clip) return;
        _busy(true);
        _skeleton.Player.Play(0, clip, _loop);
        Tween.After(this, clip.Duration, () => _busy(false));
    }

    /// <summary>A hop along a curve raised by <paramref name="_arcHeight"/> over the middle, scaling as it goes.</summary>
    private void MoveInAnArcAndScale(Transform _target, Vector3 _to, float _arcHeight, float _duration, float _scale, Action? _onComplete)
    {
        var start = _target.LocalPosition;
        var end = _to with { Z = start.Z };
        var control = (start + end) / 2 + new Vector3(0, _arcHeight, 0);
        Tween.Scale(_target, _scale, _duration);
        Tween.Value(_target, 0, 1, _duration, _t =>
        {
            float u = 1 - _t;
            _target.LocalPosition = u * u * start + 2 * u * _t * control + _t * _t * end;
        }).Ease(Ease.InOutSine).OnComplete(_onComplete);
    }
}

/// <summary>
/// The final egg under two swinging spotlights at the strip's end. It jumps away with a burst once the last area's stars are shown;
/// until then a tap on it points to the area to play, and an arrow at the screen's edge points to it while it lies off screen.
/// </summary>
public sealed class EggRewardController : Component
{
    public const float UNLOCK_DURATION_1 = 0.3f;
    public const float UNLOCK_DURATION_2 = 0.5f;
    public const float UNLOCK_DURATION_3 = 0.1f;
    public const float INTERACT_SCALE_DURATION_IN = 0.2f;
    public const float INTERACT_SCALE_DURATION_OUT = 0.3f;
    public const float INTERACT_PULSE_MULTIPLIER = 1.2f;
    public const float INTERACT_DELAY = 0.3f;
    public const float HINT_SCALE_MODIFIER = 1.1f;
    public const float HINT_SCALE_DURATION_1 = 0.4f;
    public const float HINT_SCALE_DURATION_2 = 1;
    public const float SPOTLIGHT_ROTATION_AMPLITUDE = 10;
    public const float SPOTLIGHT_ROTATION_DURATION = 3;

    public required UiRect rect;
    public required UiRect egg;
    public ParticleEmitter? unlockFX;
    public required UiButton interactButton;
    public required UiRect eggHintCanvas;
    public required UiButton eggHintButton;
    public required UiRect spotlightsParent;
    public required UiRect spotlightLeft;
    public required UiRect spotlightRight;
    public Vector3 squishScale = new(1.2f, 0.75f, 1);
    public Vector3 jumpScale = new(0.75f, 1.3f, 1);
    public Vector3 amplitudeScale = new(1, 1, 1);
    public Vector3 endScale = Vector3.Zero;
    public Vector3 amplitudePos = new(0, 500, 0);

    private Vector3 initialHintScale = Vector3.One;
    private bool isEggHintShown;

    public event Action? OnInteract;
    public event Action? OnEggHintClick;

    public float OverWorldPos => rect.AnchoredPosition.X;
    public bool IsEggHintShown => isEggHintShown;

    public void Init(bool _isCollected)
    {
        eggHintCanvas.Owner.SetActive(false);
        if (_isCollected)
        {
            egg.Owner.SetActive(false);
            spotlightsParent.Owner.SetActive(false);
            return;
        }

        interactButton.Owner.SetActive(true);
        interactButton.Clicked += OnInteractButtonPressed;
        initialHintScale = eggHintButton.Transform.LocalScale;
        Swing(spotlightLeft, 1, 0);
        Swing(spotlightRight, -1, 1);
    }

    /// <summary>The egg squashes, stretches as it jumps with a burst, and shrinks away; the callback runs as it shrinks.</summary>
    public void Unlock(Action? _onComplete)
    {
        interactButton.Owner.SetActive(false);
        Tween.Scale(egg, squishScale, UNLOCK_DURATION_1).Ease(Ease.InQuad).OnComplete(() =>
        {
            unlockFX?.Play();
            Tween.MoveLocal(egg, egg.Transform.LocalPosition + amplitudePos, UNLOCK_DURATION_2).Ease(Ease.InOutQuad);
            Tween.Scale(egg, jumpScale, UNLOCK_DURATION_1).Ease(Ease.InQuad).OnComplete(() =>
                Tween.Scale(egg, amplitudeScale, UNLOCK_DURATION_3).Ease(Ease.OutQuad).OnComplete(() =>
                {
                    _onComplete?.Invoke();
                    Tween.Scale(egg, endScale, UNLOCK_DURATION_3);
                }));
        });
    }

    public void HideSpotlights() =>
        Tween.ScaleY(spotlightsParent, 0, 1).Ease(Ease.OutSine).OnComplete(() => spotlightsParent.Owner.SetActive(false));

    /// <summary>Shows the arrow at the screen's edge, at the egg's height scaled by how far off screen it is.</summary>
    public void ShowEggHint(float _distanceFromEgg)
    {
        var arrow = eggHintButton.Transform;
        arrow.LocalPosition = arrow.LocalPosition with { Y = MathF.Max(egg.Transform.LocalPosition.Y * MathF.Min(_distanceFromEgg, 1.5f), -350), Z = 0 };
        if (isEggHintShown) return;
        isEggHintShown = true;
        eggHintCanvas.Owner.SetActive(true);
        Tween.Cancel(arrow);
        arrow.LocalScale = Vector3.Zero;
        Tween.Scale(arrow, initialHintScale, HINT_SCALE_DURATION_1).OnComplete(() =>
            Tween.Scale(arrow, initialHintScale * HINT_SCALE_MODIFIER, HINT_SCALE_DURATION_2).PingPong());
        eggHintButton.Clicked += OnHintClick;
    }

    public void HideEggHint()
    {
        if (!isEggHintShown) return;
        isEggHintShown = false;
        Tween.Cancel(eggHintButton.Transform);
        eggHintButton.Clicked -= OnHintClick;
        eggHintCanvas.Owner.SetActive(false);
    }

    public void ToggleHintInteractable(bool _isActive) => interactButton.Interactable = _isActive;

    protected override void OnDisable() => interactButton.Clicked -= OnInteractButtonPressed;

    private void OnHintClick() => OnEggHintClick?.Invoke();

    private void OnInteractButtonPressed()
    {
        if (Tween.IsTweening(egg)) return;
        FindObjectTweenAnimations.PulseScaleOnce(egg.Transform, egg.Transform.LocalScale, INTERACT_SCALE_DURATION_IN, INTERACT_SCALE_DURATION_OUT,
            INTERACT_PULSE_MULTIPLIER, null, 0);
        Tween.After(this, INTERACT_DELAY, () => OnInteract?.Invoke());
    }

    private void Swing(UiRect _light, float _side, float _delay)
    {
        float angle = _side * Rng.Range(2f, SPOTLIGHT_ROTATION_AMPLITUDE);
        Tween.RotateLocalZ(_light, angle, SPOTLIGHT_ROTATION_DURATION).Ease(Ease.InOutSine).Delay(_delay).OnComplete(() =>
            Tween.RotateLocalZ(_light, 0, SPOTLIGHT_ROTATION_DURATION).Ease(Ease.InOutSine).OnComplete(() => Swing(_light, -_side, 0)));
    }
}

/// <summary>
/// The player's creature on the map: it walks to whatever is about to open, stopping to its left, and cheers at each popup.
/// </summary>
public sealed class CharacterController : Component
{
    public const float MOVEMENT_THRESHOLD = 0.1f;
    public const float DISTANCE_MODIFIER = 0.002f;
    public const float CHAR_OFFSET_FROM_AREA_TARGET = -500;
    public const float CHAR_OFFSET_FROM_REWARD_TARGET = -300;
    public const float CHAR_OFFSET_FROM_EGG_TARGET = -550;

    public required SkeletonView skeleton;
    public required UiRect body;

    public bool IsWalking { get; private set; }

    public void SetSkin(AnimalTypes _animalType)
    {
        skeleton.SetCustomAdultSkin(_animalType, "FindObjectMap", false);
        Play("Idle", true);
    }

    /// <summary>The spot to the left of a target on the strip, at the creature's own height.</summary>
    public float GetNewSkeletonPosition(TargetType _type, float _targetX) => _targetX + _type switch
    {
        TargetType.Area => CHAR_OFFSET_FROM_AREA_TARGET,
        TargetType.Egg => CHAR_OFFSET_FROM_EGG_TARGET,
        _ => CHAR_OFFSET_FROM_REWARD_TARGET,
    };

    public void SetCharacterPosition(TargetType _type, float _targetX) =>
        body.AnchoredPosition = body.AnchoredPosition with { X = GetNewSkeletonPosition(_type, _targetX) };

    /// <summary>Walks there at 0.002 s a unit; false, with nothing called, when it already stands there.</summary>
    public bool TryToMoveCharacterToTarget(TargetType _type, float _targetX, Action? _onComplete, out float _duration)
    {
        float to = GetNewSkeletonPosition(_type, _targetX);
        float from = body.AnchoredPosition.X;
        _duration = 0;
        if (MathF.Abs(to - from) < MOVEMENT_THRESHOLD) return false;
        _duration = MathF.Abs(to - from) * DISTANCE_MODIFIER;
        Tween.Cancel(body);
        IsWalking = true;
        Play(to > from ? "WalkDirectionalRight" : "WalkDirectionalLeft", true);
        Tween.MoveAnchoredX(body, to, _duration).Ease(Ease.InOutSine).OnComplete(() =>
        {
            IsWalking = false;
            _onComplete?.Invoke();
            Play("Idle", true);
        });
        return true;
    }

    public void PlayHappyAnimation(bool _isLooping)
    {
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalYaaYY);
        Play("Happy", _isLooping);
        if (!_isLooping && skeleton.Rig.FindClip("Idle") is not null) skeleton.Player.Queue(0, "Idle", true);
    }

    private void Play(string _clip, bool _loop)
    {
        if (skeleton.Rig.FindClip(_clip) is not null) skeleton.Player.Play(0, _clip, _loop);
    }
}
