/*
 * Builds a round button with hidden rays and switches it between a default and a hint look.
 * UpdateButton asks the characters popup whether anything can be bought and passes the answer to
 * SetHint. It runs on Initialize and, while the component is enabled, whenever an animal is newly
 * owned or the coin amount changes.
 */
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.Dialogs.Album;
using Zumbloos.UI.Kit;

namespace Zumbloos.UI.Buttons;

/// <summary>The room's button for the creature collection, which glows while an egg is affordable.</summary>
public sealed class ShopButton : Component
{
    public required UiImage buttonIconImage;
    public required Sprite defaultSprite;
    public required Sprite hintSprite;
    public SceneObject? glow;

    /// <summary>
    /// Null until Initialize; UpdateButton then counts nothing as purchasable and shows the default
    /// look.
    /// </summary>
    private RoomCharactersPopup? charactersPopup;

    public required KitButton Button { get; init; }

    public static ShopButton Build(Component _parent, float _size = UiKit.BUTTON_SIZE)
    {
        var button = _parent.AddRoundButton("ShopButton", UiIcon.Shop, UiColors.Purple, _size);
        var rays = button.AddRays(UiColors.Yellow, _size * 1.9f).Hidden();
        // Makes the rays the first child, ahead of the icon that the button already has.
        rays.Owner.SiblingIndex = 0;
        return button.Owner.Add(new ShopButton
        {
            Button = button,
            buttonIconImage = button.Icon,
            defaultSprite = UiKit.Icon(UiIcon.Shop),
            hintSprite = UiKit.Icon(UiIcon.ShopNew),
            glow = rays.Owner,
        });
    }

    public void Initialize(RoomCharactersPopup _charactersPopup)
    {
        charactersPopup = _charactersPopup;
        UpdateButton();
    }

    public void UpdateButton()
    {
        if (charactersPopup?.IsAnyZumblooPurchasable() ?? false) ShowHint();
        else HideHint();
    }

    public void ShowHint() => SetHint(true);

    public void HideHint() => SetHint(false);

    protected override void OnEnable()
    {
        CharactersSavedDataModule.Animals.NewAnimalOwned += UpdateButton;
        EconomySavedDataModule.Coins.CoinAmountChanged += UpdateButton;
    }

    /// <summary>
    /// Mirrors OnEnable, so each enabled spell leaves exactly one subscription to each event and
    /// none once disabled.
    /// </summary>
    protected override void OnDisable()
    {
        CharactersSavedDataModule.Animals.NewAnimalOwned -= UpdateButton;
        EconomySavedDataModule.Coins.CoinAmountChanged -= UpdateButton;
    }

    private void SetHint(bool _isShown)
    {
        buttonIconImage.Sprite = _isShown ? hintSprite : defaultSprite;
        glow?.SetActive(_isShown);
    }
}
