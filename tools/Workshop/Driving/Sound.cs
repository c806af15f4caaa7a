using System.Globalization;
using Zumbloos.Sound;

namespace Workshop.Driving;

/// <summary>A line of what a player hears: a sound started, stopped, ended or faded, a group muted or on, the game paused.</summary>
/// <param name="Kind">sound, loop, tune or ambience; empty for news of a group or of the pause.</param>
/// <param name="Key">The sound's name in its recipe, shared by its variants.</param>
public sealed record Sound(
    float Time, MixerChange Change, string Kind, string Key, string Bus, float Volume, bool IsMuted, float FromVolume, float Seconds)
{
    public static Sound From(MixerNews _news) => new(
        _news.Time, _news.Change, KindOf(_news), _news.Clip?.Key ?? "", _news.Group, _news.Volume, _news.IsMuted, _news.FromVolume,
        _news.Seconds);

    /// <summary>Whether a player could hear it: not muted, and above silence.</summary>
    public bool IsAudible => !IsMuted && Volume > 0;

    public override string ToString() => Change switch
    {
        MixerChange.Paused => Line("pause"),
        MixerChange.Resumed => Line("resume"),
        MixerChange.GroupChanged => Line($"bus {Bus} {(IsMuted ? "muted" : "on")}"),
        MixerChange.Faded => Line($"fade {Kind} {Key} {OnBus} {FromVolume:0.00} -> {Volume:0.00} over {Seconds:0.00} s"),
        _ => Line($"{Change.ToString().ToLowerInvariant()} {Kind} {Key} {OnBus} at {Volume:0.00}"),
    };

    private string OnBus => IsMuted ? $"on {Bus} (muted)" : $"on {Bus}";

    private static string KindOf(MixerNews _news) => _news.Clip switch
    {
        null => "",
        { IsTune: true } => "tune",
        _ when !_news.Loops => "sound",
        _ when _news.Group == MusicController.MUSIC_MIXER_VOLUME_TAG => "ambience",
        _ => "loop",
    };

    private string Line(string _what) => string.Create(CultureInfo.InvariantCulture, $"{Time,8:0.00} {_what}");
}
