/*
 * Ties one pot's plant to its saved record, its watering rules and its sparkle. A record comes in
 * through SetGrowable, which readies the plant's stage data before the base class takes over, and
 * SaveData writes the plant's record back under the spot's id. The harvest quantity drives the
 * sparkle: SetHarvestQuantity switches it on or off, and UpdateParticles then fits it to the
 * plant's stage. Loading a quantity takes the same path with a flag raised, so that only the sound
 * is left out.
 */
using Zumbloos.Data;
using Zumbloos.GrowingSystem;
using Zumbloos.Services.SavedDataRepository.Implementations;
using Zumbloos.Sound;

namespace Zumbloos.Area.Orangery;

/// <summary>A greenhouse pot. Fertilised for quality, it sparkles, taller once the plant has grown.</summary>
public sealed class PlantSpot : GrowableSpot<Plant, SaveablePlantData, PlantStateHandler, PlantState, PlantVisualizer, PlantStateTime>
{
    public const float TALL_PARTICLE_EMISSION_RATE = 4;
    public const float SHORT_PARTICLE_EMISSION_RATE = 2;

    /// <summary>
    /// Stages that wait for the player's hand instead of water; SetGrowable also checks a loaded
    /// record against them.
    /// </summary>
    private static readonly PlantState[] nonWateringStates = [PlantState.Harvest, PlantState.Withered];

    public required Plant plant;
    public ParticleEmitter? qualityParticle;
    public ParticleEmitter? qualityInitialParticle;
    /// <summary>
    /// Only X and Y reach the emitter, so a tall sparkle covers 1.5 by 2.5.
    /// </summary>
    public Vector3 tallParticleScale = new(1.5f, 2.5f, 0.02f);
    public Vector3 tallParticlePos = new(0, 1, 0);
    public Vector3 shortParticleScale = new(1.5f, 1, 0.02f);
    public Vector3 shortParticlePos = Vector3.Zero;

    private bool applyingLoadedQuantity;

    public override IReadOnlyList<PlantState> NonWateringStates => nonWateringStates;

    public override Plant Growable => plant;

    public override void SaveData() => OrangeryHarvestSavedData.SavePlantDataToFile(plant.Data, spotId);

    public override void SetGrowable(SaveablePlantData? _saveData, bool _loaded)
    {
        if (_saveData is not null)
        {
            // The stage times must be in place before the base call below sets the plant up from
            // its record.
            plant.SetData(stateTimersData, dataMap);
            // A ripe or withered record is passed on as not loaded, even when it came from the
            // save.
            _loaded &= !nonWateringStates.Contains(_saveData.State);
        }

        base.SetGrowable(_saveData, _loaded);
    }

    public override void RemoveGrowable()
    {
        HideHint(true);
        // Entering Empty runs no record update, so the record stays untouched until the base call.
        plant.StateHandler?.TrySwitchState(PlantState.Empty);
        plant.VisualComponent?.HideIndicatorIcon();
        base.RemoveGrowable();
    }

    /// <summary>The quantity as the room found it: the pot shows it without the fertiliser's sound.</summary>
    public void ApplyLoadedQuantity(HarvestQuantity _quantity)
    {
        applyingLoadedQuantity = true;
        try
        {
            SetHarvestQuantity(_quantity);
        }
        finally
        {
            // Lowered even if setting the quantity throws, or later fertilising would stay silent.
            applyingLoadedQuantity = false;
        }
    }

    /// <summary>An empty pot sounds the fertiliser only when it is fertilised, not when the room shows what it was given before.</summary>
    public static bool PlaysFertiliserSound(bool _empty, HarvestQuantity _quantity, bool _loading) =>
        _empty && _quantity == HarvestQuantity.Quality && !_loading;

    public override void SetHarvestQuantity(HarvestQuantity _quantity)
    {
        if (PlaysFertiliserSound(IsEmpty, _quantity, applyingLoadedQuantity)) SoundController.Instance?.PlayOrangerySound(OrangerySounds.FertilizerQuality);
        base.SetHarvestQuantity(_quantity);
        ToggleQualityParticles(_quantity == HarvestQuantity.Quality);
    }

    /// <summary>The fruit shows on a ripe plant, and on a bloom that is watered or being sped into fruit.</summary>
    public override void TryShowHarvestRewards()
    {
        if (plant.Data is not { } data || plant.StateHandler is null) return;

        var state = plant.ActiveState;
        if (state == PlantState.Harvest || (state == PlantState.Bloom && (data.WasWatered || skipStageInProgress))) base.TryShowHarvestRewards();
    }

    public void ToggleQualityParticles(bool _on)
    {
        // The emitter's owner must be active first, because the settings step skips an inactive
        // one.
        qualityParticle?.Owner.SetActive(_on);
        if (!_on) return;

        UpdateParticles();
        qualityInitialParticle?.Play();
        qualityParticle?.Play();
    }

    protected override void UpdateParticles()
    {
        if (plant.StateHandler is null || plant.Data is null)
        {
            TryToSetQualityParticleSettings(false);
            return;
        }

        // Relies on the enum's order: Plant, Bloom and Harvest count as tall, while Withered,
        // which comes after them, is caught first and hides the sparkle.
        if (plant.ActiveState == PlantState.Withered) qualityParticle?.Owner.SetActive(false);
        else TryToSetQualityParticleSettings(plant.ActiveState >= PlantState.Plant);
    }

    private void TryToSetQualityParticleSettings(bool _tall)
    {
        if (qualityParticle is not { Owner.IsActive: true } particle) return;

        var (scale, position) = _tall ? (tallParticleScale, tallParticlePos) : (shortParticleScale, shortParticlePos);
        particle.Shape = particle.Shape with { Size = scale.XY, Offset = position.XY };
        particle.Rate = _tall ? TALL_PARTICLE_EMISSION_RATE : SHORT_PARTICLE_EMISSION_RATE;
    }
}
