using Zumbloos.GrowingSystem;
using Zumbloos.Services.SavedDataRepository.Implementations;

namespace Zumbloos.Area.Orangery.Trees.TestScene;

/// <summary>Sets the tree places up from the saved game and grows them on the frame time, as a room would.</summary>
public sealed class TreesTest : Component
{
    public required TreeManager manager;

    protected override void OnStart()
    {
        var harvest = HarvestDataCollection.Load(ContentBundle.BuiltIn, HarvestDataCollection.NAME);
        manager.Init(OrangerySavedData.Instance, OrangeryHarvestSavedData.Instance, harvest.Growables, null, [], null, null, null, null);
    }

    protected override void Update() => manager.UpdateGrowables(Time.Delta);
}
