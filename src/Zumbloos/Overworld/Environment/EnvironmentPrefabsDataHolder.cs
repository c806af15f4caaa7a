/*
 * Carries scenery settings and does no work itself. The Func properties are factories, so holding
 * one builds nothing until it is called. Properties are set only while the holder is being
 * initialized, and any subset may be given: factories and single clips left out are null, while
 * lists left out are empty.
 */
using Zumbloos.Animation;

namespace Zumbloos.Overworld;

/// <summary>The templates, moves and sounds from which the active event builds the map's scenery.</summary>
public sealed class EnvironmentPrefabsDataHolder
{
    /// <summary>
    /// A null factory means none was supplied, so check before calling it.
    /// </summary>
    public Func<Campsite.ZumblooController>? CampsiteLeftZumblooPrefab { get; init; }
    public Func<Campsite.ZumblooController>? CampsiteRightZumblooPrefab { get; init; }
    public Func<Campsite.FireController>? CampsiteFirePrefab { get; init; }

    public Func<Picnic.ZumblooController>? PicnicLeftZumblooPrefab { get; init; }
    public Func<Picnic.ZumblooController>? PicnicMiddleZumblooPrefab { get; init; }
    public Func<Picnic.ZumblooController>? PicnicRightZumblooPrefab { get; init; }

    public Func<SkeletonView>? BeachLeftChairZumblooPrefab { get; init; }
    public Func<SkeletonView>? BeachRightChairZumblooPrefab { get; init; }
    /// <summary>
    /// One list of click sounds covers both chairs, while idle and click moves are kept separately
    /// for the left and right animal.
    /// </summary>
    public IReadOnlyList<AudioClip> BeachChairClickSounds { get; init; } = [];
    public IReadOnlyList<SpineAni> BeachChairLeftAnimalIdleAnimations { get; init; } = [];
    public IReadOnlyList<SpineAni> BeachChairLeftAnimalClickAnimations { get; init; } = [];
    public IReadOnlyList<SpineAni> BeachChairRightAnimalIdleAnimations { get; init; } = [];
    public IReadOnlyList<SpineAni> BeachChairRightAnimalClickAnimations { get; init; } = [];

    public Func<SkeletonView>? YachtZumblooPrefab { get; init; }
    public IReadOnlyList<AudioClip> YachtZumblooClickSounds { get; init; } = [];
    /// <summary>
    /// A single clip of its own, apart from the list of sounds for the creature aboard.
    /// </summary>
    public AudioClip? YachtClickSound { get; init; }
    public IReadOnlyList<SpineAni> YachtZumblooIdleAnimations { get; init; } = [];
    public IReadOnlyList<SpineAni> YachtZumblooClickAnimations { get; init; } = [];

    public Func<Surfer.SurferSpineObjectsHolder>? SurferZumblooPrefab { get; init; }
    public IReadOnlyList<SpineAni> SurferIdleAnimations { get; init; } = [];
}
