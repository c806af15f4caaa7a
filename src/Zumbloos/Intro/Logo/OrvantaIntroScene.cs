/*
 * Puts together the camera, the night picture, the owl and the progress bar, then wires them into
 * the components that run the intro. Build plays nothing itself: OrvantaIntroManager plays the
 * jingle and the opening once it starts, and calls the Loader when the opening completes.
 */
using Zumbloos.Sound;
using Zumbloos.UI.Fitting;
using Zumbloos.UI.Kit;
using Zumbloos.UI.LoadingScreen;

namespace Zumbloos.OrvantaIntro;

/// <summary>Builds the first scene: the owl of Orvanta lands in a night sky.</summary>
public static class OrvantaIntroScene
{
    public static SceneObject Build()
    {
        var scene = new SceneObject(nameof(Scenes.OrvantaIntro));
        var camera = scene.AddChild("Camera", _z: -10);
        camera.Add(new Camera { Background = Color.Hex("#4b3596") });
        camera.Add<AudioListener>();

        var canvas = scene.AddChild(UiCanvas.Create("Logo", 0));
        canvas.AddImage("Night", AssetBundles.main_images.Content().Sprite("intro/night")).CoveringCanvas();
        var rig = Rig.Load("intro/logo/logo");
        var logo = canvas.AddStage("Stage", 150).Owner.AddSkeleton("Owl", rig);
        logo.Owner.At(-0.4f, -0.1f);

        var bar = canvas.AddRect("ProgressBar").At(0, -340);
        // The label starts empty because ProgressBar writes the percentage when it is enabled.
        var progressBar = bar.Owner.Add(new ProgressBar { fillImage = bar.AddCandyBar(), fillText = bar.AddLabel("Percent", "", 52) });
        // The Loader and the sound controller are added while the manager's fields are filled, so
        // both are in the scene before it.
        scene.Add(new OrvantaIntroManager
        {
            loader = scene.Add(new Loader { progressBarHolder = bar.Owner, progressBar = progressBar }),
            introSoundController = scene.Add(new IntroSoundController
            {
                audioPlayer = scene.Add(new AudioSource { Group = MusicController.MUSIC_MIXER_VOLUME_TAG }),
                intro = SoundLibrary.Clip("LogoJingle"),
            }),
            logo = logo,
            openingAnimation = rig.Clip("Opening"),
            loopAnimation = rig.Clip("Loop"),
        });
        return scene;
    }
}
