using Engine.Core;
using Engine.Platform;

namespace com.quintel.mewtap;

/// <summary>
/// Reaching a stage's record safely. A saved record may hold fewer stages, or shorter chef and dish arrays,
/// than the game now has; they grow with new entries and never lose the old ones.
/// </summary>
public static class StageDataAccess
{
    public static StageData GetData(GameData data, int stageIdx, ILog? log = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(stageIdx);
        if (stageIdx >= data.stageDatas.Length) ExpandStageData(data, stageIdx, log ?? Runtime.CurrentOrNull?.Log);
        var stage = data.stageDatas[stageIdx] ??= new StageData();
        Normalize(stage);
        return stage;
    }

    /// <summary>Grows <c>stageDatas</c> to hold <paramref name="stageIdx"/>.</summary>
    public static void ExpandStageData(GameData data, int stageIdx, ILog? log)
    {
        var old = data.stageDatas;
        log?.Info("ExpandStageData... Add +" + (stageIdx - old.Length + 1));
        var grown = new StageData[stageIdx + 1];
        Array.Copy(old, grown, old.Length);
        for (var i = old.Length; i < grown.Length; i++) grown[i] = new StageData();
        data.stageDatas = grown;
    }

    /// <summary>Chef and dish arrays at least as long as the stage's three chefs and twelve dishes need.</summary>
    public static void Normalize(StageData stage)
    {
        stage.speedData ??= new UpgradeData();
        stage.seatData ??= new UpgradeData();
        stage.seats ??= Array.Empty<bool>();
        stage.chefLv = Grow(stage.chefLv, StageData.CHEF_COUNT, static () => 0);
        stage.chefUnlocked = Grow(stage.chefUnlocked, StageData.CHEF_COUNT, static () => false);
        stage.foodData = Grow(stage.foodData, StageData.FOOD_COUNT, static () => new UpgradeData());
        for (var i = 0; i < stage.foodData.Length; i++) stage.foodData[i] ??= new UpgradeData();
    }

    private static T[] Grow<T>(T[]? a, int length, Func<T> make)
    {
        a ??= Array.Empty<T>();
        if (a.Length >= length) return a;
        var grown = new T[length];
        Array.Copy(a, grown, a.Length);
        for (var i = a.Length; i < length; i++) grown[i] = make();
        return grown;
    }
}
