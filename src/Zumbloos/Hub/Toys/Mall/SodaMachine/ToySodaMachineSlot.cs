namespace Zumbloos.Area.Mall;

/// <summary>One shelf of the soda machine, and the can that it shows now.</summary>
public sealed class ToySodaMachineSlot
{
    public ToySodaMachineSlotType type;
    public required ToySodaMachineAnimReferences renderer;

    /// <summary>None while the shelf is empty.</summary>
    public SodaType sodaType;

    public ToySodaMachineSlotType Type => type;

    public ToySodaMachineAnimReferences References => renderer;
}
