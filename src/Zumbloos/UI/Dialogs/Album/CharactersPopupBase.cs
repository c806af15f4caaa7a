/*
 * Runs the album popup around three tabs, each held with its header button in a TabData pair.
 * Creation relays the tabs' event-link requests through one popup event and wires each button to
 * its Show method. Those methods go through SwitchTo, which shows one tab, hides the other two and
 * may play a click. The three data members must be set before OnCreate runs, since every tab
 * property reads through them. Opening starts on the creatures and closing hides all tabs, so tabs
 * that fill themselves on being enabled do so afresh at the next opening.
 */
using Zumbloos.Data.Characters;
using Zumbloos.Data.Rewards.FoodGame;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.UI.Dialogs.Album.Companions;
using Zumbloos.UI.Dialogs.Album.Creatures;
using Zumbloos.UI.Kit;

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
    public required ZumbloosTabData zumbloosTabData;
    public required PetsTabData petsTabData;
    public required CharactersTabData charactersTabData;

    /// <summary>
    /// True just between the end of OnEnable and the end of OnDisable, so that the switch made by
    /// opening the popup is silent while later switches click.
    /// </summary>
    private bool isUISoundsEnabled;

    public event Action<AnimalSpawnData> ZumblooClicked
    {
        // Handlers go straight onto the tab, so the popup keeps no list of its own, and the tab
        // must exist before anyone subscribes.
        add => ZumbloosTab.AnimalButtonClicked += value;
        remove => ZumbloosTab.AnimalButtonClicked -= value;
    }

    public event Action<AnimalTypes> CombinationHintShowed
    {
        add => ZumbloosTab.CombinationHintShowed += value;
        remove => ZumbloosTab.CombinationHintShowed -= value;
    }

    public TZumbloosTab ZumbloosTab => zumbloosTabData.TabObject;

    public TPetsTab PetsTab => petsTabData.TabObject;

    public TCharactersTab CharactersTab => charactersTabData.TabObject;

    public virtual void SetZumbloosCollectionData(ZumbloosCollectionData _data) => ZumbloosTab.SetZumbloosCollectionData(_data);

    public EggRewardLockData? GetEggRewardAnimalData(AnimalTypes _animalType) => ZumbloosTab.GetEggRewardAnimalData(_animalType);

    public void ShowZumbloosTab() => SwitchTo(ZumbloosTab);

    public void ShowPetsTab() => SwitchTo(PetsTab);

    public void ShowCharactersTab() => SwitchTo(CharactersTab);

    public void HideAllTabs() => ShowOnly(null);

    public void ApplyEventGraphicsToTabs(CharactersPopupGraphicsData? _graphicsData)
    {
        // This just stores the data in the tabs. The pets' tab reads it while filling, so a page
        // already on show keeps its old markers until it is next shown.
        ZumbloosTab.ApplyEventGraphicsToButtons(_graphicsData);
        PetsTab.ApplyEventGraphicsToButtons(_graphicsData);
    }

    protected override void OnCreate()
    {
        ZumbloosTab.LtePopupLinkClicked += OnLtePopupLinkClicked;
        PetsTab.LtePopupLinkClicked += OnLtePopupLinkClicked;
        CharactersTab.LtePopupLinkClicked += OnLtePopupLinkClicked;
        zumbloosTabData.TabButton.Clicked += ShowZumbloosTab;
        petsTabData.TabButton.Clicked += ShowPetsTab;
        charactersTabData.TabButton.Clicked += ShowCharactersTab;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Must come before the flag is set, or each opening would play a click.
        ShowZumbloosTab();
        isUISoundsEnabled = true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        HideAllTabs();
        isUISoundsEnabled = false;
    }

    private void SwitchTo(AlbumTab _tab)
    {
        ShowOnly(_tab);
        PlayButtonClickSound();
    }

    private void ShowOnly(AlbumTab? _shown)
    {
        // Each tab is set on or off by comparison with the chosen one, so null matches none and
        // hides all three.
        zumbloosTabData.SetTabActive(_shown == ZumbloosTab);
        petsTabData.SetTabActive(_shown == PetsTab);
        charactersTabData.SetTabActive(_shown == CharactersTab);
    }

    private void PlayButtonClickSound()
    {
        if (isUISoundsEnabled) UiKit.PlayClick();
    }

    /// <summary>A tab with the button that shows it.</summary>
    public abstract class TabData<TTabObject>(PopupTabData _header, TTabObject _tab) where TTabObject : ICharactersPopupTab
    {
        public KitButton TabButton => _header.TabButton;

        public TTabObject TabObject => _tab;

        public void SetTabActive(bool _isActive)
        {
            _tab.Toggle(_isActive);
            _header.ShowAsChosen(_isActive);
        }
    }

    public sealed class ZumbloosTabData(PopupTabData _header, TZumbloosTab _tab) : TabData<TZumbloosTab>(_header, _tab);

    public sealed class PetsTabData(PopupTabData _header, TPetsTab _tab) : TabData<TPetsTab>(_header, _tab);

    public sealed class CharactersTabData(PopupTabData _header, TCharactersTab _tab) : TabData<TCharactersTab>(_header, _tab);
}
