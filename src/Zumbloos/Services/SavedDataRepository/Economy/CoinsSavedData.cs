/*
 * Keeps the coin balance together with running totals of gains and spending. Every change goes
 * through AddCoins, which updates a total and the balance before raising CoinAmountChanged, so
 * listeners read the new figures. A negative balance found on load is replaced by zero.
 */
namespace Zumbloos.Services.SavedDataRepository.Implementations;

/// <inheritdoc cref="ICoinsSavedData"/>
public sealed class CoinsSavedData : SavedStore<CoinsSavedData>, ICoinsSavedData
{
    private readonly SavedValue<int> coins = SavedValue.Int("Coins");
    private readonly SavedValue<int> coinsSpent = SavedValue.Int("CoinsSpent");
    private readonly SavedValue<int> coinsGained = SavedValue.Int("CoinsGained");

    public CoinsSavedData()
    {
        if (Coins >= 0) return;
        Log.Warning($"The saved game holds {Coins} coins, which counts as none.");
        coins.Value = 0;
    }

    public event Action? CoinAmountChanged;

    public int Coins => coins.Value;
    public int CoinsSpent => coinsSpent.Value;
    public int CoinsGained => coinsGained.Value;

    public void AddCoins(int _amount)
    {
        // Spending comes in as a negative amount: -30 raises CoinsSpent by 30 and lowers Coins by
        // 30, so both totals only count upwards.
        if (_amount < 0) coinsSpent.Value -= _amount;
        else coinsGained.Value += _amount;
        coins.Value += _amount;
        CoinAmountChanged?.Invoke();
    }
}
