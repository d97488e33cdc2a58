using com.quintel.mewtap;

namespace BalanceSim;

/// <summary>
/// Plays every visitor that sits down, as a player would: a tap on it, yes to its game, an answer guessed at random
/// (the player does not know the question) or a random hand with draws played again, then the prize collected.
/// While its panel is open the player's hands are busy with it.
/// </summary>
public sealed class VisitorGuest
{
    private readonly RunRecord _record;
    private readonly Random _random;

    public VisitorGuest(RunRecord record, int seed)
    {
        _record = record;
        // Its own draws, so the player's guesses leave the game's random sequence alone.
        _random = new Random(seed);
    }

    private static NPCManager? Npcs => NPCManager.instanceOrNull;

    public bool Busy => Npcs?.ui is { ActiveSelf: true } || OpenPrize() != null;

    /// <summary>One look at the visitor; true while the player's attention is on it.</summary>
    public bool Step(double now)
    {
        var npcs = Npcs;
        if (npcs?.ui == null) return false;
        if (OpenPrize() is { } prize)
        {
            _record.OnVisitorPrize(prize.infos.Sum(i => i.type == RewardType.COIN ? i.amount : 0));
            prize.OnClickGetReward();
            return true;
        }
        if (!npcs.ui.ActiveSelf)
        {
            if (npcs.npc is not { ActiveInHierarchy: true, currentState: Customer.fsm.Waiting } visitor) return false;
            visitor.OnClick();
            if (!npcs.ui.ActiveSelf) return false;
            _record.OnVisitor(now);
            return true;
        }
        switch (npcs.ui.Current)
        {
            case { ViewIndex: 0 } panel:
                panel.OnClickPlayYes();
                break;
            case QuizNpcUI { ViewIndex: 1, play: { } quiz }:
                if (quiz.yes_btn is { ActiveSelf: true }) quiz.OnClickSelectAnswer(_random.Next(2) == 0);
                break;
            case RpsNpcUI { ViewIndex: 1, play: { } hand }:
                if (hand.canSelect && hand.selectedIdx < 0) hand.OnSelect(_random.Next(3));
                else if (hand.goBtn is { ActiveSelf: true }) hand.OnClickGo();
                else if (hand.nextBtn is { ActiveSelf: true }) hand.OnClickNext();
                break;
            case { ViewIndex: 2 } panel:
                panel.OnClickClose();
                break;
        }
        return true;
    }

    private static RewardWin? OpenPrize() =>
        Messages.instanceOrNull?.Children.OfType<RewardWin>().FirstOrDefault(w => !w.IsDestroyed && !w.DestroyQueued);
}
