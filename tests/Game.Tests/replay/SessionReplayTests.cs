/*
 * Plays the game with scripted and random input while recording it, writes the session to a file,
 * and requires a headless replay of that file to end in the same record. Recorded joins the
 * recorder to the game fixture before the game starts and holds the helpers that act as the
 * player. The replay needs the same setup as the recording, namely the tutorial flag and the ready
 * adverts, or the two runs part ways. The tests quit the runtime first, then take the end record,
 * then write the file.
 */
using System.Numerics;
using com.quintel.mewtap;
using Engine.Core;
using Engine.Input;
using Engine.Platform;
using Engine.Replay;
using Engine.Ui;
using Game.Tests.core;
using Game.Tests.progression;

namespace Game.Tests.replay;

public class SessionReplayTests
{
    // The pad's buttons and Tab too: the focus ring walks and clicks, and the pad's keys lie past the 64th bit.
    private static readonly Key[] Keys =
    {
        Key.Enter, Key.Space, Key.Escape, Key.Up, Key.Down, Key.Y, Key.N, Key.D1,
        Key.Tab, Key.PadA, Key.PadB, Key.PadDown, Key.StickRight, Key.PadLB, Key.PadX,
    };

    public static TheoryData<string> Scenes => new() { "fever", "story", "wander", "party" };

    /// <summary>A recorded game: the fixture over a recorder, and the player's hand driving it through the input only.</summary>
    private sealed class Recorded : IDisposable
    {
        /// <summary>
        /// Seeded, so a failing scene can be played again with the same choices. Adding or removing
        /// one draw shifts all the later ones.
        /// </summary>
        private readonly Random _hand;
        public SessionRecorder Recorder = null!;
        public readonly FeverGame G;
        public readonly bool Tutorials;

        public Recorded(string scene, int seed)
        {
            _hand = new Random(seed);
            // Kept because the replay has to build its game with the same flag.
            Tutorials = scene == "story";
            // The party's record has the cash for the larger party as well.
            var record = scene switch
            {
                "story" => new GameData(),
                "party" => new GameData { lvIdx = 14, gold = 5e6, cash = 100 },
                _ => new GameData { lvIdx = 14, gold = 5e6 },
            };
            // The callbacks run inside this constructor call: wrap sets Recorder, then beforeStart
            // attaches it. G is not assigned until the call returns, which is why beforeStart
            // works on its argument f.
            G = new FeverGame(record, seed: seed, tutorials: Tutorials,
                wrap: p => (Recorder = GameReplay.Record(p, note: $"{scene} {seed}")).Platform,
                beforeStart: f =>
                {
                    Recorder.Attach(f.Runtime);
                    ReadyAdverts(f.Runtime.Platform);
                });
        }

        public Runtime Runtime => G.Runtime;

        /// <summary>The headless adverts answer at once and in full, in the recording and in its replay alike.</summary>
        public static void ReadyAdverts(PlatformServices p)
        {
            var ads = (HeadlessAdvertService)p.Adverts;
            ads.MakeReady(AdManager.myPlacementId);
            ads.AutoResult = AdvertResult.Finished;
        }

