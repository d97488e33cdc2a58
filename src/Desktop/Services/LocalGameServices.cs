/*
 * Keeps a player's identity and scoreboards in two JSON files and answers each request through a
 * callback invoked before the method returns. Authenticate must succeed first: it sets the current
 * user, which ReportScore and LoadScores require and SignOut clears. The score methods load the
 * whole board file afresh on each call, so no board state is held in memory between calls. Reading
 * validates the content and throws on anything malformed, and the public methods turn those
 * exceptions into a failure reason or a log line before any write can replace the file.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Engine.Platform;

namespace Desktop.Services;

/// <summary>
/// The desktop's game services: a local profile ("profile.json" in the data folder, made at the first sign-in)
/// and leaderboards kept in "leaderboard.json" beside it, each keeping the player's best score among a few
/// rival cats. Sign-in fails, with the reason, only when the profile cannot be read or made; a damaged file is
/// never written over.
/// </summary>
public sealed partial class LocalGameServices : IGameServices
{
    public const string ProfileFileName = "profile.json";
    public const string BoardFileName = "leaderboard.json";
    /// <summary>An id and a name; past this a file is not read into memory.</summary>
    public const long MaxProfileBytes = 64L << 10;
    /// <summary>A few boards of a few dozen rows; past this a file is not read into memory.</summary>
    public const long MaxBoardBytes = 4L << 20;

    /// <summary>The rivals every new board starts with; their names are text keys, shown in the player's language.</summary>
    public static readonly IReadOnlyList<Rival> Rivals = new Rival[]
    {
        new("rival-mochi", "Mochi's Noodle Cart", "Options/RIVAL_MOCHI", 5_000),
        new("rival-butter", "Butter Bakery", "Options/RIVAL_BUTTER", 250_000),
        new("rival-whiskers", "Captain Whiskers", "Options/RIVAL_WHISKERS", 12_000_000),
        new("rival-nabi", "Nabi's Tea House", "Options/RIVAL_NABI", 3_400_000_000),
        new("rival-tofu", "Tofu the Tuna King", "Options/RIVAL_TOFU", 900_000_000_000),
    };

    private readonly string _profilePath;
    private readonly string _boardPath;
    private readonly ILog _log;
    /// <summary>
    /// Null means signed out; the score methods refuse to work until Authenticate fills it.
    /// </summary>
    private Profile? _user;
    /// <summary>
    /// A name given while signed out, held until the next successful sign-in applies it.
    /// </summary>
    private string? _nameToSet;

    /// <summary>A profile's name before the player has typed one; never the system account's name.</summary>
    public const string DefaultName = "Player";

    public LocalGameServices(string dataDirectory, ILog log)
    {
        _profilePath = Path.Combine(dataDirectory, ProfileFileName);
        _boardPath = Path.Combine(dataDirectory, BoardFileName);
        _log = log;
    }

    public string BoardPath => _boardPath;
    public bool IsAuthenticated => _user != null;
    public string LocalUserDescription => _user == null ? "" : $"{_user.Name} ({_user.Id}, local profile)";

    public void Authenticate(Action<bool, string> done)
    {
        try
        {
            _user = ReadOrMakeProfile();
            // Runs after the user is set, so the name is stored rather than queued again. A
            // profile just made already carries this name, and then nothing is written a second
            // time.
            if (_nameToSet != null) SetPlayerName(_nameToSet);
            done(true, "");
        }
        catch (Exception e) when (IsFileProblem(e))
        {
            _user = null;
            done(false, $"{ProfileFileName}: {e.Message}");
        }
    }

    /// <summary>
    /// Blank names are ignored. A failed write is only logged, so the new name still holds in
    /// memory for this sign-in. Board rows are not touched here: the player's row takes the new
    /// name at the next ReportScore on that board.
    /// </summary>
    public void SetPlayerName(string name)
    {
        name = name.Trim();
        if (name.Length == 0) return;
        if (_user == null)
        {
            _nameToSet = name;
            return;
        }
        // Cleared even when the name is unchanged, or a later sign-in would apply an outdated one.
        _nameToSet = null;
        if (_user.Name == name) return;
        _user.Name = name;
        try
        {
            WriteAtomically(_profilePath, JsonSerializer.Serialize(_user, FileJson.Default.Profile));
        }
        catch (Exception e) when (IsFileProblem(e))
        {
            _log.Error($"{ProfileFileName}: the player's name could not be kept ({e.Message})");
        }
    }

    public void SignOut(Action<bool, string> done)
    {
        // The profile file stays, so the next Authenticate reads the same id and finds the
        // player's old rows.
        _user = null;
        done(true, "");
    }

    public void ReportScore(string leaderboardId, long score, Action<bool, string> done)
    {
        if (_user == null)
        {
            done(false, "not signed in");
            return;
        }
        try
        {
            var boards = ReadBoards();
            var board = BoardOf(boards, leaderboardId);
            // Matched by id, since the name can change between reports.
            var mine = board.Find(e => e.Id == _user.Id);
            if (mine == null) board.Add(new Entry { Id = _user.Id, Name = _user.Name, Score = score });
            else
            {
                // A board keeps the best score, as the real ones do.
                mine.Score = Math.Max(mine.Score, score);
                // Refreshed even when the score is no better: reporting 3,000 over a stored 5,000
                // keeps 5,000 but updates the name.
                mine.Name = _user.Name;
            }
            WriteBoards(boards);
            done(true, "");
        }
        catch (Exception e) when (IsFileProblem(e))
        {
            done(false, $"{BoardFileName}: {e.Message}");
        }
    }

    public void LoadScores(string leaderboardId, Action<IReadOnlyList<LeaderboardEntry>?, string> done)
    {
        if (_user == null)
        {
            done(null, "not signed in");
            return;
        }
        try
        {
            var boards = ReadBoards();
            // Ties are broken by id, so the order is stable, and tied rows still get consecutive
            // ranks. On a new board a player reporting 300,000 comes fourth, below the 12,000,000
            // rival and above the 250,000 one. A board not yet in the file shows the rivals alone,
            // and nothing is saved by looking.
            var rows = BoardOf(boards, leaderboardId)
                .OrderByDescending(e => e.Score).ThenBy(e => e.Id, StringComparer.Ordinal)
                .Select((e, i) => new LeaderboardEntry(i + 1, e.Name, e.Score, e.Id == _user.Id, e.NameKey ?? ""))
                .ToList();
            done(rows, "");
        }
        catch (Exception e) when (IsFileProblem(e))
        {
            done(null, $"{BoardFileName}: {e.Message}");
        }
    }

    private Profile ReadOrMakeProfile()
    {
        if (SafeFile.ReadText(_profilePath, MaxProfileBytes) is { } text)
        {
            var read = JsonSerializer.Deserialize(text, FileJson.Default.Profile);
            // Missing properties keep their empty defaults, so an incomplete profile ends here and
            // fails the sign-in instead of being replaced by a new identity.
            if (read == null || string.IsNullOrWhiteSpace(read.Id) || string.IsNullOrWhiteSpace(read.Name))
                throw new InvalidDataException("no player id and name in it");
            return read;
        }
        var made = new Profile { Id = "local-" + Guid.NewGuid().ToString("N")[..12], Name = _nameToSet ?? DefaultName };
        // Written before it is returned: if this throws, sign-in fails and the player never
        // collects scores under an id that was not kept.
        WriteAtomically(_profilePath, JsonSerializer.Serialize(made, FileJson.Default.Profile));
        _log.Info($"Local profile made for {made.Name} in {ProfileFileName}");
        return made;
    }

    private Dictionary<string, List<Entry>> ReadBoards()
    {
        if (SafeFile.ReadText(_boardPath, MaxBoardBytes) is not { } text) return new Dictionary<string, List<Entry>>(StringComparer.Ordinal);
        var read = JsonSerializer.Deserialize(text, FileJson.Default.DictionaryStringListEntry)
                   ?? throw new InvalidDataException("no boards in it");
        // Callers use rows and ids unchecked; a null row would otherwise raise an exception that
        // IsFileProblem does not cover.
        if (read.Values.Any(b => b == null || b.Any(e => e == null || string.IsNullOrEmpty(e.Id))))
            throw new InvalidDataException("a board holds a row without a player");
        return new Dictionary<string, List<Entry>>(read, StringComparer.Ordinal);
    }

    /// <summary>
    /// Adds a missing board to the dictionary with fresh rival rows, which reach the disk only if
    /// the caller then writes the boards.
    /// </summary>
    private static List<Entry> BoardOf(Dictionary<string, List<Entry>> boards, string id)
    {
        if (!boards.TryGetValue(id, out var board))
        {
            board = Rivals.Select(r => new Entry { Id = r.Id, Name = r.Name, NameKey = r.NameKey, Score = r.Score }).ToList();
            boards[id] = board;
        }
        return board;
    }

    private void WriteBoards(Dictionary<string, List<Entry>> boards) =>
        WriteAtomically(_boardPath, JsonSerializer.Serialize(boards, FileJson.Default.DictionaryStringListEntry));

    private static void WriteAtomically(string path, string text) => SafeFile.WriteText(path, text);

    /// <summary>
    /// InvalidDataException is not an IOException, so it needs its own mention. Exceptions outside
    /// this list pass through to the caller.
    /// </summary>
    private static bool IsFileProblem(Exception e) =>
        e is IOException or UnauthorizedAccessException or JsonException or InvalidDataException;

    public sealed record Rival(string Id, string Name, string NameKey, long Score);

    private sealed class Profile
    {
        [JsonPropertyName("id")] public string Id { get; set; } = "";
        [JsonPropertyName("name")] public string Name { get; set; } = "";
    }

    private sealed class Entry
    {
        [JsonPropertyName("id")] public string Id { get; set; } = "";
        [JsonPropertyName("name")] public string Name { get; set; } = "";
        /// <summary>
        /// Set only on rival rows; the player's row leaves it out of the file and LoadScores passes
        /// an empty key for it.
        /// </summary>
        [JsonPropertyName("nameKey")] [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] public string? NameKey { get; set; }
        [JsonPropertyName("score")] public long Score { get; set; }
    }

    /// <summary>Compile-time serializers for both files, so a trimmed build reads and writes them too.</summary>
    [JsonSourceGenerationOptions(WriteIndented = true)]
    [JsonSerializable(typeof(Profile))]
    [JsonSerializable(typeof(Dictionary<string, List<Entry>>))]
    private sealed partial class FileJson : JsonSerializerContext;
}
