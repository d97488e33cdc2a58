using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// The story's pieces: the message window with its overlay and the ask form (over the panels, under the
/// windows, so a window a script opens shows on top), the dialogue and tutorial runners, and the album.
/// </summary>
public static class StoryScene
{
    /// <summary>Where the acorn waits on the street floor, beside the stall (stage-local world units).</summary>
    public static readonly System.Numerics.Vector2 DonguriSpot = new(-2.3f, 1.2f);
    public static readonly System.Numerics.Vector2 DonguriTapSize = new(1.1f, 1.1f);
    public const float DonguriScale = 1.4f;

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

        if (TipManager.instanceOrNull is { } tips)
        {
            var tipUI = TipUILayout.Build(new TipUI());
            tipUI.SetParent(hidden);
            tips.ui = tipUI;
        }
        if (StageManager.instanceOrNull?.GetStagesAll() is { Length: > StageManager.STREET_STAGE_IDX } stages && stages[StageManager.STREET_STAGE_IDX] is { } street)
            street.AddChild(DonguriEventListener.Build(DonguriSpot, DonguriTapSize, DonguriScale, FloorSorting.CHEF_SIGN));

        canvas.AddChild(new StoryDevKeys());
    }
}
