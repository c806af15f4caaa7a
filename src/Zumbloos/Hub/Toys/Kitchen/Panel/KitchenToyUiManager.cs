/*
 * Drives the food panel with two strips that trade places: MainPage is on screen, and
 * AdditionalPage is filled out of sight and slid in when an arrow is clicked. InjectReferences has
 * to come first, as it supplies the maker of dish buttons, then SetInitialPagePositions, which
 * records the resting places and assigns both strips. Each visit then runs SetUpPages, deals the
 * dishes with SetFoodTypesData and SetSpecialFoodData, and shows the panel with Active(true).
 * Active(false) slides the strip out and FinishClosing switches the panel off. The extra dishes
 * live outside the strips and have show and hide routines of their own.
 */
using Zumbloos.Data.Kitchen;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Sound;
using Zumbloos.UI.Fitting;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.Kitchen.Panel;

/// <summary>
/// The kitchen's food panel: a strip of up to eight dishes that slides in from the side, arrows that slide in the neighbouring
/// page of dishes, the Done button, and the two extra dishes that pop up over the oven and the left cabinet when they open.
/// </summary>
public sealed class KitchenToyUiManager : Component
{
    public const int ITEMS_PER_PAGE = 8;
    public const float PAGE_SLIDE_TIME = 0.5f;
    public static readonly Vector2 SPECIAL_ITEM_OVEN_POSITION = new(60.25f, -23.26f);
    public static readonly Vector2 SPECIAL_ITEM_OVEN_SIZE = new(125, 125);
    public static readonly Vector3 SPECIAL_ITEM_OVEN_SCALE = new(0.9f, 0.9f, 1);
    public static readonly Vector2 SPECIAL_ITEM_CABINET_POSITION = new(50, -66);
    public static readonly Vector2 SPECIAL_ITEM_CABINET_SIZE = new(125, 125);

    private const float OVEN_HIDE_TIME = 0.35f;
    private const float CABINET_HIDE_TIME = 0.25f;
    private const float SHOW_TIME = 0.25f;
    private const float NEXT_ARROW_DELAY = 0.15f;

    public required ToyKitchen toy;
    public required SceneObject activityUI;
    public required SceneObject overlayUI;
    public required UiButton btnDone;
    public required KitchenFoodPage mainPage;
    public required KitchenFoodPage aditionalPage;
    public required UiButton btnPrevFood;
    public required UiButton btnNextFood;
    public required UiImage prevButtonRaycasImage;
    public required UiImage nextButtonRaycastImage;
    public Vector2 leftPagePos;
    public Vector2 rightPagePos;
    public required UiCanvas canvas;
    public CanvasHelper? safeAreaHelper;
    public required UiRect specialItemOvenParent;
    public required UiRect specialItemCabinetParent;

    private readonly List<KitchenFoodData> foodCache = [];
    private readonly List<KitchenFoodData> specialFoodCache = [];
    private Func<UiRect, KitchenFoodItem>? foodItemPrefab;
    /// <summary>
    /// Resting place of the strip on screen; the slides in and out run between this and
    /// initialAdditionalPos, whichever strip is MainPage by then.
    /// </summary>
    private Vector3 initialMainPos;
    private Vector3 initialAdditionalPos;
    /// <summary>
    /// Counted from zero, and below maxPages whenever there are dishes.
    /// </summary>
    private int currentPageIndex;
    private int maxPages;
    /// <summary>
    /// False from the start of a page slide to its end, so that a strip is not refilled or swapped
    /// while it moves.
    /// </summary>
    private bool canSwitchPages = true;
    /// <summary>
    /// True from Active(false) until FinishClosing has run; SetUpPages reads it to finish a closing
    /// that a new visit has overtaken.
    /// </summary>
    private bool isClosing;
    private Camera? gameCamera;
    private RoomUIManager? roomUiManager;
    private Routine? ovenShowRoutine;
    private Routine? cabinetShowRoutine;

