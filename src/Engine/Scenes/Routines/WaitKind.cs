namespace Engine.Scenes;

/// <summary>The point of the frame at which a routine resumes.</summary>
internal enum WaitKind
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}
