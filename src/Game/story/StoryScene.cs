/*
 * Assembles the story's objects at scene set-up and connects them by setting fields. Build makes
 * one message window and one overlay, which the dialogue, tutorial and scenario runners all share,
 * then adds the album, the tip panel, the acorn and the developer keys. It ends by calling
 * Scenarios, which adds the scenario runner and the street manager with their lists and buttons.
 * The tip panel and the acorn depend on managers that must already exist when Build runs; without
 * them those pieces are left out.
 */
using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// The story's pieces: the message window with its overlay and the ask form (over the panels, under the
/// windows, so a window a script opens shows on top), the dialogue and tutorial runners, and the album.
/// </summary>
public static class StoryScene
{
    /// <summary>
    /// Where the acorn waits on the street floor (stage-local world units): left of the first chef, inside the
    /// stall's rest view, below the status bar and above the left column's side buttons.
    /// </summary>
    public static readonly System.Numerics.Vector2 DonguriSpot = new(-2.0f, -1.25f);
    public static readonly System.Numerics.Vector2 DonguriTapSize = new(1.1f, 1.1f);
    public const float DonguriScale = 1.4f;

    public static void Build(Runtime runtime, UiElement hidden, Node messages, UiElement? right = null)
    {
        var canvas = runtime.Canvas;
        var message = TutorialMessageLayout.Build(new TutorialMessage());
        var overlay = TutorialMessageLayout.Overlay(canvas, message);
        // Taking the index of messages puts the overlay just below it in the drawing order.
        overlay.SetSiblingIndex(messages.SiblingIndex);
        var askForm = TutorialMessageLayout.AskForm(new Tutorial_AskForm());
        foreach (var n in new Node[] { message, askForm })
        {
            canvas.AddChild(n);
            // The index is read again on each pass because every insertion pushes messages up by
            // one. If messages stood at 5, the overlay takes 5, the message window 6 and the ask
            // form 7, leaving messages at 8, above them all.
            n.SetSiblingIndex(messages.SiblingIndex);
        }

        var dialogue = canvas.AddChild(new DialogueManager());
        dialogue.message = message;
        dialogue.tutorialUI = overlay;
        var tutorial = canvas.AddChild(new TutorialManager());
        tutorial.message = message;
        tutorial.tutorialUI = overlay;
        tutorial.askForm = askForm;
        tutorial.tutorialReward = TutorialRewardLoader.Install(runtime);
        TutorialLayout.Build(runtime, tutorial);

        var (infos, grid) = AlbumInfoLoader.Install(runtime);
        var album = canvas.AddChild(new AlbumManager { infos = infos, grid = grid });
        // The layout gets the same grid as the manager, so the album's pages and its logic agree
        // on the arrangement.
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
        // The length pattern also rejects a null array, and the last test an empty slot. The
        // street manager does not exist yet at this point; DonguriEventListener copes by checking
        // again every half second until it does.
        if (StageManager.instanceOrNull?.GetStagesAll() is { Length: > StageManager.STREET_STAGE_IDX } stages && stages[StageManager.STREET_STAGE_IDX] is { } street)
            street.AddChild(DonguriEventListener.Build(DonguriSpot, DonguriTapSize, DonguriScale, FloorSorting.CHEF_SIGN));

        canvas.AddChild(new StoryDevKeys());
        Scenarios(runtime, message, overlay, hidden, right);
    }

    // The scenario runner with its list and button, and the street's checklist with its two buttons.
    private static void Scenarios(Runtime runtime, TutorialMessage message, UiElement overlay, UiElement hidden, UiElement? right)
    {
        var canvas = runtime.Canvas;
        var story = StoryInfoLoader.Install(runtime);
        var list = StoryPanelsLayout.Scenarios(new ScenarioUI(), story.chapters);
        list.SetActive(false);
        list.SetParent(hidden);
        var confetti = TutorialMessageLayout.Confetti(canvas);
        confetti.SetActive(false);
        // ToArray copies the slots as they are now, so the list has to be fully built before this
        // step.
        var scenarios = canvas.AddChild(new ScenarioManager
        {
            message = message, tutorialUI = overlay, ui = list, infos = story.scenarios, slots = list.slots.ToArray(), confettiEffect = confetti,
        });

        var checklist = StoryPanelsLayout.Checklist(new BuyMewtapUI(), story.checklist);
        checklist.SetActive(false);
        checklist.SetParent(hidden);
        var street = new StreetManager
        {
            ui = checklist, infos = story.checklist, sc_hell = story.sc_hell,
            sc_go_street = story.sc_go_street, sc_restart_on_street = story.sc_restart_on_street, sc_street_end = story.sc_street_end,
        };
        // Without a right column both managers still run, but the street manager's stateUI and
        // goStreetButton stay unset.
        if (right != null)
        {
            var button = StoryPanelsLayout.RoundButton(new ScenarioStateUI("ScenarioButton", "ui/button_round") { ui = list }, right, new Vector2(SideColumns.RoundButtonX, SideColumns.ScenarioY), "ui/star", "Scenario/BUTTON");
            button.alert = StoryPanelsLayout.Badge(button);
            var state = StoryPanelsLayout.RoundButton(new BuyMewtapStateUI("ChecklistButton", "ui/button_round"), right, new Vector2(SideColumns.RoundButtonX, SideColumns.ChecklistY), "ui/check", "BuyMewtap/BUTTON");
            state.alert = StoryPanelsLayout.Badge(state);
            state.SetActive(false);
            street.stateUI = state;
            // Sits on the same spot as the checklist button. Both start inactive and are handed to
            // the street manager, and they would cover each other if shown together.
            var go = StoryPanelsLayout.RoundButton(new Button("GoStreetButton", "ui/button_round"), right, new Vector2(SideColumns.RoundButtonX, SideColumns.ChecklistY), "ui/play", "Street/GO_STREET");
            go.OnClick += () => ButtonAction.Click(go, () => StreetManager.instance.GoStreet(), ButtonActionType.JUMP);
            go.SetActive(false);
            street.goStreetButton = go;
        }
        // Added last, so that its panel, scenarios and any buttons are already set when it joins
        // the canvas.
        canvas.AddChild(street);
        _ = scenarios;
    }
}
