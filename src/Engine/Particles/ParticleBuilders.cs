namespace Engine.Particles;

/// <summary>Short ways to put particles into a template.</summary>
public static class ParticleBuilders
{
    public static ParticleEmitter AddParticles(
        this SceneObject _parent, string _name, ParticleEmitter _emitter, float _x = 0, float _y = 0, float _z = 0) =>
        _parent.AddChild(new SceneObject(_name).At(_x, _y, _z).Add(_emitter));
}
