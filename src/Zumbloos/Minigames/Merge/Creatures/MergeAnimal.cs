/*
 * Runs a creature from Spawn, through idling and dragging, to a jump, a win or a fall. A drag goes
 * from OnDragBegin through OnDrag to OnDragEnd, which searches around the drop point and reports
 * what it finds through events; the creature then glides back to local zero, the spot on whatever
 * parent it has by then. isDraggingEnabled, IsBeingDragged and the capsule collider together
 * decide whether it reacts to the pointer, so each path that takes it out of play resets them.
 * Spawn must come first, because it supplies the camera and the sorting order that later calls
 * rely on.
 */
using SkinManagement.Extensions;
using Zumbloos.SkinManagement;
using Zumbloos.Sound;

namespace MiniGames.Merge;

/// <summary>
/// A creature on a cloud. The player drags it onto another of its level to merge them, or onto a free cloud to move it; it decides only
/// what it was dropped on, and its cloud hands that to the board.
/// </summary>
public sealed class MergeAnimal : PlatformAnimalBase, IDragBegin, IDrag, IDragEnd
{
    public const float COLLIDER_DETECTING_RADIUS = 2.7f;
    /// <summary>
    /// Animation tracks: body clips play on this one while a mood plays over them on EMOTION, so
    /// replacing one leaves the other running.
    /// </summary>
    private const int MOVEMENT = 0;
    private const int EMOTION = 1;
    private const float JUMP_ANIMATION_DURATION = 1;
    private const float SQUAT_DURATION = 0.3f;
    private const float JUMP_HEIGHT = 2.3f;
    private const int PLATFORM_COUNT = 15;
    private const float RETURN_TIME = 0.15f;
    private const int DRAGGED_ORDER = 40;

    public required SkeletonView skeletonAnimation;
    public required SpriteRenderer hint;
    public required SceneObject collapseHint;
    public required SortingGroup sorting;
    public MergeObjectParticles? jumpParticles;

    /// <summary>
    /// Reused by each drop as the buffer for the search results.
    /// </summary>
    private readonly List<TouchShape> colliders = [];
    private Camera? gameCamera;
    /// <summary>
    /// Whether a hint is wanted, not whether it is visible: during a drag the hint object is hidden
    /// while this stays true.
    /// </summary>
    private bool isHintShown;
    private bool isDraggingEnabled = true;
    /// <summary>
    /// Sorting order read in Spawn and put back when a drag or a fall ends, since a drag overwrites
    /// it with DRAGGED_ORDER.
    /// </summary>
    private int restingOrder;

    /// <summary>
    /// Carries the creature found under the drop, not the one that was dragged.
    /// </summary>
    public event Action<MergeAnimal>? OnAnimalMerge;
    public event Action<MergePlatform>? OnPlatformSlotChange;
    /// <summary>
    /// Raised with true when a drag begins and hides a visible hint, and with false when the drag
    /// ends and the hint returns.
    /// </summary>
    public event Action<MergeAnimal, bool>? OnShowHint;

    /// <summary>Asked when the creature is dropped on nothing; true means the drop was dealt with and it must not go home.</summary>
    public Func<bool>? OnAnimalRelease;

    public bool IsBeingDragged { get; private set; }
    public bool IsDraggable => isDraggingEnabled;
    public SceneObject CollapseHint => collapseHint;
    public bool IsHintShown => isHintShown;

    /// <summary>
    /// Undoes what an earlier use may have left behind: a win or a fall leaves the collider and
    /// dragging off, and tweens may still be running.
    /// </summary>
    public void Spawn(AnimalTypes _animalType, Camera _gameCamera, int _mergeLevel)
    {
        SetAnimalType(_animalType);
        SetMergeLevel(_mergeLevel);
        SetSkin(_animalType);
        IsBeingDragged = false;
        isDraggingEnabled = true;
        capsuleCollider.Enabled = true;
        collapseHint.SetActive(false);
        isHintShown = false;
        hint.Owner.SetActive(false);
        Tween.Cancel(Transform);
        Transform.LocalPosition = Vector3.Zero;
        restingOrder = sorting.SortingOrder;
        gameCamera = _gameCamera;
        skeletonAnimation.Player.ClearAll();
        PlayIdleAnimation();
        Owner.SetActive(true);
    }

