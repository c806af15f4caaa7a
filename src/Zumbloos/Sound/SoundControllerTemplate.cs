namespace Zumbloos.Sound;

/// <summary>Builds the sound effects service.</summary>
public static class SoundControllerTemplate
{
    public static SceneObject Build()
    {
        // A toy's sound first heard in the middle of a scene is then ready to play, not read from its recipe in that frame.
        SoundLibrary.ComposeAhead();
        var service = new SceneObject("SoundController");
        service.Add(new SoundController
        {
            mixer = AudioMixer.Current,
            source = service.Add(new AudioSource { Group = SoundController.SFX_MIXER_VOLUME_TAG }),
            pool = new SoundSourcePool(BuildSource, service.AddChild("Sources")),
            celebrationSoundList = ContentBundle.BuiltIn.Table<CelebrationSoundListData>("sounds/celebration-delays"),
        });
        return service;
    }

    private static SoundSource BuildSource()
    {
        var holder = new SceneObject("SoundSource");
        var source = holder.Add(new AudioSource { Group = SoundController.SFX_MIXER_VOLUME_TAG, SpatialBlend = 1, MinDistance = 8 });
        return holder.Add(new SoundSource { source = source });
    }
}