        /// <summary>Taps what a player would: a control that takes the tap, the floor, a key, the wheel, a drag.</summary>
        public void Wander(double seconds)
        {
            // Measured in unscaled time, so a change of the game's time scale does not alter how
            // long the hand plays. The end is checked only between actions, so the last action and
            // its idle steps may run past it.
            var end = Runtime.UnscaledTime + seconds;
            while (Runtime.UnscaledTime < end)
            {
                // Six equal chances: two for a button, one each for the floor, a key, the wheel
                // and a drag.
                switch (_hand.Next(6))
                {
                    case 0 or 1:
                        // Collected anew each turn, as the previous action may have opened or
                        // closed a window. With no button in reach the turn consists of idle steps
                        // alone.
                        var buttons = Buttons().ToList();
                        if (buttons.Count > 0) G.Tap(buttons[_hand.Next(buttons.Count)]);
                        break;
                    case 2: G.Tap(new Vector2(_hand.Next(720), _hand.Next(1280))); break;
                    case 3:
                        var key = Keys[_hand.Next(Keys.Length)];
                        // Held as well, with Shift now and then (Shift+Tab walks the ring back).
                        var held = _hand.Next(3) == 0 ? KeySet.Of(key, Key.Shift) : KeySet.Of(key);
                        // Only the drawn key counts as newly pressed; Shift, when drawn, appears
                        // among the held keys alone.
                        G.Step(new InputSnapshot { KeysPressed = KeySet.Of(key), KeysDown = held, Focused = true });
                        break;
                    case 4: G.Step(new InputSnapshot { PointerPosition = new Vector2(360, 640), PointerInside = true, Wheel = _hand.Next(-2, 3), Focused = true }); break;
                    default: Drag(); break;
                }
                // Up to 29 steps with nothing pressed, which release the keys and let the game run
                // on before the next action.
                for (var i = _hand.Next(30); i > 0; i--) G.Step(new InputSnapshot { Focused = true });
            }
        }

        /// <summary>
        /// From the stage menu to the cat list and its party selection, then a party of kind <paramref name="kind"/>
        /// through its "Yes": a few guests unveiled by taps and Enter, the rest skipped with Escape, the result's button.
        /// </summary>
        public void PlayParty(int kind, int unveiled)
        {
            var stages = StageManager.instance;
            // The waits are the game's own timing constants plus a tenth of a second, so they
            // follow when a constant changes.
            G.Run(StageManager.START_DELAY + 0.1);
            G.Tap(stages.stageName!);
            G.Run(StageName.MENU_TIME + 0.1);
            G.Tap(stages.upgradeSlot_Cat!);
            G.Run(0.5);
            G.Tap(CustomerManager.instance.customerList!.btn_catParty);
            G.Run(0.5);
            var select = CustomerManager.instance.partySelect!;
            Assert.True(select.ActiveInHierarchy, "the party selection did not open");
            G.Tap(Named(select, "Party" + kind));
            G.Run(0.5);
            // Single fails unless exactly one confirmation window is open.
            var confirm = G.OpenWindows().OfType<PartyConfirmWin>().Single();
            G.Tap(Named(confirm, "Yes"));
            var party = select.party!;
            G.RunUntil(() => party.currentFsm == PartyCat.fsm.Guest_Ready, 10);
            var taps = 0;
            // The condition also plays: while guests remain to be unveiled it taps or presses a
            // key, then returns false so that the state is looked at afresh. It is met once enough
            // guests are out and the next one is ready.
            G.RunUntil(() =>
            {
                if (party.catCnt >= unveiled && party.currentFsm == PartyCat.fsm.Guest_Ready) return true;
                // The counter is raised in the test for the pointer, so the choice between Enter
                // and Space sees the raised value. The turns run pointer, Enter, Space, pointer,
                // Space, Enter, and then repeat.
                if (!party.canClick) return false;
                // Now the pointer, now Enter or Space, as a player's hands change.
                if (taps++ % 3 == 0) G.Tap(party);
                else G.Step(new InputSnapshot { KeysPressed = KeySet.Of(taps % 2 == 0 ? Key.Enter : Key.Space), Focused = true });
                return false;
            }, 120);
            G.Back();
            Assert.Equal(PartyCat.fsm.Show_Result, party.currentFsm);
            G.Run(0.5);
            G.Tap(Named(party.result!, "OK"));
            G.RunUntil(() => party.currentFsm == PartyCat.fsm.NULL, 5);
            // Only some guests were unveiled by hand, so reaching the total shows that skipping
            // counted the rest.
            Assert.Equal(party.info!.total, party.catCnt);
            // Back out of the cat list and the menu.
            G.Back();
            G.Run(0.5);
        }

