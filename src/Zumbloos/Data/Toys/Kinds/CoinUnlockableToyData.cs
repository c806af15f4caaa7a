namespace Zumbloos.Data.Toys;

/// <summary>A toy that is bought with coins.</summary>
public sealed class CoinUnlockableToyData : ToyDataBase<CoinLockedItems>
{
    public int Price { get; init; }
}
