namespace Zumbloos.Data;

/// <summary>A table of activity records that belong to the values of <typeparamref name="TEnum"/>.</summary>
public abstract class ActivityToyDataCollectionBase<TEnum, TData> where TEnum : struct, Enum
{
    public IReadOnlyList<TData> Data { get; init; } = [];
}
