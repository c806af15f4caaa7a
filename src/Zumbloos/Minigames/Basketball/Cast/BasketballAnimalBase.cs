using SkinManagement.Extensions;
using Zumbloos.Customization.DressUp;
using Zumbloos.SkinManagement;

namespace MiniGames.Basketball;

/// <summary>Any creature on the court: a player, the referee or a cheerleader, each dressed in a skin of its own.</summary>
public abstract class BasketballAnimalBase : Component
{
    public const int TRACK_MOVEMENT = 0;
    public const int TRACK_EMOTION = 1;
    private const float RANDOM_NEUTRAL_ANIM_DELAY_MIN = 1.2f;
    private const float RANDOM_NEUTRAL_ANIM_DELAY_MAX = 3.0f;

    public required SkeletonView skeleton;

    protected AnimalTypes animalType;

    public AnimalTypes Type => animalType;
    public bool IsInitiated { get; private set; }
    public string? SkinName { get; private set; }
    public abstract BasketballAnimalAnimationListBase AnimationList { get; }

    protected static float NeutralDelay => Rng.Range(RANDOM_NEUTRAL_ANIM_DELAY_MIN, RANDOM_NEUTRAL_ANIM_DELAY_MAX);
    protected ClipPlayer Player => skeleton.Player;

    public virtual void Init()
    {
        if (!IsInitiated)
        {
            Player.Play(TRACK_MOVEMENT, AnimationList.idle, true);
            ResetFace();
        }

        IsInitiated = true;
    }

    /// <summary>Dresses the figure as a kind, in a skin of the given name with the given clothes on.</summary>
    public void SetSkin(AnimalTypes _kind, string _skinName, IReadOnlyList<ClothData> _clothes)
    {
        animalType = _kind;
        SkinName = _skinName;
        var skins = AdultSkinsManager.Instance;
        if (skins.GetCustomSkin(_kind.ToString(), false, _skinName) is not { } skin) return;
        foreach (var cloth in _clothes) skins.DressUpSkinsManager.AddItem(skin, _kind.ToString(), cloth, null);
        skeleton.SetSkin(skin).LoadSkin();
        skeleton.RefreshSlotsAndCache(true);
    }

    /// <summary>Takes the clothes off, lets the pictures go and forgets the skin.</summary>
    public void ReleaseSkin()
    {
        if (SkinName is null) return;
        skeleton.UnloadSkin();
        AdultSkinsManager.Instance.RemoveCustomSkin(SkinName);
        SkinName = null;
    }

    public Playback PlayMovement(string _clip, bool _loop) => Player.Play(TRACK_MOVEMENT, _clip, _loop);

    /// <summary>A reaction once, then the figure's idle again.</summary>
    protected Playback PlayOnce(string _clip)
    {
        var played = Player.Play(TRACK_MOVEMENT, _clip);
        Player.Queue(TRACK_MOVEMENT, AnimationList.idle, true);
        return played;
    }

    protected void ResetFace(string? _face = null)
    {
        Player.Clear(TRACK_EMOTION);
        if (_face is not null) Player.Play(TRACK_EMOTION, _face);
        Player.Queue(TRACK_EMOTION, AnimationList.neutral, true, NeutralDelay);
    }
}
