namespace Zumbloos.Area.Mall;

/// <summary>The choices of a style corner's show that depend on nothing but figures: who watches, how long they dance, how dark it is.</summary>
public static class PostCustomizationPlan
{
    /// <summary>A creature watches when its squared distance, across and up, to the star is at most this (about 19.5 units).</summary>
    public const float POST_CUSTOMIZATION_SEQUENCE_RANGE = 380;

    public const float MAX_ANIMAL_ANIMATION_DURATION = 4.5f;

    /// <summary>The darkening fades by this much for every unit that the camera is away from the stage.</summary>
    public const float FADE_DISTANCE = 20;

    /// <summary>
    /// The audience in order: the corner's resident first when it is here and not the star, then every other creature near the star
    /// that is not busy on a routine of its own; no more than there are places.
    /// </summary>
    public static List<T> PickAudience<T>(
        IEnumerable<T> _creatures, T _star, Func<T, AnimalTypes> _kind, Func<T, Vector2> _place, Func<T, bool> _isOnOwnRoutine,
        AnimalTypes _resident, int _places) where T : class
    {
        var creatures = _creatures.ToList();
        var audience = new List<T>();
        if (_kind(_star) != _resident && creatures.Find(_creature => _kind(_creature) == _resident) is { } resident) audience.Add(resident);

        var stage = _place(_star);
        audience.AddRange(creatures.Where(_creature =>
            _creature != _star && _kind(_creature) != _resident && !_isOnOwnRoutine(_creature)
            && Vector2.DistanceSquared(_place(_creature), stage) <= POST_CUSTOMIZATION_SEQUENCE_RANGE));
        return audience.Count > _places ? audience[.._places] : audience;
    }

    /// <summary>The smallest whole number of loops of a dance that lasts at least the dance time left after the delay.</summary>
    public static float DanceTime(float _danceLength, float _delay)
    {
        var wanted = MAX_ANIMAL_ANIMATION_DURATION - _delay;
        if (_danceLength <= 0) return MathF.Max(wanted, 0);

        return MathF.Max(1, MathF.Ceiling(wanted / _danceLength - 1e-4f)) * _danceLength;
    }

    /// <summary>Picks a dance not yet danced in this cheer, or any once every one has been.</summary>
    public static int NextDance(int _count, ISet<int> _danced, Func<int, int> _random)
    {
        if (_danced.Count >= _count) _danced.Clear();
        var left = Enumerable.Range(0, _count).Where(_index => !_danced.Contains(_index)).ToList();
        var pick = left[_random(left.Count)];
        _danced.Add(pick);
        return pick;
    }

    /// <summary>The darkening's strength with the camera away from the stage.</summary>
    public static float FadeAlpha(float _alpha, float _stageX, float _cameraX) =>
        Math.Clamp(_alpha - MathF.Abs(_stageX - _cameraX) / FADE_DISTANCE, 0, 1);
}
