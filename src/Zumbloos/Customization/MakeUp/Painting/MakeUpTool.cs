/*
 * Turns the player's drags into make-up on the face. SetData loads a tool's angles, colliders and
 * apply mode, SpawnAtRestPosition or Toggle shows it, and OnDrag moves it and passes each pointer
 * step to DrawStep. The brush callbacks choose the current paint area; DrawStep then stamps pooled
 * shapes into that area's mask through the draw camera, or counts swipes that raise its tint.
 * SetData has to come before the tool is shown, because the angles and scale used then are read
 * from its data.
 */
using SkinManagement.MakeUp;
using Zumbloos.Data;
using Zumbloos.Hub.Interaction;
using Zumbloos.Minigames.Coloring;
using Zumbloos.Sound;

namespace Zumbloos.Customization.MakeUp;

/// <summary>
/// The make-up tool the player drags over the face. Its brush stamps into the mask of the paint area under it, or, for make-up that
/// fades in, counts brisk swipes that raise the area's tint.
/// </summary>
public sealed class MakeUpTool : Component, ISkinItemData, IDragBegin, IDrag, IDragEnd, IPointerClick
{
    public const float MOVE_ANIM_DURATION = 0.73f;
    public const float APPEAR_ANIM_DURATION = 0.45f;

    /// <summary>The brush's width, and the size of a stamp picture, in pixels at 100 pixels to the unit.</summary>
    public const int DRAW_SIZE = 48;
    public const int DRAW_TEXTURE_SIZE = 128;

    public const string MAKEUP_AREA_TAG = "MakeUpPaintArea";
    public const float REST_ROTATION_Z = -45;

    /// <summary>Where the tool waits, in its parent's space, on the creature's plane.</summary>
    public static readonly Vector3 REST_POSITION = new(-2.92f, -1.252f, 4.4f);

    private const float CREATURE_PLANE_Z = 4.4f;
    private const float TURN_DURATION = MOVE_ANIM_DURATION / 2;
    private const float HIDE_DURATION = MOVE_ANIM_DURATION * 0.8f;
    private const float RETURN_ROTATION_Z = -45;
    private const float SOUND_FADE_DURATION = 0.2f;
    private const float STILLNESS_CHECK_TIME = 0.25f;
    private const float STILLNESS_DISTANCE_SQUARED = 0.001f;
    private const float PIXELS_PER_UNIT = 100;
    /// <summary>
    /// Squared screen pixels within one drag event: a step of (4, 3) gives 25 and counts, while (4,
    /// 2) gives exactly 20 and does not.
    /// </summary>
    private const float SWIPE_DISTANCE_SQUARED = 20;
    private const float SWIPE_TIME = 0.25f;
    /// <summary>
    /// Squared world units, so the brush must be within about 0.37 units of the area's centre.
    /// </summary>
    private const float SWIPE_REACH_SQUARED = 0.14f;
    private const int SWIPES_TO_OPAQUE = 6;
    private const float SWIPE_OPACITY_BASE = 0.4f;
    private const float SHORTEST_JOIN = 0.00001f;
    /// <summary>
    /// The X value multiplies and the Y value divides, so the eyes follow an eighth of the tool's X
    /// and a fortieth of its Y.
    /// </summary>
    private const float EYE_FOLLOW_X = 0.125f;
    private const float EYE_FOLLOW_Y = 40;

    public required SpriteRenderer spriteRenderer;
    public Transform? hidingPosition;
    public Transform? eyeTargetTransform;
    public required Camera mainCamera;
    public required Camera drawCamera;
    public FaceDirection makeUpAreaDirection;
    public required TouchBox touchable;
    public required SphereCollider paintCollider;
    public ParticleEmitter? paintParticles;
    public ParticleEmitter? starParticles;
    public ParticleEmitter? dustParticles;
    public bool clockwise;
    public float rotationZOffset;
    public required ColoringShapesPool shapesPool;
    public MakeUpSlotAttachmentData attachmentData = MakeUpSlotAttachmentData.Shared;

