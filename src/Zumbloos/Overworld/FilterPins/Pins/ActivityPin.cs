using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Overworld;

/// <summary>The pin of a creative activity: some open with a creature grown up, the dressing-up ones from the start.</summary>
public sealed class ActivityPin : PinBase
{
    public GamesList activity;

    public GamesList Activity => activity;

    public override bool IsLocked() => activity switch
    {
        GamesList.Drawing => !IsAdult(AnimalTypes.StrawberryFluff),
        GamesList.Postcard => !IsAdult(AnimalTypes.DozoziCloudybear),
        GamesList.MakeUpMainRoom => !IsAdult(AnimalTypes.SunnyBear),
        GamesList.DressUpMainRoom or GamesList.DressUpBeach or GamesList.MakeUpMall or GamesList.DressUpMall => false,
        _ => true,
    };

    protected override void OnButtonClicked()
    {
        base.OnButtonClicked();
        if (isLocked) ShowTasksPopup();
        else LoadActivityScene(activity);
    }

    private static bool IsAdult(AnimalTypes _kind) => CharactersSavedDataModule.Animals.AnimalExists(_kind, AnimalLifeTypes.Adult);
}
