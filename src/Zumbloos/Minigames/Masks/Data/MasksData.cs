namespace MiniGames.Masks;

/// <summary>The masks of the masks game, in the order of their panel.</summary>
public sealed class MasksData
{
    public const string PATH = "minigames/masks/masks";

    public required IReadOnlyList<MaskData> masks;

    public IReadOnlyList<MaskData> Masks => masks;

    public static MasksData Load() => ContentBundle.BuiltIn.Table<MasksData>(PATH);
}

/// <summary>The stickers of the masks game, in the order of their panel.</summary>
public sealed class StickersData
{
    public const string PATH = "minigames/masks/stickers";

    public required IReadOnlyList<StickerData> stickers;

    public IReadOnlyList<StickerData> Stickers => stickers;

    public static StickersData Load() => ContentBundle.BuiltIn.Table<StickersData>(PATH);
}
