/*
 * Dresses a doll to match what she plays and watches how her walk goes. Initialize fills a table
 * from clip to direction; PlayAnimation and AddToPlaySequence then pass clips to UpdateSkin, which
 * looks up the direction and has SetSkin mirror her and put on the matching skin. The current
 * direction is remembered, so a clip that leaves her turned the same way changes nothing. During a
 * walk, OnWalkStarted clears the timer and the struggling flag, and OnWalkStep changes gait when
 * she is held up. Initialize must come before a turn to the side, which reads the stored spawn
 * data.
 */
using Zumbloos.Animation;
using Zumbloos.Data.Characters;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Items;
using Zumbloos.Sound;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Animals.GlimzDoll;

/// <summary>A doll, who uses toys as creatures do; her skin turns with the clip that she plays.</summary>
public sealed class GlimzDollBehaviour : SpecialCharacterBase
{
    private const float STRUGGLE_SPEED_THRESHOLD = 0.65f;
    private const float STRUGGLE_CHECK_DELAY = 0.5f;

    private static readonly Vector2 CUSTOM_COLLISION_BOX = new(0.8f, 1.5f);

    /// <summary>
    /// A clip missing from this table means Front, because GetValueOrDefault gives the enum's zero
    /// value; Front must therefore stay the first member of GlimzDollSkinDirection.
    /// </summary>
    private readonly Dictionary<Clip, GlimzDollSkinDirection> skinByAnimation = [];
    private GlimzDollSpawnData spawnData = null!;
    private GlimzDollSkinDirection currentSkinDirection;
    private float walkingElapsedTime;
    private bool isStruggling;

    /// <summary>
    /// Made on the first read and then kept, so that States and ToggleBehaviour work on one and the
    /// same handler.
    /// </summary>
    public GlimzDollStateHandler GlimzDollStateHandler => field ??= new(this);

    public new GlimzDollAnimationList AnimationsList => (GlimzDollAnimationList)base.AnimationsList;

    public override CharacterBaseType CharacterBaseType => CharacterBaseType.GlimzDoll;

    public override float HoverFeedbackYOffset => 1.5f;

    public override float CollisionCheckYOffset => 1;

    public override Vector3 HoverFeedbackBoxSizeMultiplier => new(3, 6, 1);

    protected internal override ISpecialCharacterStateHandler States => GlimzDollStateHandler;

    protected internal override float MoveForce => 70;

    protected internal override AnimalSounds? PickupSound => AnimalSounds.GlimzPickup;

    protected override Vector2 ReleaseBox => CUSTOM_COLLISION_BOX;

    public override void Initialize(
        CharacterSpawnData _spawnData, FXReferenceData _fxReferenceData, CameraMovement _cameraMovement,
        HoverFeedbackController _hoverFeedbackController, ItemsDisplayBase _itemsDisplay,
        CharacterDispersionController _characterDispersionController)
    {
        base.Initialize(
            _spawnData, _fxReferenceData, _cameraMovement, _hoverFeedbackController, _itemsDisplay, _characterDispersionController);
        // The cast throws for spawn data of another kind, so a doll must be initialized with
        // GlimzDollSpawnData.
        SetSkin((GlimzDollSpawnData)_spawnData);
        BuildSkinLookup();
    }

    /// <summary>Hands the doll to a scripted scene, and takes her back.</summary>
    public void ToggleBehaviour(bool _isEnabled, bool _allowTouchInterrupt = false, bool _leaveColliderOn = false)
    {
        // Handed over, she ends the walk she was on: left walking, she stood still for the whole scene in a walk that no longer
        // ran, and all that watches the room took her for one still on her way. Back, she rests afresh before walking on.
        if (!_isEnabled) GlimzDollStateHandler.TrySwitchState(GlimzDollStates.Idle);
        ToggleOwnLife(_isEnabled, _allowTouchInterrupt, _leaveColliderOn);
        if (!_isEnabled) return;
        GlimzDollStateHandler.QueueState(GlimzDollStates.Idle);
        GlimzDollStateHandler.TrySwitchToQueuedState();
    }

    public override Playback? PlayAnimation(SpineAni? _ani, bool _loop)
    {
        UpdateSkin(_ani);
        return base.PlayAnimation(_ani, _loop);
    }

