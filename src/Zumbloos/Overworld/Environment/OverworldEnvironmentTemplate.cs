/*
 * Gathers what the active event needs to fill the map's scenery: a holder of factories, clips and
 * sounds, and three service components that sit on one Environment object. Build makes them and
 * returns that object together with the record that carries them. The creature and fire entries
 * are delegates, so nothing of them is built until a caller invokes one, while the clips and
 * sounds are fetched as soon as the holder is made.
 */
using Zumbloos.Overworld.BeachChairs;
using Zumbloos.Overworld.Campsite;
using Zumbloos.Overworld.Picnic;
using Zumbloos.Overworld.Surfer;
using Zumbloos.Overworld.Yachts;

namespace Zumbloos.Overworld;

/// <summary>
/// The map's scenery services: the creature kinds handed out, the registry of tappable objects, the scenery sounds and the
/// templates from which the active event builds the campsite, the picnic, the beach chairs, the yachts and the surfer.
/// </summary>
public static class OverworldEnvironmentTemplate
{
    /// <summary>Builds the services under <paramref name="_parent"/>; the scenery itself comes with the event's controller.</summary>
    public static OverworldEnvironment Build(ContentBundle _content, SceneObject _parent, CameraController _camera)
    {
        var root = _parent.AddChild("Environment");
        var data = new OverworldEnvironmentData(
            BuildPrefabs(_content),
            root.Add(new EnviromentZumbloosManager()),
            root.Add(new InteractableItemsManager()),
            root.Add(new AmbientSoundsController { cameraController = _camera }));
        return new OverworldEnvironment(root, data);
    }

    /// <summary>
    /// The fire and surfer factories capture the content bundle, so it must stay usable for as long
    /// as they may be called. The three picnic factories differ just in the name of the root
    /// object; place and scale come later, from the seat markers in PicnicManager.
    /// </summary>
    public static EnvironmentPrefabsDataHolder BuildPrefabs(ContentBundle _content) => new()
    {
        CampsiteLeftZumblooPrefab = () => CampsiteTemplate.BuildZumbloo("CampsiteZumblooLeft"),
        CampsiteRightZumblooPrefab = () => CampsiteTemplate.BuildZumbloo("CampsiteZumblooRight"),
        CampsiteFirePrefab = () => CampsiteTemplate.BuildFire(_content),
        PicnicLeftZumblooPrefab = () => PicnicTemplate.BuildZumbloo("PicnicZumblooLeft"),
        PicnicMiddleZumblooPrefab = () => PicnicTemplate.BuildZumbloo("PicnicZumblooMiddle"),
        PicnicRightZumblooPrefab = () => PicnicTemplate.BuildZumbloo("PicnicZumblooRight"),
        BeachLeftChairZumblooPrefab = BeachChairsTemplate.BuildZumbloo,
        BeachRightChairZumblooPrefab = BeachChairsTemplate.BuildZumbloo,
        BeachChairClickSounds = Sounds("BeachChairTap"),
        BeachChairLeftAnimalIdleAnimations = SceneryArt.CreatureClips("SunbatheIdle01", "SunbatheIdle02"),
        BeachChairLeftAnimalClickAnimations = SceneryArt.CreatureClips("SunbatheWave", "SunbatheStretch"),
        BeachChairRightAnimalIdleAnimations = SceneryArt.CreatureClips("SunbatheIdle01", "SunbatheIdle02"),
        BeachChairRightAnimalClickAnimations = SceneryArt.CreatureClips("SunbatheStretch", "SunbatheWave"),
        YachtZumblooPrefab = YachtsTemplate.BuildZumbloo,
        YachtZumblooClickSounds = Sounds("YachtZumblooTap"),
        YachtClickSound = SceneryArt.Sound("YachtBoatTap"),
        YachtZumblooIdleAnimations = SceneryArt.CreatureClips("YachtIdle", "YachtLookOut"),
        YachtZumblooClickAnimations = SceneryArt.CreatureClips("YachtWave", "YachtCheer"),
        SurferZumblooPrefab = () => SurferTemplate.BuildZumbloo(_content),
        SurferIdleAnimations = SurferTemplate.IdleAnimations(),
    };

    /// <summary>
    /// A sound that is not found gives an empty list instead of a list that holds null, so a caller
    /// can go by the count. A found one gives a new list of one clip.
    /// </summary>
    private static List<AudioClip> Sounds(string _name) => SceneryArt.Sound(_name) is { } clip ? [clip] : [];
}
