using Engine.Core;
using Engine.Platform;

namespace com.quintel.mewtap;

/// <summary>
/// The authored stages (with their chefs and dishes) and the cat roster, read and checked once per run; a scene
/// restart keeps them. Installing them reads every other authored file too, so a bad file stops the start with
/// its message instead of waiting for the window that first shows it.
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
        if (runtime.Singletons.TryGet<AuthoredData>() is { } kept) return kept;
        var made = new AuthoredData(StageInfoLoader.Install(runtime), CatInfoLoader.Install(runtime));
        runtime.Singletons.Set(made);
        InstallTheRest(runtime);
        return made;
    }

    public static AuthoredData Load(IAssetSource assets)
    {
        var from = AuthoredSource.Fresh(assets);
        return new AuthoredData(from.Get(StageInfoLoader.File), from.Get(CatInfoLoader.File));
    }

    private static void InstallTheRest(Runtime runtime)
    {
        ItemInfoLoader.Install(runtime);
        ShopInfoLoader.Install(runtime);
        StampCardInfoLoader.Install(runtime);
        CodeSuccessInfoLoader.Install(runtime);
        NewsInfoLoader.Install(runtime);
        PartyInfoLoader.Install(runtime);
        BoosterInfoLoader.Install(runtime);
        QuizNpcInfoLoader.Install(runtime);
        StoryInfoLoader.Install(runtime);
        TutorialRewardLoader.Install(runtime);
        AlbumInfoLoader.Install(runtime);
        FloorLayout.Install(runtime);
        CurrencyLoader.Install(runtime);
        Config.File.Install(runtime);
        // Sound may be left out altogether (a tool run away from the assets); then the game runs silent.
        if (SoundTables.File.Exists(runtime.Platform.Assets)) SoundTables.Install(runtime);
    }
}
