namespace SkinManagement.MakeUp;

/// <summary>An area of the face that the player paints make-up on.</summary>
public interface IPaintArea<TSlot> where TSlot : struct, Enum
{
    FaceDirection AreaSide { get; }

    /// <summary>Receives the mask to paint into, and the material that shows the make-up through it.</summary>
    void SetRenderTexture(RenderTexture _mask, Material _material, MakeUpApplyMode _applyMode, bool _flipTexture);

    /// <summary>Receives the material whose tint it raises as the player works.</summary>
    void SetSpineTintMaterial(Material _material, MakeUpApplyMode _applyMode);

    bool IsCorrectSlot(SpineMakeUpAttachment<TSlot> _attachmentInfo);

    void DestroyReadTexture();
}
