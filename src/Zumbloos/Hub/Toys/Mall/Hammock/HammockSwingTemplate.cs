using Zumbloos.Hub.Toys;
using Zumbloos.Optimisation;

namespace Zumbloos.Area.Mall;

/// <summary>
/// Builds the garden's hammock: the posts and the hammock, whose bed carries the seat as it swings, the front edge of the cloth
/// drawn over its rider, and two places for pets on the grass before it.
/// </summary>
public static class HammockSwingTemplate
{
    private const string FOLDER = "toys/mall-hammock";
    private const string BED_BONE = "bed";

    [ToyTemplate("HammockSwing")]
    public static ToyHammockSwing Build(ContentBundle _content)
    {
        var frame = new ToyFrame("HammockSwing", 5.4f, 3.6f);
        var view = frame.Back.AddSkeleton("Hammock", Rig.Load($"{FOLDER}/hammock"));
        var bed = view.AddBoneFollower("Bed", BED_BONE);
        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(bed, 0, 0.6f));
        frame.AddEntrance(2);

        var lip = frame.Front.AddChild("Lip");
        lip.Add<BoneFollower>().Follow(view, BED_BONE);
        lip.AddPiece("Cloth", _content.Sprite($"{FOLDER}/hammock#lip"));

        var clips = view.Player.Clips;
        return frame.Finish(new ToyHammockSwing
        {
            skeletonAnimation = view,
            spineOptimizer = view.Owner.Add(new SpineObjectOptimiser()),
            idleAnim = clips["Idle"],
            activeAnim = clips["Active"],
            onClickAnims = [clips["Sway01"], clips["Sway02"]],
            petHandler = frame.AddPetPlaces(new(-1.5f, -1.3f), new(1.5f, -1.3f)),
            timeInToy = 12,
            enableDynamicTime = true,
            shouldDisableCollideableWhileInUse = false,
        });
    }
}
