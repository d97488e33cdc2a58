using Engine.Core;
using Engine.Ui;

namespace com.quintel.mewtap;

/// <summary>
/// The accept window of fever time: an advert starts it and earns a dance-club stamp; a full card starts it
/// for free and begins a new card. "No" or the close button declines.
/// </summary>
public sealed class FeverConfirmWin : WindowScript
{
    public const string CODE = "Fever/FeverConfirmWin";

    public Text? coupon_tx;
    public Node? normalMsg;
    public Node? BonusMsg;
    public ConfirmWin.ConfirmCompletion? ConfirmFinishedEvent;
    public bool isBonus;
    public IFeverStampCard? stampCard;

    // Yes hands the answer to the advert (or the bonus); the close must not answer no as well.
    private bool _answered;

    public FeverConfirmWin() : base("FeverConfirmWin") { }

    public static FeverConfirmWin? Show(ConfirmWin.ConfirmCompletion onCompletion)
    {
        SoundManager.instanceOrNull?.SoundPlay(SoundInfo.BUTTON_2);
        return GameManager.instance.ObjMgr.ShowWindow<FeverConfirmWin>(CODE, win => win.Init(onCompletion));
    }

    public void Init(ConfirmWin.ConfirmCompletion onCompletion)
    {
        ConfirmFinishedEvent = onCompletion;
        normalMsg?.SetActive(true);
        BonusMsg?.SetActive(false);
        isBonus = false;
        stampCard = Runtime.CurrentOrNull?.Singletons.TryGet<IFeverStamps>()?.FeverCard;
        if (stampCard != null && stampCard.IsFullStamp())
        {
            normalMsg?.SetActive(false);
            BonusMsg?.SetActive(true);
            isBonus = true;
        }
        if (coupon_tx != null && stampCard != null)
            coupon_tx.Content = string.Format("{0} : {1}/{2}", Utility.Localize(LocalizeConfig.COUPON), stampCard.GetStampIdx(), stampCard.GetStampMax());
        SetActive(true);
    }

    public void OnClickYes()
    {
        if (_answered) return;
        _answered = true;
        var completion = ConfirmFinishedEvent;
        var card = stampCard;
        if (isBonus)
        {
            RunStats.CountFever();
            card?.Reset();
            completion?.Invoke(true);
        }
        else
        {
            var ads = AdManager.instanceOrNull;
            if (ads == null) Runtime?.Log.Error("FeverConfirmWin: no advert manager in the scene.");
            else
                ads.ShowRewardedVideo(() =>
                {
                    RunStats.CountFever();
                    card?.AddStamp();
                    completion?.Invoke(true);
                }, null);
        }
        OnClickClose_Immediately();
    }

    public void OnClickNo()
    {
        if (_answered) return;
        _answered = true;
        OnClickClose_Immediately();
        ConfirmFinishedEvent?.Invoke(false);
    }

    public override void CloseWin()
    {
        // The close button answers no, as "No" does; Yes has answered already.
        if (!_answered)
        {
            _answered = true;
            ConfirmFinishedEvent?.Invoke(false);
        }
        base.CloseWin();
    }
}
