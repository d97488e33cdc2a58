/*
 * Dresses a party scene from a PartyInfo and fills it with guest figures. Init draws a background,
 * picks the table by info.idx and shows or hides the decoration; AddCat then adds one figure per
 * call to the front or back container. Init leaves existing figures alone, so those of an earlier
 * party stay until Clear destroys them. The parts are nullable, and a missing one is skipped.
 */
using System.Numerics;
using Engine.Core;
using Engine.Routines;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>The picnic: a background, the party table and the guests already seated around it, in two layers.</summary>
public sealed class PartyStage : UiElement
{
    public const int X_MIN = -150, X_MAX = 150, Y_MIN = -20, Y_MAX = 20;
    public const float FACE_DELAY = 1f;
    public static readonly Vector2 FigureSize = new(150, 150);

    public Image? partyTable;
    public UiElement? catsContaienr_front;
    public UiElement? catsContaienr_back;
    public Image? bg;
    public Deco? deco;
    public string[] bgSprs = { "party/bg_0", "party/bg_1" };
    public string[] partyTableSprites = { "party/table_0", "party/table_1", "party/table_2" };

    public PartyStage() : base("PartyStage") { }

    public void Init(PartyInfo info)
    {
        var random = Runtime.Current.Random;
        if (bg != null) bg.Sprite = bgSprs[random.Range(0, bgSprs.Length)];
        // Clamped, so an idx past the last table reuses it: with three sprites, 5 gives
        // party/table_2 and -1 gives party/table_0.
        if (partyTable != null) partyTable.Sprite = partyTableSprites[Math.Clamp(info.idx, 0, partyTableSprites.Length - 1)];
        if (deco != null)
        {
            if (info.onDeco) deco.Show();
            else deco.Hide();
        }
    }

    /// <summary>A figure of the guest at a random place in front of or behind the table; it turns a moment later.</summary>
    public Image? AddCat(CatModel cat)
    {
        var random = Runtime.Current.Random;
        var layer = random.Range(0, 2) == 0 ? catsContaienr_front : catsContaienr_back;
        // Null when the drawn layer is missing, even if the other one exists.
        if (layer == null) return null;
        var figure = layer.AddChild(new Image("Guest", cat.info.icon) { PreserveAspect = true, RaycastTarget = false });
        figure.SetAnchor(new Vector2(0.5f, 0.5f));
        figure.Size = FigureSize;
        figure.LocalPosition = new Vector2(random.Range(X_MIN, X_MAX), random.Range(Y_MIN, Y_MAX));
        // The side is drawn when the wait ends: an x scale of -1 mirrors the picture, 1 leaves it
        // as it was.
        figure.StartRoutine(Wait.Seconds(FACE_DELAY), () =>
            figure.LocalScale = new Vector2(Runtime.Current.Random.Range(0, 2) == 0 ? -1f : 1f, 1f));
        return figure;
    }

    public int FigureCount => (catsContaienr_front?.Children.Count ?? 0) + (catsContaienr_back?.Children.Count ?? 0);

    public void Clear()
    {
        // Loops over a copy of the children, so destroying one cannot disturb the enumeration.
        foreach (var layer in new[] { catsContaienr_front, catsContaienr_back })
            if (layer != null)
                foreach (var c in layer.Children.ToArray()) c.Destroy();
        deco?.Hide();
    }
}
