/*
 * Assembles the penguin from sprites and returns its PenguinAnimator, with the clips playing on
 * the rig and the tap box on the root. As with the parrot, the idle loop waits for a call to Init.
 */
namespace Zumbloos.Hub.Beach.Animals;

/// <summary>Builds the beach's penguin in its scarf, a tap box around it.</summary>
public static class PenguinTemplate
{
    public const string ART = "beach/penguin";

    public static PenguinAnimator Build(ContentBundle _content)
    {
        var root = new SceneObject("Penguin");
        var rig = root.AddChild("Rig");
        var order = 0;
        // Numbers run in call order, shadow 0 to flower 10, so a piece put in between shifts those
        // after it.
        SceneObject Piece(SceneObject _parent, string _id) => _parent.AddPiece(_id, _content.Sprite($"{ART}#{_id}"), order++).Owner;

        Piece(rig, "shadow");
        var body = Piece(rig, "body");
        Piece(body, "wingL");
        Piece(body, "wingR");
        Piece(body, "scarf");
        var head = Piece(body, "head");
        Piece(head, "eyes");
        Piece(head, "lids").SetActive(false);
        Piece(head, "beak");
        Piece(head, "beakOpen").SetActive(false);
        Piece(head, "flower");

        root.Add(new TouchBox { Size = new Vector2(1.6f, 2.6f), Offset = new Vector2(0, 1.25f) });
        return root.Add(new PenguinAnimator
        {
            charSkeleton = rig.Add(new ClipAnimator { clips = ClipSet.Load(ART) }),
            idleAnim = "Idle",
            randomIdleAnim = "Flap",
            interactAnim = "Hop",
        });
    }
}
