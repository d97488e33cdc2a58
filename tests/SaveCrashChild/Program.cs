using com.quintel.mewtap;
using Engine.Platform;

namespace SaveCrashChild;

/// <summary>
/// Usage: SaveCrashChild &lt;data directory&gt; &lt;album entries&gt;. Saves the main file over and over, each time
/// with gold one higher, and prints "ready" after the first complete save.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var holder = new Holder();
        var entries = args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 2000;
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
