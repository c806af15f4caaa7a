/*
 * Sends the player to the room of a special toy. Display stores the toy and its location, and a
 * click passes that location on through OpenToyBoxClicked.
 */
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Tasks;

namespace Zumbloos.Overworld;

/// <summary>Open a special toy's box: a button to the room where it stands.</summary>
public sealed class ToyBoxHintUI : Component
{
    public required UiButton buttonOpenToyBox;

    private SpecialUnlockableItems toyType;
    private (RoomID, RoomAreas) roomToLoad;

    public event Action<(RoomID, RoomAreas), bool>? OpenToyBoxClicked;

    public void Display(ToyBoxOpeningTaskData _hintStep)
    {
        Owner.SetActive(true);
        buttonOpenToyBox.Owner.SetActive(true);
        toyType = _hintStep.ToyType;
        roomToLoad = _hintStep.ToyLocation;
    }

    public void HideUI()
    {
        Owner.SetActive(false);
        buttonOpenToyBox.Owner.SetActive(false);
    }

    protected override void OnEnable() => buttonOpenToyBox.Clicked += OnOpenButtonClicked;

    protected override void OnDisable() => buttonOpenToyBox.Clicked -= OnOpenButtonClicked;

    private void OnOpenButtonClicked()
    {
        bool isMermaidBed = toyType == SpecialUnlockableItems.MermaidBed;
        // The mermaid bed is the one toy here with a scroll target. It is added before the event,
        // so a listener that loads the room finds it, and the flag passed along says whether it
        // was added.
        if (isMermaidBed) NavigationCache.ScrollHintTargets.Add(ScrollHintTarget.MermaidBed);
        OpenToyBoxClicked?.Invoke(roomToLoad, isMermaidBed);
    }
}
