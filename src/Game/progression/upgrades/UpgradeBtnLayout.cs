/*
 * Fills in an upgrade button that the caller has created: Build sets its skin, colours and size,
 * adds the price line and three full-size covers, and stores the parts that may change later in
 * the button's own fields. Icon and font sizes come from the button's height, so different sizes
 * share one layout. The covers start hidden, and choosing which one to show is left to the code
 * that drives the button.
 */
using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

using static WindowFrame;

/// <summary>
/// The upgrade button's look: a slice button tinted green while it can be bought and grey while it cannot,
/// the price beside its currency icon, and covers for locked, ready to unlock and complete.
/// </summary>
public static class UpgradeBtnLayout
{
    /// <summary>Multiplies the grey button into a fresh green.</summary>
    public static readonly Color CanBuy = new(120, 224, 100);
    /// <summary>
    /// White leaves the grey sprite as it is, since the tint multiplies.
    /// </summary>
    public static readonly Color CannotBuy = Color.White;
    /// <summary>
    /// Laid over the same grey sprite as the button, it cuts red to about 70% and blue to about
    /// 64%, so a locked button looks darker than one that is merely too expensive.
    /// </summary>
    public static readonly Color LockedTint = new(178, 170, 162);

    /// <summary>
    /// Returns the button it was given, typed as T, so a caller with a derived button needs no
    /// cast. Call it once per button: a second call would add another set of children.
    /// </summary>
    public static T Build<T>(T btn, Vector2 size) where T : UpgradeBtn_food
    {
        btn.Slice = ButtonSlice;
        btn.skin = "ui/button_grey";
        btn.skinTargets = new Image[] { btn };
        btn.canBuyClr = CanBuy;
        btn.cannotBuyClr = CannotBuy;
        btn.Size = size;
        // 42% of the height, capped at 34: a height of 60 gives 25.2, while 100 would give 42 and
        // is cut to 34.
        var font = MathF.Min(34f, size.Y * 0.42f);

        var price = btn.AddChild(new UiElement("Price"));
        price.Stretch(12, 4, 12, 12);
        btn.currencyIcon = CoinIcon(price, font * 1.15f);
        // No outline: white reads on the green, grey on the grey.
        btn.priceTxt = PriceText(price, "PriceTxt", font);
        // PriceText sets a 2.5 outline, so it has to be cleared after that call; the unlock price
        // keeps its own.
        btn.priceTxt.OutlineWidth = 0f;
        // The left inset clears the coin: at font 34 the coin is 39.1 wide and the text starts at
        // 40.8.
        btn.priceTxt.Stretch(font * 1.2f, 0, 0, 0);

        var locked = Cover(btn, "LockView", "ui/button_grey", LockedTint);
        var padlock = locked.AddChild(new Image("Lock", "ui/lock") { PreserveAspect = true, RaycastTarget = false });
        padlock.Size = new Vector2(size.Y * 0.62f);
        padlock.LocalPosition = new Vector2(0, -4);
        btn.lockView = locked;

        var ready = Cover(btn, "ReadyToUnlockView", "ui/button_yellow", Color.White);
        var label = ready.AddChild(Label("Label", "UI/UNLOCK", font * 0.7f, Color.White, bold: true));
        label.OutlineColor = Outline;
        label.OutlineWidth = 2f;
        label.AnchorMin = new Vector2(0f, 0f);
        label.AnchorMax = new Vector2(1f, 0.45f);
        label.SizeDelta = Vector2.Zero;
        label.LocalPosition = new Vector2(0, 4);
        var readyPrice = ready.AddChild(new UiElement("Price"));
        readyPrice.AnchorMin = new Vector2(0f, 0.42f);
        readyPrice.AnchorMax = new Vector2(1f, 1f);
        readyPrice.SizeDelta = new Vector2(-24, -8);
        readyPrice.LocalPosition = new Vector2(0, -4);
        // This coin is not stored on the button, unlike currencyIcon above, so the button has no
        // field through which to change it.
        CoinIcon(readyPrice, font * 0.9f);
        btn.unlockPriceTxt = PriceText(readyPrice, "UnlockPriceTxt", font * 0.8f);
        btn.unlockPriceTxt.Stretch(font, 0, 0, 0);
        btn.readyToUnlockView = ready;

        var done = Cover(btn, "DoneView", "ui/button_blue", Color.White);
        var check = done.AddChild(new Image("Check", "ui/check") { PreserveAspect = true, RaycastTarget = false });
        check.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        check.Size = new Vector2(size.Y * 0.55f);
        check.LocalPosition = new Vector2(14, -4);
        var max = done.AddChild(Label("Max", "MAX", font, Color.White, bold: true));
        max.OutlineColor = Outline;
        max.OutlineWidth = 2.5f;
        max.Stretch(size.Y * 0.5f, 0, 0, 10);
        btn.doneView = done;

        locked.Hide();
        ready.Hide();
        done.Hide();
        return btn;
    }

    /// <summary>
    /// Covers take no raycasts, so a tap on one still reaches the button under it.
    /// </summary>
    private static UiElement Cover(UiElement btn, string name, string sprite, Color tint)
    {
        var cover = btn.AddChild(new Image(name, sprite) { Slice = ButtonSlice, Color = tint, RaycastTarget = false });
        cover.Stretch();
        return cover;
    }

    private static Image CoinIcon(UiElement line, float size)
    {
        var coin = line.AddChild(new Image("Currency", "ui/coin") { PreserveAspect = true, RaycastTarget = false });
        coin.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        coin.Size = new Vector2(size);
        return coin;
    }

    /// <summary>
    /// Without wrapping, a long price shrinks to stay on its single line.
    /// </summary>
    private static Text PriceText(UiElement line, string name, float fontSize) =>
        line.AddChild(new Text(name) { FontSize = fontSize, Bold = true, Wrap = false, ShrinkToFit = true, Color = Color.White, OutlineColor = Outline, OutlineWidth = 2.5f });
}
