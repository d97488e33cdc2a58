/*
 * Builds the developer pages in code: sizes, sprites, text keys and click wiring, with the
 * behaviour left to the panels' own handlers. Options lays out the page first, loads the stored
 * dish constants, then adds both balance panels as hidden children of the window, so they lie over
 * the page until its yellow buttons open them. Balance and BalanceCat fill in the input fields
 * that the panels' handlers read later, and Grid and Field work out positions from a slot or row
 * index.
 */
using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

using static WindowFrame;

/// <summary>The developer tools' look: the options page with its nine buttons and the two balance panels over it.</summary>
public static class DebugLayout
{
    public const float Width = OptionSubPanelLayout.Width;
    public static readonly Vector2 ButtonSize = new(220, 76);
    public const float Gap = 14f;

    public static DebugOptionWin Options(DebugOptionWin win)
    {
        // Nine buttons need five rows, the division rounding up, and one more row holds the
        // balance buttons: (9 + 1) / 2 + 1 = 6, so the height is TitleBand + 30 + 6 * 90 + 30.
        var rows = (DebugOptionWin.BUTTON_COUNT + 1) / 2 + 1;
        var height = TitleBand + 30 + rows * (ButtonSize.Y + Gap) + 30;
        var frame = Page(win, "Debug/TITLE", new Vector2(Width, height));
        for (var i = 0; i < DebugOptionWin.BUTTON_COUNT; i++)
        {
            // A copy per pass: the lambda would otherwise share the loop variable and pass 9 at
            // click time, which no case handles.
            var idx = i;
            Grid(frame, "Btn" + i, i == 0 ? "ui/button_red" : "ui/button_blue", "Debug/BTN_" + i, i).OnClick += () => win.OnClickBtn(idx);
        }
        // Slot 9, beside the last numbered button, stays empty, so slots 10 and 11 share row 5.
        // This pairing needs an odd BUTTON_COUNT.
        Grid(frame, "Balance", "ui/button_yellow", "Debug/BALANCE", DebugOptionWin.BUTTON_COUNT + 1).OnClick += win.OnClickBalance;
        Grid(frame, "BalanceCat", "ui/button_yellow", "Debug/BALANCE_CAT", DebugOptionWin.BUTTON_COUNT + 2).OnClick += win.OnClickBalanceCat;

        DebugBalance.LoadStored(Runtime.Current);
        win.debugBalance = win.AddChild(Balance(new DebugBalance()));
        win.debugBalance.SetActive(false);
        win.debugBalance_cat = win.AddChild(BalanceCat(new DebugBalance_cat()));
        win.debugBalance_cat.SetActive(false);
        return win;
    }

    public static DebugBalance Balance(DebugBalance panel)
    {
        // Four field rows of 96, plus 150 for the margin above them and the buttons below.
        var frame = Panel(panel, "Debug/BALANCE", panel.OnClickClose, new Vector2(Width, TitleBand + 4 * 96 + 150), dimAlpha: PageDimAlpha);
        panel.costInit = Field(frame, "COST_INIT", 0);
        panel.costPower = Field(frame, "COST_POWER", 1);
        panel.priceInit = Field(frame, "PRICE_INIT", 2);
        panel.pricePower = Field(frame, "PRICE_POWER", 3);
        BottomButton(frame, "Save", "ui/button_green", "Debug/SAVE", -125).OnClick += panel.OnClickSave;
        BottomButton(frame, "Delete", "ui/button_red", "Debug/DELETE", 125).OnClick += panel.OnClickDelete;
        return panel;
    }

    public static DebugBalance_cat BalanceCat(DebugBalance_cat panel)
    {
        var frame = Panel(panel, "Debug/BALANCE_CAT", panel.OnClickClose, new Vector2(Width, TitleBand + 96 + 150), dimAlpha: PageDimAlpha);
        panel.newCatRate = Field(frame, "NEW_CAT_RATE", 0);
        BottomButton(frame, "Save", "ui/button_green", "Debug/SAVE", 0).OnClick += panel.OnClickSave;
        return panel;
    }

    // The buttons two to a row, in index order.
    private static Button Grid(UiElement frame, string name, string sprite, string key, int slot)
    {
        var button = frame.AddChild(new Button(name, sprite) { Slice = ButtonSlice });
        var col = slot % 2;
        var row = slot / 2;
        // Columns sit half a step either side of the middle: slot 5 is col 1, row 2, so x = 0.5 *
        // 234 = 117 and y = TitleBand + 30 + 180.
        Place(button, new Vector2((col - 0.5f) * (ButtonSize.X + Gap), TitleBand + 30 + row * (ButtonSize.Y + Gap)), ButtonSize);
        var label = button.AddChild(Label("Label", key, 26f, Color.White, bold: true));
        label.OutlineColor = Outline;
        label.OutlineWidth = 2.5f;
        label.Stretch(10, 6, 10, 14);
        return button;
    }

    // A constant's name beside its text field.
    private static InputField Field(UiElement frame, string constant, int row)
    {
        var top = TitleBand + 24 + row * 96;
        var name = frame.AddChild(new Text(constant + "Name", constant) { FontSize = 26f, Bold = true, Wrap = false, Align = TextAlign.Left, Color = TextColor });
        name.SetAnchor(new Vector2(0f, 0f), new Vector2(0f, 0f));
        name.Size = new Vector2(200, 76);
        name.LocalPosition = new Vector2(40, top);
        var field = frame.AddChild(new InputField(constant, "ui/panel") { Slice = PanelSlice, MaxLength = 12 });
        field.SetAnchor(new Vector2(1f, 0f), new Vector2(1f, 0f));
        // Reaches from 40 inside the right edge to 250 from the left, 10 clear of the name's box
        // (40 + 200).
        field.Size = new Vector2(Width - 290, 76);
        field.LocalPosition = new Vector2(-40, top);
        field.TextComponent.FontSize = 30f;
        return field;
    }
}
