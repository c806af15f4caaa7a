/*
 * Keeps a seated character waiting or flying, with EquipType as the switch between the two.
 * EndEquip starts the flight for a Force arrival and otherwise leaves the rider idling until
 * OnTouch starts it. Init and EndRemove both return the plane to its idle clip with the notes
 * stopped.
 */
using Zumbloos.Core.Touches;
using Zumbloos.Sound;

namespace Zumbloos.Hub.Toys.Plane;

/// <summary>Flies its character round and round: at once when it was dropped in, from the first tap when it climbed in itself.</summary>
public sealed class ToyPlane : RideBase
{
    private const float SOUND_VOLUME = 0.75f;

    public required ParticleEmitter[] fxNotes;
    public float timeInToySelf = 5;
    public float timeInToyDragged = 10;

    public override void Init()
    {
        base.Init();
        StopToyAnimation();
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        // BeginToyAnimation turns the type to Force, so further taps in the same stay restart
        // neither the clips nor the timer.
        if (State == ToyState.Equipped && EquipType == EquipType.Auto) BeginToyAnimation();
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        timeInToy = timeInToySelf;
        if (EquipType == EquipType.Force) BeginToyAnimation();
        else Rider.PlayAnimation(RiderClips.SwingIdle, true);
    }

    protected override void EndRemove()
    {
        base.EndRemove();
        StopToyAnimation();
    }

    private void BeginToyAnimation()
    {
        // The stay is counted afresh from take-off: a rider who waited 4 of its 5 seconds before
        // the tap still flies for the full 10.
        EquipType = EquipType.Force;
        timeInToy = timeInToyDragged;
        equippedTimer = 0;
        Animator.Play("Fly", true);
        Rider.PlayAnimation(RiderClips.Airplane, true);
        PlaySound(MainRoomToysSounds.Plane, SOUND_VOLUME);
        StartFx();
    }

    private void StopToyAnimation()
    {
        Animator.Play("Idle", true);
        StopFx();
    }

    private void StartFx()
    {
        foreach (var notes in fxNotes)
        {
            notes.Clear();
            notes.Play();
        }
    }

    private void StopFx()
    {
        foreach (var notes in fxNotes) notes.Stop();
    }
}
