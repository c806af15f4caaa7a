using SkinManagement.Data;

namespace SkinManagement.Clothes;

/// <summary>One placeholder of a clothing type's template.</summary>
public sealed class SpineAttachmentInfo : SpineAttachmentBase;
