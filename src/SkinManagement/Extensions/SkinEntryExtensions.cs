/*
 * Looks only at the entry's own attachment, not at those stacked over it, and answers false when
 * the attachment or its page is missing.
 */
using System.Diagnostics.CodeAnalysis;
using SkinManagement.Utils;

namespace SkinManagement.Extensions;

/// <summary>Reads the page behind a skin's entry; a blank entry has none.</summary>
public static class SkinEntryExtensions
{
    public static bool TryGetPage(this SkinEntry _entry, [NotNullWhen(true)] out AtlasPage? _page) =>
        (_page = _entry.Attachment?.Page) is not null;

    public static bool TryGetPageName(this SkinEntry _entry, out string _pageName)
    {
        // Replace drops the suffix text wherever it occurs in the name; without a page the name is
        // empty, never null.
        _pageName = _entry.TryGetPage(out var page) ? page.Name.Replace(SpineAssetUtility.FILE_TYPE_PNG, "") : "";
        return page is not null;
    }

    public static bool TryPageGetMaterial(this SkinEntry _entry, [NotNullWhen(true)] out Material? _material) =>
        (_material = _entry.Attachment?.Page?.Material) is not null;
}
