/*
 * Carries out the power-up that the creature has just jumped onto, starting from OnJumpEnd. A
 * trampoline moves the row numbers on at once and then throws the creature, while a rocket hides
 * it, flies by tween and lets it hop out at the end. The flight to space also replaces the preset
 * and the grid on the way. During a ride State is INROCKET, which keeps Update from steering or
 * moving the camera, so the ride moves both itself and finishes by calling OnJumpEnd again.
 */
using Zumbloos.Minigames.Framework;
using Zumbloos.SkinManagement;
using Zumbloos.Utilities.Particles;

namespace MiniGames.Jumper;

// The trampoline's throw, the rocket's ride and the flight to space.
public sealed partial class JumperControllerV2
{
    private const float ENTER_ROCKET_TIME = 0.8f;
    private const float LEAVE_ROCKET_TIME = 0.7f;
    private const float BOARDING_PUFF_HEIGHT = 0.8f;
    private const float ROCKET_HOVER_HEIGHT = 2.5f;
    private const float ROCKET_LEAVE_PROGRESS = 0.94f;
    private const float ROCKET_LINGER_TIME = 2;
    private const float HOP_HEIGHT_SHARE = 0.6f;
    private const float SPACE_TRANSITION_DURATION = 4;
    private const float SPACE_TRANSITION_DISTANCE = 280;
    private const float SPACE_ROCKET_DISTANCE = SPACE_TRANSITION_DISTANCE + 1;
    private const float SPACE_CAMERA_DISTANCE = SPACE_ROCKET_DISTANCE - 2;
    private const float SPACE_ENGINE_TIME = 3;
    private const float SPACE_SWITCH_TIME = 1.5f;
    private const float SPACE_LANDING_DROP = 0.5f;
    private const int SPACE_CHUNK_STEPS = 5;
    private const int SPACE_SCORE_CORRECTION = 10;
    private const float STAR_TRAIL_TIME = 3.88f;
    private const float STAR_TRAIL_SPEED = 44;

    private void ExecutePowerUp(JumperPowerUp _powerUp)
    {
        int rows = Preset.PowerupSkipDistance;
        switch (_powerUp)
        {
            case JumperPowerupRocket rocket when CanDoSpaceTransition:
                DoTransitionToSpace(rocket);
                break;
            case JumperPowerupRocket rocket:
                // The target row is read before new rows are made, so it must already be in the
                // ring: PowerupSkipDistance may not exceed GridHeight less ROWS_BEHIND.
                DoRocketJump(rocket, rows, TrySetCorrectPlatformInRow(rows).Transform.Position);
                break;
            default:
                _powerUp.ActivatePowerUp();
                TrySetCorrectPlatformInRow(rows);
                SkipTrampolineRows(rows, Preset.PowerupSkipDuration);
                break;
        }
    }

    private void SkipTrampolineRows(int _count, float _skipDuration)
    {
        // The throw can go further than the count, a row at a time, until the path's platform
        // meets IsSafeOnPath. Each extra row is scored like the others.
        ClimbRows(_count);
        while (Row(animalY)[PathColumn(animalY)] is not { IsSafeOnPath: true }) ClimbRows(1);
        ActiveJumpDuration = _skipDuration;
        ResetToPlatform(PathColumn(animalY), 0);
    }

    private void ClimbRows(int _count)
    {
        GenerateRows(_count);
        animalY += _count;
    }

    private void DoRocketJump(JumperPowerupRocket _powerup, int _distance, Vector3 _target)
    {
        Board(_powerup);
        _powerup.ActivatePowerUp();
        // Ends at the height FollowAnimal works out for a creature standing on the target, so the
        // camera need not jump when normal play resumes.
        Tween.MoveY(Eye, _target.Y + Preset.JumperCamOffset, Preset.PowerupSkipDuration).Ease(Ease.InOutSine);
        Tween.Move(_powerup, _target + Vector3.UnitY * ROCKET_HOVER_HEIGHT, Preset.PowerupSkipDuration).OnUpdate(_progress =>
        {
            // Updates keep coming after this point in the flight. Once JumpOutOfRocket has made
            // the creature active they return here, so the rows are not made twice and no second
            // hop starts.
            if (_progress <= ROCKET_LEAVE_PROGRESS || animal.Owner.IsActive) return;
            GenerateRows(_distance);
            StartRoutine(JumpOutOfRocket(_powerup, _target, OnRocketPowerupDone));
        });
    }

    private void Board(JumperPowerupRocket _rocket)
    {
        queuedInput = 0;
        State = JumperState.INROCKET;
        animal.Owner.SetActive(false);

        // The jump is over before the creature has shrunk away, so a puff covers its going.
        Effects.Burst(Effects.Poof(), animal.Position + Vector3.UnitY * BOARDING_PUFF_HEIGHT);
        // Taken out of its platform, so that it survives when that platform's slot is reused or
        // the switch to space destroys the old grid.
        _rocket.Owner.SetParent(gridPlatformParent);
        if (Character.IsZumblooSkeleton) _rocket.SetPassenger(CreaturePortraits.Head(PlayerSkinHandler.MainZumblooType));
    }

