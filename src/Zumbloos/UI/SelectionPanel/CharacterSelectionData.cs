namespace Zumbloos.UI.SelectionPanel;

/// <summary>What one cell of a picker shows. Without a rig or a background, the cell keeps its own.</summary>
public class CharacterSelectionData(
    PanelAnimationsData _animationsData, Skin? _skin, Rig? _dataAsset = null, Sprite? _panelBackground = null)
{
    public Clip SelectionAnimation => _animationsData.SelectAnimation;

    public IReadOnlyList<Clip> IdleAnimations => _animationsData.IdleAnimations;

    public Skin? Skin { get; set; } = _skin;

    public Rig? DataAsset => _dataAsset;

    public Sprite? PanelBackground => _panelBackground;
}