    /// <summary>Dresses it as the kind; its object takes the kind's name.</summary>
    public void SetSkin(AnimalTypes _type)
    {
        SetAnimalType(_type);
        Owner.Name = _type.ToString();
        skeletonAnimation.SetAdultSkin(_type).LoadSkin();
    }

    /// <summary>
    /// Switching this off in mid-drag makes OnDrag and OnDragEnd return early, so IsBeingDragged
    /// stays true until TryEndDrag, which does not check this flag, or a fall or new spawn clears
    /// it.
    /// </summary>
    public void SetDraggable(bool _isEnabled) => isDraggingEnabled = _isEnabled;

    public void ShowHint(bool _isEnabled, Sprite? _hintSprite)
    {
        // Stored before the drag check, so that EndDragCore knows whether to bring the hint back
        // when the creature is let go.
        isHintShown = _isEnabled;
        if (IsBeingDragged) return;
        hint.Owner.SetActive(_isEnabled);
        if (_hintSprite is not null) hint.Sprite = _hintSprite;
    }

    public void ReturnToInitialPosition()
    {
        Tween.Cancel(Transform);
        Tween.MoveLocal(Transform, Vector3.Zero, RETURN_TIME).Ease(Ease.OutQuad);
    }

    /// <summary>
    /// Touches the body track alone, so a looping "Sad" keeps playing on the other.
    /// </summary>
    public void PlayIdleAnimation() => skeletonAnimation.Player.Play(MOVEMENT, "Idle", true);

    public void PlayMovementAnimation(MergeAnimation _animation)
    {
        var player = skeletonAnimation.Player;
        // Ends the "Sad" loop that PlaySadAnimation may have left on this track.
        player.Clear(EMOTION);
        player.Play(MOVEMENT, _animation.Animation, _animation.LoopingAnimDuration > 0);
        player.Queue(MOVEMENT, "Idle", true, _animation.LoopingAnimDuration);
        if (!_animation.IsAudioEnabled) return;
        if (_animation.IsAudioPlayedOnce) SoundController.Instance.PlayAnimalSpatialSoundOnce(_animation.AudioType, 1, Transform.Position.X);
        else SoundController.Instance.PlayAnimalSound(_animation.AudioType, 1, true, Transform.Position.X);
    }

    public void PlaySadAnimation()
    {
        var player = skeletonAnimation.Player;
        player.Play(EMOTION, "Sad", true);
        player.Play(MOVEMENT, "HeadShake");
        player.Queue(MOVEMENT, "Idle", true);
        PlaySound(MergeGameSounds.ZumblySad, 1);
    }

