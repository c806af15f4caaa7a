/*
 * Describes a make-up tool with values that are set once, when it is built. MakeUpTool.SetData
 * copies the angles, colliders, eye and sound settings into the scene, while the particle values
 * are read later, when an emitter starts. ListAssets pairs the picture with the attachment for the
 * tool's type.
 */
using SkinManagement.Data;
using SkinManagement.MakeUp;
using Zumbloos.Data;
using Zumbloos.Sound;

namespace Zumbloos.Customization.MakeUp;

/// <summary>One make-up tool: what it paints, how it lies in the tray and how it is held.</summary>
public sealed class MakeUpToolData : MakeUpDataBase<MakeUpType>, IUnlockableItem, ISkinItemData
{
    /// <summary>The file that holds what it paints. See <see cref="ItemPictures"/>.</summary>
    public string Picture { get; init => field = ItemPictures.Checked(value); } = "";

    public CustomizationItemUnlockType UnlockType { get; init; }
    public int Price { get; init; }
    public Vector2 PriceTagPosition { get; init; }
    public float PriceTagRotation { get; init; }
    public int Order { get; init; }
    public AssetMetadata? Icon { get; init; }
    public bool IncludeInOverWorldProgress { get; init; }
    public GamesList ActivityType { get; init; }

    /// <summary>
    /// Both angles change sign in MakeUpTool when the tool is set to clockwise.
    /// </summary>
    public float InitialZRotation { get; init; }
    public float ApplyZRotation { get; init; }
    public Vector2 TouchableColliderOffset { get; init; }
    public Vector2 TouchableColliderSize { get; init; }
    public Vector2 PaintColliderPosition { get; init; }
    public float PaintColliderRadius { get; init; }

    public FaceDirection AnimationFaceDirection { get; init; }
    public int ApplyIterations { get; init; }
    public bool EnableEyeFollow { get; init; }
    public float EyeTargetYPosition { get; init; }
    public MakeUpSounds SoundType { get; init; }

    /// <summary>
    /// Without this flag the emitter keeps its own position, angle, size and colour.
    /// </summary>
    public bool IsParticlesDataOverriden { get; init; }
    public Vector2 ParticlesPosition { get; init; }
    /// <summary>
    /// X and Y are the ends of a random size range, not a width and height.
    /// </summary>
    public Vector2 ParticlesSize { get; init; }
    public Gradient? ParticlesColor { get; init; }

    public string IconPath => Icon?.Path ?? Picture;
    public override string ApplyToolName => ID + "_temp";

    /// <summary>
    /// The type needs an entry in the shared attachments, as the lookup has no fallback.
    /// </summary>
    protected override IReadOnlyList<SlotAssetMetadata> ListAssets() =>
        ItemPictures.Of(Picture, MakeUpSlotAttachmentData.Shared.MakeUpAttachments[Type]);
}
