/*
 * Assembles the plant from a scaled frame, a skeleton, a thought bubble and three target points,
 * then hands them to one EventAreaObject together with the clips it looks up by name in the
 * skeleton's player.
 */
using Zumbloos.Hub.Toys;
using Zumbloos.LTE.UglyEvent.Sound;
using Zumbloos.UI.Thoughts;

namespace Zumbloos.LTE.UglyEvent.EventArea;

public static partial class UglyAreaTemplate
{
    public static EventAreaObject BuildPlant(ContentBundle _content, EventSoundListData _sounds)
    {
        // Size and offsets are multiplied by PLANT_SCALE by hand, so 4.6 by 4.2 becomes 4.14 by
        // 3.78; an offset added to frame.Root below needs the same factor to stay in place on the
        // drawing.
        var frame = new ToyFrame("UglyPlant", 4.6f * PLANT_SCALE, 4.2f * PLANT_SCALE) { Scale = PLANT_SCALE };
        var view = frame.Back.AddSkeleton("Plant", Rig.Load($"{FOLDER}/plant/plant"));
        var clips = view.Player.Clips;
        var bubble = MindBubbleTemplate.Build(frame.Root, 0.6f * PLANT_SCALE, 3.9f * PLANT_SCALE);
        var plant = frame.Finish(new EventAreaObject
        {
            skeletonAnimation = view,
            mindBubble = bubble,
            collectableTarget = frame.Root.AddPoint("CollectableTarget", 0, 3.2f * PLANT_SCALE).Transform,
            coinBoxRewardTarget = frame.Root.AddPoint("CoinBoxTarget", 1.05f * PLANT_SCALE, 0.89f * PLANT_SCALE).Transform,
            eggRewardTarget = frame.Root.AddPoint("EggTarget", 1.05f * PLANT_SCALE, 0.74f * PLANT_SCALE, -0.5f).Transform,
            eatRef = clips["Eat"],
            idleRef = clips["Idle"],
            sleepRef = clips["Sleep"],
            noItemRef = clips["Empty"],
            stage1Ref = clips["Stage1"],
            stage2Ref = clips["Stage2"],
            stage3Ref = clips["Stage3"],
            untangle1Ref = clips["Untangle1"],
            untangle2Ref = clips["Untangle2"],
            untangle3Ref = clips["Untangle3"],
            soundsList = _sounds,
        });
        // Bubble and plant refer to each other, and the plant's initializer takes the bubble, so
        // this link has to wait until the plant exists.
        bubble.SetParentTouchable(plant);
        return plant;
    }
}
