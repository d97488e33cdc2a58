namespace com.quintel.mewtap;

/// <summary>
/// The sprite keys of one cat's picture: frames of its four motions and its five faces. Made once per cat index and
/// shared, so dressing a guest as a cat allocates nothing.
/// </summary>
public sealed class CatSprites
{
    public const int WALK_FRAMES = 4;
    public const int WAIT_FRAMES = 2;
    public const int EAT_FRAMES = 2;
    public const int FULL_FRAMES = 2;

    private static readonly CatSprites[] All = Make(GameData.CAT_COUNT);
    private static readonly CatSprites[] Visitors = MakeVisitors(NPCManager.NPC_MAX);

    public readonly string[] walk;
    public readonly string[] wait;
    public readonly string[] eat;
    public readonly string[] full;
    public readonly string head_front;
    public readonly string head_back;
    public readonly string head_front_sad;
    public readonly string head_back_sad;
    public readonly string head_front_cry;

    private CatSprites(int catIdx) : this("cat/" + catIdx.ToString("00", System.Globalization.CultureInfo.InvariantCulture) + "/", null) { }

    /// <param name="cryFace">The face shown when a waiting guest would cry; null for the folder's own cry face.</param>
    private CatSprites(string prefix, string? cryFace)
    {
        walk = Frames(prefix + "body_walk_", WALK_FRAMES);
        wait = Frames(prefix + "body_wait_", WAIT_FRAMES);
        eat = Frames(prefix + "body_eat_", EAT_FRAMES);
        full = Frames(prefix + "body_full_", FULL_FRAMES);
        head_front = prefix + "head_front";
        head_back = prefix + "head_back";
        head_front_sad = prefix + "head_front_sad";
        head_back_sad = prefix + "head_back_sad";
        head_front_cry = cryFace ?? prefix + "head_front_cry";
    }

    /// <summary>
    /// A visiting character's look, kind <paramref name="kind"/> ("npc/K/..."): drawn like a cat, and cheerful where a
    /// waiting cat would cry, since a visitor waits for a player, not for a dish.
    /// </summary>
    public static CatSprites ForVisitor(int kind) => Visitors[(uint)kind < (uint)Visitors.Length ? kind : 0];

    private static CatSprites[] MakeVisitors(int count)
    {
        var a = new CatSprites[count];
        for (var i = 0; i < count; i++)
        {
            var prefix = "npc/" + i.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/";
            a[i] = new CatSprites(prefix, prefix + "head_front_happy");
        }
        return a;
    }

    /// <summary>The keys of cat <paramref name="catIdx"/>; an index outside the drawn cats wears the first cat's.</summary>
    public static CatSprites For(int catIdx) => All[(uint)catIdx < (uint)All.Length ? catIdx : 0];

    private static string[] Frames(string prefix, int count)
    {
        var a = new string[count];
        for (var i = 0; i < count; i++) a[i] = prefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return a;
    }

    private static CatSprites[] Make(int count)
    {
        var a = new CatSprites[count];
        for (var i = 0; i < count; i++) a[i] = new CatSprites(i);
        return a;
    }
}
