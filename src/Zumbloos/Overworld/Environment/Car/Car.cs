/*
 * Each tap flips one flag, and that flag decides the animator's switch, which one-off sound plays,
 * and whether the looping engine sound starts or ends. The tween that PlaySound returns is kept so
 * the next tap can stop that same loop. Destroying the car takes the same stopping path.
 */
using Zumbloos.Sound;

namespace Zumbloos.Overworld;

/// <summary>The little car: a tap starts its engine, and the next one stops it again.</summary>
public sealed class Car : SimpleInteractableZumblooController
{
    public const string CLICK_STRING = "Click";
    public const string IS_ON_STRING = "isOn";

    public required CarAnimator carAnimator;
    public required AmbientSoundsController ambientSoundsController;
    public AudioClip? carOnSound;
    public AudioClip? turnOnSound;
    public AudioClip? turnOffSound;

    private bool isOn;
    private AudioSourceTween? soundSourceTween;

    public bool IsOn => isOn;

    public AudioSourceTween? SoundSourceTween => soundSourceTween;

    public override void PlayClickAnimation()
    {
        base.PlayClickAnimation();
        carAnimator.SetTrigger(CLICK_STRING);
        isOn = !isOn;
        carAnimator.SetBool(IS_ON_STRING, isOn);
        if (!isOn)
        {
            StopEngine();
            SoundController.Instance.PlayAudioClip(turnOffSound);
            return;
        }

        SoundController.Instance.PlayAudioClip(turnOnSound);
        // The third argument is the start clip's length, or 0 when no start clip is set.
        soundSourceTween = ambientSoundsController.PlaySound(carOnSound, Transform.Position, turnOnSound?.Length ?? 0, true, 1, false);
    }

    protected override void OnDestroy()
    {
        StopEngine();
        base.OnDestroy();
    }

    private void StopEngine()
    {
        // The tween is null while the engine is off, so destroying a parked car stops nothing.
        if (soundSourceTween is not null) ambientSoundsController.StopSound(soundSourceTween);
        soundSourceTween = null;
    }
}
