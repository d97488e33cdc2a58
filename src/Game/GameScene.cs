using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>Builds the whole game scene from the current record; runs at start and after every restart.</summary>
public static class GameScene
{
    public static void Build(Runtime runtime)
    {
        runtime.Camera.ViewSize = 5f;
        // Both live through restarts; installing again keeps the existing ones.
        Localization.Install(runtime);
        // Authored stages, chefs, dishes and cats: a bad file stops the start with a message naming it.
        AuthoredData.Install(runtime);
        var world = runtime.WorldRoot;
        // First: every other object reads the record it loads.
        world.AddChild(new GameManager());
        world.AddChild(new SoundManager());
        world.AddChild(new BGMManager());
        CurrencyManager.GetOrCreate(runtime);
        world.AddChild(new BackupManager());
        world.AddChild(new EstimateManager());
        // The level-gated features are the queue's children, in the order they start.
        var starters = world.AddChild(new StarterManager());
        world.AddChild(new UpdateManager());
        world.AddChild(new RateMeManager());
        world.AddChild(new CompensationCheck());
        world.AddChild(new WelcomeBackManager());
        world.AddChild(new AdManager());
        world.AddChild(new GameServiceManager());
        world.AddChild(new CloudManager());
        world.AddChild(new StampCardManager());
        world.AddChild(new ShopManager());
        world.AddChild(new HamShopManager());
        starters.AddChild(new VisitStampCardManager());
        starters.AddChild(new NPCManager());
        starters.AddChild(new PiggybankManager());
        starters.AddChild(new FeverManager());
        starters.AddChild(new BoosterManager());
        starters.AddChild(new TipManager());
        world.AddChild(new CustomerManager());
        world.AddChild(new ItemManager());
        world.AddChild(new InventoryManager());
        world.AddChild(new CameraManager());
        // The floors need the record, the roster's guest pool and the authored stages.
        FloorScene.Build(runtime);
        UiScene.Build(runtime);
    }
}
