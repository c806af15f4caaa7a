using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Rigging;

namespace Zumbloos.Area.Mall;

/// <summary>
/// Builds the cotton-candy cart: its striped body on two wheels, the bowl where the floss spins up, the canopy on its candy-cane
/// poles and the sign. The creature stands at the cart's left end while the party plays.
/// </summary>
public static class CottonCandyStandTemplate
{
    public const string ART = "toys/mall-cotton-candy/cotton-candy";

    private const float HOST_X = -2.6f;

    [ToyTemplate("CottonCandyStand")]
    public static ToyCottonCandyStand Build(ContentBundle _content)
    {
        var frame = new ToyFrame("CottonCandyStand", 5.6f, 5.6f);
        frame.TouchArea.Transform.LocalPosition = new Vector3(-0.5f, 0, 0);
        var pieces = new ToyPieces(_content, ART);
        pieces.Add(frame.Back, "cart", "wheelL", "wheelR", "sign", "floss", "bowl", "canopy");
        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Back, HOST_X, 0.02f));
        frame.AddEntrance(1.6f, HOST_X);
        frame.AddClips(ART, ToyCottonCandyStand.ANIMATOR_IDLE_STRING);
        return frame.Finish(new ToyCottonCandyStand
        {
            customDecorationParent = frame.Visual.AddChild("Decoration").Transform,
            dropOtherDraggingAnimalsOnEquip = true,
        });
    }
}