    private MakeUpSoundController? soundsController;
    private AudioSource? currentAudioSource;
    private MakeUpSounds toolSound;
    private float soundCheckTimer;
    private Vector3 initialPosition;
    private Vector3 lastDrawPos;
    private Vector3 initEyeTargetPosition;
    /// <summary>
    /// The pointer's position at the previous drag event; OnDrag moves it on after each step, so
    /// DrawStep gets the movement of one event and not of the whole drag.
    /// </summary>
    private Vector2 applyStartPosition;
    private Vector3 prevPosition;
    private int swipeCount;
    private float swipeDistance;
    private float swipeTimer;
    /// <summary>
    /// True while a stroke is unbroken, which lets PaintUpdate join a stamp to the one before.
    /// Leaving the area, ending the drag or resetting the swipes clears it.
    /// </summary>
    private bool wasDrawing;
    private bool isCurrentlyActive;
    private bool isUnlocked;
    private float rotationZ;
    private float activatedRotationZ = 90;
    private float camOffsetZ;
    private bool enableEyeFollow;
    private float eyePositionY;
    /// <summary>
    /// Set when the brush enters an initialized area. It is null when there is nothing to paint,
    /// and DrawStep then only stops the particles.
    /// </summary>
    private MakeUpPaintArea? currentPaintArea;
    private MakeUpApplyMode currentApplyMode;

    /// <summary>Raised when a drag of the tool begins; the tool, and whether it is unlocked.</summary>
    public event Action<MakeUpTool, bool>? OnToolClick;

    public MakeUpToolData? Data { get; private set; }

    public string ID => Data?.ID ?? "";

    /// <summary>The side of the face that is painted first.</summary>
    public FaceDirection MakeUpAreaDirection => makeUpAreaDirection;

    public MakeUpPaintArea? CurrentPaintArea => currentPaintArea;

    public MakeUpApplyMode CurrentApplyMode => currentApplyMode;

    public int SwipeCount => swipeCount;

    public float ActivatedRotationZ => activatedRotationZ;

    /// <summary>
    /// Reads clockwise and rotationZOffset, so both must be set before this call.
    /// </summary>
    public void SetData(MakeUpToolData _data, Sprite? _toolSprite, int _rowCount, bool _isUnlocked)
    {
        Data = _data;
        isUnlocked = _isUnlocked;
        spriteRenderer.Sprite = _toolSprite;
        spriteRenderer.Transform.LocalAngle = _data.SpriteRotation;
        // With an initial angle of 30, an offset of 5 and a row count of 2 the tool lies at 20, or
        // at -20 when clockwise.
        rotationZ = Mirrored(_data.InitialZRotation - rotationZOffset * _rowCount);
        Transform.LocalAngle = rotationZ;
        activatedRotationZ = Mirrored(_data.ApplyZRotation);
        touchable.Offset = _data.TouchableColliderOffset;
        touchable.Size = _data.TouchableColliderSize;
        paintCollider.Owner.Transform.LocalPosition = _data.PaintColliderPosition.WithZ(0);
        paintCollider.Radius = _data.PaintColliderRadius;
        (enableEyeFollow, eyePositionY, toolSound) = (_data.EnableEyeFollow, _data.EyeTargetYPosition, _data.SoundType);
        // A type without an attachment entry is painted with plain stamps.
        currentApplyMode = attachmentData.MakeUpAttachments.GetValueOrDefault(_data.Type)?.MakeUpApplyMode ?? MakeUpApplyMode.Paint;
        soundCheckTimer = 0;
    }

    public void SpawnAtRestPosition()
    {
        // Everything left from the last use is dropped before the tool grows in: running tweens,
        // the chosen area, the swipe count and the sound.
        Owner.SetActive(true);
        Tween.Cancel(this);
        Tween.Cancel(spriteRenderer);
        SetHandles(true);
        (isCurrentlyActive, currentPaintArea) = (false, null);
        activatedRotationZ = -(Data?.ApplyZRotation ?? 0);
        ResetSwipeCounter();
        StopSound();

        // A missing or non-positive scale falls back to 1, as the tool would otherwise stay
        // invisible or be turned over.
        var scale = Data?.SpriteScale is > 0 and var set ? set : 1;
        spriteRenderer.Transform.LocalScale = Vector3.Zero;
        Tween.Scale(spriteRenderer, new Vector3(scale, scale, 1), APPEAR_ANIM_DURATION).Ease(Ease.OutBack);
        Transform.LocalPosition = REST_POSITION;
        Transform.LocalAngle = REST_ROTATION_Z;
    }