    public override Playback? AddToPlaySequence(SpineAni _ani, bool _loop, float _delay = 0)
    {
        // An entry that is already current on its track turns her now. One still waiting turns her
        // when it starts, so that the clip before it keeps its own skin; if nothing was queued,
        // nothing turns.
        var queued = base.AddToPlaySequence(_ani, _loop, _delay);
        if (queued != null && queued == AnimController.SkeletonAnimation.Player.Current(_ani.Ind)) UpdateSkin(_ani);
        else queued?.Started += _ => UpdateSkin(_ani);
        return queued;
    }

    /// <summary>
    /// Puts on the front skin without asking which way she is turned. A new doll's direction is
    /// already Front by default, so the overload that takes a direction would return early and
    /// leave her undressed.
    /// </summary>
    public void SetSkin(GlimzDollSpawnData _spawnData)
    {
        spawnData = _spawnData;
        SetCurrentDirection(GlimzDollSkinDirection.Front);
        AnimController.SkeletonAnimation.Wear(spawnData.Skin, "doll");
    }

    public void SetSkin(GlimzDollSkinDirection _direction)
    {
        if (_direction == currentSkinDirection) return;
        SetCurrentDirection(_direction);
        var skin = _direction switch
        {
            GlimzDollSkinDirection.Left => spawnData.SkinLeft,
            GlimzDollSkinDirection.Right => spawnData.SkinRight,
            _ => spawnData.Skin,
        };
        AnimController.SkeletonAnimation.Wear(skin, "doll");
    }

    /// <summary>
    /// Only records the direction and mirrors her; the caller puts on the skin. Left makes the X
    /// scale negative, so 1.2 becomes -1.2, and Front or Right makes it positive again.
    /// </summary>
    public void SetCurrentDirection(GlimzDollSkinDirection _direction)
    {
        currentSkinDirection = _direction;
        Mirror(_direction == GlimzDollSkinDirection.Left);
    }

    public void UpdateSkin(SpineAni? _ani)
    {
        // Only clips on the movement track turn her; a null animation, one without a clip, or one
        // on another track leaves her skin as it is.
        if (_ani is { RefAni: { } clip, Track: AnimationTrack.Movement }) SetSkin(skinByAnimation.GetValueOrDefault(clip));
    }

    protected internal override void OnWalkStarted(Direction _direction)
    {
        base.OnWalkStarted(_direction);
        // The base call has just started the ordinary walk, so the flag must say that she is not
        // struggling, or OnWalkStep would misjudge which gait is playing.
        walkingElapsedTime = 0;
        isStruggling = false;
    }

    protected internal override void OnWalkStep(float _time)
    {
        walkingElapsedTime += _time;
        // Speed counts only from half a second into the walk, which gives her time to get going.
        // At 0.6 seconds a speed of 0.5 is a struggle and 0.7 is not; at 0.3 seconds neither is.
        var isSlow = walkingElapsedTime >= STRUGGLE_CHECK_DELAY && rb.Velocity.Length() <= STRUGGLE_SPEED_THRESHOLD;
        // The looping gait is started only when the answer changes; without this it would begin
        // again at each step.
        if (isSlow == isStruggling) return;
        isStruggling = isSlow;
        var gait = isSlow ? Animations.WalkStruggleDirectional : Animations.WalkDirectional;
        AnimController.TrackEntry(PlayDirectionalAnimation(gait, CurrentWalkDirection, true));
    }

    private void BuildSkinLookup()
    {
        foreach (var pair in Animations.AllDirectionalGroups)
        {
            Note(pair.Left, GlimzDollSkinDirection.Left);
            Note(pair.Right, GlimzDollSkinDirection.Right);
        }

        // Noted after the pairs, so a clip listed here overrides the side that a pair gave it.
        foreach (var animation in AnimationsList.GlimzDollAnimationsData.AnimationsWithSkin) Note(animation, animation.SkinDirection);

        void Note(SpineAni _ani, GlimzDollSkinDirection _direction)
        {
            // A dictionary takes no null key, so animations without a clip are passed over. The
            // indexer overwrites, so noting a clip twice does not throw.
            if (_ani.RefAni is { } clip) skinByAnimation[clip] = _direction;
        }
    }
}
