namespace Zumbloos.UI.Recycling;

/// <summary>The items of a <see cref="RecyclableScrollRect"/>.</summary>
public interface IRecyclableScrollRectDataSource
{
    /// <summary>The height that a vertical list's content starts with.</summary>
    float GetInitialContentSize();

    int GetCellCount();

    /// <summary>Fills a cell with an item and returns the height that it needs.</summary>
    float SetCell(ICell _cell, int _index);

    /// <summary>The same, for a cell that has just been made.</summary>
    float SetCellInitial(ICell _cell, int _index);
}
