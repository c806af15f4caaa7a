using Zumbloos.Hub.Interaction;
using Timer = Zumbloos.UI.Timers.Timer;

namespace Zumbloos.Area.Orangery;

/// <summary>A pot's timer: the time left over a ring that fills as the stage grows. A tap on it is a tap on the pot.</summary>
public sealed class GrowableTimer : GrowableTimerBase
{
    private const float SHOWN_SCALE = 1.43f;
    private const float SCALE_IN_TIME = 0.5f;
    private const float SCALE_OUT_TIME = 0.7f;

    public required TouchableEvent touchableEvent;

    public override void Init()
    {
        base.Init();
        Timer.UpdateMaterialFill(progressRenderer, 0);
    }

    public override void UpdateTimer(float _progress)
    {
        base.UpdateTimer(_progress);
        Timer.UpdateMaterialFill(progressRenderer, _progress);
    }

    /// <summary>Pops the timer up and lets it shrink away after a while; asked again, it stays for the whole while again.</summary>
    public override void ShowForDuration()
    {
        Tween.Cancel(timerObject);
        Toggle(true);
        Tween.Scale(timerObject, SHOWN_SCALE, SCALE_IN_TIME).Ease(Ease.OutElastic);
        Tween.Scale(timerObject, 0, SCALE_OUT_TIME).Ease(Ease.OutCubic).Delay(TIMER_SHOW_DURATION)
            .OnStart(() => isLeaving = true).OnComplete(() => Toggle(false));
    }

    protected override void OnCreate()
    {
        timerObject.Transform.LocalScale = Vector3.Zero;
        timerObject.SetActive(false);
    }

    protected override void OnEnable() => touchableEvent.TouchEndOnObjectEvent += OnTimerClicked;

    protected override void OnDisable() => touchableEvent.TouchEndOnObjectEvent -= OnTimerClicked;
}
