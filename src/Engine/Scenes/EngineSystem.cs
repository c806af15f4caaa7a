namespace Engine.Scenes;

/// <summary>A part of the engine that takes its turn in every frame; the stage creates it on first use.</summary>
public abstract class EngineSystem
{
    /// <summary>Within a phase, lower orders run first.</summary>
    protected internal virtual int Order => 0;

    /// <summary>After the frame's input has arrived, before any component runs.</summary>
    protected internal virtual void BeginFrame() { }

    /// <summary>After the components' physics updates of one step.</summary>
    protected internal virtual void PhysicsStep() { }

    /// <summary>After the components' updates, before routines resume.</summary>
    protected internal virtual void Update() { }

    /// <summary>After the components' late updates: the last chance to affect the picture.</summary>
    protected internal virtual void LateUpdate() { }
}
