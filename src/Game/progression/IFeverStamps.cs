namespace com.quintel.mewtap;

/// <summary>
/// The dance club's stamp card as fever time sees it: an advert fever earns a stamp, a full card starts one for
/// free and begins again. The stamp card manager registers itself as this in the runtime's single instances; until
/// one does, fever time has no card.
/// </summary>
public interface IFeverStamps
{
    IFeverStampCard FeverCard { get; }
}

/// <summary>One stamp card's progress, as fever time reads and moves it.</summary>
public interface IFeverStampCard
{
    bool IsFullStamp();
    int GetStampIdx();
    int GetStampMax();
    void AddStamp();
    void Reset();
}
