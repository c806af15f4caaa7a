/*
 * Ties a set of particle emitters to the map camera's zoom and the world's fade through their
 * events. Initialize places the pivot, subscribes and starts the emitters; after that, zoom events
 * shift and scale the pivot through Move, while fade events stop and restart the emitters.
 * OnDisable drops the subscriptions, and only another Initialize call makes them again.
 */
using Zumbloos.Overworld;

namespace Zumbloos.LTE.Effects;

/// <summary>The particles over an event's island: half their size and nearer the island while the map is zoomed in, stopped behind the darkening.</summary>
public sealed class OverworldEventParticlesController : Component
{
    public const float ZOOM_IN_SCALE = 0.5f;

    public List<ParticleEmitter> particleSystems = [];
    public required SceneObject pivot;
    public Vector3 zoomedOutPosition;
    public Vector3 zoomedInPosition;

    private CameraController? cameraController;
    private WorldFade? worldFade;

    /// <summary>
    /// Either argument may be null: its subscriptions are skipped, and the particles still play at
    /// the zoomed-out position.
    /// </summary>
    public void Initialize(CameraController? _cameraController, WorldFade? _worldFade)
    {
        pivot.Transform.LocalPosition = zoomedOutPosition;
        (cameraController, worldFade) = (_cameraController, _worldFade);
        cameraController?.ZoomInStarted += ZoomIn;
        cameraController?.ZoomOutStarted += ZoomOut;
        worldFade?.FadeDisplay += Stop;
        worldFade?.FadeHide += Play;
        Play();
    }

    public void Play()
    {
        foreach (var particles in particleSystems) particles.Play();
    }

    public void Stop()
    {
        foreach (var particles in particleSystems) particles.Stop();
    }

    public void ZoomIn(float _duration) => Move(zoomedInPosition, ZOOM_IN_SCALE, _duration);

    public void ZoomOut(float _duration) => Move(zoomedOutPosition, 1, _duration);

    protected override void OnDisable()
    {
        cameraController?.ZoomInStarted -= ZoomIn;
        cameraController?.ZoomOutStarted -= ZoomOut;
        worldFade?.FadeDisplay -= Stop;
        worldFade?.FadeHide -= Play;
    }

    private void Move(Vector3 _position, float _scale, float _duration)
    {
        // A zoom reversed midway must end the earlier tweens first, or both would pull the pivot
        // towards different targets.
        Tween.Cancel(pivot);
        Tween.MoveLocal(pivot, _position, _duration);
        Tween.Scale(pivot, new Vector3(_scale), _duration).Ease(Ease.InOutSine);
    }
}
