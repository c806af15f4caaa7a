namespace Orvanta;

/// <summary>Measures what the player sees: the game's frames are always sixty a second, so this leaves out those not drawn.</summary>
internal readonly record struct FrameMeter(int FirstFrame, long SkippedBefore)
{
    public double Seconds => (double)Frames / Time.FRAMES_PER_SECOND;
    public int Average => Frames == 0 ? 0 : (int)Math.Round((Frames - (Screen.SkippedDrawings - SkippedBefore)) / Seconds);

    private int Frames => Time.Frame - FirstFrame;

    public static FrameMeter Start() => new(Time.Frame, Screen.SkippedDrawings);
}
