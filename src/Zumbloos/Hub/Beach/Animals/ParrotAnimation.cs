using Zumbloos.Sound;

namespace Zumbloos.Hub.Beach.Animals;

/// <summary>One of the parrot's clips, with the sound that goes with it.</summary>
public sealed record ParrotAnimation(string animation, ParrotSounds sound);