    private IEnumerator JumpOutOfRocket(JumperPowerupRocket _rocket, Vector3 _target, Action _onComplete)
    {
        _rocket.SetPassenger(null);
        _rocket.Owner.Destroy(ROCKET_LINGER_TIME);
        animal.Position = _rocket.Transform.Position;
        animal.Owner.SetActive(true);
        ScaleAnimal(1, LEAVE_ROCKET_TIME, Ease.OutCubic);
        Play(Character.JumpRightAnimation);
        jumpStart = animal.Position;
        jumpEnd = _target;
        landingFromJump = false;
        // OnJumpEnd put the timer at 0 and the duration at its default before boarding, so the hop
        // starts from the beginning. It is driven from here because Update runs no jumps in this
        // state.
        while (jumpTimer < ActiveJumpDuration)
        {
            yield return null;
            MoveAlongArc(Preset.JumpHeight * HOP_HEIGHT_SHARE);
        }

        // The player may have left in the meantime.
        if (State != JumperState.INROCKET) yield break;
        State = JumperState.GAMEPLAY;
        _onComplete();
    }

    private void OnRocketPowerupDone()
    {
        // The rows were made during the flight, and only now does the creature's own row catch up.
        // FollowAnimal goes before RepositionUpdate, which tests jumperY, and a shift also moves
        // jumpEnd, where OnJumpEnd then puts the creature.
        animalY += Preset.PowerupSkipDistance;
        animalX = PathColumn(animalY);
        FollowAnimal();
        RepositionUpdate();
        OnJumpEnd();
        Log.Info("Rocket jump done");
    }

    private void DoTransitionToSpace(JumperPowerupRocket _rocket)
    {
        Board(_rocket);
        _rocket.PlayAnimationSequence(SPACE_ENGINE_TIME);
        EnableStarTrailParticles(STAR_TRAIL_TIME, _speedFloor: 0.25f, _emission: 80, _lifetime: 2);
        backgroundManager.ApplyGradientValuesForSpaceTransition(Eye.Position.Y);

        var target = _rocket.Transform.Position + Vector3.UnitY * SPACE_ROCKET_DISTANCE;
        Tween.Move(_rocket, target, SPACE_TRANSITION_DURATION).Ease(Ease.InSine)
            .OnComplete(() => StartRoutine(JumpOutOfRocket(_rocket, target, OnSpaceTransitionDone)));
        Tween.MoveY(Eye, Eye.Position.Y + SPACE_CAMERA_DISTANCE, SPACE_TRANSITION_DURATION).Ease(Ease.InSine);
        CallLater(SPACE_SWITCH_TIME, SwitchToSpacePreset);
    }

    private void EnableStarTrailParticles(float _disableTime, float _speedFloor, float _emission, float _lifetime)
    {
        rocketParticles.Rate = _emission;
        rocketParticles.Lifetime = _lifetime;
        rocketParticles.Speed = STAR_TRAIL_SPEED;
        rocketParticles.Play();
        // With a floor of 0.25 the speed sinks from 44 to 11 and holds there until the particles
        // stop.
        Tween.Value(rocketParticles, 1, 0, _disableTime, _left => rocketParticles.Speed = STAR_TRAIL_SPEED * MathF.Max(_speedFloor, _left))
            .OnComplete(rocketParticles.Stop);
    }

    /// <summary>Builds the space grid where the flight will end, while nothing but sky is in view.</summary>
    private void SwitchToSpacePreset()
    {
        foreach (var platform in gridPlatforms.SelectMany(_row => _row)) platform?.Owner.Destroy();
        presetController.SetCurrentPreset(PresetTypes.Space);
        // With no top row GenerateRow does not stop, so rows beyond the old top can be made. None
        // of them gets a reward or a power-up.
        levelTopRow = 0;
        FillNewGrid();

        // The path goes on from the rocket's column, so the landing platform is next to its first step.
        var landing = CellPosition(animalX, 0) - Vector3.UnitY * SPACE_LANDING_DROP;
        Row(0)[animalX] = SpawnPlatform(presetController.PlatformPrefabs[0], landing, true);
        foreach (var platform in gridPlatforms.SelectMany(_row => _row))
            platform?.Transform.LocalPosition += Vector3.UnitY * SPACE_TRANSITION_DISTANCE;

        UpdateJumperAssets(false);
        TransitionedToSpace = true;
    }

    private void OnSpaceTransitionDone()
    {
        levelTopRow = ENDLESS_MODE_LAST_ROW;
        // Filling the space grid advanced gridTopIndex without a climb, which raised Score. This
        // takes ten of those rows back.
        scoreModif += SPACE_SCORE_CORRECTION;
        RepositionOnSpaceTransitionEnd();
        OnJumpEnd();
    }

    private void RepositionOnSpaceTransitionEnd()
    {
        // Brings the raised grid down to the cells that its row numbers stand for, along with the
        // creature and the camera. Unlike in RepositionUpdate, the row numbers stay as they are.
        ShiftWorldDown(SPACE_TRANSITION_DISTANCE);
        backgroundManager.IncreaseChunkIndex(SPACE_CHUNK_STEPS);
        backgroundManager.UpdateChunkOffsetForSpaceTransition();
        AddScenery();
        StartSky();
    }
}
