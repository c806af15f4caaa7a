/*
 * Adds a jumper level to the common event progress, stored under the same event prefix.
 */
using Zumbloos.Services.SavedDataRepository.LTE.Interfaces;

namespace Zumbloos.Services.SavedDataRepository.LTE.Implementations;

/// <summary>The saved progress of the Brillora event.</summary>
public sealed class BrilloraEventSavedData : EventSavedDataBase<BrilloraEventSavedData>, IBrilloraEventSavedData
{
    private readonly SavedValue<int> jumperLevel;

    /// <summary>
    /// The base constructor runs first and sets the event type, which GetKey needs here.
    /// </summary>
    public BrilloraEventSavedData() : base(LimitedTimeEventsType.Brillora) =>
        jumperLevel = SavedValue.Int(GetKey(SavedDataKeys.BrilloraJumperLevel));

    /// <summary>
    /// Hides the base enum of the same name, so SavedDataKeys in this class means these keys.
    /// </summary>
    public new enum SavedDataKeys
    {
        BrilloraJumperLevel = 0,
    }

    public int BrilloraJumperLevel { get => jumperLevel.Value; set => jumperLevel.Value = value; }
}
