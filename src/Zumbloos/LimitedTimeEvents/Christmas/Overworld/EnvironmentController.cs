using Zumbloos.LTE.Overworld;
using Zumbloos.Overworld;
using Zumbloos.Overworld.Campsite;

namespace Zumbloos.LTE.ChristmasEvent.Overworld;

/// <summary>The map in the Christmas weeks: the beach is too cold for chairs and boats, and two creatures warm up at the campfire.</summary>
public sealed class EnvironmentController : EnvironmentControllerBase
{
    public required CampsiteController campsite;

    public static EnvironmentController Build(SceneObject _root, ContentBundle _content) => _root.Add(new EnvironmentController
    {
        campsite = CampsiteTemplate.Build(_root, _content, EnvironmentTemplate.CampsitePosition, static (_left, _right, _fire, _lights) => new CampsiteController
        {
            leftZumblooPosition = _left,
            rightZumblooPosition = _right,
            firePosition = _fire,
        }),
    });

    public override void Initialize(OverworldEnvironmentData _environmentData)
    {
        var data = _environmentData.EnvironmentPrefabsDataHolder;
        campsite.Initialize(
            _environmentData.EnviromentZumbloosManager, data.CampsiteLeftZumblooPrefab, data.CampsiteRightZumblooPrefab, data.CampsiteFirePrefab,
            _environmentData.AmbientSoundsController);
    }
}

/// <summary>The winter campsite: two creatures and a fire.</summary>
public sealed class CampsiteController : CampsiteControllerBase;
