/*
 * Keeps the presets by type, tracks the one in play and answers for its looks. Load supplies the
 * list for the presets field, and Initialize must run before CurrentPreset or the map is used.
 * Scenery getters ask the event first and fall back to the current preset value by value, so an
 * event may replace only some of them. The egg getters need just a handler, whether or not its
 * custom background is enabled.
 */
using Zumbloos.Data.Toys;
using Zumbloos.LTE.Minigames;
using Zumbloos.Minigames.Framework;
using Zumbloos.UI.SelectionPanel;

namespace MiniGames.Jumper;

/// <summary>Knows which preset is being played, and lets an event's looks take the place of its own.</summary>
public sealed class JumperPresetController : PresetControllerBase
{
    public required IReadOnlyList<PresetData> presets;

    private Dictionary<PresetTypes, PresetData> presetsMap = [];

    /// <summary>
    /// Null until Initialize has run, although the type does not say so; the properties that read
    /// through it would throw before then.
    /// </summary>
    public PresetData CurrentPreset { get; private set; } = null!;
    public PresetTypes CurrentType => CurrentPreset.Type;
    public Vector3 InitialZumblooPosition => CurrentPreset.InitialZumblooPosition;
    public int LastLevelDistance => CurrentPreset.LevelDistances[^1];
    public IReadOnlyList<PlatformTemplate> PlatformPrefabs => CurrentPreset.PlatformPrefabs;

    /// <summary>
    /// Looked up afresh on each read, so a change of handler shows in the next getter called.
    /// </summary>
    private IJumperPresetHandler? EventHandler => TryGetPresetHandlerOfType<IJumperPresetHandler>(out var handler) ? handler : null;
    private JumperEventPresetData? EventScenery => EventHandler is { IsCustomBackgroundEnabled: true } handler ? handler.JumperPresetData : null;
    private PresetData.BackgroundSpriteData Ground => EventScenery?.BackgroundData ?? CurrentPreset.BackgroundData;

    /// <summary>Reads the meadow, space and jewel-box tables, naming any rule of the grid that the first two break.</summary>
    public static IReadOnlyList<PresetData> Load()
    {
        var (meadow, space) = (JumperContent.Table<PresetData>("normal"), JumperContent.Table<PresetData>("space"));
        var toys = AllRoomToysDataHolder.Load().MainRoomToys.JumperToysData.Count;
        // A broken rule is only logged; the tables are returned all the same.
        foreach (var problem in PresetRules.Problems(meadow, space, toys)) Log.Error($"minigames/jumper: {problem}");
        return [meadow, space, JumperContent.Table<PresetData>("brillora")];
    }

    public void Initialize()
    {
        // Throws if two presets share a type.
        presetsMap = presets.ToDictionary(_preset => _preset.Type);
        SetCurrentPreset(PresetTypes.Normal);
    }

    /// <summary>
    /// A type that is not in the map leaves the current preset in place, whereas the gift getters
    /// below throw for one.
    /// </summary>
    public void SetCurrentPreset(PresetTypes _preset) => CurrentPreset = presetsMap.GetValueOrDefault(_preset, CurrentPreset);

    public Func<SceneObject> GetGiftPrefabForPreset(PresetTypes _preset) => presetsMap[_preset].GiftPrefab;

    public Sprite GetGiftIconForPreset(PresetTypes _type) => presetsMap[_type].GiftIcon;

    public Sprite? GetEventEggRewardSprite() => EventHandler?.JumperPresetData.EggRewardSprite;

    public Func<SceneObject>? GetEventEggRewardObject() => EventHandler?.JumperPresetData.EggRewardPrefab;

    /// <summary>
    /// The fallback is the first kind, which PresetData requires to be solid.
    /// </summary>
    public PlatformTemplate GetRewardPlatformPrefab() => EventScenery?.GiftPlatformPrefab ?? PlatformPrefabs[0];

    public Sprite GetProgressBarSprite() => EventScenery?.ProgressBarSprite ?? CurrentPreset.ProgressBarSprite;

    public (Sprite Sprite, float Scale, float? SolidBelow) GetGroundSprite() => (Ground.Sprite, Ground.Scale, Ground.SolidBelow);

    public (float Rate, float YOffset) GetGroundParallaxData() => Ground.GroundParallaxData;

    public IReadOnlyList<BackgroundChunkTemplate> GetBackgroundChunks() => EventScenery?.BackgroundChunks ?? CurrentPreset.BackgroundChunks;

    public IReadOnlyList<CharacterSelectionData> GetCharacterSelectionData(CharacterPresetData _characterPresetData)
    {
        // Without an event that offers characters the list is empty. Otherwise the choices share
        // one rig and one set of clips, and differ in skin and background.
        if (!TryGetPresetHandlerOfType<IJumperCharacterChoices>(out var choices)) return [];
        var (rig, clips) = (_characterPresetData.Skeleton, _characterPresetData.PanelAnimationsData);
        return [.. choices.Characters.Select(_one => new CharacterSelectionData(clips, rig.Skin(_one.Skin), rig, _one.Background))];
    }

    public override void SetEventPresetHandler(EventPresetData? _presetData, bool _isCustomBackgroundEnabled)
    {
        // Other kinds of event data, and null, fail this match and go to the base class.
        if (_presetData is JumperEventPresetData data) SetEventHandlerInstance(data.CreateHandler(_isCustomBackgroundEnabled));
        else base.SetEventPresetHandler(_presetData, _isCustomBackgroundEnabled);
    }
}
