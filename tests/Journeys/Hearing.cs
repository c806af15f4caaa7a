namespace Journeys;

/// <summary>What a journey asks of what the player heard, and of what the game told its analytics, since it last asked.</summary>
public static class Hearing
{
    /// <summary>The keys of the sounds and tunes that started where a player could hear them, oldest first.</summary>
    public static List<string> SoundsStarted(this GameDriver _game) => _game.Heard().Started();

    /// <summary>
    /// Waits until a sound that matches has been heard since the last asking, for fades that are told only once they have settled, and
    /// answers all that was heard meanwhile.
    /// </summary>
    public static List<Sound> UntilHeard(this GameDriver _game, Predicate<Sound> _match, string _what, float _seconds)
    {
        List<Sound> heard = [];
        _game.Until(() => { heard.AddRange(_game.Heard()); return heard.Exists(_match); }, _what, _seconds);
        return heard;
    }

    /// <summary>The keys of those of the heard sounds and tunes that started where a player could hear them, oldest first.</summary>
    public static List<string> Started(this IEnumerable<Sound> _heard) =>
        [.. _heard.Where(static _sound => _sound is { Change: MixerChange.Started, IsAudible: true }).Select(static _sound => _sound.Key)];

    /// <summary>The keys of the loops that started, heard or not yet (a scene's ambience starts silent and swells), oldest first.</summary>
    public static List<string> LoopsStarted(this IEnumerable<Sound> _heard) =>
        [.. _heard.Where(static _sound => _sound is { Change: MixerChange.Started, Kind: "loop" or "ambience" }).Select(static _sound => _sound.Key)];

    /// <summary>Those of the keys that are among the ones asked about, in the order they came.</summary>
    public static List<string> Only(this IEnumerable<string> _keys, params string[] _asked) => [.. _keys.Where(_asked.Contains)];

    /// <summary>The one event of that name and category, with its labels; none or two of it fail.</summary>
    public static TrackedEvent TrackedOnce(this GameDriver _game, string _name, string _category) => _game.Tracked().Once(_name, _category);

    /// <summary>The one event of that name and category among those tracked, with its labels; none or two of it fail.</summary>
    public static TrackedEvent Once(this IEnumerable<TrackedEvent> _tracked, string _name, string _category) =>
        Assert.Single(_tracked, _event => _event.Name == _name && _event["c"] == _category);

    /// <summary>The sum of the values of the events of that name and category among those tracked.</summary>
    public static int Total(this IEnumerable<TrackedEvent> _tracked, string _name, string _category) =>
        _tracked.Where(_event => _event.Name == _name && _event["c"] == _category)
            .Sum(static _event => int.Parse(_event["v"]!, System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// One purchase since the last listening: the purchase sound played once and one spend of coins tracked, whose labels it gives.
    /// </summary>
    public static TrackedEvent PaidOnce(this GameDriver _game, string _category)
    {
        Assert.Single(_game.SoundsStarted(), static _sound => _sound == "Buy");
        return _game.TrackedOnce("Coins", _category);
    }

    /// <summary>A lost game paid on with coins since the last listening: one purchase, told as the advert that it stands in for.</summary>
    public static void PaidInsteadOfAdvert(this GameDriver _game, string _scene, string _advert, int _price)
    {
        var paid = _game.PaidOnce($"AdLockReplacement {_scene}");
        Assert.Equal(($"{-_price}", $"ReplaceAd {_advert}"), (paid["v"], paid["a"]));
    }

    /// <summary>Forgets what was heard and tracked so far, so that the next question is about what follows.</summary>
    public static void StartListening(this GameDriver _game)
    {
        _game.Heard();
        _game.Tracked();
    }
}
