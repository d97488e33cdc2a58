using Desktop.Rendering;

namespace Desktop.Window;

/// <summary>
/// What is left of a window's rectangle once the windows above it are cut away, kept as pieces that do not overlap.
/// Nothing left means nobody can see the window.
/// </summary>
public sealed class UncoveredArea
{
    /// <summary>
    /// Each cut splits a piece into at most four. Past this many pieces the window is seen through a lattice of others:
    /// it counts as visible rather than growing the list further.
    /// </summary>
    public const int MaxPieces = 64;

    private List<ClipRect> _pieces = new();
    private List<ClipRect> _next = new();
    private bool _givenUp;

    /// <summary>Starts over (the lists are kept: the check runs a few times a second for as long as the game runs).</summary>
    /// <param name="window">The window's rectangle.</param>
    /// <param name="screen">Where it can be seen at all: what lies outside is not counted.</param>
    public void Start(ClipRect window, ClipRect screen)
    {
        _pieces.Clear();
        _givenUp = false;
        var onScreen = window.Intersect(screen);
        if (!onScreen.IsEmpty) _pieces.Add(onScreen);
    }

    public bool IsEmpty => !_givenUp && _pieces.Count == 0;

    public void Cut(ClipRect cover)
    {
        if (_givenUp || cover.IsEmpty) return;
        _next.Clear();
        foreach (var piece in _pieces)
        {
            var overlap = piece.Intersect(cover);
            if (overlap.IsEmpty)
            {
                _next.Add(piece);
                continue;
            }
            // The bands above and below the overlap span the piece's width; left and right of it, its height.
            Keep(new ClipRect(piece.X, piece.Y, piece.Width, overlap.Y - piece.Y));
            Keep(new ClipRect(piece.X, overlap.Bottom, piece.Width, piece.Bottom - overlap.Bottom));
            Keep(new ClipRect(piece.X, overlap.Y, overlap.X - piece.X, overlap.Height));
            Keep(new ClipRect(overlap.Right, overlap.Y, piece.Right - overlap.Right, overlap.Height));
        }
        (_pieces, _next) = (_next, _pieces);
        if (_pieces.Count > MaxPieces) _givenUp = true;
    }

    /// <summary>True when <paramref name="above"/>, the windows stacked over it, hide every visible pixel of the window.</summary>
    public static bool IsCovered(ClipRect window, ClipRect screen, IEnumerable<ClipRect> above)
    {
        var area = new UncoveredArea();
        area.Start(window, screen);
        foreach (var cover in above)
        {
            area.Cut(cover);
            if (area.IsEmpty) return true;
        }
        return area.IsEmpty;
    }

    private void Keep(ClipRect piece)
    {
        if (!piece.IsEmpty) _next.Add(piece);
    }
}
