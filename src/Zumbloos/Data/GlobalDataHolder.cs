/*
 * Gives access to the shared collections. Each property calls its Load on first read and keeps the
 * result in its own backing field, so later reads return the same object. Nothing here clears
 * those fields, so a loaded collection stays as long as the holder does.
 */
using SkinManagement.Utils;
using Zumbloos.Customization.DressUp;
using Zumbloos.Customization.MakeUp;
using Zumbloos.Data.Characters;
using Zumbloos.Data.Plushies;
using Zumbloos.Minigames.Progress;

namespace Zumbloos.Data;

/// <summary>The way to the game's global collections, each read when it is first asked for.</summary>
public sealed class GlobalDataHolder : ScriptableSingleton<GlobalDataHolder>
{
    public ClothesCollectionSO ClothesCollectionSO => field ??= ClothesCollectionSO.Load();
    public MakeUpCollectionSO MakeUpCollectionSO => field ??= MakeUpCollectionSO.Load();
    public MinigamesLockData MinigamesLockData => field ??= MinigamesLockData.Load();
    public PetsCollection PetsCollection => field ??= PetsCollection.Load();
    public PlushiesData PlushiesData => field ??= PlushiesData.Load();
    public SpecialCharactersCollection SpecialCharactersCollection => field ??= SpecialCharactersCollection.Load();
}
