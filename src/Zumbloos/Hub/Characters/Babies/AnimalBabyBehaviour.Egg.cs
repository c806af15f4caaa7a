/*
 * Handles the egg stage, from showing the egg to breaking it open. Taps raise a saved counter and
 * deepen the cracks, and UpdateEgg opens the egg once the counter reaches tapToHatchCount. The
 * planned hatch time runs beside this: when it is due the egg only changes to CanGrow, and taps
 * are still what opens it. BreakOpen saves the new life type and passes the record through Hatch
 * to Init, which shows the newborn.
 */
using SkinManagement.Extensions;
using Zumbloos.Animation;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Data.Serializable;
using Zumbloos.Services.SavedDataRepository.Implementations;
using Zumbloos.Services.Tracking;
using Zumbloos.Services.Tracking.EventTrackers;

using Zumbloos.SkinManagement;
using Zumbloos.Sound;

namespace Zumbloos.Hub.Characters.Babies;

public sealed partial class AnimalBabyBehaviour
{
    private const float TAP_COOLDOWN = 0.5f;

    public required SpineAni eggIdle;
    public required SpineAni eggHatch;
    public required Func<Variables?, SceneObject> eggEffectTemplate;
    public int tapToHatchCount = 4;

    private Playback? eggJump;
    /// <summary>
    /// Null when there is no time left to wait for, so UpdateEgg skips its check.
    /// </summary>
    private DateTime? plannedHatchTime;
    private int tapToHatchCounter;
    private float tapToHatchCooldown;

    /// <summary>
    /// Zero when timers are skipped or no function has been set.
    /// </summary>
    public float GetHatchTime() => RoomCache.IsEggTimersSkipped ? 0 : GetHatchTimeFunc?.Invoke(AnimalType, SpawnId) ?? 0;

    /// <summary>A tester's shortcut: an egg that waits for its time hatches on the next frame.</summary>
    public void SetHatchTimeToNow()
    {
        // UpdateEgg then finds the time due and changes the state to CanGrow. An egg without a
        // planned time is left alone.
        if (plannedHatchTime is not null) plannedHatchTime = Clock.Now;
    }

    public void Hatch(AnimalData _animalData)
    {
        // Raised before Init, so listeners run while the egg figure is still the one on show.
        Hatched?.Invoke();
        Init(_animalData);
    }

    private void ShowEgg()
    {
        // The skin comes first, because the shards and the egg effect take their colours from its
        // variables.
        eggSpine.SetEggSkin(AnimalType).LoadSkin();
        BabyEffects.PaintShards(FXStarExplosion, eggSpine.Skeleton.Skin?.Variables);
        PlayEggEffect();
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalEggAppear, 1, _isSpatial: true, Transform.Position.X);
        eggAnimator.PlayAnimation(eggIdle, true);
        // Brings back the cracks of an egg that was tapped in an earlier session.
        ShowCracks();
    }

    /// <summary>No egg makes the player wait; its planned time only decides which one gives way when the room is full.</summary>
    private bool TryPlanHatchTime()
    {
        var record = Record;
        var seconds = GetHatchTime();
        // A new egg gets its start and end written to the record: 60 seconds from 12:00:00 gives
        // 12:01:00. Nothing is saved here; ChangeType does that when this method returns true.
        if (!record.IsEggPlaced)
        {
            var now = Clock.Now;
            plannedHatchTime = now.AddSecondsSaturating(seconds);
            record.EggStartTime = AnimalsSavedData.ConvertHatchDateToString(now);
            record.EggHatchTime = AnimalsSavedData.ConvertHatchDateToString(plannedHatchTime.Value);
            record.IsEggPlaced = true;
        }
        else if (seconds <= 0)
        {
            ChangeState(AnimalBabyState.CanGrow);
        }
        else if (Saved.TryGetAnimalStartAndEndEggTimes(AnimalType, out _, out var end, out var skipMinutes))
        {
            // Skipped minutes bring a coming end forward, so 18:00 with 30 skipped becomes 17:30.
            // An end already past is used unchanged.
            plannedHatchTime = end > Clock.Now ? end.AddSaturating(TimeSpan.FromMinutes(-skipMinutes)) : end;
        }
        else
        {
            Log.Error($"Error while trying to get egg start end hatch times. Animal type: {AnimalType}");
            // Makes ChangeType leave the record unsaved.
            return false;
        }

        return true;
    }

    private void UpdateEgg()
    {
        if (tapToHatchCooldown > 0) tapToHatchCooldown -= Time.Delta;
        if (plannedHatchTime is { } due && Clock.Now >= due)
        {
            // Cleared first, so the change to CanGrow is made and saved only once.
            plannedHatchTime = null;
            ChangeState(AnimalBabyState.CanGrow);
        }

        // True when no jump has been played yet or the last one is complete. Without the test the
        // animation would start over on every frame.
        if (eggJump is not { IsComplete: false }) eggJump = eggAnimator.PlayAnimation(eggHatch, false);
        // Checked on every update and not only after a tap, so an egg loaded with enough taps
        // opens as well.
        if (tapToHatchCounter >= tapToHatchCount) BreakOpen();
    }

    private void TapEgg()
    {
        SoundController.Instance.PlayAnimalSound(AnimalSounds.EggCrack);
        PlayEggEffect();
        Squish(eggSpine);

        // A second tap this soon is the same excited finger, so it cracks nothing.
        if (tapToHatchCooldown > 0) return;
        // Only counted taps start the pause. With taps at 0, 0.3 and 0.6 seconds, the first and
        // third count and the second gives just sound, sparkle and squish.
        tapToHatchCooldown = TAP_COOLDOWN;
        Saved.SetTapToHatchCounter(AnimalType, ++tapToHatchCounter);
        ShowCracks();
    }

    private void BreakOpen()
    {
        SoundController.Instance.PlayAnimalSound(AnimalSounds.EggHatch);
        // Has to come before Hatch, because Init reads the life type from the record.
        Saved.SetAnimalLifeType(AnimalType, LifeType = AnimalLifeTypes.Newborn);
        TrackingManager.GetTracker<ZumbloosTracker>()?.TrackZumblooEggHatch(AnimalType);
        Hatch(Record);
    }

    private void ShowCracks()
    {
        // Nothing is shown at zero or beyond tapToHatchCount; a counter of 2 shows "crack2".
        if (tapToHatchCounter > 0 && tapToHatchCounter <= tapToHatchCount) eggSpine.Skeleton.Show("cracks", $"crack{tapToHatchCounter}");
    }

    private void PlayEggEffect() => eggEffectTemplate(eggSpine.Skeleton.Skin?.Variables).At(Transform.Position).Spawn();

    private static void Squish(SkeletonView _figure)
    {
        // Stops a squish still running, or two tweens would pull at the same scale. The figure's
        // own transform is used, so the growing-in done by SetScale is not disturbed.
        Tween.Cancel(_figure);
        _figure.Transform.LocalScale = new Vector3(1.2f, 0.8f, 1);
        Tween.Scale(_figure, Vector3.One, 0.6f).Ease(Ease.OutElastic);
    }
}
