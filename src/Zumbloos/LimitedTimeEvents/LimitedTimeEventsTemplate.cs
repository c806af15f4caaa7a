namespace Zumbloos.LTE;

/// <summary>Builds the event service, with the manager and the assets of every event that the game has.</summary>
public static class LimitedTimeEventsTemplate
{
    private static readonly LoadableAssetsDataHolder assets = new(
        new LoadableAssetsDataHolder.DataEntry(
            LimitedTimeEventsType.None,
            [
                new LoadableAssetInfo(LoadableAssetTags.MAIN_ROOM_CONTROLLER, nameof(NoEventRoomArea)) { Template = NoEventRoomArea.Build },
                new LoadableAssetInfo(LoadableAssetTags.OVERWORLD_CONTROLLER, nameof(OverworldEventController), AssetBundles.overworld_sprites)
                {
                    Template = OverworldEventController.Build,
                },
            ]));

    /// <summary>Every event the game has, built by its definition and read by the places that keep something of each ready before one runs.</summary>
    public static IReadOnlyList<EventDefinition> Definitions => field ??=
    [
        UglyEvent.UglyEventTemplate.DEFINITION,
        SlimeEvent.SlimeEventTemplate.DEFINITION,
        GlimzEvent.GlimzEventTemplate.DEFINITION,
        ChristmasEvent.ChristmasEventTemplate.DEFINITION,
        PortalEvent.PortalEventTemplate.DEFINITION,
        HugeEggEvent.HugeEggEventTemplate.DEFINITION,
        KawaiiEvent.KawaiiEventTemplate.DEFINITION,
        BrilloraEvent.BrilloraEventTemplate.DEFINITION,
        BubbleTeaEvent.BubbleTeaEventTemplate.DEFINITION,
    ];

    public static LimitedTimeEventsManager Build() => new SceneObject(nameof(LimitedTimeEventsManager)).Add(new LimitedTimeEventsManager
    {
        eventManagerPrefabs =
        [
            new(LimitedTimeEventsType.None, BuildNoEventManager),
            .. Definitions.Select(static _event => new LimitedTimeEventsManager.EventManagerByType(_event.Kind, _event.Manager)),
        ],
    });

    public static NoEventManager BuildNoEventManager()
    {
        var manager = new SceneObject(nameof(NoEventManager));
        return manager.Add(new NoEventManager { assetsManager = manager.Add(new LoadableAssetsManager { assetsData = assets }) });
    }
}
