using System.Diagnostics.CodeAnalysis;

namespace Zumbloos.Tasks;

/// <summary>The chains of the creatures whose eggs the food game gives.</summary>
public sealed record FoodGameEggsTasksData(IReadOnlyList<EggTasksData> TasksDataList)
{
    /// <summary>The first entry of the creature decides, even when it has no chain.</summary>
    public bool TryGetEggTasksData(AnimalTypes _animalType, [NotNullWhen(true)] out ObjectTasksData? _tasksData)
    {
        _tasksData = TasksDataList.FirstOrDefault(_entry => _entry.AnimalType == _animalType)?.ObjectTasksData;
        if (_tasksData is null) Log.Error($"Tasks-locked object data for egg {_animalType} not found!");
        return _tasksData is not null;
    }
}
