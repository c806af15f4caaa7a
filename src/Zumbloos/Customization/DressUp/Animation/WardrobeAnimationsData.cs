namespace Zumbloos.Customization.DressUp;

/// <summary>The wardrobe's six clips, shared by the room's wardrobe and the dressing corner.</summary>
public sealed class WardrobeAnimationsData
{
    public required Clip idle;
    public required Clip idleToOpen;
    public required Clip idleToOpenBoth;
    public required Clip openToClosedBoth;
    public required Clip openToClosed;
    public required Clip idleOpen;

    /// <summary>Shut, looped.</summary>
    public Clip Idle => idle;

    /// <summary>One door swings open.</summary>
    public Clip IdleToOpen => idleToOpen;

    /// <summary>Both doors swing open.</summary>
    public Clip IdleToOpenBoth => idleToOpenBoth;

    /// <summary>From one door open, the wardrobe shuts.</summary>
    public Clip OpenToClosedBoth => openToClosedBoth;

    /// <summary>From both doors open, the wardrobe shuts.</summary>
    public Clip OpenToClosed => openToClosed;

    /// <summary>One door open, looped.</summary>
    public Clip IdleOpen => idleOpen;

    public static WardrobeAnimationsData From(ClipSet _clips) => new()
    {
        idle = _clips["idle"],
        idleToOpen = _clips["idleToOpen"],
        idleToOpenBoth = _clips["idleToOpenBoth"],
        openToClosedBoth = _clips["openToClosedBoth"],
        openToClosed = _clips["openToClosed"],
        idleOpen = _clips["idleOpen"],
    };
}
