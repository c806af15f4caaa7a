/*
 * Assembles the objects of a Christmas party under a given parent and returns the controller that
 * runs it. Build reads the dancers' places from a content table, makes the trigger area, and hands
 * both to the controller together with the particles from AddSnowfall. Nothing plays or catches
 * passers-by yet: the area is inactive and the emitters wait until the party starts.
 */
using Zumbloos.Hub.Sequences.Celebrations;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Sequences.Christmas;

/// <summary>Builds a room's Christmas party: the snowfall over the dancers and the area through which latecomers join.</summary>
public static class ChristmasPartyTemplate
{
    public const string PLAN = "parties/christmas/plan";

    private const float SNOW_HEIGHT = 7.6f;
    private const float SNOW_WIDTH = 15;
    private const float SNOW_RATE = 12;

    public static ChristmasCelebrationSequenceController Build(SceneObject _parent, ContentBundle _content, string _plan = PLAN)
    {
        var plan = _content.Table<Plan>(_plan);
        var party = _parent.AddChild("ChristmasParty");
        // Starts inactive because the party itself switches the area on, at its own spot, when it
        // starts, and off again when it ends.
        var area = party.AddChild(new SceneObject("PartyArea") { IsActive = false });
        var trigger = area.AddBoxCollider(new Vector3(12, 8, 14), Vector3.Zero);
        trigger.IsTrigger = true;

        var christmas = party.Add(new ChristmasCelebrationSequenceController
        {
            formations = plan.Formations,
            colliders = [trigger],
            particlesController = AddSnowfall(party),
        });
        // Added last because the detector needs the finished controller, while the controller
        // needs the trigger on the same area.
        area.Add(new CelebrationColliderDetector { celebrationController = christmas });
        return christmas;
    }

    private static CelebrationParticlesController AddSnowfall(SceneObject _party)
    {
        var sky = _party.AddChild("Snowfall");
        var snow = Effects.ConfettiRain(SNOW_WIDTH);
        snow.Sprites = ParticlePictures.Painted("snowflake", "white sky cream");
        snow.Rate = SNOW_RATE;
        var stars = Effects.ConfettiRain(SNOW_WIDTH);
        stars.Sprites = ParticlePictures.Painted("star snowflake", "sun white");
        stars.Rate = SNOW_RATE;
        return sky.Add(new CelebrationParticlesController
        {
            mainParticles = [Add("Snow", snow, SNOW_HEIGHT)],
            fancyParticles = [Add("Stars", stars, SNOW_HEIGHT)],
            intensifyConfetti = Add("Burst", Effects.Confetti(90), 0.5f),
            hatParticlesManager = sky.Add(
                new ParticlesManager { particlePrefabs = [() => Effects.Group("HatPuff", Effects.Sparkle())] }),
        });

        ParticleEmitter Add(string _name, ParticleEmitter _emitter, float _y)
        {
            // Cleared before the emitter joins the scene, so that it waits for the particles
            // controller instead of starting once enabled.
            _emitter.PlayOnEnable = false;
            sky.AddParticles(_name, _emitter).Owner.At(0, _y);
            return _emitter;
        }
    }

    private sealed record Plan(AnimalsFormation[] Formations);
}
