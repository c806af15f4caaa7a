using System.Diagnostics.CodeAnalysis;

namespace Zumbloos.Hub.Toys.Stations;

/// <summary>A dress-up cabin's toy: its booth's rig, the rig's sleeper off screen and the badge come from the cabin it is made on.</summary>
public abstract class DressingCabinToyBase : ToyWithNotificationBase
{
    [SetsRequiredMembers]
    protected DressingCabinToyBase(DressingCabin _cabin)
    {
        skeletonAnimation = _cabin.View;
        spineOptimizer = _cabin.Optimiser;
        notificationController = _cabin.Badge;
    }
}