    public void Despawn()
    {
        Tween.Cancel(this);
        SetHandles(false);
        StopSound();
        Owner.SetActive(false);
    }

    public void ToggleEyeTarget(bool _isEnabled)
    {
        // The target goes back to its starting place whether it is switched on or off, so the eyes
        // do not begin from where the last tool left them.
        if (!enableEyeFollow || eyeTargetTransform is null) return;
        eyeTargetTransform.Position = initEyeTargetPosition;
        eyeTargetTransform.Owner.SetActive(_isEnabled);
    }

    public void ClearTargetTexture() => drawCamera.Target = null;

    /// <summary>
    /// Only the data, sprite and camera target are cleared; the apply mode, sound type, angles and
    /// collider sizes copied by SetData stay until the next call of it.
    /// </summary>
    public void ClearData()
    {
        Data = null;
        spriteRenderer.Sprite = null;
        ClearTargetTexture();
    }

    public void SetSoundsController(MakeUpSoundController _soundsController) => soundsController = _soundsController;

    /// <summary>
    /// Also breaks the stroke, so the next stamp is not joined by a bar to a place painted earlier.
    /// </summary>
    public void ResetSwipeCounter()
    {
        (swipeCount, swipeDistance, swipeTimer, wasDrawing) = (0, 0, 0, false);
        StopParticles(paintParticles);
        StopParticles(starParticles);
        StopParticles(dustParticles);
    }

    /// <summary>Turns a blush brush the other way round for the other cheek.</summary>
    public void InvertApplyZPosition(bool _isAnimated)
    {
        // The sign stays changed until SetData, SpawnAtRestPosition or showing the tool through
        // Toggle sets the angle again.
        if (Data?.Type != MakeUpType.Blush) return;
        activatedRotationZ = -activatedRotationZ;
        if (_isAnimated) Tween.RotateLocalZ(this, activatedRotationZ, TURN_DURATION);
    }

    public void Toggle(bool _isEnabled)
    {
        // Stops a move that is still running, so that it does not compete with the one started
        // below.
        Tween.Cancel(this);
        SetHandles(_isEnabled);
        if (!_isEnabled)
        {
            var hidden = hidingPosition?.Position ?? initialPosition;
            // The object stays active until the move ends, or the player would not see the tool
            // leave.
            Tween.Move(this, hidden, HIDE_DURATION).OnComplete(() => Owner.SetActive(false));
            return;
        }

        // The tool must be picked up again through OnDragBegin before OnDrag moves it.
        isCurrentlyActive = false;
        Owner.SetActive(true);
        Tween.Move(this, initialPosition, HIDE_DURATION).Ease(Ease.OutSine);
        Tween.RotateLocalZ(this, rotationZ, TURN_DURATION);
        currentPaintArea = null;
        activatedRotationZ = Mirrored(Data?.ApplyZRotation ?? 0);
        ResetSwipeCounter();
        StopSound();
    }

    public void OnDragBegin(Pointer _pointer)
    {
        if (!isUnlocked || !touchable.Enabled) return;
        OnToolClick?.Invoke(this, isUnlocked);
        isCurrentlyActive = true;
        Tween.Cancel(this);
        // A sprite flipped in Y needs the mirrored angle: an apply angle of 60 becomes 120.
        var isFlipped = spriteRenderer.FlipY;
        Tween.RotateLocalZ(this, isFlipped ? 180 - activatedRotationZ : activatedRotationZ, MOVE_ANIM_DURATION);
        applyStartPosition = _pointer.Position;
    }

