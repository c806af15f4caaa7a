namespace Zumbloos.LTE.ChristmasEvent.Party;

/// <summary>What a wrapped gift holds, or the wrapping itself: made ready and hidden, shown when the box opens, and put away.</summary>
public abstract class ConsumableGiftBoxAsset : Component
{
    public bool destroyOnUnload = true;

    public bool IsDestroyedOnUnload => destroyOnUnload;

    public virtual void Init()
    {
    }

    public virtual void OnGiftBoxOpened()
    {
    }

    public virtual void Unload()
    {
    }
}