    /// <summary>The Done button's click.</summary>
    public event Action OnDoneClick
    {
        // Handlers are attached to the button itself, so this class keeps no list of them.
        add => btnDone.Clicked += value;
        remove => btnDone.Clicked -= value;
    }

    public CanvasHelper? SafeAreaHelper => safeAreaHelper;

    public KitchenFoodItem? SpecialItemOven { get; private set; }

    public KitchenFoodItem? SpecialItemCabinet { get; private set; }

    /// <summary>The strip on screen.</summary>
    public KitchenFoodPage MainPage { get; private set; } = null!;

    /// <summary>The strip that the next slide brings in.</summary>
    public KitchenFoodPage AdditionalPage { get; private set; } = null!;

    public int CurrentPageIndex => currentPageIndex;

    public int MaxPages => maxPages;

    public bool CanSwitchPages => canSwitchPages;

    public IReadOnlyList<KitchenFoodData> FoodCache => foodCache;

    public IReadOnlyList<KitchenFoodData> SpecialFoodCache => specialFoodCache;

    public void InjectReferences(Camera _camera, RoomUIManager? _roomUiManager, KitchenToyUIPanelData _panelData)
    {
        (gameCamera, roomUiManager) = (_camera, _roomUiManager);
        // Has to be set before the extra dishes below are made, as MakeDish throws without it.
        foodItemPrefab = _panelData.FoodItemPrefab;
        if (btnDone.Image is { } done) done.Sprite = _panelData.CloseSprite;
        prevButtonRaycasImage.Sprite = nextButtonRaycastImage.Sprite = _panelData.ArrowSprite;

        SpecialItemOven = MakeExtraDish(specialItemOvenParent, SPECIAL_ITEM_OVEN_POSITION, SPECIAL_ITEM_OVEN_SIZE);
        SpecialItemOven.Transform.LocalScale = SPECIAL_ITEM_OVEN_SCALE;
        SpecialItemCabinet = MakeExtraDish(specialItemCabinetParent, SPECIAL_ITEM_CABINET_POSITION, SPECIAL_ITEM_CABINET_SIZE);
    }

    /// <summary>Remembers where the strips rest, once the kitchen is switched on.</summary>
    public void SetInitialPagePositions()
    {
        // Call this only while both strips are at rest: a position read in mid-slide would become
        // the place that every later visit returns to.
        initialMainPos = mainPage.RectTransform.AnchoredPosition.WithZ(0);
        initialAdditionalPos = aditionalPage.RectTransform.AnchoredPosition.WithZ(0);
        SetUpPages();
    }

    /// <summary>Puts both strips back where they rest, at the start of each visit.</summary>
    public void SetUpPages()
    {
        // A slide still running would go on moving the strips after they are put back.
        foreach (var page in new[] { mainPage, aditionalPage }) Tween.Cancel(page.RectTransform);
        mainPage.RectTransform.AnchoredPosition = initialMainPos.XY;
        aditionalPage.RectTransform.AnchoredPosition = initialAdditionalPos.XY;
        (MainPage, AdditionalPage) = (mainPage, aditionalPage);
        canSwitchPages = true;
        // Has to happen before new dishes are dealt, because FinishClosing takes the pictures off
        // both strips.
        if (isClosing) FinishClosing();
    }

    /// <summary>The fridge's dishes, in a new order on every visit, from the first page.</summary>
    public void SetFoodTypesData(IEnumerable<KitchenFoodData> _foods)
    {
        currentPageIndex = 0;
        foodCache.Clear();
        foodCache.AddRange(_foods.GetShuffledCopy());
        // Rounds up, so that a part-filled page counts: 17 dishes give (17 + 7) / 8 = 3 pages, 16
        // give 2, and none give 0, which SwitchPage checks for.
        maxPages = (foodCache.Count + ITEMS_PER_PAGE - 1) / ITEMS_PER_PAGE;
        LoadPage(MainPage);
    }

