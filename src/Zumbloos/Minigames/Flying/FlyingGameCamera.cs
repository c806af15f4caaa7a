using Zumbloos.Utilities;
using Zumbloos.Utilities.Tweens;

namespace MiniGames.Flying;

/// <summary>
/// The play camera: sized for the screen's shape, it never moves, but keeps a sideways offset that everything in flight is placed by.
/// A boost lets the view lead ahead of the creature; an obstacle first swings it out, then lets it settle before it eases back.
/// </summary>
public sealed class FlyingGameCamera : Component
{
    public const float LOW_CAM_SIZE = 4.31f;
    public const float HIGH_CAM_SIZE = 3.86f;
    public const float LOW_ASPECT = 1.78f;
    public const float HIGH_ASPECT = 2.34f;

    /// <summary>The phases of the offset.</summary>
    public enum CameraState
    {
        Normal = 0,
        Normalize = 1,
        SpeedUp = 2,
        Slowdown = 3,
        SpeedupAfterSlowdown = 4,
    }

    public required Camera gameCamera;

    /// <summary>Where the view settles after an obstacle, before it eases back.</summary>
    public float camSlowDownOffsetX = -0.6f;

    private ManualTween cameraOffsetXTween = null!;
    private float camSlowDownDuration;
    private float normalCameraOffsetX;
    private float speedupCameraOffsetX;
    private float calculatedCamSlowDownOffsetX;

    public CameraState State { get; private set; }
    public float CameraOffsetX => cameraOffsetXTween.CurrentValue;
    public Camera Camera => gameCamera;

    /// <summary>How long the settling after an obstacle lasts.</summary>
    public float CamSlowDownDuration { get => camSlowDownDuration; set => camSlowDownDuration = value; }

    public void Initialize()
    {
        normalCameraOffsetX = 0;
        cameraOffsetXTween = new ManualTween(Ease.OutQuad, 0, null, OnTweenComplete);
        OnCameraAspectChange();
    }

    public void OnCameraAspectChange()
    {
        gameCamera.OrthographicSize = SizeFor(gameCamera.Aspect);
        speedupCameraOffsetX = normalCameraOffsetX + gameCamera.Aspect / HIGH_ASPECT;
        SetSpeedMode(State, cameraOffsetXTween.IsChanging ? cameraOffsetXTween.GetLeftTime() : 0);
    }

    /// <summary>Wider screens carry the line on below the high size, so nothing is clamped.</summary>
    public static float SizeFor(float _aspect) => MathHelper.Remap(_aspect, LOW_ASPECT, HIGH_ASPECT, LOW_CAM_SIZE, HIGH_CAM_SIZE);

    public void SetSpeedMode(CameraState _state, float _speedChangeTime)
    {
        float current = cameraOffsetXTween.CurrentValue;
        bool easing = State is CameraState.Normalize;
        switch (_state)
        {
            case CameraState.Slowdown:
                float swing = easing || State is CameraState.Slowdown ? (speedupCameraOffsetX + current) / 2 : speedupCameraOffsetX;
                calculatedCamSlowDownOffsetX = State is CameraState.SpeedUp
                    ? camSlowDownOffsetX * (current / speedupCameraOffsetX)
                    : camSlowDownOffsetX;
                cameraOffsetXTween.SetTarget(swing, _speedChangeTime, Ease.OutQuad);
                break;
            case CameraState.SpeedUp:
                float lead = easing || State is CameraState.SpeedUp ? (speedupCameraOffsetX + current) / 2 : speedupCameraOffsetX;
                cameraOffsetXTween.SetTarget(lead, _speedChangeTime, Ease.OutQuad);
                break;
            default:
                cameraOffsetXTween.SetTarget(normalCameraOffsetX, _speedChangeTime, Ease.InOutSine);
                break;
        }

        State = _state;

        // A phase with nowhere to go is over at once, so that a swing that starts where the view already is still settles.
        if (!cameraOffsetXTween.IsChanging) OnTweenComplete();
    }

    public void SetSlowdown(float _time, float _duration)
    {
        camSlowDownDuration = _duration;
        SetSpeedMode(CameraState.Slowdown, _time);
    }

    public void SetSpeedup(float _time) => SetSpeedMode(CameraState.SpeedUp, _time);

    public void SetNormalSpeed(float _time) => SetSpeedMode(CameraState.Normalize, _time);

    public void UpdateCamera(float _deltaTime) => cameraOffsetXTween.UpdateTween(_deltaTime);

    /// <summary>Half the visible width.</summary>
    public float GetScreenSide() => gameCamera.OrthographicSize * gameCamera.Aspect;

    public Vector2 GetVisibleWidthMinMax()
    {
        float side = gameCamera.OrthographicSize * gameCamera.PixelWidth / gameCamera.PixelHeight;
        return new Vector2(-side, side);
    }

    /// <summary>A value that follows the screen's shape, from the one for 16:9 to the one for the widest phones.</summary>
    public float RemapBasedOnAspect(float _startValue, float _endValue) =>
        MathHelper.Remap(gameCamera.Aspect, LOW_ASPECT, HIGH_ASPECT, _startValue, _endValue);

    public Vector3 ScreenToWorldPoint(Vector2 _screenPos) => gameCamera.ScreenToWorld(_screenPos);

    private void OnTweenComplete()
    {
        if (State is CameraState.Slowdown)
        {
            State = CameraState.SpeedupAfterSlowdown;
            cameraOffsetXTween.SetTarget(calculatedCamSlowDownOffsetX, camSlowDownDuration, Ease.InOutSine);
        }
        else
        {
            State = CameraState.Normal;
        }
    }
}
