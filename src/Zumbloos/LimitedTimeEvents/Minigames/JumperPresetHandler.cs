namespace Zumbloos.LTE.Minigames;

/// <summary>The handler of a preset that brings an egg and scenery to the Jumper.</summary>
public sealed class JumperPresetHandler(JumperEventPresetData _presetData, bool _isCustomBackgroundEnabled)
    : EventPresetHandlerBase<JumperEventPresetData>(_presetData, _isCustomBackgroundEnabled);
