/*
 * Passes the shared map services and the prefabs, animations and sounds of the data holder on to
 * five scenery pieces. Each piece must end up known to the interactable items manager, but they
 * get there in two ways: some receive the manager and the others are added to it here. All five
 * fields have to be filled before Initialize runs, and it keeps no record of having run, so the
 * caller decides how often the scenery is set up.
 */
using Zumbloos.Overworld;
using Zumbloos.Overworld.BeachChairs;
using Zumbloos.Overworld.Picnic;
using Zumbloos.Overworld.Surfer;
using Zumbloos.Overworld.Yachts;

namespace Zumbloos.LTE.Overworld;

/// <summary>The map's usual scenery: campsite, picnic, beach chairs, yachts and surfer, set up in that order.</summary>
public sealed class EnvironmentController : EnvironmentControllerBase
{
    public required DefaultCampsiteController campsite;
    public required PicnicManager picnic;
    public required BeachChairsManager beachChairs;
    public required YachtsManager yachts;
    public required SurferZumblooController surfer;

    public override void Initialize(OverworldEnvironmentData _environmentData)
    {
        var (data, zumbloos, items, sounds) = (_environmentData.EnvironmentPrefabsDataHolder, _environmentData.EnviromentZumbloosManager,
            _environmentData.InteractableItemsManager, _environmentData.AmbientSoundsController);

        campsite.Initialize(zumbloos, data.CampsiteLeftZumblooPrefab, data.CampsiteRightZumblooPrefab, data.CampsiteFirePrefab, sounds, items);

        // The picnic is not given the items manager, so it is registered on the next line, once it
        // is set up.
        picnic.Initialize(zumbloos, data.PicnicLeftZumblooPrefab, data.PicnicMiddleZumblooPrefab, data.PicnicRightZumblooPrefab, sounds);
        items.AddItem(picnic);

        beachChairs.Initialize(
            zumbloos, sounds, data.BeachChairLeftAnimalIdleAnimations, data.BeachChairLeftAnimalClickAnimations,
            data.BeachChairRightAnimalIdleAnimations, data.BeachChairRightAnimalClickAnimations, data.BeachChairClickSounds,
            data.BeachLeftChairZumblooPrefab, data.BeachRightChairZumblooPrefab, items);

        yachts.Initialize(
            zumbloos, data.YachtZumblooIdleAnimations, data.YachtZumblooClickAnimations, data.YachtZumblooClickSounds,
            data.YachtClickSound, data.YachtZumblooPrefab, items);

        surfer.Initialize(sounds, data.SurferIdleAnimations, data.SurferZumblooPrefab);
        // The surfer's own Initialize takes neither manager, so both are told of it here, after it
        // has its animations and prefab.
        zumbloos.SetupZumbloo(surfer);
        items.AddItem(surfer);
    }
}
