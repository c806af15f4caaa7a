namespace Zumbloos.Data.Toys;

/// <summary>Where a toy and its gift box stand, and where its template comes from.</summary>
public abstract class ToyDataBase
{
    public Vector3 ToyPosition { get; init; }
    public bool ApplyToyScale { get; init; }
    public Vector3 ToyScale { get; init; } = Vector3.One;
    public float GiftXOffset { get; init; }
    public float GiftYOffset { get; init; }
    public float GiftZOffset { get; init; }
    public Vector2 RoomBoundariesExtension { get; init; }
    public string LoadPath { get; init; } = "";
    public bool LoadFromBundle { get; init; }
    public AssetBundles Bundle { get; init; }
    public ResourceSpriteData? IconData { get; init; }
    public bool IncludeInOverWorldProgress { get; init; }
    public RoomAreas RoomArea { get; init; }
    public bool UnlockAreaOnLoad { get; init; } = true;

    public Sprite? Icon => IconData?.Sprite;

    /// <summary>The number of the toy's type, by which gifts and saved flags name it.</summary>
    public abstract int ToyNumber { get; }
}

/// <summary>A toy that is named by a value of <typeparamref name="T"/>.</summary>
public abstract class ToyDataBase<T> : ToyDataBase where T : struct, Enum
{
    public T ToyType { get; init; }

    public override int ToyNumber => Convert.ToInt32(ToyType);
}
