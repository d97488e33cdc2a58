/*
 * Registers one slot factory per prize kind, under the codes the reward window looks up by the
 * prize's type when it fills its list. The factories share one builder and differ only in the
 * icon. The children's names "Image" and "Text" are a contract: the window finds them by those
 * names to set the icon and the wording.
 */
using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

using static WindowFrame;

/// <summary>The reward window's three slot templates: a coin row, a cash row and an item row with its icon.</summary>
public static class RewardSlotLayout
{
    /// <summary>
    /// With SLOT_HEIGHT at 96 the slot is 88 tall, which leaves 8 between neighbours at full pitch.
    /// </summary>
    public static readonly Vector2 Size = new(500, RewardWin.SLOT_HEIGHT - 8);
    public static readonly Color Well = new(255, 238, 218);

    public static void Register(Templates t)
    {
        t.Register(RewardWin.SLOT_CODES[(int)RewardType.COIN], () => Slot("ui/coin"));
        t.Register(RewardWin.SLOT_CODES[(int)RewardType.CASH], () => Slot("ui/cash"));
        t.Register(RewardWin.SLOT_CODES[(int)RewardType.ITEM], () => Slot(null));
    }

    private static UiElement Slot(string? currencyIcon)
    {
        var slot = new Image("RewardSlot", "ui/panel") { Slice = PanelSlice, Color = Well, RaycastTarget = false };
        slot.Size = Size;
        // The item row passes no icon and starts with the star; the window replaces it with the
        // item's own icon when the prize has one.
        var image = slot.AddChild(new Image("Image", currencyIcon ?? "ui/star") { PreserveAspect = true, RaycastTarget = false });
        image.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0.5f, 0.5f));
        image.Size = new Vector2(72, 72);
        image.LocalPosition = new Vector2(56, 0);
        // Rich text is needed because the window's item format carries a color tag.
        var text = slot.AddChild(new Text("Text") { FontSize = 32f, Bold = true, Wrap = false, Color = TextColor, RichText = true });
        text.Stretch(108, 8, 16, 8);
        return slot;
    }
}
