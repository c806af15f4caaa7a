using Zumbloos.Hub.Toys;
using Zumbloos.Optimisation;
using Zumbloos.Utilities;

namespace Zumbloos.Area.Mall;

/// <summary>
/// Builds the bouncy castle of the pets' corner: the inflatable itself, its creature's spot on the puffy floor, and four places
/// for pets on the round cushion at its front, the inner two in the middle of the list so that they bounce every time.
/// </summary>
public static class CastleTemplate
{
    private const string FOLDER = "toys/mall-castle";
    private const float FLOOR_HEIGHT = 0.98f;
    private const float CUSHION_HEIGHT = 0.72f;
    private const float CUSHION_DEPTH = -0.35f;

    // Outer left, outer right, inner left, inner right.
    private static readonly float[] petXs = [-2.3f, 2.3f, -1.45f, 1.45f];

    [ToyTemplate("PlaygroundCastle")]
    public static ToyCastle Build(ContentBundle _content)
    {
        var frame = new ToyFrame("PlaygroundCastle", 6, 5.6f);
        var view = frame.Back.AddSkeleton("Castle", Rig.Load($"{FOLDER}/castle"));
        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Back, 0, FLOOR_HEIGHT));
        frame.AddEntrance(2.2f);

        float cushionY = MathHelper.GetYFromZ(CUSHION_DEPTH) - MathHelper.GetYFromZ(0) + CUSHION_HEIGHT;
        var places = petXs.Select(_x => frame.Root.AddChild("PetPlace", _x, cushionY, CUSHION_DEPTH).Transform).ToList();
        var clips = view.Player.Clips;
        return frame.Finish(new ToyCastle
        {
            skeletonAnimation = view,
            spineOptimizer = view.Owner.Add(new SpineObjectOptimiser()),
            idleAnim = clips["Flags"],
            bounceMain = clips["BounceMain"],
            bounceFrontLeft = clips["BounceFrontLeft"],
            bounceFrontRight = clips["BounceFrontRight"],
            petHandler = frame.Root.Add(new ToyPetHandler { petPositions = places }),
            timeInToy = 10,
            enableDynamicTime = true,
            trampolineJumpHeight = 1.6f,
            shouldDisableCollideableWhileInUse = false,
        });
    }
}
