namespace Zumbloos.Hub.Scenery;

/// <summary>How a piece of scenery moves while it waits for a tap.</summary>
public enum SceneryLife
{
    Still,

    /// <summary>Swells and settles on its feet, like an animal at rest.</summary>
    Breathes,

    /// <summary>Beats its wings in short bursts, and bobs.</summary>
    Flutters,

    /// <summary>Rides up and down, and rocks a little.</summary>
    Floats,

    /// <summary>Swings a little about its origin: a stem's foot, a string's hook.</summary>
    Sways,

    /// <summary>Beats to and fro like a clock's pendulum.</summary>
    Swings,

    /// <summary>Turns round in the breeze, now faster, now slower.</summary>
    Spins,
}
