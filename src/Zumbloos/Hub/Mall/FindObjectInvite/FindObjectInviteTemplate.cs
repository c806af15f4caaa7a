using Zumbloos.Hub.Toys;
using Zumbloos.Utilities;

namespace Zumbloos.Area.Mall;

/// <summary>Builds the pets' corner's screen: turned away, or facing the player with one of the five pets or the play button.</summary>
public static class FindObjectInviteTemplate
{
    public const string NAME = "FindObjectInvite";
    public const string ART = "mall/room/pet-screen";
    public const string PET_ART = "pets/pet/kinds/";

    /// <summary>Against the back wall between the drums and the sand castle.</summary>
    public const float X = 126;

    private const float Z = 3.6f;
    private const float WIDTH = 3.8f;
    private const float HEIGHT = 3.9f;

    // The middle of the glass, and the size of a pet on it.
    private const float GLASS_Y = 2.39f;
    private const float PET_SCALE = 1.05f;
    private const float PET_Y = GLASS_Y - 0.72f;
    private const float PICTURE_DEPTH = -0.05f;

    public static FindObjectMiniGameInviteController Build(SceneObject _parent, ContentBundle _content)
    {
        var frame = new ToyFrame(NAME, WIDTH, HEIGHT);
        frame.Root.Tag = "";
        frame.Root.Transform.LocalPosition = MathHelper.OnFloor(X, Z);
        _parent.AddChild(frame.Root);

        var visual = frame.Back;
        visual.AddSprite("Shadow", _content.Sprite($"{ART}#shadow"));
        var back = visual.AddChild("Backside");
        back.AddSprite("Picture", _content.Sprite($"{ART}#back"));
        var front = visual.AddChild("FrontSide");
        front.AddSprite("Picture", _content.Sprite($"{ART}#front"));
        front.SetActive(false);

        var play = front.AddChild("PlayButton", 0, 0, PICTURE_DEPTH);
        play.AddSprite("Picture", _content.Sprite($"{ART}#play"), 0, 0, 1);
        var pets = front.AddChild("Pets", 0, PET_Y, PICTURE_DEPTH);
        SceneObject Pet(string _kind)
        {
            var pet = pets.AddChild(_kind);
            pet.AddSprite("Picture", _content.Sprite($"{PET_ART}{_kind}"), 0, 0, 1);
            pet.Transform.LocalScale = new Vector3(PET_SCALE);
            pet.SetActive(false);
            return pet;
        }

        return frame.Finish(new FindObjectMiniGameInviteController
        {
            monitorBackside = back,
            monitorFrontSide = front,
            playButton = play,
            petParent = pets,
            bunny = Pet("bunny"),
            chicken = Pet("chicken"),
            cat = Pet("cat"),
            sheep = Pet("sheep"),
            pig = Pet("pig"),
        });
    }
}
