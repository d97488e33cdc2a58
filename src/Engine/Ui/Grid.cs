using System.Numerics;

namespace Engine.Ui;

/// <summary>
/// Lays its active children out in rows of <see cref="Columns"/> cells of one size, top down, each full row
/// centred across the grid. Lay it over the top edge of its parent and call <see cref="Layout"/> after the
/// children change; its height follows the rows, so a scrolling list measuring it sees every row.
/// </summary>
public class Grid : UiElement
{
    public Grid(string name = "Grid") : base(name)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = new Vector2(1f, 0f);
        Pivot = new Vector2(0.5f, 0f);
        SizeDelta = Vector2.Zero;
    }

    public Vector2 CellSize { get; set; }
    public int Columns { get; set; } = 1;
    /// <summary>Room between cells, across and down.</summary>
    public Vector2 Spacing { get; set; }
    /// <summary>A short last row centred on its own instead of starting under the first column.</summary>
    public bool CentreShortRow { get; set; }

    /// <summary>How many cells are laid out: the active children not being destroyed.</summary>
    public int Count { get; private set; }

    /// <summary>Places the active children in order and fits the grid's height to their rows.</summary>
    public void Layout()
    {
        var columns = Math.Max(1, Columns);
        var count = 0;
        foreach (var c in Children)
            if (IsCell(c)) count++;
        var i = 0;
        foreach (var c in Children)
        {
            if (!IsCell(c)) continue;
            var cell = (UiElement)c;
            var row = i / columns;
            var col = i % columns;
            var inRow = CentreShortRow ? Math.Min(columns, count - row * columns) : columns;
            cell.SetAnchor(new Vector2(0.5f, 0f));
            cell.Size = CellSize;
            cell.LocalPosition = new Vector2((col - (inRow - 1) * 0.5f) * (CellSize.X + Spacing.X), row * (CellSize.Y + Spacing.Y));
            i++;
        }
        Count = count;
        var rows = (count + columns - 1) / columns;
        SizeDelta = new Vector2(SizeDelta.X, rows == 0 ? 0f : rows * CellSize.Y + (rows - 1) * Spacing.Y);
    }

    // A child on its way out keeps no cell, so a list rebuilt in one step closes up at once.
    private static bool IsCell(Core.Node c) => c is UiElement { ActiveSelf: true, IsDestroyed: false, DestroyQueued: false };
}
