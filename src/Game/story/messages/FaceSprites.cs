namespace com.quintel.mewtap;

/// <summary>The portrait sprite keys: "face/" and the expression's name in lower case ("face/pu_happy").</summary>
public static class FaceSprites
{
    public const int COUNT = 56;
    public const string PREFIX = "face/";
    /// <summary>The shopkeeper's dresses are drawn over his face: "face/ham_dress/0" to "face/ham_dress/4".</summary>
    public static int HAM_DRESS_COUNT => HamDress.Items.Length;
    public const string DEFAULT = "face/default";

    public static string Key(FaceIndex idx) => PREFIX + idx.ToString().ToLowerInvariant();

    public static string DressKey(int skinIdx) => PREFIX + "ham_dress/" + skinIdx;

    /// <summary>The table the message window indexes by <see cref="FaceIndex"/>, in enumeration order.</summary>
    public static string[] Table()
    {
        var keys = new string[COUNT];
        for (var i = 0; i < COUNT; i++) keys[i] = Key((FaceIndex)i);
        return keys;
    }
}