        /// <summary>
        /// Hidden buttons can share a name with the visible one, so only active ones are
        /// considered. First throws if none is left.
        /// </summary>
        private static UiElement Named(Node root, string name) =>
            All(root).OfType<Button>().First(b => b.Name == name && b.ActiveInHierarchy);

        private void Drag()
        {
            var at = new Vector2(_hand.Next(720), _hand.Next(1280));
            // PointerPressed and PointerReleased are each set for a single step, while PointerDown
            // stays set from the press through all the moves.
            G.Step(new InputSnapshot { PointerPosition = at, PointerInside = true, PointerDown = true, PointerPressed = true, Focused = true });
            for (var i = 0; i < 10; i++)
            {
                // Ten moves of 15 make a drag of 150 along y, and the release happens at the last
                // point reached.
                at += new Vector2(0, 15);
                G.Step(new InputSnapshot { PointerPosition = at, PointerInside = true, PointerDown = true, Focused = true });
            }
            G.Step(new InputSnapshot { PointerPosition = at, PointerInside = true, PointerReleased = true, Focused = true });
        }

        /// <summary>
        /// Yields the buttons a player could really hit: active, interactable and not covered at
        /// their centre. The centre is taken through WorldMatrix first, because LocalRect is in the
        /// button's own space.
        /// </summary>
        private IEnumerable<Button> Buttons()
        {
            var input = Runtime.Input;
            foreach (var b in All(Runtime.Canvas).OfType<Button>())
            {
                if (!b.ActiveInHierarchy || !b.Interactable) continue;
                var centre = Vector2.Transform(b.LocalRect.Center, b.WorldMatrix);
                // The hit may land on a child such as a label, so the walk goes up through the
                // parents until it meets the button. If it runs out of parents, something else
                // lies on top.
                for (Node? n = input.HitTest(centre); n != null; n = n.Parent)
                    if (ReferenceEquals(n, b)) { yield return b; break; }
            }
        }

        /// <summary>
        /// Depth first, parent before children. The children are copied because this is lazy: a
        /// tree that changes between two yields would otherwise break the enumeration.
        /// </summary>
        private static IEnumerable<Node> All(Node n)
        {
            yield return n;
            foreach (var c in n.Children.ToList())
                foreach (var d in All(c)) yield return d;
        }

        public void Dispose() => G.Dispose();
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_recorded_session_replays_from_its_file_to_the_same_end_record_byte_for_byte(string scene)
    {
        using var rec = new Recorded(scene, seed: 7);
        if (scene == "fever")
        {
            rec.G.Accept();
            Assert.Equal(FeverManager.fsm.Fever, rec.G.Fever.currentFsm);
            // The show's taps, then the floor after it.
            for (var i = 0; i < 60 * 25; i += 2) rec.G.Tap(new Vector2(360, 700));
            // The loop makes 750 taps, as i rises by two up to 1500. The check shows that they
            // earned something, so the replay has a played fever to reproduce.
            Assert.True(rec.G.Data.fever_total > 0);
        }
        if (scene == "party")
        {
            // The free party through its advert, then the cash one.
            rec.PlayParty(0, unveiled: 3);
            Assert.Equal(1, rec.G.Data.freePartyCount);
            rec.PlayParty(1, unveiled: 1);
            // The record starts with 100 cash and the free party must not touch it, so only the
            // second party's cost may be missing.
            Assert.Equal(100 - CustomerManager.instance.partySelect!.infos[1].cost, rec.G.Data.cash);
        }
        // The wander scene has no scripted part and gets twice the time.
        rec.Wander(scene == "wander" ? 180 : 90);
        // A clock jump and a focus change are not input snapshots, so the recording has to carry
        // them separately for the replay to match.
        rec.G.Game.Clock.Advance(TimeSpan.FromMinutes(3));
        rec.Runtime.NotifyFocus(false);
        rec.Runtime.NotifyFocus(true);
        rec.Wander(10);
        rec.Runtime.NotifyQuit();
        if (scene == "story") Assert.Contains(rec.G.Log.Lines, l => l.Contains("Tutorial", StringComparison.OrdinalIgnoreCase));

        var end = GameReplay.EndRecord(rec.Runtime);
        var path = Path.Combine(rec.G.Game.Dir, "session" + GameReplay.EXTENSION);
        GameReplay.Write(rec.Recorder, path, end);

        var replay = GameReplay.Read(path);
        // The record stored in the file is checked before the replay, which separates a fault in
        // writing or reading from one in replaying.
        Assert.Equal(end, replay.EndRecord);
        var replayed = GameReplay.PlayHeadless(replay, rt => SpineGame.AfterBuild(rt, greets: false, tutorials: rec.Tutorials),
            beforeBuild: Recorded.ReadyAdverts);
        Assert.Equal(end, replayed);
    }

