using Zumbloos.LTE.HubControllers;

namespace Zumbloos.LTE.SlimeEvent.EventArea;

/// <summary>The slime area of the main room: the robot, the slimy octopus and the capsule bed.</summary>
public sealed class EventRoomArea : EventRoomArea<SlimeRobot, ToySlimeOctopus>
{
    public void SetupRobot(IEventProgressManager _progressManager, Sprite? _hintSprite) => eventObject?.Setup(_progressManager, _hintSprite);

    public override void SetNonLoadableAssetsToObjects(EventRoomAreaAssetsData _assetsData)
    {
        if (iapItem is SlimeEventIAPObject bed)
        {
            bed.SetNonLoadableAssetsToObjects(
                _assetsData.slimeCapsulesCountTextPrefab, _assetsData.slimeEggsTextPrefab, _assetsData.slimeTextPrefab,
                Hub.Characters.Catalogue.ZumbloosCollectionData.Shared);
        }
    }
}
