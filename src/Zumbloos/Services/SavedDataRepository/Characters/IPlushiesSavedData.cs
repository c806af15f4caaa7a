namespace Zumbloos.Services.SavedDataRepository;

/// <summary>The unlocked plush toys, in the order they were unlocked.</summary>
public interface IPlushiesSavedData
{
    IReadOnlyList<PlushieType> UnlockedPlushies { get; }

    bool IsPlushieUnlocked(PlushieType _plushie);
    void UnlockPlushie(PlushieType _plushie);
    void RemovePlushie(PlushieType _plushie);
}
