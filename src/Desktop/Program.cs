using com.quintel.mewtap;

namespace Desktop;

public static class Program
{
    public static int Main()
    {
        if (!DisplayCheck.HasDisplay(Environment.GetEnvironmentVariable))
        {
            Console.Error.WriteLine(DisplayCheck.Message);
            return 1;
        }
        return GameHost.Run(GameScene.Build);
    }
}