    public void OnDrag(Pointer _pointer)
    {
        if (!isUnlocked || !isCurrentlyActive) return;
        // The handles can be switched off in the middle of a drag; the tool then leaves for its
        // hiding place instead of following the pointer.
        if (!touchable.Enabled)
        {
            Toggle(false);
            return;
        }

        // Depth from the camera to the creature's plane, which ScreenToWorld needs to place the
        // tool there. A camera at z = -10 gives 14.4.
        camOffsetZ = CREATURE_PLANE_Z - mainCamera.Transform.Position.Z;
        Transform.Position = mainCamera.ScreenToWorld(new Vector3(_pointer.Position, camOffsetZ));
        if (enableEyeFollow && eyeTargetTransform is not null)
        {
            var tool = Transform.Position;
            eyeTargetTransform.Position = new Vector3(
                tool.X * EYE_FOLLOW_X, initEyeTargetPosition.Y + tool.Y / EYE_FOLLOW_Y + eyePositionY, 0);
        }

        // Runs after the move, so the stamp lands where the brush is now.
        DrawStep(_pointer.Position - applyStartPosition);
        applyStartPosition = _pointer.Position;
        // Time is added only during drag events, after the step was judged, so a swipe is measured
        // against the time up to the event before.
        swipeTimer += Time.Delta;
    }

    public void OnDragEnd(Pointer _pointer) => EndDrag();

    /// <summary>An unlocked tool answers only to dragging.</summary>
    public void OnPointerClick(Pointer _pointer) { }

    /// <summary>The brush met something; only an area that is being painted becomes the tool's.</summary>
    public void OnBrushEnter(Collider _other)
    {
        // Ignores other colliders and areas that are not set up for painting yet.
        if (_other.Owner.Tag != MAKEUP_AREA_TAG || _other.Owner.Get<MakeUpPaintArea>() is not { IsInitialized: true } area) return;
        currentPaintArea = area;
        // Fading in changes the area's tint and draws no stamps, so the draw camera is left alone.
        if (currentApplyMode == MakeUpApplyMode.FadeIn) return;
        drawCamera.Target = area.RenderTexture;
        AimDrawCamera(area);
    }

    public void OnBrushStay(Collider _other)
    {
        if (_other.Owner.Tag != MAKEUP_AREA_TAG) return;
        // Compares positions about four times a second rather than each call, as a slow stroke
        // moves too little between calls to be told from a still brush. A stopped sound starts
        // again at the next DrawStep over an unfinished area.
        if (soundCheckTimer > STILLNESS_CHECK_TIME)
        {
            if (Vector2.DistanceSquared(Transform.Position.XY, prevPosition.XY) < STILLNESS_DISTANCE_SQUARED) StopSound();
            soundCheckTimer = 0;
            prevPosition = Transform.Position;
        }

        soundCheckTimer += Time.Delta;
    }

    public void OnBrushExit(Collider _other)
    {
        if (_other.Owner.Tag != MAKEUP_AREA_TAG) return;
        StopSound();

        // Eyelids are small and round: a brush that slips beside one keeps painting it.
        if (Data?.Type != MakeUpType.Eyelids) currentPaintArea = null;
        // Coming back starts a new stroke, with no bar drawn across the gap.
        wasDrawing = false;
    }

    /// <summary>One drag event's painting, for a move of the pointer by so many screen pixels.</summary>
    internal void DrawStep(Vector2 _pointerStep)
    {
        // Catches both no area and an area that is already completed.
        if (currentPaintArea is not { IsCompleted: false } area)
        {
            StopParticles(paintParticles);
            StopParticles(starParticles);
            StopParticles(dustParticles);
            return;
        }

        // One loop plays at a time: a new one starts only after StopSound has cleared the field.
        if (currentAudioSource is null && soundsController is not null)
        {
            currentAudioSource = soundsController.PlayMakeUpLoopSound(toolSound, 1, SOUND_FADE_DURATION);
        }

        var (dx, dy) = (_pointerStep.X, _pointerStep.Y);
        switch (currentApplyMode)
        {
            case MakeUpApplyMode.Paint:
                PaintUpdate(area, 0.35f);
                if (Data?.Type != MakeUpType.Eyelash) StartParticles(paintParticles);
                break;
            case MakeUpApplyMode.EyelashesPaint:
                // Lashes take paint only from nearly vertical steps with a positive Y: (0.5, 2)
                // paints, but (2, 5) and (0, -3) do not.
                if (MathF.Abs(dx) < 1 && dy > MathF.Abs(dx)) PaintUpdate(area, 1);
                break;
            case MakeUpApplyMode.FadeIn:
                TrySwipe(area, dx * dx + dy * dy);
                break;
            case MakeUpApplyMode.BlushPaint:
                PaintUpdate(area, 0.4f);
                StartParticles(dustParticles);
                break;
        }
    }

