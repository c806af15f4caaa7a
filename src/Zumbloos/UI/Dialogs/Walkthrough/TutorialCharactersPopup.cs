using Zumbloos.Data.Characters;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Sound;
using Zumbloos.UI.Dialogs.Album.Creatures;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities.Animations;

namespace Zumbloos.UI.Dialogs.Walkthrough;

/// <summary>
/// The small picker that the creatures button opens while the second room teaches how to call a friend over: a row of the player's
/// creatures, of which only the one that is wanted can be picked. A hand shows the way to the button first.
/// </summary>
public sealed class TutorialCharactersPopup : Component
{
    private const float ENTRY_PULSE_SCALE = 0.7f;
    private const float ENTRY_PULSE_TIME = 1;
    private const float HINT_GROW_TIME = 0.7f;
    private const float HINT_FLY_TIME = 1;

    /// <summary>Where the hand's middle goes from the button's middle, so that its fingertip rests on the button.</summary>
    private static readonly Vector2 BUTTON_HINT_OFFSET = new(36, -24);

    /// <summary>The same for the wanted entry: the finger points up at its picture from below.</summary>
    private static readonly Vector2 ENTRY_HINT_OFFSET = new(40, -120);

    public required List<BaseZumbloosTabItemButton> buttons;
    public required PulsateAnimation shopButtonHint;
    public required UiRect shopButtonHintRect;
    public required UiRect parentCanvas;
    public required UiRect shopButton;
    public required UiRect animalHint;

    /// <summary>The creatures of the entries, by index; entries past its end are hidden.</summary>
    public List<AnimalSpawnData> animalData = [];

    private AnimalsManager? animalsManager;
    private AnimalTypes activeAnimal;

    public event Action<AnimalSpawnData>? ZumblooClicked;

    public AnimalTypes ActiveAnimal => activeAnimal;

    private BaseZumbloosTabItemButton? ActiveEntry =>
        animalData.FindIndex(_data => _data.AnimalType == activeAnimal) is var index and >= 0 && index < buttons.Count ? buttons[index] : null;

    public void Initialize(AnimalsManager _animalsManager) => animalsManager = _animalsManager;

    public void SetAvailableAnimal(AnimalTypes _animal) => activeAnimal = _animal;

    public void ShowShop()
    {
        RefreshShop();
        SoundController.Instance.PlayUISound(UISounds.ButtonClick);
        Owner.SetActive(true);
    }

    public void RefreshShop()
    {
        foreach (var (index, entry) in buttons.Index())
        {
            entry.Owner.SetActive(index < animalData.Count);
            if (index >= animalData.Count) continue;

            var data = animalData[index];
            bool isWanted = data.AnimalType == activeAnimal;
            entry.SetAnimalData(data, animalsManager, null, isWanted, isWanted, false, false, false, false, false);
            if (isWanted) ShowAnimalHint(entry.Transform.Position);
            else entry.Deactivate();
        }
    }

    /// <summary>Points at the wanted entry, which alone takes a tap and pulses; the pointer rides along with its pulse.</summary>
    public void ShowAnimalHint(Vector3 _position)
    {
        animalHint.Transform.Position = _position;
        if (ActiveEntry is not { } entry) return;

        Tween.Cancel(entry);
        entry.Transform.LocalScale = Vector3.One;
        entry.Activate();
        Tween.Scale(entry, ENTRY_PULSE_SCALE, ENTRY_PULSE_TIME).Ease(Ease.InOutSine).PingPong();
        animalHint.Owner.SetParent(entry.Owner, _keepWorldPose: false);
        animalHint.AnchoredPosition = ENTRY_HINT_OFFSET;
        animalHint.Owner.SetActive(true);
    }

    /// <summary>The hand grows where it rests, then flies to the creatures button and taps at it there.</summary>
    public void ShowShopHint()
    {
        HideShopHint();
        shopButtonHintRect.Owner.SetActive(true);
        shopButtonHintRect.Transform.LocalScale = Vector3.Zero;
        var end = ButtonPositionInCanvas() + BUTTON_HINT_OFFSET;
        Tween.Scale(shopButtonHintRect, 1, HINT_GROW_TIME).Ease(Ease.OutBack).OnComplete(() =>
            Tween.MoveAnchored(shopButtonHintRect, end, HINT_FLY_TIME).Ease(Ease.InOutSine).OnComplete(() => shopButtonHint.Enabled = true));
    }

    public void HideShopHint()
    {
        Tween.Cancel(shopButtonHintRect);
        shopButtonHint.Enabled = false;
        shopButtonHintRect.AnchoredPosition = Vector2.Zero;
        shopButtonHintRect.Owner.SetActive(false);
    }

    public void Close()
    {
        Owner.SetActive(false);
        if (ActiveEntry is not { } entry) return;
        Tween.Cancel(entry);
        entry.Transform.LocalScale = Vector3.One;
    }

    public void OnAnimalButtonClicked(AnimalSpawnData _animalData) => ZumblooClicked?.Invoke(_animalData);

    protected override void OnEnable()
    {
        foreach (var entry in buttons) entry.ButtonClicked += OnAnimalButtonClicked;
    }

    protected override void OnDisable()
    {
        foreach (var entry in buttons) entry.ButtonClicked -= OnAnimalButtonClicked;
    }

    /// <summary>The button's middle, measured from the middle of the canvas, where the hand rests.</summary>
    private Vector2 ButtonPositionInCanvas() =>
        parentCanvas.Transform.InverseTransformPoint(shopButton.WorldRect.Center.WithZ(0)).XY - parentCanvas.LocalRect.Center;
}
