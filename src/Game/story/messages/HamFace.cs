using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// The shopkeeper's portrait: his face with the dress the player chose (<c>GameData.hamSkinIdx</c>, -1 for
/// none) drawn over it. The message window and the shopkeeper's own window both show him through this.
/// </summary>
public sealed class HamFace : UiElement
{
    public Image face = null!;
    /// <summary>One per dress index.</summary>
    public Image[] skins = [];

    public HamFace() : base("HamFace") { }

    public static string FACE_NORMAL => GET_FACE(FaceIndex.HAM);
    public static string FACE_HAPPY => GET_FACE(FaceIndex.HAM_HAPPY);
    public static string FACE_ANGRY => GET_FACE(FaceIndex.HAM_ANGRY);

    public static string GET_FACE(FaceIndex idx) => FaceSprites.Key(idx);

    public void SetFace(string faceSpr)
    {
        SetActive(true);
        face.SetActive(true);
        face.Sprite = faceSpr;
        foreach (var s in skins) s.SetActive(false);
        var skin = GameManager.instanceOrNull?.GameData.hamSkinIdx ?? -1;
        if (skin >= 0 && skin < skins.Length) skins[skin].SetActive(true);
    }

    /// <summary>
    /// A dress item: the shopkeeper reacts in one of his two dressing dialogues, and puts the dress on between
    /// its lines, so the line after already shows it.
    /// </summary>
    public static void DRESS_ON(int skinIdx)
    {
        var dialogues = DialogueManager.instance;
        var which = dialogues.Runtime!.Random.Value < 0.5f ? Dialogue_Index.HAM_DRESS_1 : Dialogue_Index.HAM_DRESS_2;
        dialogues.Show(which, [() => GameManager.instance.GameData.hamSkinIdx = skinIdx]);
    }
}
