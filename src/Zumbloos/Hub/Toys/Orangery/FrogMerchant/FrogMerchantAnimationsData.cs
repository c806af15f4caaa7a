/*
 * Finds the frog's clips in its rig by name and wraps each as a FrogMerchantAni, which takes its
 * track from the clip. Single clips are looked up by the name of the property that asks, and
 * colour stages by a prefix and a number.
 */
using System.Runtime.CompilerServices;
using Zumbloos.Animation;

namespace Zumbloos.Hub.Toys.Orangery.FrogMerchant;

/// <summary>The frog's clips by name, and its colour stages, the first stage first.</summary>
public sealed class FrogMerchantAnimationsData(Rig _rig) : AnimationsDataBase(_rig)
{
    public FrogMerchantAni IdleTop => Clip();
    public FrogMerchantAni IdleBottom => Clip();
    public FrogMerchantAni IdleMouthClosedBottom => Clip();
    public FrogMerchantAni SleepTop => Clip();
    public FrogMerchantAni SleepBottom => Clip();
    public FrogMerchantAni SleepMouthClosedBottom => Clip();
    public FrogMerchantAni OpenMouthBottom => Clip();
    public FrogMerchantAni EatBottom => Clip();
    public FrogMerchantAni HappyTop => Clip();
    public FrogMerchantAni RewardThrowTop => Clip();
    public FrogMerchantAni RewardRefillTop => Clip();
    public FrogMerchantAni RewardBottom => Clip();
    public FrogMerchantAni BackToStoneTop => Clip();
    public FrogMerchantAni BackToStoneBottom => Clip();

    /// <summary>
    /// Built on first use and kept, so the rig is searched for stages once.
    /// </summary>
    public IReadOnlyList<FrogMerchantAni> ColorTopList => field ??= Stages("ColorTop");

    public IReadOnlyList<FrogMerchantAni> ColorBottomList => field ??= Stages("ColorBottom");

    /// <summary>
    /// The compiler fills in the caller's name: IdleTop asks for "IdleTop". Renaming a property
    /// therefore changes which clip it finds.
    /// </summary>
    private FrogMerchantAni Clip([CallerMemberName] string _name = "") => Own(static _clip => new FrogMerchantAni(_clip), _name);

    // The stages are numbered from 1, and end where the rig's clips do.
    private List<FrogMerchantAni> Stages(string _prefix)
    {
        List<FrogMerchantAni> stages = [];
        // Stops at the first missing number: with ColorTop1, ColorTop2 and ColorTop4 in the rig,
        // the list holds two stages.
        for (int stage = 1; Rig.FindClip($"{_prefix}{stage}") is { } clip; stage++) stages.Add(new FrogMerchantAni(clip));
        return stages;
    }
}
