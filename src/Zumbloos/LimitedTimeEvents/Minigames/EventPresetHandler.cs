namespace Zumbloos.LTE.Minigames;

/// <summary>The handler of a preset that brings nothing but its collectable.</summary>
public sealed class EventPresetHandler(EventPresetData _presetData, bool _isCustomBackgroundEnabled)
    : EventPresetHandlerBase<EventPresetData>(_presetData, _isCustomBackgroundEnabled);