    protected override void OnCreate()
    {
        // Kept in world space as the place Toggle brings the tool back to, unlike REST_POSITION,
        // which is local to the parent.
        initialPosition = Transform.Position;
        rotationZ = Maths.Repeat(Transform.LocalAngle, 360);
        if (eyeTargetTransform is not null) initEyeTargetPosition = eyeTargetTransform.Position;
        activatedRotationZ = 90;

        // The stamps are for the draw camera alone; it draws only when a stamp is placed.
        mainCamera.LayerMask &= ~Layers.Mask(Layers.PAINT_STAMPS);
        (drawCamera.LayerMask, drawCamera.IsMain, drawCamera.Background, drawCamera.Enabled) =
            (Layers.Mask(Layers.PAINT_STAMPS), false, null, false);
    }

    protected override void OnEnable()
    {
        // When the application loses input, the drag ends just as if the player had let go.
        // OnDisable removes the same handler, so the subscriptions stay paired.
        if (InputHelper.Instance is { } input) input.ApplicationInputLoss += EndDrag;
    }

    protected override void OnDisable()
    {
        if (InputHelper.Instance is { } input) input.ApplicationInputLoss -= EndDrag;
    }

    private void EndDrag()
    {
        // With the handles off, Toggle or Despawn has taken over, and the return below would
        // cancel the hiding move.
        if (!isUnlocked || !isCurrentlyActive || !touchable.Enabled) return;
        wasDrawing = false;
        Tween.Cancel(this);
        // Keeps the present local depth, so the tool slides back in X and Y only.
        Tween.MoveLocal(this, REST_POSITION.XY.WithZ(Transform.LocalPosition.Z), MOVE_ANIM_DURATION).Ease(Ease.OutSine);
        Tween.RotateLocalZ(this, RETURN_ROTATION_Z, TURN_DURATION);
        if (enableEyeFollow && eyeTargetTransform is not null) eyeTargetTransform.Position = initEyeTargetPosition;
        StopSound();
    }

    private void TrySwipe(MakeUpPaintArea _area, float _swipeDistance)
    {
        swipeDistance = _swipeDistance;
        var reach = Vector2.DistanceSquared(paintCollider.Transform.Position.XY, _area.Transform.Position.XY);
        // A swipe has to be fast, come more than a quarter of a second of dragging after the last
        // one and pass close to the area's centre.
        if (swipeDistance <= SWIPE_DISTANCE_SQUARED || swipeTimer <= SWIPE_TIME || reach >= SWIPE_REACH_SQUARED) return;

        // The count is read before it is raised, so alpha goes 0.57, 0.73, 0.9 and then 1, capped
        // from the fourth swipe on.
        _area.SetMaterialColor(new Color(1, 1, 1, MathF.Min((swipeCount + 1f) / SWIPES_TO_OPAQUE + SWIPE_OPACITY_BASE, 1)));
        swipeCount++;
        swipeTimer = 0;
        if (_area.IsHintShown) _area.ShowHint(false, 0.35f);
        StartParticles(starParticles);
    }

