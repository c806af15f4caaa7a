namespace Zumbloos.LTE.KawaiiEvent.Rewards;

/// <summary>The ids of the plush-toy event's rewards, in the order the cat box gives them.</summary>
public static class EventRewardTags
{
    public const string HAMSTER_PLUSHIE = "Kawaii/HamsterPlushie";
    public const string MUSIC_PENGUIN_PLUSHIE = "Kawaii/MusicPenguinPlushie";
    public const string GLITTER_PENGUIN_PLUSHIE = "Kawaii/GlitterPenguinPlushie";
    public const string CAT_PLUSHIE = "Kawaii/CatPlushie";
    public const string WALRUS_BAT_PLUSHIE = "Kawaii/WalrusBatPlushie";
    public const string SNOW_CAT_PLUSHIE = "Kawaii/SnowCatPlushie";
    public const string GIRAFFE_PLUSHIE = "Kawaii/GiraffePlushie";
    public const string BIRD_PLUSHIE = "Kawaii/BirdPlushie";
}
