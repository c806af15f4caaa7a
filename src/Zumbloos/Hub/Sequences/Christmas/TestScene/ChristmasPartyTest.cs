using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Rooms;

namespace Zumbloos.Hub.Sequences.Christmas.TestScene;

/// <summary>
/// Holds a Christmas party in the middle of the room's first view, round the creature nearest to it, and another a little after each
/// one ends. The party's fir tree stands behind the dancers.
/// </summary>
public sealed class ChristmasPartyTest : Component
{
    public const float PAUSE_BETWEEN_PARTIES = 3;

    public required RoomBase room;
    public required ChristmasCelebrationSequenceController party;
    public required Transform tree;

    /// <summary>Where the tree stands from the middle of the view, behind the guests' places.</summary>
    public Vector3 treeOffset = new(6, 0, 2.6f);

    private float middle;
    private bool isReady;

    public int PartiesHeld { get; private set; }

    /// <summary>The creature round whom the last party was held.</summary>
    public AnimalBehaviour? Host { get; private set; }

    protected override void Update()
    {
        if (isReady || room.AnimalsManager.Animals.Count == 0) return;

        isReady = true;
        middle = room.CameraMovement.Transform.Position.X;
        tree.Position = Utilities.MathHelper.OnFloor(middle + treeOffset.X, treeOffset.Z);
        party.Initialize(
            room.UIManager, room.CameraMovement, room.ItemsDisplay, room.AnimalsManager, room.celebrationAnimationsData, room, room);
        party.AddSequenceCallbacks(null, _ => CallLater(PAUSE_BETWEEN_PARTIES, HoldParty));
        HoldParty();
    }

    private void HoldParty()
    {
        var host = room.AnimalsManager.Animals.MinBy(_animal => MathF.Abs(_animal.Position.X - middle));
        if (!party.TryPlaySequence(host)) return;

        Host = host;
        PartiesHeld++;
    }
}
