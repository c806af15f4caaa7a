namespace Zumbloos.Customization;

/// <summary>
/// The pieces of an item grid's scroll view that its grid works with: the view, the layout and fitter that size its content, the
/// bounds past which rows are reused, the band in which a section becomes the current one, and the parent of the cells.
/// </summary>
/// <param name="Layout">Enabled only while the grid is rebuilt; with the fitter it sizes the scroll's content to the grid.</param>
/// <param name="Top">Rows of cells above the top bound or below the bottom one have left the view and can be reused.</param>
/// <param name="ChangeTop">Where a separator must pass for its section to become the current one.</param>
public sealed record ItemsGridParts(
    ScrollView View, UiLayout Layout, SizeFitter Fitter, UiRect Container, Transform Top, Transform Bottom, Transform ChangeTop,
    Transform ChangeBottom);
