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

    /// <summary>The lamp is drawn at this share of its picture's size.</summary>
    public const float LAMP_SCALE = 0.55f;

    /// <summary>In world units: half the width of the lamp's shade as drawn, about its height too.</summary>
    public const float LAMP_HALF_WIDTH = 1.1f * LAMP_SCALE;

    /// <summary>In world units, the least gap between the lamp's shade and the home button.</summary>
    private const float LAMP_GAP = 0.15f;

    public required SpriteRenderer lamp;

    /// <summary>The poster on the wall left of the creature, shown only where the view has it whole.</summary>
    public required SpriteRenderer poster;

    private readonly float lampX;

    [SetsRequiredMembers]
    public MakeUpControllerMall(MakeUpSceneTemplate.Parts _parts, SpriteRenderer _lamp, SpriteRenderer _poster)
        : base(_parts, MakeUpActivityTypes.Shop)
    {
        lamp = _lamp;
        poster = _poster;
        lampX = _lamp.Transform.Position.X;
    }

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

    /// <summary>The lamp hangs before the table is framed, so that it is framed where it hangs.</summary>
    public override void UpdateAssets(bool _aspectActuallyChanged = false)
    {
        if (LampHeightFor(CurrentAspect) is { } height) lamp.Transform.Position = lamp.Transform.Position.WithY(height);
        lamp.Transform.Position = lamp.Transform.Position.WithX(MathF.Max(lampX, HomeButtonRight() + LAMP_GAP + LAMP_HALF_WIDTH));
        base.UpdateAssets(_aspectActuallyChanged);
    }

    /// <summary>
    /// The poster hangs whole in the view beside the panel or not at all: a tablet's view, which the brush glass before it keeps
    /// from drawing further in, would show a strip of its board at the screen's left side.
    /// </summary>
    protected override void ShowBesideThePanel(StageFraming.View _view) =>
        poster.Enabled = MallMakeUpScene.POSTER.X >= _view.Centre.X - _view.Size * mainCamera.Aspect;

    /// <summary>The creature's reach, and the lamp's shade from where it meets the cord down to its rim.</summary>
    public override IEnumerable<Rect> SetPieces()
    {
        var place = lamp.Transform.Position.XY;
        return [.. base.SetPieces(), Rect.FromMinMax(place - new Vector2(LAMP_HALF_WIDTH), place + new Vector2(LAMP_HALF_WIDTH, 0))];
    }

    /// <summary>The world x of the home button's right edge, seen from where the camera rests beside the panel.</summary>
    private float HomeButtonRight()
    {
        float aspect = mainCamera.Aspect;
        var rest = MakeUpCamera.TargetFor(MakeUpCamera.DepthFor(aspect), false, aspect);
        var home = UI.Kit.UiKit.FullSizeScreenRect(homeButton.Owner);
        return rest.X + (home.XMax - Screen.Width / 2f) / (Screen.Height / 2f) * MakeUpCamera.SizeAt(rest.Z);
    }

    public override void UnlockActivityToy()
    {
        if (WorldSavedDataModule.Areas.MallVisited) UnlockActivityToy(SpecialUnlockableItems.MallMakeupTable);
    }
}