    /// <summary>Fills a strip, the next one when none is named, with the dishes of the current page.</summary>
    public void LoadPage(KitchenFoodPage? _page = null)
    {
        var page = _page ?? AdditionalPage;
        for (int slot = 0; slot < ITEMS_PER_PAGE; slot++)
        {
            // With 11 dishes, page 1 starts at index 8: slots 0 to 2 show dishes 8 to 10, and
            // slots 3 to 7 are hidden or get no button.
            int index = currentPageIndex * ITEMS_PER_PAGE + slot;
            var button = slot < page.FoodButtons.Count ? page.FoodButtons[slot] : null;
            if (index >= foodCache.Count)
            {
                button?.Owner.SetActive(false);
                continue;
            }

            if (button is null)
            {
                button = MakeDish(page.RectTransform);
                page.PlaceInSlot(button, slot, ITEMS_PER_PAGE);
                // Slots fill from the left and only the last ones can be empty, so the new
                // button's place in the list equals its slot number.
                page.FoodButtons.Add(button);
            }

            button.Owner.SetActive(true);
            GiveDish(button, foodCache[index]);
        }

        page.FilledUp = true;
    }

    /// <summary>The cabinet's dishes in a new order: the first for the oven, the second for the cabinet, both hidden until opened.</summary>
    public void SetSpecialFoodData(IEnumerable<KitchenFoodData> _foods)
    {
        specialFoodCache.Clear();
        specialFoodCache.AddRange(_foods.GetShuffledCopy());
        // With a single dish only the oven gets one; with none, neither button is given a new
        // dish.
        if (SpecialItemOven is { } oven && specialFoodCache.Count > 0) GiveDish(oven, specialFoodCache[0]);
        if (SpecialItemCabinet is { } cabinet && specialFoodCache.Count > 1) GiveDish(cabinet, specialFoodCache[1]);
        // Before the panel is shown this takes effect at once, since Hide skips the shrinking for
        // a button that is not active in the scene.
        HideOvenItem();
        HideCabinetItem();
    }

    public void HideOvenItem()
    {
        // Stops a show that is still waiting out its delay, which would otherwise bring the dish
        // back after the hide.
        StopRoutine(ovenShowRoutine);
        Hide(SpecialItemOven, OVEN_HIDE_TIME);
    }

    public void HideCabinetItem()
    {
        StopRoutine(cabinetShowRoutine);
        Hide(SpecialItemCabinet, CABINET_HIDE_TIME);
    }

    public void ShowOvenItem(float _delay)
    {
        // Restarts the wait, so that of several calls in a row only the last one shows the dish.
        StopRoutine(ovenShowRoutine);
        ovenShowRoutine = StartRoutine(ShowLater(SpecialItemOven, _delay));
    }

    public void ShowCabinetItem(float _delay)
    {
        StopRoutine(cabinetShowRoutine);
        cabinetShowRoutine = StartRoutine(ShowLater(SpecialItemCabinet, _delay));
    }

    public void Active(bool _visible)
    {
        if (_visible)
        {
            // Keeps a later SetUpPages from treating this opening as an unfinished closing.
            isClosing = false;
            activityUI.SetActive(true);
            overlayUI.SetActive(true);
            PlayButtonAnimation(btnDone, true, 0.5f, 0, Ease.OutBounce);
            PlayFoodScrollInAnimation(0.5f);
            return;
        }

        foodCache.Clear();
        specialFoodCache.Clear();
        // The button and the arrows shrink within 0.3 seconds, half the strip's 0.6, so they are
        // gone before FinishClosing switches the panel off.
        PlayButtonAnimation(btnDone, false, 0.3f, 0, Ease.OutExpo);
        isClosing = true;
        PlayFoodScrollOutAnimation(0.6f, FinishClosing);
    }

    /// <summary>
    /// The strip on screen leaves to the left and the next comes from the right; OnPreviousClick
    /// swaps the two offsets.
    /// </summary>
    public void OnNextClick() => SwitchPage(1, leftPagePos.X, rightPagePos.X);

    public void OnPreviousClick() => SwitchPage(-1, rightPagePos.X, leftPagePos.X);

