using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Toys;
using Zumbloos.Optimisation;
using Zumbloos.Utilities;

namespace Zumbloos.Area.Mall;

/// <summary>
/// Builds the cupcake stand: the cupcake-shaped oven with four cupcakes on its counter, each one a tap target, the button on its
/// side and the step stool where the baker stands, and the two places in front where it hops down.
/// </summary>
public static class CupcakeStandTemplate
{
    public const string ART = "toys/mall-cupcakes/cupcake-stand";

    private const float STOOL_X = -2.5f;
    private const float STOOL_TOP = 0.66f;
    private const float CAKE_Y = 2.06f;
    private const float CAKE_TOUCH_RADIUS = 0.38f;
    private const float CAKE_TOUCH_DEPTH = -0.4f;

    /// <summary>The landing places stand this far before the machine, at either end of it.</summary>
    private const float LANDING_DEPTH = -1.6f;

    private static readonly float[] landingXs = [-2.3f, 1.7f];

    private static readonly (float X, AdultFoodSkinType Food)[] cakes =
    [
        (-1.2f, AdultFoodSkinType.Cupcake01),
        (-0.4f, AdultFoodSkinType.Cupcake02),
        (0.4f, AdultFoodSkinType.Cupcake03),
        (1.2f, AdultFoodSkinType.Cupcake04),
    ];

    [ToyTemplate("CupcakeStand")]
    public static ToyCupcakeStand Build(ContentBundle _content)
    {
        var frame = new ToyFrame("CupcakeStand", 5.4f, 4.4f);
        frame.TouchArea.Transform.LocalPosition = new Vector3(-0.6f, 0, 0);
        var view = frame.Back.AddSkeleton("Machine", Rig.Load(ART));
        frame.AddSlot<CupcakeStandSlot>(ToyFrame.AddSeat(frame.Back, STOOL_X, STOOL_TOP));
        frame.AddEntrance(1.4f, STOOL_X);

        var clips = view.Player.Clips;
        var cupcakes = cakes.Select((_cake, _i) =>
        {
            var target = frame.Back.AddChild($"Cupcake0{_i + 1}", _cake.X, CAKE_Y + CAKE_TOUCH_RADIUS, CAKE_TOUCH_DEPTH);
            var touch = target.Add(new TouchableEvent());
            target.AddTouchCircle(CAKE_TOUCH_RADIUS).Touches(touch);
            return new CupcakeData
            {
                skinType = _cake.Food,
                touchableEvent = touch,
                selectAnim = clips[$"Select0{_i + 1}"],
                prepareAnim = clips[$"Prepare0{_i + 1}"],
                respawnAnim = clips[$"Respawn0{_i + 1}"],
            };
        }).ToList();

        var landings = landingXs.Select((_x, _i) =>
            frame.Root.AddChild($"JumpOff{_i + 1}", _x, MathHelper.GetYFromZ(LANDING_DEPTH), LANDING_DEPTH).Transform).ToList();
        return frame.Finish(new ToyCupcakeStand
        {
            skeletonAnimation = view,
            spineOptimizer = view.Owner.Add(new SpineObjectOptimiser()),
            buttonPressAnim = clips["ButtonPress"],
            idleAnim = clips["Idle"],
            cupcakes = cupcakes,
            jumpOffPoints = landings,
            dropOtherDraggingAnimalsOnEquip = true,
        });
    }
}
