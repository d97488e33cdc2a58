/*
 * Drives the message window directly, line by line: typed text, OK and skip, Yes/No questions,
 * portraits and album pictures, plus the ask form and the chapter title. Most tests start from
 * Playing, which leaves a dialogue waiting on its first line so that the overlay stays up while
 * Show replaces what that line displays. State set for one line, such as labels, faces or an
 * unfinished fade, must not leak into the next, so several tests show a further line just to check
 * the reset.
 */
using com.quintel.mewtap;
using Engine.Input;
using Engine.Ui;

namespace Game.Tests.story;

public class TutorialMessageTests
{
    // A dialogue keeps the overlay up, so the window can be driven line by line as a script would.
    private static StoryGame Playing()
    {
        // The caller owns the game and must dispose it. On return the first line's OK has not been
        // taken, so no_npc is still false.
        var g = new StoryGame();
        g.Dialogues.ShowNoNpc();
        g.RunThroughLine();
        return g;
    }

    [Fact]
    public void The_text_types_in_after_half_a_second_and_a_tap_on_the_skip_area_only_completes_it()
    {
        using var g = Playing();
        var m = g.Message;
        m.Show("Twenty characters!!!");
        // 0.45 s is just short of the half-second delay, so not one character may be visible yet.
        g.Run(0.45);
        Assert.Equal(0, m.msg_tx.MaxVisibleCharacters);
        g.Run(0.2);
        // 0.15 s of typing at 60 a second.
        Assert.InRange(m.msg_tx.MaxVisibleCharacters, 8, 10);
        Assert.False(m.okBtn.ActiveSelf);

        g.Ui.Tap(m.skipArea);
        // -1 lifts the limit on visible characters, so the whole text shows at once.
        Assert.Equal(-1, m.msg_tx.MaxVisibleCharacters);
        Assert.True(m.okBtn.ActiveSelf);
        Assert.False(m.skipArea.ActiveSelf);
        Assert.False(g.Dialogues.nextStep);

        // Checked before the OK to prove that the skip tap ran no callback.
        Assert.False(g.Data.no_npc);
        g.Ui.Tap(m.okBtn);
        // The OK took the step: the dialogue ran its callback.
        Assert.True(g.Data.no_npc);
    }

    [Fact]
    public void A_question_shows_Yes_and_No_only_and_an_answer_calls_its_handler_without_a_step()
    {
        using var g = Playing();
        var m = g.Message;
        var answers = new List<bool>();
        m.Show("Shall we?", answers.Add).SetYesMessage("Sure").SetNoMessage("Nope");
        g.Run(1);
        Assert.True(m.confirmBtns.ActiveSelf);
        Assert.False(m.okBtn.ActiveSelf);
        Assert.Equal(("Sure", "Nope"), (m.yes_tx.Content, m.no_tx.Content));

        g.Ui.Tap(m.yesBtn);
        g.Ui.Tap(m.noBtn);
        g.Press(Key.Y);
        g.Press(Key.N);
        // A click on the dim or Enter does not answer a question.
        g.Ui.Tap(new System.Numerics.Vector2(360, 300));
        g.Press(Key.Enter);
        // Taps on Yes and No come first, then the Y and N keys; the window stays open after an
        // answer, so four entries arrive, and a fifth would mean the dim or Enter had answered.
        Assert.Equal([true, false, true, false], answers);
        Assert.False(g.Dialogues.nextStep);

        // The next plain line has its OK back, and the plain labels.
        m.Show("Next.");
        g.Run(1);
        Assert.True(m.okBtn.ActiveSelf);
        Assert.False(m.confirmBtns.ActiveSelf);
        Assert.Equal(Utility.Localize(TutorialMessage.YES_KEY), m.yes_tx.Content);
    }

    [Fact]
    public void Faces_a_plain_sprite_the_shopkeeper_in_his_dress_or_none_and_the_default_on_each_new_line()
    {
        using var g = Playing();
        var m = g.Message;
        g.Data.hamSkinIdx = 1;

        m.Show("a").SetFace(FaceIndex.PU_SURPRISE);
        Assert.Equal((true, "face/pu_surprise"), (m.face.ActiveSelf, m.face.Sprite));
        Assert.False(m.hamFace.ActiveSelf || m.face_default.ActiveSelf);

        m.Show("b").SetFace(FaceIndex.HAM_HAPPY);
        Assert.False(m.face.ActiveSelf);
        Assert.Equal((true, "face/ham_happy"), (m.hamFace.ActiveSelf, m.hamFace.face.Sprite));
        Assert.Equal([false, true, false, false, false], m.hamFace.skins.Select(s => s.ActiveSelf));

        // -1 means no dress, so not one flag may be on.
        g.Data.hamSkinIdx = -1;
        m.Show("c").SetFace(FaceIndex.HAM_PANIC);
        Assert.DoesNotContain(m.hamFace.skins, s => s.ActiveSelf);

        m.Show("d").SetNoFace();
        Assert.False(m.portraitFrame.ActiveInHierarchy);

        m.Show("e");
        Assert.True(m.portraitFrame.ActiveSelf && m.face_default.ActiveSelf);
        Assert.False(m.face.ActiveSelf || m.hamFace.ActiveSelf);
        Assert.True(TutorialMessage.IsHamFace(FaceIndex.HAM) && TutorialMessage.IsHamFace(FaceIndex.HAM_PANIC));
        Assert.False(TutorialMessage.IsHamFace(FaceIndex.HELLY) || TutorialMessage.IsHamFace(FaceIndex.PU_TREMBLE));
        // Duplicates are removed first, so two faces sharing a sprite would bring the count below
        // the 56 numbers from 0 to 55.
        Assert.Equal(56, m.faces.Distinct().Count());
        // Faces are kept by their number: the newest one goes on the end.
        Assert.Equal((55, "face/quiz_master"), ((int)FaceIndex.QUIZ_MASTER, m.faces[^1]));
    }

