using Engine.Core;
using Engine.Platform;

namespace com.quintel.mewtap;

/// <summary>
/// The authored stages (with their chefs and dishes) and the cat roster, read and checked once per run;
/// a scene restart keeps them.
/// </summary>
public sealed class AuthoredData
{
    public AuthoredData(StageInfo[] stageInfos, CatInfo[] catInfos)
    {
        this.stageInfos = stageInfos;
        this.catInfos = catInfos;
    }

    /// <summary>In stage index order.</summary>
    public StageInfo[] stageInfos { get; }
    /// <summary>In cat index order.</summary>
    public CatInfo[] catInfos { get; }

    /// <summary>The data of the current run, read on first use.</summary>
    public static AuthoredData instance => Install(Runtime.Current);

    public static AuthoredData Install(Runtime runtime)
    {
        var kept = runtime.Singletons.TryGet<AuthoredData>();
        if (kept != null) return kept;
        var made = Load(runtime.Platform.Assets);
        runtime.Singletons.Set(made);
        return made;
    }

    public static AuthoredData Load(IAssetSource assets)
    {
        var stages = StageInfoLoader.Load(assets);
        return new AuthoredData(stages, CatInfoLoader.Load(assets, stages));
    }
}
