/*
 * Runs the teapot as a single routine for the whole table, whichever seats are taken. OnAnimalSit
 * starts it along with the steam, and HopTeapot repeats until no seat is occupied, then stops the
 * steam and clears teapotAnimRoutine, which doubles as the running flag.
 */
using Zumbloos.Sound;

namespace Zumbloos.Hub.Toys.Tables;

/// <summary>The tea table: three seats, and a teapot that hops and steams while anyone sits there.</summary>
public sealed class ToyTeaTable : TableBase
{
    public const string TEAPOT_ACTIVE_ANIM_TRIGGER = "Jump";

    private const float BURST_LEAD = 0.15f;
    private const float MIN_HOP_GAP = 3;
    private const float MAX_HOP_GAP = 5;
    private const float POT_VOLUME = 0.5f;

    public required ClipAnimator teapotAnimator;
    public required ParticleEmitter teapotParticlesBurst;
    public required ParticleEmitter teapotParticlesContinous;

    private Routine? teapotAnimRoutine;

    /// <summary>Whether the teapot is hopping.</summary>
    public bool IsTeapotActive => teapotAnimRoutine is not null;

    public override void OnAnimalSit()
    {
        base.OnAnimalSit();
        // Further sitters join the running loop; a second one would double the hops.
        if (teapotAnimRoutine is not null) return;
        teapotAnimRoutine = StartRoutine(HopTeapot());
        teapotParticlesContinous.Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopRoutine(teapotAnimRoutine);
        // A stopped routine never reaches its own last line, and a handle left set would block the
        // next start.
        teapotAnimRoutine = null;
    }

    private IEnumerator HopTeapot()
    {
        // Seats are counted only between hops, so the steam can outlast the last sitter by about 5
        // seconds.
        while (OccupiedSeats > 0)
        {
            teapotParticlesBurst.Play();
            yield return Wait.Seconds(BURST_LEAD);
            teapotAnimator.Play(TEAPOT_ACTIVE_ANIM_TRIGGER);
            SoundController.Instance.PlaySecondRoomToySound(
                SecondRoomToysSounds.TeaTablePotJump, POT_VOLUME, _isSpatial: true, Transform.Position.X);
            yield return Wait.Seconds(Rng.Range(MIN_HOP_GAP, MAX_HOP_GAP));
        }

        teapotParticlesContinous.Stop();
        teapotAnimRoutine = null;
    }
}
