namespace Zumbloos.Hub.Sequences;

/// <summary>The mall's scenes: its birthday party and the flying hat.</summary>
public sealed class SequenceManagerMall : SequenceManagerPartyRoomBase
{
    private const string BIRTHDAY_PLAN = "parties/birthday-mall";

    public static SequenceManagerMall Build(SceneObject _parent) => Build<SequenceManagerMall>(_parent, BIRTHDAY_PLAN);
}
