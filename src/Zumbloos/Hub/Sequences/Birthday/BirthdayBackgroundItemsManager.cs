/*
 * Passes each call on to the first background item whose Type matches the kind of party; a kind
 * without an item simply gets no decoration.
 */
using Zumbloos.Hub.Sequences.Celebrations;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Sequences.Birthday;

/// <summary>Shows and hides the decoration of each kind of party.</summary>
public sealed class BirthdayBackgroundItemsManager(params IReadOnlyList<BirthdayBackgroundItem> _backgroundItems)
{
    public void InjectReferences(FXReferenceData _fxReferenceData)
    {
        // Boomboxes need the effects before their first Show, which already sparkles with them.
        foreach (var boomboxes in _backgroundItems.OfType<BirthdayBoomboxes>()) boomboxes.InjectReferences(_fxReferenceData);
    }

    public void ShowItem(CelebrationTypes _type, float _xPosition) => Find(_type)?.Show(_xPosition);

    public void HideItem(CelebrationTypes _type) => Find(_type)?.Hide();

    private BirthdayBackgroundItem? Find(CelebrationTypes _type) => _backgroundItems.FirstOrDefault(_item => _item.Type == _type);
}
