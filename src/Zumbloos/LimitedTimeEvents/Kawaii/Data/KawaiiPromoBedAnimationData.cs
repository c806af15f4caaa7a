namespace Zumbloos.LTE.KawaiiEvent.Data;

/// <summary>
/// The moods of one place of the heart bed: a resting loop and eight moods, and the three lists the place draws from. Each list is
/// made on its first read and kept, so a clip changed afterwards is not in it; a mood left empty is still listed, as an empty entry.
/// </summary>
public sealed class KawaiiPromoBedAnimationData
{
    public Clip? idle;
    public Clip? angry;
    public Clip? chill;
    public Clip? dizzy;
    public Clip? excited;
    public Clip? hearts;
    public Clip? ray;
    public Clip? sad;
    public Clip? eggJump;

    private IReadOnlyList<Clip?>? mainAnimations;
    private IReadOnlyList<Clip?>? animalSleepAnimations;
    private IReadOnlyList<Clip?>? animalWakesAnimations;

    public Clip? Idle => idle;
    public Clip? Angry => angry;
    public Clip? Chill => chill;
    public Clip? Dizzy => dizzy;
    public Clip? Excited => excited;
    public Clip? Hearts => hearts;
    public Clip? Ray => ray;
    public Clip? Sad => sad;
    public Clip? EggJump => eggJump;

    /// <summary>The moods a free place shows between its rests.</summary>
    public IReadOnlyList<Clip?> MainAnimations => mainAnimations ??= [angry, chill, dizzy, excited, hearts, ray, sad, eggJump];

    /// <summary>The happy moods that loop while someone sleeps on the place.</summary>
    public IReadOnlyList<Clip?> AnimalSleepAnimations => animalSleepAnimations ??= [chill, excited, hearts, ray];

    /// <summary>The grumpy moods of a place whose sleeper gets up.</summary>
    public IReadOnlyList<Clip?> AnimalWakesAnimations => animalWakesAnimations ??= [angry, dizzy, sad];

    /// <summary>Every mood of a place's clips, found by name.</summary>
    public static KawaiiPromoBedAnimationData From(ClipSet _clips) => new()
    {
        idle = _clips.Find("idle"),
        angry = _clips.Find("angry"),
        chill = _clips.Find("chill"),
        dizzy = _clips.Find("dizzy"),
        excited = _clips.Find("excited"),
        hearts = _clips.Find("hearts"),
        ray = _clips.Find("ray"),
        sad = _clips.Find("sad"),
        eggJump = _clips.Find("eggJump"),
    };
}