    [Fact]
    public void Clicks_with_shift_and_ctrl_held_replay_as_the_bulk_purchases_they_were()
    {
        using var rec = new Recorded("wander", seed: 3);
        var g = rec.G;
        g.Run(StageManager.START_DELAY + 0.1);
        var stages = StageManager.instance;
        var seat = stages.GetStage(0).seatModel;
        var speed = stages.GetStage(0).speedModel;
        // Levels before the clicks, to measure how far one click raises each.
        var (seats, belt) = (seat.lvIdx, speed.lvIdx);
        g.Tap(stages.stageName!);
        // Waits one more check interval of the upgrade buttons, so they can refresh before the
        // click.
        g.Run(StageName.MENU_TIME + UpgradeBtn.CHK_INTERVAL + 0.1);
        TapHeld(g, stages.upgradeSlot_Seats!, KeySet.Of(Key.LeftShift));
        g.Run(UpgradeBtn.CHK_INTERVAL + 0.1);
        TapHeld(g, stages.upgradeSlot_Speed!, KeySet.Of(Key.LeftControl));
        g.Run(1);
        // One click each, so a rise of more than one level shows that the held key made it a bulk
        // purchase. Without this the replay could match on two plain clicks.
        Assert.True(seat.lvIdx - seats > 1 && speed.lvIdx - belt > 1, $"seats {seats} -> {seat.lvIdx}, belt {belt} -> {speed.lvIdx}");
        rec.Runtime.NotifyQuit();

        var end = GameReplay.EndRecord(rec.Runtime);
        var path = Path.Combine(g.Game.Dir, "bulk" + GameReplay.EXTENSION);
        GameReplay.Write(rec.Recorder, path, end);
        var replayed = GameReplay.PlayHeadless(GameReplay.Read(path), rt => SpineGame.AfterBuild(rt, greets: false, tutorials: false),
            beforeBuild: Recorded.ReadyAdverts);
        Assert.Equal(end, replayed);
    }

    // The keys stay held for a frame after the release, as a hand lets go of the click before the key.
    private static void TapHeld(FeverGame g, UiElement e, KeySet held)
    {
        var at = Vector2.Transform(e.LocalRect.Center, e.WorldMatrix);
        // The key goes down one step before the press, so it is already held when the click
        // begins. The last step lets it go.
        g.Step(new InputSnapshot { PointerPosition = at, PointerInside = true, KeysDown = held, Focused = true });
        g.Step(new InputSnapshot { PointerPosition = at, PointerInside = true, PointerDown = true, PointerPressed = true, KeysDown = held, Focused = true });
        g.Step(new InputSnapshot { PointerPosition = at, PointerInside = true, PointerReleased = true, KeysDown = held, Focused = true });
        g.Step(new InputSnapshot { PointerPosition = at, PointerInside = true, KeysDown = held, Focused = true });
        g.Step(new InputSnapshot { PointerPosition = at, PointerInside = true, Focused = true });
    }
}
