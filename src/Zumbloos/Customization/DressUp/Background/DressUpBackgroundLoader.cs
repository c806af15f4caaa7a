using Zumbloos.Hub.Beach.Animals;
using Zumbloos.Optimisation.Backgrounds;

namespace Zumbloos.Customization.DressUp.Background;

/// <summary>The beach dress-up scene's background: its pictures in the current look, its boats and its character.</summary>
public sealed class DressUpBackgroundLoader : CustomizableBackgroundBase<DressUpBackgroundType, DressUpBackgroundPart>
{
    public const string CHRISTMAS_PENGUIN_NAME = "ChristmasPenguin";
    public const float BACKGROUND_CHAR_Y_OFFSET = 1.4f;

    public BackgroundCharAnimator? backgroundChar;
    public IReadOnlyList<SceneObject> backgroundShips = [];

    /// <summary>Where the character's right edge is, which the scene keeps on screen.</summary>
    public Vector3 BackgroundCharacterPosition =>
        backgroundChar is { } character ? (character.RightBound ?? character.Transform).Position : Vector3.Zero;

    public void ShowBackgroundCharacter()
    {
        if (backgroundChar is null) return;

        backgroundChar.Owner.SetActive(true);
        backgroundChar.Init();
    }

    public void HideBackgroundCharacter() => backgroundChar?.Owner.SetActive(false);

    /// <summary>In winter the boats go and a penguin takes the character's place, once, however often the look is set.</summary>
    public override void SetLoader(IBackgroundSpriteLoader _loader)
    {
        base.SetLoader(_loader);
        if (_loader.BackgroundSpriteVariant != BackgroundSpriteVariant.winter) return;

        foreach (var ship in backgroundShips) ship.SetActive(false);
        if (backgroundChar is not { } old || old.Owner.Name == CHRISTMAS_PENGUIN_NAME) return;

        // The new one is made before the old one goes, so a failure leaves the scene with its own character.
        var penguin = PenguinTemplate.Build(ContentBundle.BuiltIn);
        penguin.Owner.Name = CHRISTMAS_PENGUIN_NAME;
        var place = old.Transform.Position - new Vector3(0, BACKGROUND_CHAR_Y_OFFSET, 0);
        var isShown = old.Owner.IsActive;
        penguin.Owner.SetParent(old.Owner.Parent);
        penguin.Transform.Position = place;
        penguin.Owner.SetActive(isShown);
        old.Owner.Destroy();
        backgroundChar = penguin;
    }
}
