using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// The coupon code window, opened by the game console item. A code is upper-cased and trimmed, then matched
/// against the coupons first (so a coupon whose code holds a rude word still works), then the rude words, then
/// the developer codes. Text that matches nothing closes the window without a word.
/// </summary>
public sealed class CodeInputWin : BaseWin
{
    public const string CODE = WindowTemplates.CODE_INPUT;
    public const string KEY_USED_CODE = "InScript/USED_CODE";
    public const string KEY_BAD_WORD = "InScript/BAD_WORD";
    public static readonly string[] BAD_WORDS = { "FUCK", "SEX", "BITCH" };
    public const string TEST_MODE_ON = "TEST MODE ON!!!!";
    public const string BUFF_100_ON = "Debug/BUFF_100_ON";
    public const float DEV_BUFF_RATE = 100f;
    /// <summary>Appended to the developer code: presets 1 to 3, and the hundredfold buff.</summary>
    public static readonly string[] PRESET_SUFFIXES = { "mrv1", "mrv2", "mrv3" };
    public const string BUFF_SUFFIX = "mrv100";

    public InputField? code_input;
    public CodeSuccessInfo[] codeSuccessInfos = Array.Empty<CodeSuccessInfo>();

    private bool _checked;

    public CodeInputWin() : base(CODE) { }

    public static new CodeInputWin? Show() => GameManager.instance.ObjMgr.ShowWindow<CodeInputWin>(CODE);

    protected override void AfterCreate()
    {
        base.AfterCreate();
        codeSuccessInfos = CodeSuccessInfoLoader.Install(Runtime!);
        if (code_input != null) code_input.OnSubmit += _ => OnClickChkCode();
    }

    protected override void AfterFirstFrame()
    {
        base.AfterFirstFrame();
        code_input?.Focus();
    }

    public void OnClickChkCode()
    {
        // A second tap during the slide out must not redeem again.
        if (_checked) return;
        _checked = true;
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        ChkCode(code_input?.Text ?? "");
        OnClickClose_Immediately();
    }

    /// <summary>What a typed code does; the window's closing is the caller's.</summary>
    public void ChkCode(string typed)
    {
        var text = Normalize(typed);
        foreach (var info in codeSuccessInfos)
        {
            if (info.code != text) continue;
            if (IsUsedCode(info.item_idx))
            {
                MessageWin.Show_BAD(Utility.Localize(KEY_USED_CODE));
                return;
            }
            // Marked before the item is handed over: closing the success window another way loses the item.
            SaveUsedCode(info.item_idx);
            CodeSuccessWin.Show(info);
            return;
        }
        if (BAD_WORDS.Any(w => text.Contains(w, StringComparison.Ordinal)))
        {
            MessageWin.Show_BAD(Utility.Localize(KEY_BAD_WORD));
            return;
        }
        ChkDevCode(text);
    }

    public static string Normalize(string text) => text.ToUpperInvariant().Trim();

    public static bool IsUsedCode(int idx) => GameManager.instance.GameData.usedCode.Contains(idx);

    public static void SaveUsedCode(int idx) => GameManager.instance.GameData.usedCode.Add(idx);

    private static void ChkDevCode(string text)
    {
        var dev = Config.instance.DEV_CODE;
        if (text == Normalize(dev))
        {
            Config.instance.IS_TEST_MODE = true;
            MessageWin.Show_GOOD(TEST_MODE_ON);
            return;
        }
        for (var i = 0; i < PRESET_SUFFIXES.Length; i++)
        {
            if (text != Normalize(dev + PRESET_SUFFIXES[i])) continue;
            DevPresets.Apply(i + 1);
            return;
        }
        if (text == Normalize(dev + BUFF_SUFFIX))
        {
            BuffUI.BUFF_RATE = DEV_BUFF_RATE;
            MessageWin.Show_GOOD(Utility.Localize(BUFF_100_ON));
        }
    }
}
