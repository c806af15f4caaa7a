/*
 * Moves the creature and the camera each frame. A tap or key becomes a jump to the neighbouring
 * column one row up, UpdateJump carries it along an arc, and OnJumpEnd looks at the grid cell
 * reached to choose between a power-up, a landing and a failure. From take-off on, animalX and
 * animalY name the cell aimed at, not the one last stood on. When the climb gets high,
 * RepositionUpdate lowers positions and row numbers together, and the two must keep agreeing.
 */
using Zumbloos.Hub.Interaction;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace MiniGames.Jumper;

// Steering, the jump, the fall, the camera, and the shift that keeps the world's coordinates small.
public sealed partial class JumperControllerV2
{
    private const float GRAVITY = -8;
    private const float DEFAULT_JUMP_DURATION = 1;
    private const float BOTTOM_BOUND = -25;

    /// <summary>
    /// Still the platform left behind while a jump lasts, so isJumping has to be checked too before
    /// the creature counts as standing on it.
    /// </summary>
    private JumperPlatformV2? currentPlatform;
    private int animalX = START_COLUMN;
    private int animalY;
    private bool isJumping;
    private bool landingFromJump;
    private Vector3 jumpStart;
    private Vector3 jumpEnd;
    /// <summary>
    /// Counts Time.Delta times JumpSpeed, so at a JumpSpeed of 2 a duration of 1 lasts half a
    /// second.
    /// </summary>
    private float jumpTimer;
    private int queuedInput;
    private float velocityFall;
    private Vector3 velocity;

    /// <summary>The height that the camera follows. Only a world shift lowers it.</summary>
    private float jumperY;

    public float ActiveJumpDuration { get; private set; } = DEFAULT_JUMP_DURATION;

    protected override void Update()
    {
        if (!isInitialized || MinigamePaused) return;
        RepositionUpdate();
        if (State == JumperState.FAILED && hasLost) Fall();
        if (State != JumperState.GAMEPLAY) return;

        if (isJumping) UpdateJump();
        else CheckForQueuedInput();
        CheckForTouchInput();
        FollowAnimal();
        UpdateCamPos();
    }

    private void OnLeftButtonClick() => GoInADirection(-1);

    private void OnRightButtonClick() => GoInADirection(1);

    private void CheckForTouchInput()
    {
        if (InputManager.Instance.UIWasHitThisFrame) return;
        foreach (var touch in TouchInput.Touches)
        {
            if (touch.Phase != TouchPhase.Began) continue;
            // The side is judged from the creature's column, not from the middle of the screen.
            // The first new touch decides, and the keys are not read in that frame.
            GoInADirection(GetXPosInGrid(animalX) < mainCamera.ScreenToWorld(touch.Position).X ? 1 : -1);
            return;
        }

        if (Keyboard.WasPressed(Key.Right)) GoInADirection(1);
        if (Keyboard.WasPressed(Key.Left)) GoInADirection(-1);
    }

    private void CheckForQueuedInput()
    {
        // Cleared before it is used, so one tap gives one jump and a direction that leads off the
        // grid is dropped.
        int direction = queuedInput;
        queuedInput = 0;
        if (direction != 0) GoInADirection(direction);
    }

    private void GoInADirection(int _dir)
    {
        if (State != JumperState.GAMEPLAY) return;
        if (isJumping) QueueInput(_dir);
        else if (animalX + _dir >= 0 && animalX + _dir < Preset.GridWidth) StartJump(_dir);
    }

    // A tap early in a jump is the same excited finger; a later one is meant for the next jump.
    private void QueueInput(int _direction)
    {
        if (jumpTimer > ActiveJumpDuration * 0.5f) queuedInput = _direction;
    }

    private void StartJump(int _dir)
    {
        uiManager.TryRemoveStartText();
        currentPlatform?.HasAnimal = false;
        animalX += _dir;
        animalY++;
        LeaveFrom(animal.Position);
        // Has to follow LeaveFrom, which would otherwise overwrite the power-up's target with the
        // cell's position.
        if (Row(animalY)[animalX]?.PowerUp is { } powerUp) AimAt(powerUp);

        Play(_dir > 0 ? Character.JumpRightAnimation : Character.JumpLeftAnimation);
        // One row is asked for per row climbed, which keeps the ring in step with the creature and
        // also counts the score. With gridTopIndex 20 and scoreModif 9, Score goes from 11 to 12:
        // as 21 - 9 below the level's top, or as 20 - 8 once the top row exists.
        GenerateRow();
        var sounds = SoundLibrary.Clips(Preset.JumpSounds);
        SoundController.Instance.PlayAudioClip(sounds[Rng.Range(0, sounds.Count)]);
    }

    /// <summary>Begins an arc to the creature's cell, whether or not a platform is there.</summary>
    private void LeaveFrom(Vector3 _start)
    {
        isJumping = true;
        landingFromJump = false;
        jumpTimer = 0;
        jumpStart = _start;
        jumpEnd = CellPosition(animalX, animalY) with { Z = _start.Z };
        NameNextPlatform();
    }

    private void AimAt(JumperPowerUp _powerUp)
    {
        jumpEnd = _powerUp.AnimalJumpPos with { Z = jumpEnd.Z };
        if (_powerUp.Type == JumperPowerUpType.Rocket) ScaleAnimal(0, ENTER_ROCKET_TIME, Ease.InCirc);
    }

