using Zumbloos.UI.Kit;

namespace Zumbloos.UI.Dialogs.Album;

/// <summary>How one section of the album is headed, and the colour of its stickers.</summary>
public sealed record SectionLook(Sprite? Icon, Color Color)
{
    public static SectionLook Plain { get; } = new(null, UiColors.Lilac);
}
