using Engine.Platform;
using Engine.Routines;

namespace com.quintel.mewtap;

/// <summary>
/// Sign-in and the leaderboard: signs in at start and posts the gold 3 s later, and shows the board from the
/// options panel. Every outcome is logged only; a failed sign-in just leaves the ranking entry inactive.
/// </summary>
public sealed class GameServiceManager : Singleton<GameServiceManager>
{
    public const string GLOBAL_LEADERBOARD_ID_1 = "RICH";
    public const double SEND_SCORE_DELAY = 3;

    /// <summary>Runs after a successful sign-in; empty by default. One per thread, as a game is.</summary>
    [ThreadStatic] public static Action? OnLogined;

    /// <summary>Where the board is shown; the scene's own unless set before the manager starts.</summary>
    public RankingWin? leaderboardView;

    public GameServiceManager() : base("GameServiceManager") { }

    private IGameServices Services => Runtime!.Platform.GameServices;
    private ILog Log => Runtime!.Log;

    public bool isConnected => Services.IsAuthenticated;

    protected override void Start()
    {
        leaderboardView ??= Runtime!.Canvas.FindComponent<RankingWin>();
        StartRoutine(StartUp());
    }

    private IEnumerator<Wait> StartUp()
    {
        Signin(() => { });
        yield return Wait.RealSeconds(SEND_SCORE_DELAY);
        if (isConnected) SendGold();
    }

    public void Signin(Action? delg)
    {
        Log.Info("GameServiceManager : Sign in...");
        OnLogined = delg;
        Services.Authenticate((success, error) =>
        {
            Log.Info("Local user authentication finished.");
            if (!success)
            {
                Log.Info("Sign-In Failed!");
                Log.Info(string.Format("Error= {0}", error));
                return;
            }
            Log.Info("Sign-In Successfully");
            Log.Info("Local User Details : " + Services.LocalUserDescription);
            OnLogined?.Invoke();
        });
    }

    /// <summary>The gold as a whole number: the board takes integers, and a fraction of a coin is no rank.</summary>
    public void SendGold() => SendScore(GLOBAL_LEADERBOARD_ID_1, ToScore(GameManager.instance.GameData.gold));

    public static long ToScore(double gold)
    {
        if (double.IsNaN(gold) || gold <= 0) return 0;
        return gold >= long.MaxValue ? long.MaxValue : (long)Math.Truncate(gold);
    }

    public void SendScore(string leaderboardId, long score)
    {
        Log.Info("Send Score.... : " + leaderboardId);
        Services.ReportScore(leaderboardId, score, (success, error) =>
        {
            if (success)
            {
                Log.Info(string.Format("Request to report score to leaderboard with GID= {0} finished successfully.", leaderboardId));
                Log.Info(string.Format("New score= {0}.", score));
            }
            else
            {
                Log.Info(string.Format("Request to report score to leaderboard with GID= {0} failed.", leaderboardId));
                Log.Info(string.Format("Error= {0}.", error));
            }
        });
    }

    /// <summary>The all-time board in its own panel; closing it is the view's dismissal.</summary>
    public void ShowLeaderBoard(string leaderboardId)
    {
        Log.Info("Sending request to show leaderboard view.");
        Services.LoadScores(leaderboardId, (rows, error) =>
        {
            if (rows == null || leaderboardView == null)
            {
                Dismissed(rows == null ? error : "no leaderboard view");
                return;
            }
            leaderboardView.Open(rows, () => Dismissed(""));
        });
    }

    /// <summary>The name the player typed becomes their name on the boards.</summary>
    public void SetPlayerName(string name) => Services.SetPlayerName(name);

    public void SignOut()
    {
        Services.SignOut((success, error) =>
        {
            if (success) Log.Info("Local user is signed out successfully!");
            else
            {
                Log.Info("Request to signout local user failed.");
                Log.Info(string.Format("Error= {0}.", error));
            }
        });
    }

    private void Dismissed(string error)
    {
        Log.Info("Leaderboard view dismissed.");
        Log.Info(string.Format("Error= {0}.", error));
    }
}
