namespace MiniGames.Basketball;

/// <summary>
/// Chooses the kinds on the court from the player's grown creatures: the players first, then the referee and the cheerleaders from
/// what is left. A player with too few grown kinds still gets a full line of players, made up with kinds it does not own.
/// </summary>
public static class BasketballCast
{
    /// <summary>The owned grown kinds that may take part, in the order of their values.</summary>
    public static List<AnimalTypes> AvailableSkins(Func<AnimalTypes, bool> _ownsAdult, Func<AnimalTypes, bool> _isIncluded) =>
        [.. Enum.GetValues<AnimalTypes>().Where(_kind => _kind != AnimalTypes.None && _ownsAdult(_kind) && _isIncluded(_kind))];

    /// <summary>The referee dresses as the main creature, and only when there are more kinds to go round than players.</summary>
    public static bool IsRefereeEnabled(IReadOnlyList<AnimalTypes> _available, AnimalTypes _mainKind, int _players) =>
        _available.Contains(_mainKind) && _available.Count > _players;

    /// <summary>
    /// The kinds for the court, the main creature first when it may play. Short of kinds for every player, every owned one plays and
    /// the rest of the line is drawn from the other included kinds, with neither referee nor cheerleaders.
    /// </summary>
    /// <param name="_random">A whole number from 0 up to, but not including, the one given.</param>
    public static List<AnimalTypes> PickSkins(
        IReadOnlyList<AnimalTypes> _available, AnimalTypes _mainKind, int _players, int _cheerleaders,
        IReadOnlyList<AnimalTypes> _included, Func<int, int> _random)
    {
        List<AnimalTypes> chosen = _available.Contains(_mainKind) ? [_mainKind] : [];
        if (_available.Count < _players)
        {
            FillLine(chosen, _available, _players, _included, _random);
            return chosen;
        }

        int goal = _players + _cheerleaders + 1;
        while (chosen.Count < goal && chosen.Count < _available.Count)
        {
            var kind = _available[_random(_available.Count)];
            if (!chosen.Contains(kind)) chosen.Add(kind);
        }

        return chosen;
    }

    private static void FillLine(
        List<AnimalTypes> _chosen, IReadOnlyList<AnimalTypes> _available, int _players, IReadOnlyList<AnimalTypes> _included,
        Func<int, int> _random)
    {
        foreach (var kind in _available)
        {
            if (!_chosen.Contains(kind)) _chosen.Add(kind);
        }

        // Strangers come from the kinds that the player does not own; only a catalogue without any lends an owned kind twice.
        List<AnimalTypes> strangers = [.. _included.Where(_kind => !_available.Contains(_kind))];
        var pool = strangers.Count > 0 ? strangers : _included.Count > 0 ? _included : [AnimalTypes.PinkyHeart];
        for (int i = _available.Count; i < _players; i++) _chosen.Add(pool[_random(pool.Count)]);
    }
}
