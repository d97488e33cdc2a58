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
    /// The first free item from the cursor on, going round to the start: guests take dishes in any order, so free
    /// items lie behind the cursor as well. Only with every item in use is the pool dry: it says so and takes the
    /// last item, finishing its movement if it is still under way.
    /// </summary>
    public DishMoving GetAvailableDish()
    {
        if ((uint)idx >= (uint)total) idx = 0;
        var looked = 0;
        while (looked < total && dishes[idx].ActiveSelf)
        {
            idx = idx + 1 >= total ? 0 : idx + 1;
            looked++;
        }
        if (looked == total)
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
