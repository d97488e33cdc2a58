using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace com.quintel.mewtap;

/// <summary>A plate with up to four portions: the one riding the belt and every guest's own.</summary>
public sealed class Dish : Node
{
    public const int FOOD_MAX = 4;

    private static readonly Vector2[] FoodPositions =
    {
        new(-0.06f, -0.06f), new(0.06f, 0.06f), new(-0.06f, 0.06f), new(0.06f, -0.06f),
    };

    public float price;
    public int foodCnt;
    public string? dishSpr;
    public string? foodSpr;
    public readonly SpriteNode dishSprRenderer;
    public readonly SpriteNode[] foodTargets = new SpriteNode[FOOD_MAX];

    /// <param name="plateOrder">Draw order of the plate; the portions lie just above it.</param>
    public Dish(int plateOrder, float plateScale, float portionScale) : base("Dish")
    {
        dishSprRenderer = AddChild(new SpriteNode("Plate") { LocalScale = new Vector2(plateScale) });
        for (var i = 0; i < FOOD_MAX; i++)
            foodTargets[i] = AddChild(new SpriteNode("Food" + i) { LocalScale = new Vector2(portionScale), LocalPosition = FoodPositions[i] });
        SetSorting(plateOrder);
    }

    /// <summary>Draw order of the plate; portions further back on it (higher) are drawn before those in front.</summary>
    public void SetSorting(int plateOrder)
    {
        dishSprRenderer.SortingOrder = plateOrder;
        for (var i = 0; i < FOOD_MAX; i++) foodTargets[i].SortingOrder = plateOrder + (FoodPositions[i].Y > 0 ? 1 : 2);
    }

    /// <summary>Where the four portions lie on the plate, in the plate's own units.</summary>
    public static IReadOnlyList<Vector2> foodPos => FoodPositions;

    public void Init(float price, int foodCnt, string? dishSpr, string? foodSpr)
    {
        // A damaged dish record must not turn every later payment into NaN.
        this.price = float.IsFinite(price) ? price : 0f;
        this.foodCnt = Math.Clamp(foodCnt, 0, FOOD_MAX);
        this.dishSpr = dishSpr;
        this.foodSpr = foodSpr;
        SetDish();
        SetFood();
    }

    public void SetDish() => dishSprRenderer.Sprite = dishSpr;

    /// <summary>A single portion sits in the middle of the plate; more are spread over it.</summary>
    public void SetFood()
    {
        if (foodCnt == 1)
        {
            Portion(0, true, Vector2.Zero);
            for (var i = 1; i < FOOD_MAX; i++) Portion(i, false, FoodPositions[i]);
            return;
        }
        UpdateFood();
    }

    public void UpdateFood()
    {
        for (var i = 0; i < FOOD_MAX; i++) Portion(i, i < foodCnt, FoodPositions[i]);
    }

    /// <summary>Draws the plate and its portions or leaves them out; what the plate holds stays as it is.</summary>
    public void SetPictureShown(bool shown)
    {
        if (dishSprRenderer.ActiveSelf == shown) return;
        dishSprRenderer.SetActive(shown);
        for (var i = 0; i < FOOD_MAX; i++) foodTargets[i].SetActive(shown);
    }

    public void Disappear()
    {
        dishSprRenderer.Sprite = null;
        for (var i = 0; i < FOOD_MAX; i++) foodTargets[i].Sprite = null;
    }

    private void Portion(int i, bool shown, Vector2 at)
    {
        var target = foodTargets[i];
        target.Sprite = shown ? foodSpr : null;
        target.LocalPosition = at;
    }
}
