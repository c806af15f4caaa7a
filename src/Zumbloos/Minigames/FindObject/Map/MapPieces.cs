using Zumbloos.Animation;
using Zumbloos.Data;
using Zumbloos.Data.Characters;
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
}

/// <summary>The clips of the pet box on the map.</summary>
public enum PetBoxAnimations
{
    Idle = 0,
    OnClick = 1,
    Open = 2,
}

/// <summary>The clips of the rope fence before a pet box.</summary>
public enum RopeFenceAnimations
{
    Idle = 0,
    OnClick = 1,
    Open01 = 2,
    Open02 = 3,
}

/// <summary>The clips of an area's pet as it stands before its shop.</summary>
public enum PetAnimations
{
    Idle = 0,
    OnClick1 = 1,
    OnClick2 = 2,
    OnClick3 = 3,
}

/// <summary>Which of the box's skeleton clips plays as one of its animations, and the seconds it lasts.</summary>
public sealed record MilestonePetBoxAnimation(PetBoxAnimations animationName, string animation, float duration);

/// <summary>Which of the fence's skeleton clips plays as one of its animations, and the seconds it lasts.</summary>
public sealed record MilestoneRopeFenceAnimation(RopeFenceAnimations animationName, string animation, float duration);

/// <summary>Which of the pet's skeleton clips plays as one of its animations, and the seconds it lasts.</summary>
public sealed record MilestonePetAnimation(PetAnimations animationName, string animation, float duration);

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

    // The map is laid out in interface pixels, a hundred to a unit.
    public const float ARC_HEIGHT = 100;

    public required UiRect rect;
    public required UiButton areaHintButton;
    public SceneObject? trailHolder;
    public required SkeletonView petBoxSkeleton;
    public ParticleEmitter? petBoxFX;
    public required IReadOnlyList<MilestonePetBoxAnimation> petBoxAnimations;
    public required Transform pet;
    public required SkeletonView petSkeleton;
    public required IReadOnlyList<MilestonePetAnimation> petAnimations;
    public required SkeletonView ropeFenceSkeleton;
    public required IReadOnlyList<MilestoneRopeFenceAnimation> ropeFenceAnimations;
    public Vector3 amplitudePos = new(0, 225, 0);
    public Vector3 amplitudeScale = new(1, 0.75f, 1);
    public Vector3 endPos = new(0, 0, 0);
    public Vector3 endScale = new(1, 1, 1);
    public Vector3 areaCenterPos = new(370, 40, 0);

    private readonly PetAnimations[] petOnClickAnimations = [PetAnimations.OnClick1, PetAnimations.OnClick2, PetAnimations.OnClick3];
    private Dictionary<RopeFenceAnimations, MilestoneRopeFenceAnimation> ropeFenceAnimationsDictionary = [];
    private Dictionary<PetAnimations, MilestonePetAnimation> petAnimationsDictionary = [];
    private Dictionary<PetBoxAnimations, MilestonePetBoxAnimation> petBoxAnimationsDictionary = [];
    private PetData? petData;
    private bool isUnlocked;
    private bool isBoxAnimating;
    private bool isFenceAnimating;
    private Vector3 boxPetPos;

    public event Action? ScrollToArea;
    public event Action? OnPetInteract;
    public event Action? OnBoxInteract;

    public bool IsUnlocked => isUnlocked;
    public bool IsBoxAnimating => isBoxAnimating;
    public bool IsFenceAnimating => isFenceAnimating;
    public float AnchorPosX => rect.AnchoredPosition.X;
    public PetData? PetData => petData;

    public void Init(FindObjectAreaType _area, bool _isUnlocked)
    {
        areaHintButton.Clicked -= OnHintButtonPressed;
        areaHintButton.Clicked += OnHintButtonPressed;

        // Each list names an animation once at most; a second entry is a mistake in the scene, not a choice.
        ropeFenceAnimationsDictionary = ropeFenceAnimations.ToDictionary(static _entry => _entry.animationName);
        petAnimationsDictionary = petAnimations.ToDictionary(static _entry => _entry.animationName);
        petBoxAnimationsDictionary = petBoxAnimations.ToDictionary(static _entry => _entry.animationName);
        petData = GlobalDataHolder.Instance.PetsCollection.GetPetData(_area);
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
            PlayPetAnimation(PetAnimations.Idle, true);
        }
        else
        {
            pet.Owner.SetActive(false);
            PlayPetBoxAnimation(PetBoxAnimations.Idle, true);
            PlayRopeFenceAnimation(RopeFenceAnimations.Idle, true);
        }
    }

    /// <summary>The box opens and the pet hops out; <paramref name="_onComplete"/> runs as it starts its second hop.</summary>
    public void UnlockReward(Action? _onComplete)
    {
        isUnlocked = true;
        PlayBoxParticles();
        PlayPetBoxAnimation(PetBoxAnimations.Open, false);
        PlayRopeFenceAnimation(RopeFenceAnimations.Open02, false);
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
                PlayPetAnimation(PetAnimations.Idle, true);
            });
            Tween.Scale(petBoxSkeleton, 0, BOX_DISAPPEAR_DURATION).OnComplete(() => petBoxSkeleton.Owner.SetActive(false));
        });
    }

    /// <summary>The pet flies in an arc into the shop's door as a level starts.</summary>
    public void PlayPetFlyToDoor()
    {
        if (!isUnlocked) return;
        trailHolder?.SetActive(true);
        MoveInAnArcAndScale(pet, areaCenterPos, ARC_HEIGHT, MOVE_TO_DOOR_DURATION, 0, true, () => pet.Owner.SetActive(false));
    }

    public void PlayPetBoxAnimation(PetBoxAnimations _animation, bool _loop) =>
        Play(petBoxSkeleton, petBoxAnimationsDictionary.GetValueOrDefault(_animation)?.animation, _loop, _busy => isBoxAnimating = _busy);

    public void PlayRopeFenceAnimation(RopeFenceAnimations _animation, bool _loop) =>
        Play(ropeFenceSkeleton, ropeFenceAnimationsDictionary.GetValueOrDefault(_animation)?.animation, _loop, _busy => isFenceAnimating = _busy);

    public void PlayBoxParticles()
    {
        if (petBoxFX is null) return;
        petBoxFX.Owner.SetActive(true);
        petBoxFX.Play();
    }

    /// <summary>A handed-out pet plays a tap clip; a locked box shakes with its fence; both then scroll the map.</summary>
    public void OnHintButtonPressed()
    {
        if (isUnlocked) InteractWithPet();
        else if (!InteractWithLocked()) return;
        ScrollToArea?.Invoke();
    }

    public void InteractWithPet()
    {
        OnPetInteract?.Invoke();
        PlayPetAnimation(petOnClickAnimations[Rng.Range(0, petOnClickAnimations.Length)], false);
        QueueIdle(petSkeleton, petAnimationsDictionary.GetValueOrDefault(PetAnimations.Idle)?.animation);
    }

    /// <summary>False, and nothing happens, while the fence or the box still plays.</summary>
    public bool InteractWithLocked()
    {
        if (isFenceAnimating || isBoxAnimating) return false;
        OnBoxInteract?.Invoke();
        PlayRopeFenceAnimation(RopeFenceAnimations.OnClick, false);
        PlayPetBoxAnimation(PetBoxAnimations.OnClick, false);
        QueueIdle(ropeFenceSkeleton, ropeFenceAnimationsDictionary.GetValueOrDefault(RopeFenceAnimations.Idle)?.animation);
        QueueIdle(petBoxSkeleton, petBoxAnimationsDictionary.GetValueOrDefault(PetBoxAnimations.Idle)?.animation);
        return true;
    }

    /// <summary>
    /// A hop from where the transform stands to <paramref name="_targetPos"/> along a curve raised by <paramref name="_arcHeight"/> over
    /// the middle, its scale going to <paramref name="_scale"/> on the way.
    /// </summary>
    public void MoveInAnArcAndScale(Transform _transform, Vector3 _targetPos, float _arcHeight, float _duration, float _scale, bool _useLocalPos, Action? _onComplete)
    {
        var start = _useLocalPos ? _transform.LocalPosition : _transform.Position;
        var end = _useLocalPos ? _targetPos with { Z = start.Z } : _targetPos;
        var control = (start + end) / 2 + new Vector3(0, _arcHeight, 0);
        Tween.Scale(_transform, _scale, _duration);
        Tween.Value(_transform, 0, 1, _duration, _t =>
        {
            float u = 1 - _t;
            var at = u * u * start + 2 * u * _t * control + _t * _t * end;
            if (_useLocalPos) _transform.LocalPosition = at;
            else _transform.Position = at;
        }).Ease(Ease.InOutSine).OnComplete(_onComplete);
    }

    protected override void OnDisable() => areaHintButton.Clicked -= OnHintButtonPressed;

    private void PlayPetAnimation(PetAnimations _animation, bool _loop)
    {
        if (petAnimationsDictionary.GetValueOrDefault(_animation)?.animation is { } clip && petSkeleton.Rig.FindClip(clip) is not null)
            petSkeleton.Player.Play(0, clip, _loop);
    }

    private static void QueueIdle(SkeletonView _skeleton, string? _clip)
    {
        if (_clip is not null && _skeleton.Rig.FindClip(_clip) is not null) _skeleton.Player.Queue(0, _clip, true);
    }

    /// <summary>The busy flag stands from the start of the clip to the end of its first play.</summary>
    private static void Play(SkeletonView _skeleton, string? _clip, bool _loop, Action<bool> _busy)
    {
        if (_clip is null || _skeleton.Rig.FindClip(_clip) is not { } clip) return;
        var entry = _skeleton.Player.Play(0, clip, _loop);
        _busy(true);
        entry.Completed += _ => _busy(false);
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
