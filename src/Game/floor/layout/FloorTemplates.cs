/*
 * Builds the node trees of a floor: guests, chef pictures, belts and the dishes that ride them.
 * Register stores factories by key in the runtime's templates; each captures the art sizes or belt
 * it needs and builds its nodes only when it runs. Both kinds of guest take their parts from
 * GuestParts, and the visitor adds a badge and a tap box. MakeItem is not registered here, because
 * it also needs the floor plan that decides the kind of item.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;

namespace com.quintel.mewtap;

/// <summary>The floor's templates: the guest, every chef's animated picture and every belt picture.</summary>
public static class FloorTemplates
{
    public const string CUSTOMER = "floor/customer";
    public const string NPC = "floor/npc";
    public const string NPC_BADGE = "npc/badge";
    /// <summary>The visitor's badge over its head and its tap box around body and head, in guest units.</summary>
    public static readonly Vector2 NpcBadgeAt = new(0f, 1.02f);
    public const float NpcBadgeScale = 0.55f;
    public static readonly Vector2 NpcTapAt = new(0f, 0.4f);
    public static readonly Vector2 NpcTapSize = new(0.7f, 0.95f);

    public static void Register(Runtime runtime, FloorLayout layout, IReadOnlyList<StageInfo> stageInfos)
    {
        var art = layout.art;
        var templates = runtime.Templates;
        templates.Register(CUSTOMER, () => MakeCustomer(art));
        templates.Register(NPC, () => MakeNPC(art));
        foreach (var stage in stageInfos)
            foreach (var chef in stage.chefInfos)
            {
                // Chefs that share a view key share one template: the first registers it and the
                // later ones skip it.
                var key = chef.view;
                if (!templates.Has(key)) templates.Register(key, () => MakeChefView(key, art));
            }
        foreach (var belt in layout.belts)
        {
            var b = belt;
            templates.Register(b.key, () => MakeBelt(b));
        }
    }

    public static Customer MakeCustomer(FloorArtSizes art)
    {
        var (model, dish, eating, looking, coin) = GuestParts(art);
        return new Customer(model, dish, eating, looking, coin);
    }

    /// <summary>The visiting character: a guest's parts, its badge and its tap box.</summary>
    public static NPCCustomer MakeNPC(FloorArtSizes art)
    {
        var (model, dish, eating, looking, coin) = GuestParts(art);
        // 300 - 1 = 299 puts the badge just behind floating text and in front of the lock order of
        // 200.
        var badge = new SpriteNode("Alert", NPC_BADGE)
        {
            LocalPosition = NpcBadgeAt, LocalScale = new Vector2(NpcBadgeScale), SortingOrder = FloorSorting.FLOATING_TEXT - 1,
        };
        return new NPCCustomer(model, dish, eating, looking, coin, badge, NpcTapSize, NpcTapAt);
    }

    /// <summary>
    /// Makes new parts on each call, so no two guests share a node. The eating circle and the
    /// looking area are centred on the same point; the eating circle gets no radius here, as that
    /// size belongs to the floor plan.
    /// </summary>
    private static (CustomerModel, Dish, CircleCollider2D, CustomerLookingAtArea, CoinEffect) GuestParts(FloorArtSizes art)
    {
        var model = new CustomerModel(art.catScale, art.bodyAt, art.headAt);
        // Order 42 keeps the plate above the body's 40 and below the next seat row, which starts
        // at 45.
        var dish = new Dish(FloorSorting.GUEST + 2, art.plateArtScale, art.plateArtScale)
        {
            LocalScale = new Vector2(art.dishScale),
            LocalPosition = art.plateAt,
        };
        var eating = new CircleCollider2D("EatingArea") { LocalPosition = art.eatingAt };
        var looking = new CustomerLookingAtArea(art.eatingAt, art.lookingRadius);
        var coin = new CoinEffect(art.coinAt, art.coinFont);
        return (model, dish, eating, looking, coin);
    }

    /// <summary>A chef's picture: the cooking frames under the view key's folder ("chef/3/view" cooks "chef/3/cook_0" ...).</summary>
    public static Node MakeChefView(string key, FloorArtSizes art)
    {
        // Only "view" is cut, so the slash before it stays; a key without that ending gains one,
        // as "chef/3" gives "chef/3/".
        var folder = key.EndsWith("/view", StringComparison.Ordinal) ? key[..^"view".Length] : key + "/";
        var view = new SpriteNode("ChefView") { LocalScale = new Vector2(art.chefScale), SortingOrder = FloorSorting.CHEF };
        var frames = new string[art.chefFrames.Length];
        for (var i = 0; i < frames.Length; i++) frames[i] = folder + art.chefFrames[i];
        view.AddChild(new SpriteAnimator { Frames = frames, FramesPerSecond = art.chefFps });
        // The view starts on its first cooking frame, so chefFrames needs at least one entry.
        view.Sprite = frames[0];
        return view;
    }

    public static Node MakeBelt(BeltPicture belt)
    {
        var root = new Node("ConveyorBelt");
        var picture = root.AddChild(new SpriteNode("Belt", belt.frames[0]) { LocalPosition = belt.at, SortingOrder = FloorSorting.BELT });
        picture.AddChild(new SpriteAnimator { Frames = belt.frames, FramesPerSecond = belt.fps });
        return root;
    }

    /// <summary>
    /// The plan's lane picks the item: the street stall's carries an acorn at order 33, the bar's a
    /// letter. Either extra starts inactive, so a new item does not show it until it is switched
    /// on.
    /// </summary>
    public static DishMoving MakeItem(FloorPlan plan, FloorArtSizes art)
    {
        var dish = new Dish(FloorSorting.BELT_DISH, art.plateArtScale, art.plateArtScale) { LocalScale = new Vector2(art.dishScale) };
        if (plan.streetLane)
        {
            var acorn = new SpriteNode("Donguri", art.acornSprite) { SortingOrder = FloorSorting.BELT_DISH + 3, LocalScale = new Vector2(art.letterScale) };
            acorn.SetActive(false);
            return new DishMoving_street(dish, acorn, art.dishHitRadius);
        }
        var letter = new Letter(art.letterSprite, art.letterScale, FloorSorting.BELT_DISH, new Vector2(0.5f, 0.4f));
        letter.SetActive(false);
        return new DishMoving_normal(dish, letter, art.dishHitRadius);
    }
}
