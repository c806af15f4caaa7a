using Newtonsoft.Json;
using Zumbloos.Animation;

namespace Zumbloos.Customization.MakeUp;

/// <summary>Everything the creature does at the make-up table: idles, a face for each side painted, inspects, wipes and a dance.</summary>
public sealed class MakeUpAnimationsData
{
    public static MakeUpAnimationsData Shared => field ??= ContentBundle.BuiltIn.Table<MakeUpAnimationsData>("wardrobe/make-up-animations");

    [JsonProperty("makeUpTypeAnimations")]
    public required IReadOnlyList<MakeUpTypeAnimations> TypeAnimations { private get; init; }

    /// <summary>The first one is also what the body does while a face is painted.</summary>
    public required IReadOnlyList<MakeUpAnimationWithSound> IdleAnimations { get; init; }

    [JsonProperty("animationSounds")]
    public required IReadOnlyList<MakeUpAnimationSound> AnimationSounds { private get; init; }

    [JsonProperty("wipeMakeUpAnimation")]
    public required string WipeClip { private get; init; }

    [JsonProperty("wipeMakeUpFadeAnimation")]
    public required string WipeFadeClip { private get; init; }

    [JsonProperty("danceAnimation")]
    public required string DanceClip { private get; init; }

    public Clip WipeMakeUpAnimation => CreatureRigs.Adult.Clip(WipeClip);
    public Clip WipeMakeUpFadeAnimation => CreatureRigs.Adult.Clip(WipeFadeClip);
    public Clip DanceAnimation => CreatureRigs.Adult.Clip(DanceClip);

    /// <summary>What the body plays while the panel stands beside it: the idles, each type's inspects, and both wipes.</summary>
    public IReadOnlyList<Clip> ClipsBesideThePanel => field ??=
    [
        .. IdleAnimations.Concat(TypeAnimations.SelectMany(static _type => _type.AnimationInspectList))
            .Select(static _clip => _clip.Animation).Distinct(),
        WipeMakeUpAnimation, WipeMakeUpFadeAnimation,
    ];

    public IReadOnlyDictionary<MakeUpType, IReadOnlyList<MakeUpDirectionAnimation>> MakeUpTypeAnimDictionary =>
        field ??= TypeAnimations.ToDictionary(_type => _type.Type, _type => _type.AnimationList);

    public IReadOnlyDictionary<MakeUpType, IReadOnlyList<MakeUpAnimationWithSound>> MakeUpInspectAnimDictionary =>
        field ??= TypeAnimations.ToDictionary(_type => _type.Type, _type => _type.AnimationInspectList);

    public IReadOnlyDictionary<MakeUpAnimalSounds, IReadOnlyList<AudioClip>> MakeUpAnimationSoundDictionary =>
        field ??= AnimationSounds.ToDictionary(_sound => _sound.SoundType, _sound => _sound.Audio);

    /// <summary>The faces and inspects of one type of make-up.</summary>
    public sealed record MakeUpTypeAnimations(
        MakeUpType Type,
        IReadOnlyList<MakeUpDirectionAnimation> AnimationList,
        IReadOnlyList<MakeUpAnimationWithSound> AnimationInspectList);
}
