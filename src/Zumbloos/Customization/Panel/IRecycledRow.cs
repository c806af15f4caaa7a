namespace Zumbloos.Customization;

/// <summary>A row of cells that an item grid reuses: which grid row it shows and where its cells stand on screen.</summary>
public interface IRecycledRow
{
    int RowIndex { get; set; }

    float CellWorldPositionY { get; }
}
