namespace com.quintel.mewtap;

/// <summary>The booster of one slot: the kind last started there and when it ends (wall clock, kept in the record).</summary>
public sealed class Booster
{
    public static readonly int TYPE_TOTAL = Enum.GetValues<BoosterType>().Length;

    public readonly int typeIdx;
    public BoosterInfo info;
    public DateTime endTime;

    private readonly IReadOnlyList<BoosterInfo> _infos;

    public Booster(int typeIdx, IReadOnlyList<BoosterInfo> infos)
    {
        this.typeIdx = typeIdx;
        _infos = infos;
        var d = data;
        if ((uint)d.idx >= (uint)infos.Count)
        {
            GameManager.instance.Runtime?.Log.Error($"Booster slot {typeIdx}: no booster {d.idx}; read as {(BoosterInfoIdx)0}.");
            d.idx = 0;
        }
        info = infos[d.idx];
        endTime = TimerUtils.GetDateTimeOrNever(d.endTime);
        // A clock set back or a damaged record must not grant more than one whole run of the booster.
        var longest = TimeSpan.FromSeconds(info.duration_sec);
        if (TimerUtils.GetTimeSpanTo(endTime) > longest)
        {
            endTime = TimerUtils.GetNow() + longest;
            d.endTime = TimerUtils.GetTimestamp(endTime);
        }
    }

    public BoosterData data
    {
        get
        {
            var record = GameManager.instance.GameData;
            // A short or damaged list grows with fresh, expired slots.
            if (record.boosterDatas == null || record.boosterDatas.Length <= typeIdx)
            {
                var grown = new BoosterData[Math.Max(TYPE_TOTAL, typeIdx + 1)];
                record.boosterDatas?.CopyTo(grown, 0);
                record.boosterDatas = grown;
            }
            return record.boosterDatas[typeIdx] ??= new BoosterData();
        }
    }

    public void Play(BoosterInfo newInfo)
    {
        info = newInfo;
        var at = -1;
        for (var i = 0; i < _infos.Count; i++)
            if (ReferenceEquals(_infos[i], newInfo)) { at = i; break; }
        data.idx = Math.Max(0, at);
        endTime = TimerUtils.AddTime(newInfo.duration_sec);
        data.endTime = TimerUtils.GetTimestamp(endTime);
    }

    /// <summary>Time left, never more than one whole run (the clock may have been set back meanwhile).</summary>
    public TimeSpan remaining
    {
        get
        {
            var left = TimerUtils.GetTimeSpanTo(endTime);
            var longest = TimeSpan.FromSeconds(info.duration_sec);
            return left > longest ? longest : left;
        }
    }

    public bool IsActivated() => remaining > TimeSpan.Zero;

    public float GetRemainingRate()
    {
        if (info.duration_sec <= 0) return 0f;
        return (float)Math.Clamp(remaining.TotalSeconds / info.duration_sec, 0, 1);
    }
}
