using Zumbloos.LTE.ChristmasEvent.Data;
using Zumbloos.LTE.ChristmasEvent.Progression;
using Zumbloos.LTE.HubControllers;

namespace Zumbloos.LTE.ChristmasEvent.HubControllers;

/// <summary>The Christmas event on the car ride: a winter sky over the way to the mall and back. The ride opens no calendar.</summary>
public sealed class CarTransitionSceneEventController : CarTransitionSceneEventControllerBase<EventProgressManager, EventDataHolder>
{
    public const string SKY = "events/christmas/ride/sky";

    public static SceneObject Build(ContentBundle _content)
    {
        var root = new SceneObject("ChristmasCarTransitionController");
        var sky = root.AddChild(new SceneObject("WinterSky") { IsActive = false });
        sky.AddSprite("Sky", _content.Sprite(SKY)).Sorted(SortingLayer.Background, -20);
        var holder = root.Add(new CarTransitionEventBackgroundItemsHolder { backgroundElements = sky });
        root.Add(new CarTransitionSceneEventController { backgroundItemsHolder = holder });
        return root;
    }

    protected override void InitializeLoadablePopups(EventControllerSettings _settings, PopupsGraphicsDataHolder? _popupsGraphicsData)
    {
    }
}
