/*
 * Flips a lamp, then after 0.4 seconds has each linked lamp do the same, except the one the switch
 * came from. SwitchLight is the single entry for taps and neighbours alike, and it restarts the
 * lamp's own delayed routine each time. Because only the sender is left out, the links must form
 * no loop, or the switch would circulate without end.
 */
using Zumbloos.Animation;
using Zumbloos.Sound;

namespace Zumbloos.Overworld;

/// <summary>A street lamp that a tap switches on or off; the switch travels along the street, one lamp after another.</summary>
public sealed class StreetLightController : OverworldInteractable, IStreetLight
{
    public const float CONNECTED_LIGHT_DELAY = 0.4f;
    public const float CLICK_SOUND_DEPTH = -10;

    public required ClipAnimator skeleton;
    public required SpineAni offAnimation;
    public required SpineAni onAnimation;
    public required SpineAni turnOnAnimation;
    public required SpineAni turnOffAnimation;
    public List<IStreetLight> connectedLights = [];
    public required AmbientSoundsController ambientSoundsController;
    public AudioClip? switchOffSound;
    public AudioClip? switchOnSound;
    public AudioClip? onSound;

    private static readonly Wait connectedLightWait = Wait.Seconds(CONNECTED_LIGHT_DELAY);

    private bool isOn;
    private AudioSourceTween? onSoundSourceTween;
    private Routine? passOnRoutine;

    public bool IsOn => isOn;

    public override void Interact() => SwitchLight(null);

    public void SwitchLight(IStreetLight? _sender)
    {
        // The lamp inverts its own state and does not copy the sender's, so lamps that differ
        // before a switch still differ after it.
        isOn = !isOn;
        if (isOn)
        {
            PlayThenHold(turnOnAnimation, onAnimation);
            onSoundSourceTween = ambientSoundsController.PlaySound(onSound, Transform.Position, 0, true, 1, false);
        }
        else
        {
            PlayThenHold(turnOffAnimation, offAnimation);
            StopHum();
        }

        var position = Transform.Position;
        // The lamp's x and y are kept, but its depth is replaced by -10 for this sound.
        SoundController.Instance.PlayAudioClipPosition(
            isOn ? switchOnSound : switchOffSound, 1, true, new Vector3(position.X, position.Y, CLICK_SOUND_DEPTH));

        // A second switch within the delay replaces the waiting one, so the neighbours get one
        // flip for the two.
        StopRoutine(passOnRoutine);
        passOnRoutine = StartRoutine(PassOn(_sender));
    }

    protected override void OnStart()
    {
        if (offAnimation.RefAni is { } off) skeleton.Player.Play(0, off, true);
    }

    protected override void OnDestroy() => StopHum();

    private void PlayThenHold(SpineAni _change, SpineAni _state)
    {
        if (_change.RefAni is { } change) skeleton.Player.Play(0, change, false);
        // The held state is queued behind the change on the same track, so it loops once the
        // change has played.
        if (_state.RefAni is { } state) skeleton.Player.Queue(0, state, true);
    }

    private void StopHum()
    {
        if (onSoundSourceTween is not null) ambientSoundsController.StopSound(onSoundSourceTween);
        onSoundSourceTween = null;
    }

    private IEnumerator PassOn(IStreetLight? _sender)
    {
        yield return connectedLightWait;

        passOnRoutine = null;
        foreach (var light in connectedLights)
        {
            // With the town's links, a tap on lamp 3 reaches 2, 4 and 9 after 0.4 seconds, and 1,
            // 5, 8 and 10 after 0.8.
            if (light != _sender) light.SwitchLight(this);
        }
    }
}
