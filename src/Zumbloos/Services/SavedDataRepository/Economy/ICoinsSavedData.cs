namespace Zumbloos.Services.SavedDataRepository;

/// <summary>The coin balance, and the totals ever gained and spent.</summary>
public interface ICoinsSavedData
{
    event Action? CoinAmountChanged;
    int Coins { get; }
    int CoinsSpent { get; }
    int CoinsGained { get; }

    void AddCoins(int _amount);
}
