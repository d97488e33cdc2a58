using System.Numerics;
using Engine.Tests.Input;
using Engine.Ui;

namespace Engine.Tests.Ui;

public class GridTests
{
    // A 400-wide parent; cells of 100 x 50 with 20 across and 10 down between them.
    private static (InputDriver, Grid, List<UiElement>) Scene(int cells, int columns, bool centreShortRow = false)
    {
        var d = new InputDriver();
        var parent = InputDriver.Place(d.Canvas, new UiElement("Parent"), 100, 200, 400, 600);
        var grid = parent.AddChild(new Grid { CellSize = new Vector2(100, 50), Columns = columns, Spacing = new Vector2(20, 10), CentreShortRow = centreShortRow });
        var list = new List<UiElement>();
        for (var i = 0; i < cells; i++) list.Add(grid.AddChild(new UiElement($"Cell{i}")));
        return (d, grid, list);
    }

    private static Vector2 TopLeft(UiElement e) => Vector2.Transform(e.LocalRect.Min, e.WorldMatrix);

    public static TheoryData<int, int, bool, int, float, float> Cells() => new()
    {
        // cells, columns, centre short row, which cell, its left and top in the canvas
        { 3, 3, false, 0, 130f, 200f },   // a full row of 340 centred in 400: starts 30 in
        { 3, 3, false, 2, 370f, 200f },
        { 5, 3, false, 3, 130f, 260f },   // the second row starts under the first column
        { 5, 3, false, 4, 250f, 260f },
        { 5, 3, true, 3, 190f, 260f },    // or, centred, the two cells of 220 start 90 in
        { 5, 3, true, 4, 310f, 260f },
        { 4, 1, false, 3, 250f, 380f },   // one column: a stack down the middle
        { 2, 4, false, 1, 190f, 200f },   // a row of two under four columns keeps the four columns' places
    };

    [Theory]
    [MemberData(nameof(Cells))]
    public void Cells_are_placed_in_rows_centred_across_the_grid(int cells, int columns, bool centre, int which, float left, float top)
    {
        var (d, grid, list) = Scene(cells, columns, centre);
        grid.Layout();
        d.Step();
        var at = TopLeft(list[which]);
        Assert.Equal(left, at.X, 3);
        Assert.Equal(top, at.Y, 3);
        Assert.Equal(new Vector2(100, 50), list[which].Size);
    }

    public static TheoryData<int, int, float> Heights() => new()
    {
        { 0, 3, 0f }, { 1, 3, 50f }, { 3, 3, 50f }, { 4, 3, 110f }, { 7, 3, 170f },
    };

    [Theory]
    [MemberData(nameof(Heights))]
    public void The_grid_is_as_tall_as_its_rows(int cells, int columns, float height)
    {
        var (_, grid, _) = Scene(cells, columns);
        grid.Layout();
        Assert.Equal(new Vector2(400, height), grid.Size);
    }

    [Fact]
    public void Hidden_and_departing_children_leave_no_gap()
    {
        var (d, grid, list) = Scene(5, 3);
        list[0].SetActive(false);
        list[1].Destroy();
        grid.Layout();
        d.Step();
        // Cells 2, 3 and 4 close up into the first row; the hidden one stays where it was put.
        Assert.Equal(new Vector2(130, 200), TopLeft(list[2]));
        Assert.Equal(new Vector2(370, 200), TopLeft(list[4]));
        Assert.Equal(3, grid.Count);
        Assert.Equal(50f, grid.Size.Y, 3);
    }

    [Fact]
    public void A_scrolling_list_measures_every_row_through_the_grid()
    {
        var d = new InputDriver();
        var view = InputDriver.Place(d.Canvas, new ScrollView("List"), 0, 0, 400, 100);
        var grid = view.Content.AddChild(new Grid { CellSize = new Vector2(100, 50), Columns = 2, Spacing = new Vector2(0, 10) });
        grid.LocalPosition = new Vector2(0, 14);
        for (var i = 0; i < 5; i++) grid.AddChild(new UiElement($"Cell{i}"));
        grid.Layout();
        view.RefreshContentHeight();
        Assert.Equal(14f + 3 * 50 + 2 * 10, view.ContentHeight, 3);
    }
}
