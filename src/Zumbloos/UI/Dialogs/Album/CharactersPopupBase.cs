using Zumbloos.Data.Characters;
using Zumbloos.Data.Rewards.FoodGame;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.UI.Dialogs.Album.Companions;
using Zumbloos.UI.Dialogs.Album.Creatures;

namespace Zumbloos.UI.Dialogs.Album;

/// <summary>The album: creatures, pets and plushies, and special characters, on three tabs.</summary>
public abstract class CharactersPopupBase : PopupBase
{
    public event Action? LtePopupLinkClicked;

    protected void OnLtePopupLinkClicked() => LtePopupLinkClicked?.Invoke();
}

/// <summary>The album with the tabs that suit its scene. It always opens on the creatures.</summary>
public abstract class CharactersPopupBase<TZumbloosTab, TPetsTab, TCharactersTab> : CharactersPopupBase, IZumbloosCollectionDataReader
    where TZumbloosTab : ZumbloosTabBase
    where TPetsTab : PetsPlushiesTab
    where TCharactersTab : CharactersTab
{
    public event Action<AnimalSpawnData> ZumblooClicked
    {
        add => ZumbloosTab.AnimalButtonClicked += value;
        remove => ZumbloosTab.AnimalButtonClicked -= value;
    }

    public event Action<AnimalTypes> CombinationHintShowed
    {
        add => ZumbloosTab.CombinationHintShowed += value;
        remove => ZumbloosTab.CombinationHintShowed -= value;
    }

    public required TZumbloosTab ZumbloosTab { get; init; }

    public required TPetsTab PetsTab { get; init; }

    public required TCharactersTab CharactersTab { get; init; }

    private AlbumTab[] Tabs => [ZumbloosTab, PetsTab, CharactersTab];

    public virtual void SetZumbloosCollectionData(ZumbloosCollectionData _data) => ZumbloosTab.SetZumbloosCollectionData(_data);

    public EggRewardLockData? GetEggRewardAnimalData(AnimalTypes _animalType) => ZumbloosTab.GetEggRewardAnimalData(_animalType);

    public void ShowZumbloosTab() => ShowOnly(ZumbloosTab);

    public void ShowPetsTab() => ShowOnly(PetsTab);

    public void ShowCharactersTab() => ShowOnly(CharactersTab);

    public void HideAllTabs() => ShowOnly(null);

    public void ApplyEventGraphicsToTabs(CharactersPopupGraphicsData? _graphicsData)
    {
        ZumbloosTab.ApplyEventGraphicsToButtons(_graphicsData);
        PetsTab.ApplyEventGraphicsToButtons(_graphicsData);
    }

    protected override void OnCreate()
    {
        foreach (var tab in Tabs) tab.LtePopupLinkClicked += OnLtePopupLinkClicked;
        ZumbloosTab.TabData.TabButton.WithClickSound().Clicked += ShowZumbloosTab;
        PetsTab.TabData.TabButton.WithClickSound().Clicked += ShowPetsTab;
        CharactersTab.TabData.TabButton.WithClickSound().Clicked += ShowCharactersTab;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowZumbloosTab();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        HideAllTabs();
    }

    private void ShowOnly(AlbumTab? _shown)
    {
        foreach (var tab in Tabs) tab.Toggle(tab == _shown);
    }
}
