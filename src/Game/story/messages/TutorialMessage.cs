using Engine.Core;
using Engine.Tweens;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// The one message window every script talks through: a speech box whose text types itself in, a portrait,
/// an album picture above the box, and an OK button or a Yes/No pair that shows once the text is complete.
/// Keys while it shows: Space or Enter taps (finishing the typing first), Y and N answer, Escape is the skip area.
/// </summary>
public sealed class TutorialMessage : UiElement, IKeyClaim
{
    public delegate void OnConfirmed(bool ok);

    public const float TYPING_SPEED = 60f;
    public const float TYPING_DELAY = 0.5f;
    public const float ALBUM_FADE = 1f;
    /// <summary>Stands for the gold the bar had when it went bankrupt.</summary>
    public const string GOLD_PLACEHOLDER = "@@@@";
    public const string OK_KEY = "Dialogue/OK";
    public const string YES_KEY = "Dialogue/YES";
    public const string NO_KEY = "Dialogue/NO";

    public OnConfirmed? onConfirmed;
    public Text msg_tx = null!;
    public Text ok_tx = null!;
    public Text yes_tx = null!;
    public Text no_tx = null!;
    public Text ok_msg_tx = null!;
    public Button okBtn = null!;
    public UiElement confirmBtns = null!;
    public Button yesBtn = null!;
    public Button noBtn = null!;
    public UiElement winFrame = null!;
    /// <summary>Parent of the three portraits; hiding it hides every portrait.</summary>
    public UiElement portraitFrame = null!;
    public Image face = null!;
    public Image face_default = null!;
    public Image albumImg = null!;
    public string[] faces = FaceSprites.Table();
    public HamFace hamFace = null!;
    public ChapterMsg chapterMsg = null!;
    /// <summary>The tap area over the speech box; shown while the text types.</summary>
    public Button skipArea = null!;
    public UiElement? targetBtn;
    public TypeTween? typingText_tw;

    public TutorialMessage() : base("TutorialMessage") { }

    public bool IsTyping => typingText_tw is { IsActive: true };

    public TutorialMessage Show(string msg, OnConfirmed? callback = null)
    {
        SetActive(true);
        KeyShortcuts.instanceOrNull?.Claim(this);

        okBtn.SetActive(false);
        confirmBtns.SetActive(false);
        ok_tx.SetActive(true);
        ok_msg_tx.SetActive(false);
        onConfirmed = callback;
        targetBtn = callback != null ? confirmBtns : okBtn;
        // A question's own labels are set after this; the plain ones come back on every line.
        yes_tx.Content = Utility.Localize(YES_KEY);
        no_tx.Content = Utility.Localize(NO_KEY);

        var gold = GameManager.instanceOrNull?.GameData.gold_before_bankrupt ?? 0;
        var text = msg.Contains(GOLD_PLACEHOLDER) ? msg.Replace(GOLD_PLACEHOLDER, helper.ToBigNumber(gold)) : msg;

        typingText_tw?.Kill();
        msg_tx.Content = text;
        skipArea.SetActive(true);
        typingText_tw = msg_tx.TweenType(TYPING_SPEED).SetDelay(TYPING_DELAY).OnComplete(OnTyped);

        face_default.SetActive(true);
        face.SetActive(false);
        portraitFrame.SetActive(true);
        hamFace.SetActive(false);
        return this;
    }

    public TutorialMessage SetFace(FaceIndex idx)
    {
        face_default.SetActive(false);
        hamFace.SetActive(false);
        if (!IsHamFace(idx))
        {
            face.Sprite = GetFaceSpr(idx);
            face.SetNativeSize();
            face.SetActive(true);
        }
        else hamFace.SetFace(GetFaceSpr(idx));
        return this;
    }

    public TutorialMessage SetNoFace()
    {
        portraitFrame.SetActive(false);
        return this;
    }

    public TutorialMessage SetYesMessage(string msg)
    {
        yes_tx.Content = msg;
        return this;
    }

    public TutorialMessage SetNoMessage(string msg)
    {
        no_tx.Content = msg;
        return this;
    }

