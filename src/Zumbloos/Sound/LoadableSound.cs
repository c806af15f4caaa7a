/*
 * Holds the clips that SoundLibrary makes from one recipe string and has them prepared as soon as
 * they are set.
 */
namespace Zumbloos.Sound;

/// <summary>The variants of one sound, of which each play takes one.</summary>
public sealed class LoadableSound : IContent<LoadableSound>
{
    private AudioClip[] sounds = [];

    public IReadOnlyList<AudioClip> Clips => sounds;

    public static LoadableSound Load(ContentBundle _bundle, string _path) => Named(_path);

    public static LoadableSound Named(string _recipe)
    {
        var sound = new LoadableSound();
        sound.SetData(SoundLibrary.Clips(_recipe));
        return sound;
    }

    public void SetData(IEnumerable<AudioClip> _clips)
    {
        // Copying first runs a lazy sequence once, so the clips prepared are the clips kept.
        sounds = [.. _clips];
        foreach (var clip in sounds) clip.Prepare();
    }
}
