namespace Zumbloos.GrowingSystem;

/// <summary>The clips of one kind of growable, stage by stage, and the scale at which a popup shows it.</summary>
public sealed record GrowableStateDataHolder(
    string DefaultEmptyAnimation,
    string InitialPlantingAnimation,
    string WateringAnimation,
    Vector3 SkeletonGraphicScale,
    GrowableColliderSettings EmptyColliderSettings,
    IReadOnlyList<GrowableStageAnimations> StageAnimations)
{
    public const string PLANTS = "orangery/garden/plant-stages";

    /// <summary>The event of the planting clip at which the seed is in the soil.</summary>
    public const string PLANTED_EVENT = "Planted";

    public int AnimationsCount => StageAnimations.Count;

    /// <summary>The entry of a stage; a stage outside the list is a fault of the data.</summary>
    public GrowableStageAnimations GetStageAnimations(int _stage) => StageAnimations[_stage];

    /// <summary>The table at a path, held to having every clip it names in the rig.</summary>
    public static GrowableStateDataHolder Load(ContentBundle _content, string _path, Rig _rig)
    {
        var holder = _content.Table<GrowableStateDataHolder>(_path);
        IEnumerable<string?> clips =
        [
            holder.DefaultEmptyAnimation, holder.InitialPlantingAnimation, holder.WateringAnimation,
            .. holder.StageAnimations.SelectMany(static _stage => new[] { _stage.StageIdle, _stage.StageTransition, _stage.StageRemove }),
        ];
        if (clips.FirstOrDefault(_clip => _clip is not null && _rig.FindClip(_clip) is null) is { } missing)
            throw new ContentException(_path, $"The clip {missing} is not in the rig {_rig.Path}.");
        return holder;
    }
}
