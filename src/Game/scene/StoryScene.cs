using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// The story's pieces: the message window with its overlay and the ask form (over the panels, under the
/// windows, so a window a script opens shows on top), the dialogue and tutorial runners, and the album.
/// </summary>
public static class StoryScene
{
    public static void Build(Runtime runtime, UiElement hidden, Node messages)
    {
        var canvas = runtime.Canvas;
        var message = TutorialMessageLayout.Build(new TutorialMessage());
        var overlay = TutorialMessageLayout.Overlay(message);
        var askForm = TutorialMessageLayout.AskForm(new Tutorial_AskForm());
        foreach (var n in new Node[] { overlay, message, askForm })
        {
            canvas.AddChild(n);
            n.SetSiblingIndex(messages.SiblingIndex);
        }

        var dialogue = canvas.AddChild(new DialogueManager());
        dialogue.message = message;
        dialogue.tutorialUI = overlay;
        var tutorial = canvas.AddChild(new TutorialManager());
        tutorial.message = message;
        tutorial.tutorialUI = overlay;
        tutorial.askForm = askForm;
        tutorial.tutorialReward = TutorialRewardLoader.Load(runtime.Platform.Assets);
        TutorialLayout.Build(runtime, tutorial);

        var (infos, grid) = AlbumInfoLoader.Load(runtime.Platform.Assets);
        var album = canvas.AddChild(new AlbumManager { infos = infos, grid = grid });
        var albumUI = AlbumUILayout.Build(new AlbumUI(), grid);
        albumUI.SetActive(false);
        albumUI.SetParent(hidden);
        album.ui = albumUI;

        canvas.AddChild(new StoryDevKeys());
    }
}
