using Zumbloos.Animation;
using Zumbloos.UI.SelectionPanel;

namespace MiniGames.Jumper;

/// <summary>The character that a preset is played with, and the names of its clips.</summary>
public sealed class CharacterPresetData
{
    /// <summary>The rig of a character other than the player's creature.</summary>
    public string? RigPath { get; init; }

    public string? CustomSkinName { get; init; }
    public Vector2 SkeletonPopupPositionOffset { get; init; }
    public Vector3 AnimalPivotPositionOffset { get; init; }
    public Vector2 PopupRawImageScale { get; init; } = Vector2.One;
    public string IdleAnimation { get; init; } = "JumperIdle";
    public string JumpRightAnimation { get; init; } = "JumperJumpRight";
    public string JumpLeftAnimation { get; init; } = "JumperJumpLeft";
    public string LandingAnimation { get; init; } = "JumperLand";
    public string FallAnimation { get; init; } = "JumperFall";
    public string RewindPopupLeftAnimation { get; init; } = "JumperFall";
    public string RewindPopupRightAnimation { get; init; } = "Wave";
    public string WinAnimation { get; init; } = "YouWon";
    public string LoseAnimation { get; init; } = "Whoops";

    /// <summary>Whether the player chooses among the characters that an event offers, before the run.</summary>
    public bool CanSelectCharacter { get; init; }

    public string PanelSelectAnimation { get; init; } = "Jump";
    public IReadOnlyList<string> PanelIdleAnimations { get; init; } = ["Idle"];

    public bool IsZumblooSkeleton => RigPath is null;
    public Rig Skeleton => RigPath is null ? CreatureRigs.Adult : Rig.Load(RigPath);

    public PanelAnimationsData PanelAnimationsData =>
        new(Skeleton.Clip(PanelSelectAnimation), [.. PanelIdleAnimations.Select(Skeleton.Clip)]);

    public SkeletonView AddSkeleton(SceneObject _parent, string _name) => _parent.AddSkeleton(_name, Skeleton, CustomSkinName);
}
