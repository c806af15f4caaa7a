using System.Diagnostics.CodeAnalysis;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking.Placements;

namespace Zumbloos.Customization.MakeUp;

/// <summary>The mall's make-up table: its lamp hangs lower on wide screens, and it counts as found once the mall was visited.</summary>
public sealed class MakeUpControllerMall : MakeUpController
{
    public const float ASPECT_RATIO_OFFSET = 0.05f;

    /// <summary>From the widest screen down: the first whose aspect the screen reaches sets the lamp's height.</summary>
    public static readonly IReadOnlyList<(float Aspect, float Height)> lampHeights =
        [(1.7777778f, 2.65f), (1.6f, 2.65f), (1.5f, 3.2f), (1.3333334f, 3.15f), (1.25f, 3.6f)];

    public required SpriteRenderer lamp;

    [SetsRequiredMembers]
    public MakeUpControllerMall(MakeUpSceneTemplate.Parts _parts, SpriteRenderer _lamp)
        : base(_parts, MakeUpActivityTypes.Shop) => lamp = _lamp;

    public override GameplayMilestone EnteredMilestone => GameplayMilestone.EnteredMallMakeUp;

    /// <summary>The lamp's height on a screen of this aspect, or none when the screen is narrower than every entry.</summary>
    public static float? LampHeightFor(float _aspect)
    {
        foreach (var (aspect, height) in lampHeights)
        {
            if (aspect <= _aspect + ASPECT_RATIO_OFFSET) return height;
        }

        return null;
    }

    public override void UpdateAssets(bool _aspectActuallyChanged = false)
    {
        base.UpdateAssets(_aspectActuallyChanged);
        if (LampHeightFor(CurrentAspect) is { } height) lamp.Transform.Position = lamp.Transform.Position.WithY(height);
    }

    public override void UnlockActivityToy()
    {
        if (WorldSavedDataModule.Areas.MallVisited) UnlockActivityToy(SpecialUnlockableItems.MallMakeupTable);
    }
}
