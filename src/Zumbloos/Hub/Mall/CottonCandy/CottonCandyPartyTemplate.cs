using Zumbloos.Hub.Sequences.Celebrations;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Area.Mall;

/// <summary>Builds the cotton-candy party: its ring of places, the sugar-coloured confetti over it and the area through which latecomers join.</summary>
public static class CottonCandyPartyTemplate
{
    public const string PLAN = "parties/cotton-candy";

    private const float CONFETTI_HEIGHT = 7.4f;
    private const float CONFETTI_WIDTH = 12;

    public static CottonCandyCelebrationController Build(SceneObject _parent, ContentBundle _content, ContentBundle _pictures)
    {
        var plan = _content.Table<Plan>(PLAN);
        var party = _parent.AddChild("CottonCandyParty");
        var area = party.AddChild(new SceneObject("PartyArea") { IsActive = false });
        var trigger = area.AddBoxCollider(new Vector3(12, 8, 14), Vector3.Zero);
        trigger.IsTrigger = true;

        var cotton = party.Add(new CottonCandyCelebrationController
        {
            formations = plan.Formations,
            colliders = [trigger],
            particlesController = AddConfetti(party, _pictures),
        });
        area.Add(new CelebrationColliderDetector { celebrationController = cotton });
        return cotton;
    }

    private static CelebrationParticlesController AddConfetti(SceneObject _party, ContentBundle _pictures)
    {
        var sky = _party.AddChild("Confetti");
        var ribbons = Effects.ConfettiRain(CONFETTI_WIDTH);
        ribbons.Sprites = [.. new[] { "ribbon", "ribbon-blue", "ribbon-mint" }.Select(_look => _pictures.Sprite($"{PostCustomizationStageTemplate.STAGE_ART}#{_look}"))];
        var sparkles = Effects.ConfettiRain(CONFETTI_WIDTH);
        sparkles.Sprites = [_pictures.Sprite($"{PostCustomizationStageTemplate.STAGE_ART}#glint"), _pictures.Sprite($"{PostCustomizationStageTemplate.STAGE_ART}#twinkle")];
        return sky.Add(new CelebrationParticlesController
        {
            mainParticles = [Add("Ribbons", ribbons, CONFETTI_HEIGHT)],
            fancyParticles = [Add("Sparkles", sparkles, CONFETTI_HEIGHT)],
            intensifyConfetti = Add("Burst", Effects.Confetti(90), 0.5f),
            hatParticlesManager = sky.Add(new ParticlesManager { particlePrefabs = [() => Effects.Group("HatPuff", Effects.Sparkle())] }),
        });

        ParticleEmitter Add(string _name, ParticleEmitter _emitter, float _y)
        {
            _emitter.PlayOnEnable = false;
            sky.AddParticles(_name, _emitter).Owner.At(0, _y);
            return _emitter;
        }
    }

    private sealed record Plan(AnimalsFormation[] Formations);
}