    /// <summary>The creature that wins the level hops onto the winner's cloud, <paramref name="_cloud"/>.</summary>
    public void PlayWinAnimation(Transform _cloud, MergeAnimation _winAnimation)
    {
        capsuleCollider.Enabled = false;
        isDraggingEnabled = false;
        Tween.Cancel(Transform);
        // The world position is saved and restored around the change of parent, so the creature
        // does not jump when its local origin changes.
        var world = Transform.Position;
        Owner.SetParent(_cloud.Owner.Parent);
        Transform.Position = world;
        var player = skeletonAnimation.Player;
        player.Play(MOVEMENT, "Squat");
        player.Queue(MOVEMENT, "InTheAir", true, 0.7f);
        player.Queue(MOVEMENT, _winAnimation.Animation, true, 0.5f);
        player.Queue(MOVEMENT, "Idle", true, _winAnimation.LoopingAnimDuration);
        // Creature and cloud now share a parent, so the cloud's local X can serve directly as the
        // landing X.
        float c = _cloud.LocalPosition.X;
        Tween.MoveLocalY(Transform, Transform.LocalPosition.Y + 0.75f, 0.5f).OnComplete(() =>
        {
            // Read inside the callback because the rise of 0.75 has to be included in the start of
            // the path.
            var start = Transform.LocalPosition;
            var end = new Vector3(c, 2.24f, start.Z);
            var path = new BezierPath(start, new Vector3(c / 1.5f, 3, start.Z), new Vector3(c / 3, 3, start.Z), end);
            Tween.MoveLocalAlong(Transform, path, 1).Ease(Ease.InOutCubic);
            SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalJump, 1, true, Transform.Position.X);
        });
    }

    /// <summary>Jumps from <paramref name="_startPosition"/> home to its cloud, as onto a power-up cloud.</summary>
    /// <param name="_animDuration">How long the squat and the flight take together.</param>
    public void JumpToInitialPosition(Vector3 _startPosition, out float _animDuration)
    {
        capsuleCollider.Enabled = false;
        isDraggingEnabled = false;
        Tween.Cancel(Transform);
        Transform.Position = _startPosition;
        var player = skeletonAnimation.Player;
        player.Play(MOVEMENT, "Squat");
        var home = Transform.Parent!.Position;
        // Set before any tween runs, so the caller gets the duration at once. A start 7 units from
        // home gives 7 / 35 + 1 = 1.2 seconds of flight, and 1.5 with the squat.
        float flight = JumpFlightTime(_startPosition, home);
        _animDuration = flight + SQUAT_DURATION;
        var local = Transform.LocalPosition;
        Tween.MoveLocalY(Transform, local.Y - 0.09f, SQUAT_DURATION).OnComplete(() =>
        {
            player.Queue(MOVEMENT, "InTheAir", true, 0.2f);
            player.Queue(MOVEMENT, "Squat");
            player.Queue(MOVEMENT, "Idle", true);
            SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalJump, 1, true, Transform.Position.X);
            jumpParticles?.PlayParticles(true);
            var from = Transform.LocalPosition;
            Tween.Value(this, 0, 1, flight, _t =>
            {
                var flat = Vector3.Lerp(from, Vector3.Zero, _t);
                // Adds a parabola to the straight way home: nothing at 0 and 1, and the full
                // JUMP_HEIGHT at 0.5, where 4 * 2.3 * 0.5 * 0.5 = 2.3.
                Transform.LocalPosition = flat + new Vector3(0, 4 * JUMP_HEIGHT * _t * (1 - _t), 0);
            }).Ease(Ease.OutSine).OnComplete(() =>
            {
                Transform.LocalPosition = Vector3.Zero;
                capsuleCollider.Enabled = true;
                isDraggingEnabled = true;
            });
        });
    }

    /// <summary>The flight onto a power-up cloud: a second, and a little more for every 35 units of the way.</summary>
    public static float JumpFlightTime(Vector3 _from, Vector3 _to) =>
        Vector2.Distance(_from.XY, _to.XY) / 35 + JUMP_ANIMATION_DURATION;

    /// <summary>Falls with its cloud, or alone when it was carried off the cloud as it broke and then let go over nothing.</summary>
    public void CollapseWithPlatform(MergeAnimation _fallAnimation, bool _isDraggedAfterCollapse, Action? _onFallAnimComplete)
    {
        Tween.Cancel(Transform);
        if (_isDraggedAfterCollapse)
        {
            // The completion callback is used in this branch alone; a creature falling with its
            // cloud does not call it.
            Tween.MoveLocalY(Transform, -7.7f, 2.1f).Ease(Ease.InSine).OnComplete(_onFallAnimComplete);
        }
        else
        {
            Tween.MoveLocalY(Transform, 1.1f, 1);
        }

        skeletonAnimation.Player.Clear(EMOTION);
        PlayMovementAnimation(_fallAnimation);
        capsuleCollider.Enabled = false;
        isDraggingEnabled = false;
        // The drag is ended by hand here, as EndDragCore would start the idle clip over the fall.
        IsBeingDragged = false;
        sorting.SortingOrder = restingOrder;
        collapseHint.SetActive(false);
        SoundController.Instance.PlayMiniGameSpatialSoundOnce(MinigameSounds.JumperFallDown, 1, Transform.Position.X);
    }

    // A creature is dragged, never tapped.
    public override void OnPointerClick(Pointer _pointer)
    {
    }

    public void OnDragBegin(Pointer _pointer)
    {
        // The second test keeps another drag begin from restarting a drag already under way.
        if (!isDraggingEnabled || IsBeingDragged) return;
        capsuleCollider.Enabled = false;
        if (hint.Owner.IsActive)
        {
            hint.Owner.SetActive(false);
            OnShowHint?.Invoke(this, true);
        }

        IsBeingDragged = true;
        sorting.SortingOrder = DRAGGED_ORDER;
        Tween.Cancel(Transform);
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalPickup, 1, true, Transform.Position.X);
        skeletonAnimation.Player.Play(MOVEMENT, "InTheAir", true);
    }

    public void OnDrag(Pointer _pointer)
    {
        if (!isDraggingEnabled || !IsBeingDragged || gameCamera is null) return;
        var world = gameCamera.ScreenToWorld(_pointer.Position);
        // Keeps the creature's own Z, so the camera's depth does not leak into its position.
        Transform.Position = new Vector3(world.X, world.Y, Transform.Position.Z);
    }

    public void OnDragEnd(Pointer _pointer)
    {
        if (!isDraggingEnabled || !IsBeingDragged) return;
        // Comes before the events, so their handlers see a creature that is no longer dragged and
        // has its resting order back.
        EndDragCore();
        var at = Transform.Position.XY;
        TouchShapes.Current.InCircleByDistance(at, COLLIDER_DETECTING_RADIUS, colliders);
        // Keeps the first 15 shapes: of 18 found, the last 3 are dropped.
        if (colliders.Count > PLATFORM_COUNT) colliders.RemoveRange(PLATFORM_COUNT, colliders.Count - PLATFORM_COUNT);

        bool isHandled = false;
        foreach (var collider in colliders)
        {
            // Skips clouds, the creature itself and creatures of another level; the first match
            // ends the search.
            if (collider.Owner.Get<MergeAnimal>() is not { } other || other == this || other.MergeLevel != MergeLevel) continue;
            if (!other.Owner.IsActive || other.AnimalType == AnimalTypes.None) continue;
            OnAnimalMerge?.Invoke(other);
            isHandled = true;
            break;
        }

        foreach (var collider in colliders)
        {
            if (collider.Owner.Get<MergePlatform>() is not { } platform) continue;
            OnPlatformSlotChange?.Invoke(platform);
            isHandled = true;
            break;
        }

        // The release handler is asked only when no creature or cloud took the drop. If it returns
        // true, the creature stays where it is with its collider still off; false or no handler
        // sends it home.
        if (!isHandled && OnAnimalRelease?.Invoke() == true) return;
        GoHome();
    }

    /// <summary>Ends a drag in progress and sends the creature home.</summary>
    public void TryEndDrag()
    {
        if (!IsBeingDragged) return;
        EndDragCore();
        GoHome();
    }

    private void GoHome()
    {
        ReturnToInitialPosition();
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalDrop, 1, true, Transform.Position.X);
        // A handler may have switched dragging off during the drop, and then the collider must
        // stay off too.
        if (isDraggingEnabled) capsuleCollider.Enabled = true;
    }

    /// <summary>
    /// Leaves the position and collider alone; TryEndDrag and OnDragEnd settle those afterwards.
    /// </summary>
    private void EndDragCore()
    {
        IsBeingDragged = false;
        sorting.SortingOrder = restingOrder;
        if (isHintShown)
        {
            hint.Owner.SetActive(true);
            OnShowHint?.Invoke(this, false);
        }

        PlayIdleAnimation();
    }
}
