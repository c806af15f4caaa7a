/*
 * Assembles the parrot from sprites into a tree of pieces and hands back its ParrotAnimator. The
 * clips play on the rig, while the tap box and the animator sit on the root. Build doesn't start
 * the idle loop; that takes a call to Init on the result.
 */
using Zumbloos.Sound;

namespace Zumbloos.Hub.Beach.Animals;

/// <summary>Builds the beach's parrot on its stand, a tap box around it.</summary>
public static class ParrotTemplate
{
    public const string ART = "beach/parrot";

    public static ParrotAnimator Build(ContentBundle _content)
    {
        var root = new SceneObject("Parrot");
        var rig = root.AddChild("Rig");
        var order = 0;
        // Each call takes the next number, from tail at 0 to zzz at 9, so moving a call renumbers
        // the pieces after it.
        SceneObject Piece(SceneObject _parent, string _id) => _parent.AddPiece(_id, _content.Sprite($"{ART}#{_id}"), order++).Owner;

        Piece(rig, "tail");
        Piece(rig, "perch");
        var body = Piece(rig, "body");
        var head = Piece(body, "head");
        Piece(head, "eyes");
        // Starts hidden, as do the open beak and the zzz.
        Piece(head, "lids").SetActive(false);
        Piece(head, "beakOpen").SetActive(false);
        Piece(head, "beak");
        Piece(body, "wing");
        Piece(rig, "zzz").SetActive(false);

        root.Add(new TouchBox { Size = new Vector2(1.8f, 2.8f), Offset = new Vector2(0, 1.4f) });
        var clips = rig.Add(new ClipAnimator { clips = ClipSet.Load(ART) });
        return root.Add(new ParrotAnimator
        {
            charSkeleton = clips,
            goToSleepAnim = new("FallAsleep", ParrotSounds.FallAsleep),
            wakeUpAnim = new("WakeUp", ParrotSounds.WakeUp),
            awakeIdleAnims = [new("AwakeIdle01", ParrotSounds.AwakeIdle), new("AwakeIdle02", ParrotSounds.None)],
            sleepingIdleAnims = [new("SleepIdle01", ParrotSounds.SleepIdle)],
            clickReactionAnim = new("Tap", ParrotSounds.None),
            sounds = ParrotSoundListData.FromRecipes(),
        });
    }
}
