using Zumbloos.Area.Mall;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Sequences.Celebrations;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Sequences;

/// <summary>The mall's scenes: its birthday party, the flying hat, the cotton-candy party, and the style corners' shows for a creature that comes back dressed up.</summary>
public sealed class SequenceManagerMall : SequenceManagerPartyRoomBase
{
    private const string BIRTHDAY_PLAN = "parties/birthday-mall";

    public static SequenceManagerMall Build(SceneObject _parent)
    {
        var manager = Build<SequenceManagerMall>(_parent, BIRTHDAY_PLAN);
        var pictures = AssetBundles.mall_images.Content();
        manager.AddNewSequenceReference(SequenceType.PostCustomizationDressUpParty, PostCustomizationStageTemplate.BuildDressUp(manager.Owner, pictures));
        manager.AddNewSequenceReference(SequenceType.PostCustomizationMakeUpParty, PostCustomizationStageTemplate.BuildMakeUp(manager.Owner, pictures));
        manager.AddNewSequenceReference(SequenceType.CottonToyParty, CottonCandyPartyTemplate.Build(manager.Owner, ContentBundle.BuiltIn, pictures));
        return manager;
    }

    /// <summary>Readies the cotton-candy party, which the stand starts for the creature that uses it.</summary>
    public void InitializeCottonCandyParty(
        RoomUIManager _roomUiManager,
        CameraMovement _camera,
        ItemsDisplayBase _itemsDisplay,
        AnimalsManager _animalsManager,
        CelebrationAnimationData _celebrationAnimationsData,
        IRoom _room,
        IRoomBounds _roomBounds) =>
        Register<CottonCandyCelebrationController>(SequenceType.CottonToyParty, _party =>
        {
            _party.Initialize(_roomUiManager, _camera, _itemsDisplay, _animalsManager, _celebrationAnimationsData, _room, _roomBounds);
            _party.GetReady();
        });

    /// <summary>Readies each corner's show for the creature that came back to it, once the corners know their residents.</summary>
    public void InitializePostCustomizationParties(
        AreasWithAnimalRoutineUpdater _updater,
        IEnumerable<SpecialItemAreaBase> _corners,
        RoomUIManager _roomUiManager,
        AnimalsManager _animalsManager,
        FXReferenceData _fxReferenceData,
        IRoom _room,
        ItemsDisplayBase _itemsDisplay,
        CameraMovement _camera)
    {
        foreach (var corner in _corners)
        {
            var kind = corner is MakeUpArea ? SequenceType.PostCustomizationMakeUpParty : SequenceType.PostCustomizationDressUpParty;
            Register<PostCustomizationSequenceBase>(kind, _show => _show.Initialize(
                _updater, corner.AreaAnimal, corner.SelectedAnimalForSequence, corner.UnlockableSpecialItem, _roomUiManager, _animalsManager,
                _fxReferenceData, _room, _itemsDisplay, _camera));
        }
    }
}
