using Zumbloos.Hub.Characters.Catalogue;

namespace Zumbloos.UI.Dialogs;

/// <summary>A popup that needs the creature catalogue.</summary>
public interface IZumbloosCollectionDataReader
{
    void SetZumbloosCollectionData(ZumbloosCollectionData _data);
}
