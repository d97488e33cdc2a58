using System.Numerics;
using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>
/// The conveyor's fixed set of moving items, recycled by activation with a cursor: putting a dish down makes
/// nothing new.
/// </summary>
public sealed class DishPool : Node
{
    public DishMoving[] dishes = Array.Empty<DishMoving>();
    public int idx;
    public int total;
    public Stage stage = null!;

    public const string EXHAUSTED_LINE = "NO MORE DISH POOL!";
    private readonly ThrottledErrorLine _exhausted = new(EXHAUSTED_LINE);

    public DishPool() : base("DishPool") { }

    protected override void Awake()
    {
        base.Awake();
        stage = FindParent<Stage>()!;
        var list = new List<DishMoving>();
        CollectAll(list);
        dishes = list.ToArray();
        total = dishes.Length;
    }

    /// <summary>
    /// The first free item from the cursor on. Past the end the last item is taken, finishing its movement if it is
    /// still under way; the search does not go back to the start.
    /// </summary>
    public DishMoving GetAvailableDish()
    {
        while (idx < total && dishes[idx].ActiveSelf) idx++;
        if (idx >= total)
        {
            _exhausted.Write(Runtime!);
            idx = total - 1;
            if (dishes[idx].ActiveSelf) dishes[idx].FinishMoving();
        }
        return dishes[idx];
    }

    public void AddDish(Vector2 position, DishMoving.MovingDir dir, ChefModel chefModel)
    {
        GetAvailableDish().Init(chefModel, dir, position, stage);
        Advance();
    }

    public void AddLetter(Vector2 position, DishMoving.MovingDir dir)
    {
        GetAvailableDish().Init_letter(dir, position, stage);
        Advance();
    }

    private void Advance() => idx = idx + 1 >= total ? 0 : idx + 1;
}
