/*
 * Offers each clip as a property whose own name is the key: the property calls Clip, which passes
 * that name to the base's Own along with a factory for the wrapper.
 */
using System.Runtime.CompilerServices;
using Zumbloos.Animation;

namespace Zumbloos.Area.Mall;

/// <summary>The cart's nine clips by name.</summary>
public sealed class ShoppingCartAnimationsData(Rig _rig) : AnimationsDataBase(_rig)
{
    public ShoppingCartAni IdleEmpty => Clip();
    public ShoppingCartAni IdleFull => Clip();
    public ShoppingCartAni JumpIn => Clip();
    public ShoppingCartAni JumpOut => Clip();
    public ShoppingCartAni WheelsTurnLeft => Clip();
    public ShoppingCartAni WheelsTurnRight => Clip();
    public ShoppingCartAni StopLeft => Clip();
    public ShoppingCartAni StopRight => Clip();
    public ShoppingCartAni ProductShake => Clip();

    /// <summary>All nine, for checking that the rig has each of them.</summary>
    public IReadOnlyList<ShoppingCartAni> All =>
        [IdleEmpty, IdleFull, JumpIn, JumpOut, WheelsTurnLeft, WheelsTurnRight, StopLeft, StopRight, ProductShake];

    /// <summary>
    /// The compiler fills in the caller's name, so IdleFull asks for "IdleFull", and renaming a
    /// property changes which clip it asks for.
    /// </summary>
    private ShoppingCartAni Clip([CallerMemberName] string _name = "") => Own(static _clip => new ShoppingCartAni(_clip), _name);
}