    /// <summary>Stamps a disc at the brush, joined to the last one by a bar of the brush's width, into the area's mask.</summary>
    private void PaintUpdate(MakeUpPaintArea _area, float _hintHideDelay)
    {
        var brush = paintCollider.Transform.Position;
        var distance = Vector2.Distance(brush.XY, lastDrawPos.XY);
        // Skips moves of 0.01 units or less, which would add a stamp and a render for almost no
        // new paint. The negated test also turns away a distance that is not a number.
        if (!(distance * PIXELS_PER_UNIT > 1)) return;

        // A new stroke has no earlier stamp to join, so it starts at the brush.
        if (!wasDrawing) lastDrawPos = brush;
        // 48 of the picture's 128 pixels, a scale of 0.375.
        var stampScale = (float)DRAW_SIZE / DRAW_TEXTURE_SIZE;
        var circle = shapesPool.GetCircleShape();
        circle.Transform.Position = brush;
        circle.Transform.LocalScale = new Vector3(stampScale, stampScale, 1);
        if (wasDrawing)
        {
            var bar = shapesPool.GetRectangleShape();
            var along = brush.XY - lastDrawPos.XY;
            bar.Transform.Position = lastDrawPos;
            // Stretches the bar to the gap between the stamps: 0.64 units are 64 pixels, half of
            // the 128-pixel picture, so the X scale is 0.5.
            bar.Transform.LocalScale = new Vector3(distance * PIXELS_PER_UNIT / DRAW_TEXTURE_SIZE, stampScale, 1);
            bar.Transform.LocalAngle = along.Length() > SHORTEST_JOIN ? MathF.Atan2(along.Y, along.X) * 180 / MathF.PI : 0;
        }

        if (_area.IsHintShown) _area.ShowHint(false, _hintHideDelay);
        lastDrawPos = brush;
        wasDrawing = true;

        // The area may move with the face; the mask stays in its own place on it.
        AimDrawCamera(_area);
        // The camera is disabled in OnCreate, so the placed shapes reach the mask only through
        // this call.
        drawCamera.Render();
    }

    private void AimDrawCamera(PaintArea _area)
    {
        if (_area.RenderTexture is not { } mask) return;
        var scale = MathF.Abs(_area.Transform.WorldScale.Y);
        // Fits the view to the mask: one 90 pixels high gives 0.18, half the 0.36 units it covers
        // at 250 mask pixels to the unit. The area's scale widens the view with it.
        drawCamera.OrthographicSize = mask.Height / PIXELS_PER_UNIT / 5 * scale;
        drawCamera.Transform.Position = new Vector3(_area.Transform.Position.XY, _area.Transform.Position.Z - 1);
    }

    private void SetHandles(bool _isEnabled)
    {
        // Switches dragging and painting together, so a tool that cannot be held cannot paint
        // either.
        touchable.Enabled = _isEnabled;
        paintCollider.Owner.SetActive(_isEnabled);
    }

    private void StopSound()
    {
        SoundController.Instance?.StopAudioSourceWithFade(currentAudioSource, SOUND_FADE_DURATION);
        // Cleared so that DrawStep can start the loop again.
        currentAudioSource = null;
    }

    private void StartParticles(ParticleEmitter? _particles)
    {
        // Called on each painting step, so an emitter that is already running keeps the size it
        // drew when it started.
        if (_particles is null || _particles.IsEmitting) return;
        if (!_particles.Owner.IsActive) _particles.Owner.SetActive(true);
        if (Data is { IsParticlesDataOverriden: true } data)
        {
            _particles.Transform.LocalPosition = data.ParticlesPosition.WithZ(0);
            _particles.Transform.LocalAngle = data.SpriteRotation;
            _particles.Size = Rng.Range(data.ParticlesSize.X, data.ParticlesSize.Y);
            if (data.ParticlesColor is { } color) _particles.ColorOverLife = color;
        }

        _particles.Play();
    }

    private static void StopParticles(ParticleEmitter? _particles)
    {
        if (_particles is { IsEmitting: true }) _particles.Stop();
    }

    /// <summary>
    /// Turns an angle for tools that lie the other way round: 30 becomes -30 when clockwise.
    /// </summary>
    private float Mirrored(float _angle) => clockwise ? -_angle : _angle;
}
