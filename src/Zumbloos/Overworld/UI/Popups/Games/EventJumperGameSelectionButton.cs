using System.Diagnostics.CodeAnalysis;
using Zumbloos.UI.Dialogs.Games;

namespace Zumbloos.Overworld;

/// <summary>An event's jumper: it is shown only while its event runs, so it never wears the big lock.</summary>
[method: SetsRequiredMembers]
public class EventJumperGameSelectionButton(GameCard _card) : MiniGameSelectionButton(_card)
{
    protected override void SetLockVisuals() => mainLock.Root.Owner.SetActive(false);

    protected override void ToggleLockImages(bool _toggle, bool _includeCornerLock)
    {
        base.ToggleLockImages(_toggle, _includeCornerLock);
        SetLockVisuals();
    }
}
