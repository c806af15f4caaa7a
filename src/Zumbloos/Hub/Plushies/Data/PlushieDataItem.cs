namespace Zumbloos.Data.Plushies;

/// <summary>One kind of plush toy.</summary>
public sealed record PlushieDataItem
{
    public required PlushieType PlushieType { get; init; }

    /// <summary>The whole picture, centred on its origin; one whose eyes move has the pieces body, open and closed.</summary>
    public required string IconAssetName { get; init; }

    public required ParticleType ParticleType { get; init; }

    public bool CanMoveEyes { get; init; } = true;

    public Vector3 BodyPivotPos { get; init; }

    public Vector3 BodyPivotLocalScale { get; init; } = Vector3.One;

    public float ColliderRadius { get; init; } = 0.49f;

    public float ShadowScale { get; init; } = 1;

    public float ShadowYOffset { get; init; }

    public LimitedTimeEventsType EventType { get; init; }

    public CustomizationItemUnlockType UnlockType { get; init; } = CustomizationItemUnlockType.Special;

    /// <summary>It comes in one of its event's packs and is not a free reward.</summary>
    public bool IsPackPlushie { get; init; }

    public float ButtonScale { get; init; } = 1;

    public string BodyAssetName => $"{IconAssetName}#body";

    public string OpenedEyesAssetName => $"{IconAssetName}#open";

    public string ClosedEyesAssetName => $"{IconAssetName}#closed";
}
