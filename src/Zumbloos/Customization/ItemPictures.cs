using System.Text.RegularExpressions;
using SkinManagement.Data;
using SkinManagement.Utils;

namespace Zumbloos.Customization;

/// <summary>An item is one SVG file with a group for each placeholder of its template; a left and a right one share a group.</summary>
public static partial class ItemPictures
{
    public static IReadOnlyList<SlotAssetMetadata> Of(string _file, ISlotAttachment _description) =>
    [
        .. _description.SpineAttachments.Select(_placeholder => new SlotAssetMetadata
        {
            SlotName = _placeholder.SkinSlotName,
            Path = $"{_file}#{Side().Replace(_placeholder.SkinSlotName, "")}",
        }),
    ];

    /// <summary>Refuses a path by which an item could not be loaded again after its pictures were released.</summary>
    public static string Checked(string _file) =>
        SpineAssetUtility.SurvivesNaming(_file) ? _file : throw new ContentException(_file, "the path of an item must not hold a dash");

    [GeneratedRegex(@"(?<=[a-z])[LR](?=\.|$)")]
    private static partial Regex Side();
}
