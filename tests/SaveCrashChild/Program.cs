using System.Globalization;
using com.quintel.mewtap;
using Engine.Core;
using Engine.Platform;

namespace SaveCrashChild;

/// <summary>
/// Usage:
/// <c>SaveCrashChild &lt;data directory&gt; &lt;album entries&gt;</c> saves the main file over and over, each time
/// with gold one higher, and prints "ready" after the first complete save.
/// <c>SaveCrashChild play &lt;data directory&gt;</c> runs the whole game headless, as fast as it steps, from what
/// the folder holds, earning a steady 1000 gold a second on top of the floor's, and prints
/// "loaded &lt;gold&gt;" and then "at &lt;game seconds&gt; &lt;gold&gt;" after every game second, until killed.
/// </summary>
public static class Program
{
    public const double GoldPerSecond = 1000;

    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "play") return Play(args[1]);
        var holder = new Holder();
        var entries = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 2000;
        for (var i = 0; i < entries; i++) holder.GameData.albumDatas.Add(new AlbumData { idx = i, date = "-8584664872854775808" });
        var save = new SaveManager(holder, args[0], new SilentLog(), new SystemClock());
        for (long n = 1; ; n++)
        {
            holder.GameData.gold = n;
            save.Save();
            if (n == 1)
            {
                Console.Out.WriteLine("ready");
                Console.Out.Flush();
            }
        }
    }

    private static int Play(string directory)
    {
        var headless = PlatformServices.Headless(dataDirectory: directory);
        var runtime = new Runtime(headless) { SceneBuilder = GameScene.Build };
        runtime.BuildScene();
        var game = runtime.Singletons.Get<GameManager>();
        var output = Console.Out;
        output.WriteLine("loaded " + game.GameData.gold.ToString("R", CultureInfo.InvariantCulture));
        output.Flush();
        for (var second = 1; ; second++)
        {
            runtime.RunFor(1);
            runtime.MakeCurrent();
            Wallet.EarnGold((float)GoldPerSecond, countsAsExp: false);
            output.WriteLine($"at {second} {game.GameData.gold.ToString("R", CultureInfo.InvariantCulture)}");
            output.Flush();
        }
    }

    private sealed class Holder : IGameDataHolder
    {
        public GameData GameData { get; set; } = new();
    }

    private sealed class SilentLog : ILog
    {
        public void Info(string line) { }
        public void Error(string line) => Console.Error.WriteLine(line);
    }
}
