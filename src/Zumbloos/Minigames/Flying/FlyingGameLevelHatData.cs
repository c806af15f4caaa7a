using Zumbloos;
using Zumbloos.Hub.Sequences.FlyingHat;

namespace MiniGames.Flying;

/// <summary>The propeller hat of each world: the first record of a world gives its hat.</summary>
public sealed record FlyingGameLevelHatData(IReadOnlyList<HatSkinData> HatSkinsData)
{
    private const string PATH = "flying-hats/hats";

    public IReadOnlyList<HatSkinData> Skins => HatSkinsData;

    public static FlyingGameLevelHatData Load() => ContentBundle.BuiltIn.Table<FlyingGameLevelHatData>(PATH);

    public HatSkinData? Find(FlyingGameLevelType _level) => HatSkinsData.FirstOrDefault(_hat => _hat.Level == _level);
}