    /// <summary>The strip on screen leaves toward one offset while the next one comes in from the other.</summary>
    public void MovePages(float _movePos, float _additionalPos)
    {
        // Arrows and dishes are all switched off for the slide, and the completion of the incoming
        // strip's tween turns them on again.
        prevButtonRaycasImage.TakesPointer = nextButtonRaycastImage.TakesPointer = false;
        MainPage.ToggleButtonInteraction(false);
        AdditionalPage.ToggleButtonInteraction(false);
        canSwitchPages = false;

        var leaving = MainPage.RectTransform;
        var coming = AdditionalPage.RectTransform;
        Tween.Cancel(leaving);
        Tween.Cancel(coming);
        Tween.Value(leaving, 0, _movePos, PAGE_SLIDE_TIME, _x => SetOffsetX(leaving, _x)).Ease(Ease.OutSine);
        // Placed at its starting side before the tween, since the strip may be resting on the
        // other side after an earlier slide.
        SetOffsetX(coming, _additionalPos);
        Tween.Value(coming, _additionalPos, 0, PAGE_SLIDE_TIME, _x => SetOffsetX(coming, _x)).Ease(Ease.OutSine).OnComplete(() =>
        {
            // From here on MainPage is the strip that has just arrived, and the one that left is
            // free to be loaded for the next click.
            SwapPages();
            canSwitchPages = true;
            prevButtonRaycasImage.TakesPointer = nextButtonRaycastImage.TakesPointer = true;
            MainPage.ToggleButtonInteraction(true);
            AdditionalPage.ToggleButtonInteraction(true);
        });
    }

    public void SwapPages() => (MainPage, AdditionalPage) = (AdditionalPage, MainPage);

    /// <summary>Takes the dishes' pictures off both strips; the buttons stay, for the next visit.</summary>
    public void ClearButtons()
    {
        // Both strips are covered, as a visit with page turns leaves pictures on each.
        foreach (var button in MainPage.FoodButtons.Concat(AdditionalPage.FoodButtons)) button.ClearIcon();
    }

    public void PlayButtonAnimation(Component _button, bool _activated, float _duration, float _delay, Ease _ease, Action? _onComplete = null)
    {
        Tween.Cancel(_button);
        // The scale jumps to the starting value at once, even with a delay, so the next arrow
        // stays invisible for its 0.15 seconds of waiting.
        _button.Transform.LocalScale = new Vector3(_activated ? 0 : 1);
        Tween.Scale(_button, _activated ? 1 : 0, _duration).Delay(_delay).Ease(_ease).OnComplete(_onComplete);
    }

    public void PlayFoodScrollInAnimation(float _duration)
    {
        var strip = MainPage.RectTransform;
        Tween.Cancel(strip);
        // Starts from the second strip's resting place, off screen, whatever position the strip
        // had before.
        strip.AnchoredPosition = initialAdditionalPos.XY;
        Tween.MoveAnchored(strip, initialMainPos.XY, _duration).Ease(Ease.OutSine).OnComplete(() =>
        {
            // The arrows grow only once the strip has arrived.
            PlayButtonAnimation(btnPrevFood, true, 0.5f, 0, Ease.OutBounce);
            PlayButtonAnimation(btnNextFood, true, 0.5f, NEXT_ARROW_DELAY, Ease.OutBounce);
        });
    }

    public void PlayFoodScrollOutAnimation(float _duration, Action? _onComplete)
    {
        // After page turns this may be either of the two strips, so the role is used and not the
        // field mainPage.
        var strip = MainPage.RectTransform;
        Tween.Cancel(strip);
        strip.AnchoredPosition = initialMainPos.XY;
        Tween.MoveAnchored(strip, initialAdditionalPos.XY, _duration).Ease(Ease.OutSine).OnComplete(_onComplete);
        PlayButtonAnimation(btnPrevFood, false, 0.3f, 0, Ease.OutExpo);
        PlayButtonAnimation(btnNextFood, false, 0.3f, 0, Ease.OutExpo);
    }

