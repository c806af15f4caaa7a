namespace Zumbloos.Hub.Sequences;

/// <summary>The second room's scenes: its birthday party and the flying hat.</summary>
public sealed class SequenceManagerSecondRoom : SequenceManagerPartyRoomBase
{
    private const string BIRTHDAY_PLAN = "parties/birthday-second-room";

    public static SequenceManagerSecondRoom Build(SceneObject _parent) => Build<SequenceManagerSecondRoom>(_parent, BIRTHDAY_PLAN);
}
