using System.Globalization;

namespace Zumbloos.LTE.PortalEvent.UI;

/// <summary>A part of an event popup that is shown or hidden as a whole, and set up once.</summary>
public class PopupContentBase : Component
{
    protected bool isInitialized;

    public bool IsInitialized => isInitialized;

    public virtual void Initialize() => isInitialized = true;

    public void Display() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);
}

/// <summary>The offer of an event game that pays coins once everything is won: its title and the coins each run pays.</summary>
public sealed class EventPopupEndlessContent : PopupContentBase
{
    public const string COINS_FORMAT = "<sprite=0> {0}";

    public required UiRect coinTextHolder;
    public required UiImage titleTextImage;

    private UiText? coinsText;

    public UiText? CoinsText => coinsText;

    /// <summary>Makes the coin text and sets the title the first time only; true for that first time.</summary>
    public bool TryInitialize(Func<UiRect, UiText> _coinsTextObject, Sprite? _titleTextSprite)
    {
        if (isInitialized) return false;

        Initialize();
        coinsText = _coinsTextObject(coinTextHolder);
        titleTextImage.Sprite = _titleTextSprite;
        return true;
    }

    public void SetData(int _coinsCount) => coinsText?.Text = string.Format(CultureInfo.InvariantCulture, COINS_FORMAT, _coinsCount);
}