    protected override void OnEnable()
    {
        btnNextFood.Clicked += OnNextClick;
        btnPrevFood.Clicked += OnPreviousClick;
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        btnNextFood.Clicked -= OnNextClick;
        btnPrevFood.Clicked -= OnPreviousClick;
        // Destroys the strips' buttons, so the next LoadPage has to build them anew; the extra
        // dishes are not on the strips and stay.
        mainPage.ClearPage();
        aditionalPage.ClearPage();
    }

    /// <summary>The panel goes with its kitchen.</summary>
    protected override void Update()
    {
        // The panel has a canvas of its own, so it checks each frame whether the toy is still
        // there.
        if (!toy.IsAlive) Owner.Destroy();
    }

    /// <summary>The end of the slide out, or of a visit that begins before the slide out has ended.</summary>
    private void FinishClosing()
    {
        isClosing = false;
        activityUI.SetActive(false);
        overlayUI.SetActive(false);
        ClearButtons();
    }

    private static void SetOffsetX(UiRect _rect, float _x)
    {
        // Giving both edges the same offset moves a strip stretched over its parent without
        // changing its width.
        _rect.OffsetMin = _rect.OffsetMin.WithX(_x);
        _rect.OffsetMax = _rect.OffsetMax.WithX(_x);
    }

    private static void Hide(KitchenFoodItem? _button, float _duration)
    {
        if (_button is null) return;

        // A dish that is shrinking away cannot be picked up; Restore allows input again once the
        // button is inactive.
        _button.DisableItemInput();
        Tween.Cancel(_button);
        // Also true when only a parent is off, as while the whole panel is hidden; there is
        // nothing to see shrink then.
        if (!_button.Owner.IsActiveInScene)
        {
            Restore();
            return;
        }

        Tween.Scale(_button, 0, _duration).Ease(Ease.OutSine).OnComplete(Restore);

        void Restore()
        {
            _button.Owner.SetActive(false);
            // Full size and input come back while the button is hidden, so it is ready for its
            // next use.
            _button.Transform.LocalScale = Vector3.One;
            _button.EnableItemInput();
        }
    }

    private static IEnumerator ShowLater(KitchenFoodItem? _button, float _delay)
    {
        yield return Wait.Seconds(_delay);
        if (_button is null) yield break;

        // Ends a hide still in progress, whose Restore would switch the button off just after it
        // is shown.
        Tween.Cancel(_button);
        _button.Transform.LocalScale = Vector3.Zero;
        _button.Owner.SetActive(true);
        Tween.Scale(_button, 1, SHOW_TIME).Ease(Ease.OutBounce);
    }

    private void SwitchPage(int _step, float _movePos, float _additionalPos)
    {
        if (!canSwitchPages || maxPages == 0) return;

        SoundController.Instance.PlayUISound(UISounds.ButtonClick);
        // Adding maxPages keeps the remainder from going negative: of 3 pages, back from 0 gives
        // (0 - 1 + 3) % 3 = 2, and on from 2 gives 0. A single page slides in again as itself.
        currentPageIndex = (currentPageIndex + _step + maxPages) % maxPages;
        // Reads the index just changed, and comes before the slide so that the strip arrives
        // filled and MovePages also switches off buttons made here.
        LoadPage(AdditionalPage);
        MovePages(_movePos, _additionalPos);
    }

    private KitchenFoodItem MakeDish(UiRect _parent) =>
        (foodItemPrefab ?? throw new InvalidOperationException("The food panel was given no dish button before its first page."))(_parent);

    private KitchenFoodItem MakeExtraDish(UiRect _parent, Vector2 _position, Vector2 _size)
    {
        var button = MakeDish(_parent);
        button.SetReusable(false);
        button.Rect.AnchoredPosition = _position;
        button.Rect.Size = _size;
        // Stays hidden until ShowLater switches it on.
        button.Owner.SetActive(false);
        return button;
    }

    private void GiveDish(KitchenFoodItem _button, KitchenFoodData _food)
    {
        _button.Owner.Name = $"Dish{_food.EdibleType}";
        // The main camera stands in until InjectReferences has supplied one.
        _button.SetItemData(_food, canvas, toy, gameCamera ?? Camera.Main!, roomUiManager);
    }
}
