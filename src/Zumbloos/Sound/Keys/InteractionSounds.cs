/*
 * Keys for the sounds of handling things, carried by InteractionSound entries.
 */
namespace Zumbloos.Sound;

/// <summary>The sounds of things that are touched, opened or picked up.</summary>
public enum InteractionSounds
{
    PickUpWetTrash = 0,
    PickUpPaperTrash = 1,
    BoxOpen = 4,
    GiftAppear = 5,
    BoxRattle = 7,
    CoinPickUp = 8,
    BoxDrop = 9,
    Rustle = 10,
    DropRubberBalls = 11,
    TapPlushy = 12,
    FabricHard = 13,
    FabricSoft = 14,
    Glass = 15,
    MetalCanShakeDry = 16,
    MetalCanShakeWet = 17,
    OrganicSquishy = 18,
    Vegetables = 19,
    /// <summary>
    /// None is not zero here: an entry whose Type is left unset holds PickUpWetTrash, so silence
    /// has to be chosen by name.
    /// </summary>
    None = 20,
    PlantLeaves = 21,
    Plastic = 22,
    ToySqueak = 23,
    WoodShake = 24,
    BallBounce = 25,
    PaperBag = 26,
    BoxShake = 27,
    Brush = 28,
}
