using Zumbloos.Optimisation;

namespace Zumbloos.Hub.Toys.MakeUpMirror;

/// <summary>Builds the make-up mirror: a vanity table with a ring of bulbs round its glass, and a pouf to sit on.</summary>
public static class MakeUpMirrorTemplate
{
    private const string FOLDER = "toys/make-up-mirror";

    // The top of the pouf, where a creature sits.
    private const float SEAT_HEIGHT = 0.64f;

    [ToyTemplate("MakeUpMirror")]
    public static ToyMirror Build(ContentBundle _content)
    {
        var frame = new ToyFrame("MakeUpMirror", 3.3f, 5f);
        frame.Back.AddPiece("shadow", _content.Sprite($"{FOLDER}/mirror#shadow"), -1);
        var view = frame.Back.AddSkeleton("Mirror", Rig.Load($"{FOLDER}/mirror"));
        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Back, 0, SEAT_HEIGHT));

        var clips = view.Player.Clips;
        return frame.Finish(new ToyMirror
        {
            skeletonAnimation = view,
            spineOptimizer = view.Owner.Add(new SpineObjectOptimiser()),
            idleAnimations = [clips["MirrorIdle01"], clips["MirrorIdle02"], clips["MirrorIdle03"]],
            sitAnimation = clips["Sit"],
            sitIdleAnimation = clips["SitIdle"],
            lightsSitAnimation = [clips["LightsSit01"], clips["LightsSit02"]],
            lightsOffAnimation = clips["LightsOff"],
            lightsBlinkAnimations = [clips["LightsBlink01"], clips["LightsBlink02"], clips["LightsBlink03"]],
            dropOtherDraggingAnimalsOnEquip = true,
        });
    }
}
