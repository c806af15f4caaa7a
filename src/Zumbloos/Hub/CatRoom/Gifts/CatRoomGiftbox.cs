using Zumbloos.Core.Touches;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Interaction;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;

namespace Zumbloos.Area.CatRoom;

/// <summary>
/// A wrapped present in front of one of the cat's toys. The first touch opens it for free: the toy comes out with a burst, the
/// box goes, and the toy is won for good, so later visits find it standing there.
/// </summary>
public sealed class CatRoomGiftbox : Touchable
{
    public required CatRoomToys type;

    /// <summary>The toy's object, inactive until the box is opened.</summary>
    public required SceneObject toy;

    /// <summary>The opening burst.</summary>
    public required Func<SceneObject> unboxParticles;
    public required Transform pivot;
    public float particlesZOffset;

    /// <summary>Raised with the toy as it comes out; the room makes the toy ready with it.</summary>
    public event Action<CatRoomToy>? OnToyUnbox;

    public CatRoomToys Type => type;

    public override void OnTouch(OrvaTouch _touch)
    {
        RoomCache.GiftboxUnpacked = true;
        base.OnTouch(_touch);
        toy.SetActive(true);
        if (toy.Get<CatRoomToy>() is { } unboxed) OnToyUnbox?.Invoke(unboxed);
        var burst = unboxParticles();
        burst.Transform.Position = pivot.Position + new Vector3(0, 0, particlesZOffset);
        burst.Spawn();
        WorldSavedDataModule.RoomItems.SetToyUnlocked(type, true);
        SoundController.Instance.PlayInteractionSound(InteractionSounds.BoxOpen);
        Owner.SetActive(false);
    }

    /// <summary>A toy won before stands there from the start, and its box is gone.</summary>
    protected override void OnCreate()
    {
        if (!WorldSavedDataModule.RoomItems.IsToyUnlocked(type)) return;
        toy.SetActive(true);
        Owner.SetActive(false);
    }
}
