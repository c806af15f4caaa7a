namespace Zumbloos.Services.SavedDataRepository.LTE.Interfaces;

/// <summary>The saved progress of the Brillora event.</summary>
public interface IBrilloraEventSavedData : IEventSavedData
{
    int BrilloraJumperLevel { get; set; }
}
