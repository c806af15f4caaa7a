namespace Zumbloos.Hub.Trash;

/// <summary>What creatures and events may ask of a room's trash.</summary>
public interface ITrashManager
{
    bool TryCreatePoopTrash(Vector3 _position, bool _forcePoop);

    void SetPrefabsOverride(IReadOnlyCollection<TrashTemplate> _templates);
}
