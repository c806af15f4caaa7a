namespace Engine.Scenes;

/// <summary>Game time, in seconds. Every frame is equally long: a slow machine skips drawings, not time.</summary>
public static class Time
{
    public const int FRAMES_PER_SECOND = 60;
    public const float FRAME = 1f / FRAMES_PER_SECOND;
    public const float PHYSICS_STEP = 0.02f;

    private static float frameDelta;

    /// <summary>0 pauses everything that runs on scaled time, from the next frame on.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The scaled length of this frame, or of the physics step while one is running.</summary>
    public static float Delta => IsInPhysicsStep ? PHYSICS_STEP : frameDelta;

    public static float UnscaledDelta => FRAME;

    /// <summary>Scaled time since the start.</summary>
    public static float Now => (float)ExactNow;

    public static float UnscaledNow => (float)ExactUnscaledNow;

    public static double ExactNow { get; private set; }

    public static double ExactUnscaledNow => (double)Frame / FRAMES_PER_SECOND;

    public static int Frame { get; private set; }

    internal static bool IsInPhysicsStep { get; set; }

    internal static void Restart()
    {
        Scale = 1;
        frameDelta = FRAME;
        ExactNow = 0;
        Frame = 0;
    }

    internal static void Advance()
    {
        Frame++;
        frameDelta = FRAME * Scale;
        ExactNow += (double)Scale / FRAMES_PER_SECOND;
    }

    /// <summary>Allows for rounding, so that a wait of a whole number of frames does not take one more.</summary>
    internal static bool HasReached(double _moment, bool _unscaled) => (_unscaled ? ExactUnscaledNow : ExactNow) >= _moment - 1e-6;
}
