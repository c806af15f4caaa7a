/*
 * Gives typed access to the cat's clips, one property for each clip. The properties all go through
 * Cat, which takes the name of the property that called it and passes it to the inherited Own
 * together with a factory for CatSpineAni. The property names therefore serve as clip names and
 * are not free to change.
 */
using System.Runtime.CompilerServices;
using Zumbloos.Animation;
using Zumbloos.Area.CatRoom;

namespace Zumbloos.Data.Characters;

/// <summary>The cat's clips, which are among those common to all characters, and the cat room's own.</summary>
public sealed class CatAnimationsData(Rig _rig) : CharacterAnimationsData(_rig)
{
    /// <summary>
    /// Reading this calls Cat with "Happy01", because the compiler fills in the caller's name.
    /// Renaming a property here changes the clip that is asked for, and the compiler gives no
    /// warning.
    /// </summary>
    public CatSpineAni Happy01 => Cat();
    public CatSpineAni Happy02 => Cat();
    public CatSpineAni IdleSitting => Cat();
    public CatSpineAni IdleStanding => Cat();
    public CatSpineAni InAir01 => Cat();
    public CatSpineAni InAir02 => Cat();
    public CatSpineAni JumpBegin => Cat();
    public CatSpineAni JumpEnd => Cat();
    public CatSpineAni JumpInAir => Cat();
    public CatSpineAni JumpFull => Cat();
    public CatSpineAni Play01 => Cat();
    public CatSpineAni Play02 => Cat();
    public CatSpineAni Play03 => Cat();
    public CatSpineAni Play04 => Cat();
    public CatSpineAni Play03Transition => Cat();
    public CatSpineAni Sad01 => Cat();
    public CatSpineAni Sad02 => Cat();
    public CatSpineAni FallAsleep => Cat();
    public CatSpineAni Sleep01 => Cat();
    public CatSpineAni Sleep02 => Cat();
    public CatSpineAni Sleep03 => Cat();
    public CatSpineAni Sleep04 => Cat();
    public CatSpineAni WakeUp => Cat();
    public CatSpineAni Walk => Cat();
    public CatSpineAni Run => Cat();
    public CatSpineAni Drink => Cat();
    public CatSpineAni EatCookie => Cat();
    public CatSpineAni EatFood => Cat();
    public CatSpineAni SleepSheepIdle => Cat();
    public CatSpineAni SleepSheepDisappear => Cat();
    public CatSpineAni InteractionDance => Cat();
    public CatSpineAni InteractionWormDance => Cat();
    public CatSpineAni InteractionFawn => Cat();
    public CatSpineAni InteractionJump => Cat();
    public CatSpineAni InteractionNod => Cat();
    public CatSpineAni InteractionPet => Cat();
    public CatSpineAni InteractionTalk => Cat();
    public CatSpineAni Wash01 => Cat();
    public CatSpineAni Wash02 => Cat();
    public CatSpineAni Wash03 => Cat();
    public CatSpineAni WashJumpLeft => Cat();
    public CatSpineAni WashShakeOff => Cat();
    public CatSpineAni DirtSkinFlies => Cat();

    /// <summary>
    /// Leave the argument out when calling from a property; pass it only if the clip's name differs
    /// from the property's. The factory is static, so it captures nothing and depends on the clip
    /// alone.
    /// </summary>
    private CatSpineAni Cat([CallerMemberName] string _name = "") => Own(static _clip => new CatSpineAni(_clip), _name);
}
