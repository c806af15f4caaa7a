using Zumbloos.LTE.HubControllers;

namespace Zumbloos.LTE.BrilloraEvent.EventArea;

/// <summary>The jewel-box area of the main room: the Glintbox, the jewel car and the cushioned bed with Dotwing's figure.</summary>
public sealed class EventRoomArea : EventRoomArea<GlintboxEventObject, ToyBrilloraCar>
{
    /// <summary>Dotwing's figure takes its place on the bed, in her own skin.</summary>
    public override void SetNonLoadableAssetsToObjects(EventRoomAreaAssetsData _assetsData) =>
        (iapItem as EventIAPObject)?.SpawnDotwing(DotwingFigure);

    public void SetupGlintbox(IEventProgressManager _progressManager, Sprite? _hintSprite) => eventObject?.Setup(_progressManager, _hintSprite);

    private static SkeletonView DotwingFigure(SceneObject _parent)
    {
        var figure = _parent.AddSkeleton("Dotwing", Rig.Load(BrilloraAreaTemplate.DOTWING_RIG), BrilloraAreaTemplate.DOTWING_SKIN);
        figure.Player.Play(0, "Idle", true);
        return figure;
    }
}
