namespace com.quintel.mewtap;

/// <summary>
/// The shopkeeper's dresses by the item that gives each. A dress's place here is what the save keeps
/// (<c>GameData.hamSkinIdx</c>) and names its picture (<see cref="FaceSprites.DressKey"/>), so new dresses go at the end.
/// </summary>
public static class HamDress
{
    public static readonly string[] Items = ["DressChef", "DressSailor", "DressHanbok", "DressWizard", "DressSanta"];

    /// <summary>The dress the item named <paramref name="itemName"/> gives, or -1 when it gives none.</summary>
    public static int Of(string? itemName) => itemName == null ? -1 : Array.IndexOf(Items, itemName);
}
