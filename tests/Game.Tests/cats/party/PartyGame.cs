using com.quintel.mewtap;
using Engine.Platform;
using Game.Tests.progression;

namespace Game.Tests.cats;

/// <summary>The whole game with its real party panels and the headless advert service, ready to show adverts.</summary>
internal sealed class PartyGame : IDisposable
{
    /// <param name="dir">The data folder of an earlier game to start again from; its record is kept.</param>
    public PartyGame(GameData? record = null, DateTime? start = null, int seed = 1, string? dir = null)
    {
        G = new FeverGame(dir != null ? record : record ?? new GameData(), start, seed, dir: dir);
        G.Ads.AutoResult = AdvertResult.Finished;
        G.Ads.MakeReady(AdManager.myPlacementId);
        G.Run(0.1);
    }

    public FeverGame G { get; }
    public GameData Data => G.Data;
    public PartySelect Select => CustomerManager.instance.EnsurePartySelect()!;
    public PartyCat Party => Select.party!;
    public CatRoster Roster => CustomerManager.instance.roster;

    /// <summary>Chooses a kind in the selection and says yes; null when no confirmation opened.</summary>
    public bool Throw(int kind)
    {
        Select.Show();
        var win = Select.OnClick(kind);
        if (win == null) return false;
        G.Run(0.5);
        win.OK();
        G.Run(0.5);
        return Party.currentFsm != PartyCat.fsm.NULL;
    }

    /// <summary>Taps the scene whenever it takes a tap, until the result shows.</summary>
    public int TapToResult(double limit = 600) => TapUntil(() => Party.currentFsm == PartyCat.fsm.Show_Result, limit);

    /// <summary>Taps the middle of the scene whenever it takes a tap, until <paramref name="done"/>; returns the taps.</summary>
    public int TapUntil(Func<bool> done, double limit = 600)
    {
        var taps = 0;
        G.RunUntil(() =>
        {
            if (done()) return true;
            if (Party.canClick)
            {
                G.Tap(Party);
                taps++;
            }
            return done();
        }, limit);
        return taps;
    }

    /// <summary>Closes the result and lets the scene clear.</summary>
    public void Finish()
    {
        Party.result!.OnClickClose();
        G.Run(0.2);
    }

    public void Dispose() => G.Dispose();
}
