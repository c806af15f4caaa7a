using Newtonsoft.Json;
using Zumbloos.Sound;

namespace Zumbloos.Customization.MakeUp;

/// <summary>The recipes of one thing the creature says; each play takes one of their variants.</summary>
public sealed record MakeUpAnimationSound(
    MakeUpAnimalSounds SoundType,
    [property: JsonProperty("audioClip")] IReadOnlyList<string> Recipes)
{
    public IReadOnlyList<AudioClip> Audio => field ??= [.. Recipes.SelectMany(_recipe => LoadableSound.Named(_recipe).Clips)];
}
