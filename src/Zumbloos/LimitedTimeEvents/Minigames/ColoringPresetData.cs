namespace Zumbloos.LTE.Minigames;

/// <summary>An event's collectable for the colouring game, hidden in some of its drawings.</summary>
public class ColoringPresetData : EventPresetData;

/// <summary>The handler of a colouring preset.</summary>
public sealed class ColoringPresetHandler(ColoringPresetData _presetData, bool _isCustomBackgroundEnabled)
    : EventPresetHandlerBase<ColoringPresetData>(_presetData, _isCustomBackgroundEnabled);

/// <summary>An event that hides its collectable in drawings, and is told which of them the player took it from.</summary>
public interface IColoringEventStatesHandler : IEventStatesHandler
{
    /// <summary>The indices of the drawings that still hold the event's collectable.</summary>
    IReadOnlyList<int> GetAvailableCollectables();

    void SetObtainedCollectableIndex(int _index);
}
