using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// The shopkeeper's face in his own window: a face picture by mood, with the dress he wears over it
/// (<c>GameData.hamSkinIdx</c>; -1 is none). The dress is read each time a face is set, so a new dress shows from
/// the next speech on.
/// </summary>
public sealed class HamShopFace : UiElement
{
    public const string FACE_NORMAL = "ham/face_normal";
    public const string FACE_HAPPY = "ham/face_happy";
    public const string FACE_ANGRY = "ham/face_angry";
    public const int DRESS_COUNT = 5;
    /// <summary>The dress items, 15 to 19, put on dresses 0 to 4.</summary>
    public const int FIRST_DRESS_ITEM = 15;

    public Image? face;
    public Image[] skins = Array.Empty<Image>();

    public HamShopFace(string name = "HamFace") : base(name) { }

    public static string DressSprite(int skinIdx) => "ham/dress_" + skinIdx;

    public void SetFace(string faceSpr)
    {
        SetActive(true);
        if (face != null)
        {
            face.SetActive(true);
            face.Sprite = faceSpr;
        }
        foreach (var s in skins) s.SetActive(false);
        var idx = GameManager.instance.GameData.hamSkinIdx;
        if (idx >= 0 && idx < skins.Length) skins[idx].SetActive(true);
    }

    /// <summary>
    /// Dresses the shopkeeper. The dressing-up dialogue belongs to the dialogue engine; until it is wired in here the
    /// dress is set at once, and still shows from the next face set on.
    /// </summary>
    public static void DRESS_ON(int skinIdx)
    {
        if (skinIdx < 0 || skinIdx >= DRESS_COUNT)
        {
            Runtime.Current.Log.Info("HamShopFace: no dress " + skinIdx);
            return;
        }
        GameManager.instance.GameData.hamSkinIdx = skinIdx;
    }
}
