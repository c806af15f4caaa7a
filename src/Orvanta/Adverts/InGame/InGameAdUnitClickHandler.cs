/*
 * Looks up its advert unit when created, forwards taps to it and mirrors its HandleClick onto
 * itself and its touch shape until destroyed.
 */
namespace Orvanta;

/// <summary>Passes taps on its object to the in-game advert unit above it.</summary>
public sealed class InGameAdUnitClickHandler : Component, IPointerClick
{
    private InGameAdUnit? ad_unit;

    public void OnPointerClick(Pointer _pointer)
    {
        if (Enabled) ad_unit?.Interact();
    }

    protected override void OnCreate()
    {
        ad_unit = Owner.GetInParent<InGameAdUnit>();
        if (ad_unit is null)
        {
            Enabled = false;
            return;
        }

        // Applies the current value by hand, since the event reports only later changes.
        Follow(ad_unit, ad_unit.HandleClick);
        ad_unit.HandleClickStateChangedEvent += Follow;
    }

    protected override void OnDestroy() => ad_unit?.HandleClickStateChangedEvent -= Follow;

    private void Follow(InGameAdUnit _unit, bool _handleClick)
    {
        Enabled = _handleClick;
        Owner.Get<TouchShape>()?.Enabled = _handleClick;
    }
}