    [Fact]
    public void The_placeholder_shows_the_gold_before_the_bankruptcy_as_a_big_number()
    {
        using var g = Playing();
        g.Data.gold_before_bankrupt = 12_345_678;
        g.Message.Show("We lost @@@@ gold... all @@@@ of it.");
        // The expected text is built with the same formatter, and both placeholders have to be
        // filled, not only the first.
        var big = helper.ToBigNumber(12_345_678d);
        Assert.Equal($"We lost {big} gold... all {big} of it.", g.Shown);
    }

    [Fact]
    public void An_album_picture_shown_after_a_fade_is_fully_visible_and_one_without_an_entry_shows_nothing()
    {
        using var g = Playing();
        var m = g.Message;
        m.ShowAlbum(0);
        Assert.True(m.albumImg.ActiveSelf);
        Assert.Equal("album/0", m.albumImg.Sprite);
        // ShowAlbum also records the picture in the player's album data; ShowAlbumImgOnly, used
        // further down, does not.
        Assert.Contains(g.Data.albumDatas, d => d.idx == 0);

        m.HideAlbum();
        g.Run(1.1);
        Assert.False(m.albumImg.ActiveSelf);
        m.ShowAlbum(3);
        g.Run(1.5);
        Assert.True(m.albumImg.ActiveSelf);
        Assert.Equal(255, m.albumImg.Color.A);

        // Half-way through a fade the new picture stops the fade.
        m.HideAlbum();
        g.Run(0.5);
        m.ShowAlbumImgOnly(100);
        // The old fade had about half a second left; waiting a full one proves it was cancelled
        // and does not hide the new picture later.
        g.Run(1);
        Assert.Equal((true, 255), (m.albumImg.ActiveSelf, (int)m.albumImg.Color.A));
        Assert.DoesNotContain(g.Data.albumDatas, d => d.idx == 100);

        // A picture left up when the window hides is gone when the next script shows a line.
        m.Hide();
        m.Show("Next script.");
        Assert.False(m.albumImg.ActiveSelf);

        // 77 has no album entry, so the call logs the index, shows no picture and records nothing.
        m.ShowAlbum(77);
        Assert.False(m.albumImg.ActiveSelf);
        Assert.DoesNotContain(g.Data.albumDatas, d => d.idx == 77);
        Assert.Contains("No such albumIdx! : 77", g.Log);
    }

    [Fact]
    public void The_ask_form_keeps_waiting_on_an_empty_answer_and_returns_the_answer_in_bold_red_brackets()
    {
        using var g = new StoryGame();
        var form = TutorialManager.instance.askForm;
        var answered = 0;
        form.Show("What shall we call the bar?", () => answered++);
        Assert.True(form.inputField.IsFocused);

        // Blanks alone count as empty: the callback is not run and the form stays open for another
        // try.
        form.inputField.Text = "   ";
        form.OnClick();
        Assert.Equal(0, answered);
        Assert.True(form.ActiveSelf);

        form.inputField.Text = "Mewtap";
        form.OnClick();
        Assert.Equal(1, answered);
        Assert.False(form.ActiveSelf);
        Assert.Equal("[<b><color=red>Mewtap</color></b>]", form.GetAnswer());
        Assert.DoesNotContain("call the bar", form.GetAnswer());

        // A typed tag cannot restyle the line the answer goes into.
        form.Show("Again?", () => answered++);
        form.inputField.Text = "<size=90>Big";
        form.OnClick();
        // Only the angle brackets are dropped; the rest of the tag stays as plain text, so size=90
        // is left in front of Big.
        Assert.Equal("[<b><color=red>size=90Big</color></b>]", form.GetAnswer());
    }

    [Fact]
    public void The_chapter_title_shows_and_hides()
    {
        using var g = new StoryGame();
        var chapter = g.Message.chapterMsg;
        chapter.Show("Chapter 2");
        Assert.Equal((true, "Chapter 2"), (chapter.ActiveSelf, chapter.msg_tx.Content));
        chapter.Hide();
        Assert.False(chapter.ActiveSelf);
    }
}
