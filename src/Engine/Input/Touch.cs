namespace Engine.Input;

/// <summary>One finger in one frame, in screen pixels with y up. The mouse is finger 0.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