    public TutorialMessage SetOKMessage(string msg)
    {
        ok_tx.SetActive(false);
        ok_msg_tx.SetActive(true);
        ok_msg_tx.Content = msg;
        return this;
    }

    /// <summary>
    /// Hides the window. A picture or chapter title a script left up goes with it, so the next script starts on
    /// a clean window.
    /// </summary>
    public new void Hide()
    {
        typingText_tw?.Kill();
        typingText_tw = null;
        HideAlbum_Immediately();
        chapterMsg.Hide();
        winFrame.SetActive(true);
        KeyShortcuts.instanceOrNull?.Release(this);
        SetActive(false);
    }

    public void ShowAlbum(int albumIdx)
    {
        if (ShowAlbumImgOnly(albumIdx)) AlbumManager.instance.AddData(albumIdx);
    }

    /// <summary>Shows the picture without collecting it; false when the album has no such picture.</summary>
    public bool ShowAlbumImgOnly(int albumIdx)
    {
        var info = AlbumManager.instanceOrNull?.GetInfo(albumIdx);
        if (info == null) return false;
        // A fade still running from an earlier hide must not carry on over the new picture.
        albumImg.KillTweens();
        albumImg.Sprite = info.albumImg;
        albumImg.Color = albumImg.Color.WithAlpha(1f);
        albumImg.SetActive(true);
        return true;
    }

    public void HideAlbum()
    {
        if (!albumImg.ActiveSelf) return;
        albumImg.KillTweens();
        albumImg.TweenFade(0f, ALBUM_FADE).OnComplete(() => albumImg.SetActive(false));
    }

    public void HideAlbum_Immediately()
    {
        albumImg.KillTweens();
        albumImg.SetActive(false);
    }

    public void OnClickOK()
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        TutorialManager.instanceOrNull?.FinishTask();
    }

    /// <summary>Yes (true) or No (false): only the question's handler runs; no step is taken.</summary>
    public void OnClickConfirm(bool ok)
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON);
        onConfirmed?.Invoke(ok);
    }

    /// <summary>Completes the typing at once, which reveals the line's button.</summary>
    public void OnClickSkipArea() => typingText_tw?.Kill(complete: true);

    /// <summary>A tap anywhere on the story overlay, or Space/Enter: finishes the typing, else takes the OK.</summary>
    public void OnTap()
    {
        if (!ActiveInHierarchy) return;
        if (IsTyping) OnClickSkipArea();
        else if (okBtn.ActiveInHierarchy) OnClickOK();
    }

    public string GetFaceSpr(FaceIndex idx) => faces[(int)idx];

    public static bool IsHamFace(FaceIndex idx) => idx >= FaceIndex.HAM && idx <= FaceIndex.HAM_PANIC;

    private void OnTyped()
    {
        typingText_tw = null;
        skipArea.SetActive(false);
        targetBtn?.SetActive(true);
    }

    protected override UpdateHookKind UpdateHooks => UpdateHookKind.Update;
    protected override void Update(float dt)
    {
        var input = Runtime!.Input;
        if (input.BackPressed && skipArea.ActiveInHierarchy)
        {
            OnClickSkipArea();
            return;
        }
        if (input.KeysPressed.IsEmpty) return;
        if (input.WasPressed(KeyBindings.STORY_NEXT)) OnTap();
        else if (confirmBtns.ActiveInHierarchy && input.WasPressed(KeyBindings.ANSWER_YES)) OnClickConfirm(true);
        else if (confirmBtns.ActiveInHierarchy && input.WasPressed(KeyBindings.ANSWER_NO)) OnClickConfirm(false);
    }

    /// <summary>While a line shows, Space is the window's own tap (read above) and the floors stay still.</summary>
    public bool TryClaim(string action) =>
        ActiveInHierarchy && action is KeyBindings.TAP_CHEF or KeyBindings.FLOOR_UP or KeyBindings.FLOOR_DOWN;

    protected override void OnDisable()
    {
        KeyShortcuts.instanceOrNull?.Release(this);
        base.OnDisable();
    }
}