    private void UpdateJump()
    {
        UpdateUI();
        // The duration doubles as the mark of a power-up's jump. The exact comparison works
        // because OnJumpEnd restores the same constant; a skip duration of exactly 1 would get the
        // ordinary height.
        MoveAlongArc(ActiveJumpDuration == DEFAULT_JUMP_DURATION ? Preset.JumpHeight : Preset.PowerupJumpHeight);
        if (jumpTimer >= ActiveJumpDuration) OnJumpEnd();
    }

    private void UpdateUI() => uiManager.UpdateAnimalPosUI(
        gridTopIndex, scoreModif, IsEndGameModeEnabled ? endlessLevelActualTopRow : presetController.LastLevelDistance);

    private void MoveAlongArc(float _height)
    {
        jumpTimer += Time.Delta * Preset.JumpSpeed;
        var previous = animal.Position;
        animal.Position = MathHelper.Parabola(jumpStart, jumpEnd, _height, jumpTimer / ActiveJumpDuration);
        TryPlayLandingAnim(previous);
    }

    private void TryPlayLandingAnim(Vector3 _prevPos)
    {
        if (landingFromJump || animal.Position.Y >= _prevPos.Y) return;
        landingFromJump = true;
        Play(Character.LandingAnimation);
    }

    private void OnJumpEnd()
    {
        uiManager.SetScoreText(Score);
        isJumping = false;
        jumpTimer = 0;
        // Reset before the cell is examined, because a trampoline sets a new duration inside the
        // switch.
        ActiveJumpDuration = DEFAULT_JUMP_DURATION;
        animal.Position = jumpEnd;

        // A power-up is looked for first, so its platform does not go through LandOn here. A gap
        // and a fake platform end alike, in a failure.
        switch (Row(animalY)[animalX])
        {
            case { PowerUp: { } powerUp }:
                ExecutePowerUp(powerUp);
                break;
            case { IsPlatformFake: false } platform:
                LandOn(platform);
                break;
            case var nothing:
                nothing?.Vanish();
                Row(animalY)[animalX] = null;
                Failed(true);
                break;
        }

        NameNextPlatform();
    }

    private void LandOn(JumperPlatformV2 _platform)
    {
        currentPlatform = _platform;
        _platform.Land();
        skelAnim?.Player.Queue(0, Character.IdleAnimation, true);
        if (_platform.gift is { } gift)
        {
            gift.Destroy();
            TakeGift();
            SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalYaaYY);
            SoundController.Instance.PlayAudioClip(SoundLibrary.Clip(Preset.GiftCollectedSound), 1, true, _platform.Transform.Position.X);
        }
        else if (_platform.coin is { } coin)
        {
            coin.Destroy();
            AddCoin();
        }

        _platform.gift = null;
        _platform.coin = null;
    }

    private void AddCoin()
    {
        CoinsCollected++;
        uiManager.CoinsBar.SpawnCurrencyAndSetValue(1, mainCamera.WorldToScreen(animal.Position), CoinsPlacement.JumperCollectCoin);
        SoundController.Instance.PlayInteractionSound(InteractionSounds.CoinPickUp);
    }

    /// <summary>
    /// Answers true when the collapse ends the run. In mid-jump currentPlatform is the one already
    /// left, so its collapse does not count.
    /// </summary>
    private bool OnPlatformCollapse(JumperPlatformV2 _platform)
    {
        if (_platform != currentPlatform || isJumping) return false;
        Failed(true);
        return true;
    }

    private void Fall()
    {
        if (animal.Position.Y <= BOTTOM_BOUND) return;
        velocityFall += GRAVITY * Time.Delta;
        animal.Position += Vector3.UnitY * (velocityFall * Preset.FallSpeed * Time.Delta);
    }

    private void ScaleAnimal(float _scaleTo, float _duration, Ease _ease)
    {
        Tween.Cancel(animal);
        Tween.Scale(animal, _scaleTo, _duration).Ease(_ease);
    }

    private void FollowAnimal() => jumperY = MathF.Max(jumperY, animal.Position.Y + Preset.JumperCamOffset);

    private void UpdateCamPos() => Eye.Position =
        Maths.SmoothDamp(Eye.Position, Eye.Position with { X = 0, Y = jumperY }, ref velocity, Preset.CameraMovementSmoothTime);

    private void RepositionUpdate()
    {
        // A shift needs both the height and the rows. With a GridHeight of 12, row 11 becomes -1,
        // and Row finds slot 11 for either number. RepositionDistance has to equal GridHeight
        // times PlatformSpacing, or cells worked out from row numbers would miss the moved
        // platforms.
        if (jumperY < Preset.RepositionDistance || animalY < Preset.GridHeight - 1) return;
        ShiftWorldDown(Preset.RepositionDistance);
        animalY -= Preset.GridHeight;
        gridIndex -= Preset.GridHeight;
        backgroundManager.IncreaseChunkIndex(1);
    }

    private void ShiftWorldDown(float _distance)
    {
        var drop = Vector3.UnitY * _distance;
        jumperY -= _distance;
        jumpStart -= drop;
        jumpEnd -= drop;
        Eye.Position -= drop;
        animal.Position -= drop;
        // This takes in platforms that linger after their slot was reused, and a boarded rocket,
        // since they are children here too.
        foreach (var child in gridPlatformParent.Children) child.Transform.LocalPosition -= drop;
    }
}
