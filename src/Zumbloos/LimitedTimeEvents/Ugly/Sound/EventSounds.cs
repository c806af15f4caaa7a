namespace Zumbloos.LTE.UglyEvent.Sound;

/// <summary>
/// The spooky event's sounds. The numbers are kept as they are stored with each entry; 1 to 7 name no sound, and
/// "Untagle" is spelt as the keys have always been.
/// </summary>
public enum EventSounds
{
    None = 0,
    UglyPlantEat = 8,
    UglyPlantRefillItem = 9,
    UglyPlantStage01 = 10,
    UglyPlantStage02 = 11,
    UglyPlantStage03 = 12,
    UglyPlantUntagle01 = 13,
    UglyPlantUntagle02 = 14,
    UglyPlantUntagle03 = 15,
    UglyPlantUntagleFull = 16,
    UglyCauldronIdle1 = 17,
    UglyCauldronIdle2 = 18,
    UglyCauldronIdle3 = 19,
    UglyCauldronInteraction1Bats = 20,
    UglyCauldronInteraction2Bats = 21,
    UglyCauldronInteraction3Bats = 22,
    UglyCauldronInteraction1GumBubbles = 23,
    UglyCauldronInteraction2GumBubbles = 24,
    UglyCauldronInteraction3GumBubbles = 25,
    UglyCauldronInteraction1Cats = 26,
    UglyCauldronInteraction2Cats = 27,
    UglyCauldronInteraction3Cats = 28,
    UglyCauldronInteraction1Ghosts = 29,
    UglyCauldronInteraction2Ghosts = 30,
    UglyCauldronInteraction3Ghosts = 31,
    UglyCauldronInteraction1PumpkinSpice = 32,
    UglyCauldronInteraction2PumpkinSpice = 33,
    UglyCauldronInteraction3PumpkinSpice = 34,
    UglyCauldronInteraction1 = 35,
    UglyCauldronInteraction2 = 36,
    UglyCauldronInteraction3 = 37,
    UglyCauldronCharInteraction1 = 38,
    UglyCauldronCharInteraction2 = 39,
    UglyCauldronCharInteraction3 = 40,
    UglyCauldronInteraction2Pop = 41,
}
