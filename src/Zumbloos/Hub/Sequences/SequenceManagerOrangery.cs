namespace Zumbloos.Hub.Sequences;

/// <summary>The greenhouse's scenes: its birthday party and the flying hat.</summary>
public sealed class SequenceManagerOrangery : SequenceManagerPartyRoomBase
{
    private const string BIRTHDAY_PLAN = "parties/birthday-orangery";

    public static SequenceManagerOrangery Build(SceneObject _parent) => Build<SequenceManagerOrangery>(_parent, BIRTHDAY_PLAN);
}
