/*
 * Labels the kinds of tappable map object with fixed numbers; OverworldInteractable passes the
 * label to its OnInteraction listeners on a tap.
 */
namespace Zumbloos.Overworld;

/// <summary>Which kind of map object was tapped.</summary>
public enum OverworldInteractableType
{
    None = 0,
    BeachSunbathing = 1,
    SurfingZumbloo = 2,
    Yacht = 3,
    HotAirBalloon = 4,
    Fountain = 5,
    Picnic = 6,
    Campsite = 7,
    Car = 8,
    CityWindowLights = 9,
    CityStreetLights = 10,
    MallSign = 11,
    YTHouse = 12,
    QuillaryPromo = 13,
}
