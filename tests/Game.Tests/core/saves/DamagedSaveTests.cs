/*
 * Writes damaged save files, starts a game on them and checks the loaded record, the log, the
 * files left on disk and the messages shown. Damage turns a case name into the text of a main
 * file, and WithBackup puts that text beside a sound backup. The two lists of cases separate
 * damage that makes the loader refuse the document from damage it repairs in place. The remaining
 * tests cover unknown keys, two damaged files, a damaged backup and a leftover temporary file.
 */
using Engine.Platform;
using System.Globalization;
using System.Text.Json.Nodes;
using com.quintel.mewtap;

namespace Game.Tests.core;

/// <summary>
/// What start-up does with each kind of damaged main file beside a sound, older backup: a document without
/// the record's core is kept aside and the backup is taken; a stray value in a sound record is repaired.
/// </summary>
public class DamagedSaveTests
{
    /// <summary>
    /// The amounts differ so that the gold in the loaded record tells which file it came from.
    /// </summary>
    private const double MainGold = 500, BackupGold = 777;

    // Each case changes the sound main document; null means the text replaces it whole.
    public static readonly TheoryData<string> Refused = new()
    {
        "hollow", "wrapped twice", "gameData null", "gameData an array", "not JSON", "cut short", "empty file",
        "gold missing", "gold a text", "gold null",
        "stageDatas missing", "stageDatas empty", "stageDatas null", "stageDatas holding null", "stageDatas an object",
        "stageDatas too long", "catDatas missing", "catDatas empty", "catDatas holding null", "catDatas holding a number",
    };

    /// <summary>
    /// The third column is compared with the text that Value returns, so it is written as ToString
    /// gives it: "False" for a bool, and "2" for the length of the default booster array.
    /// </summary>
    public static readonly TheoryData<string, string, string> Repaired = new()
    {
        // case, the field named in the error line, what the record then holds there
        { "soundOff 0", "soundOff", "False" },
        { "lvIdx a text", "lvIdx", "0" },
        { "cash a fraction", "cash", "0" },
        { "cash past 32 bits", "cash", "0" },
        { "cash below 0", "cash", "0" },
        { "ver a number", "ver", "" },
        { "a cat's lv true", "catDatas[1].lv", "0" },
        { "a cat's lv below 0", "catDatas[1].lv", "0" },
        { "a medal level 7", "stageDatas[0].chefLv[2]", "0" },
        { "speedData a number", "stageDatas[0].speedData", "0" },
        { "boosterDatas a text", "boosterDatas", "2" },
        { "gold below 0", "gold", "0" },
        { "gold 1e400", "gold", "0" },
        { "gold -1e400", "gold", "0" },
        { "exp NaN as text", "exp", "0" },
        { "exp_total 1e400", "exp_total", "0" },
    };

    /// <summary>
    /// Starts from a sound document with 500 gold, level index 3 and save count 10. Cases that
    /// replace the whole text return at once; the others edit the tree and share the return at the
    /// end.
    /// </summary>
    private static string Damage(string name)
    {
        var doc = JsonNode.Parse(GameDataJson.Write(new GameData { gold = MainGold, lvIdx = 3, saveCount = 10 }))!.AsObject();
        // These are live nodes of the same tree, not copies, so a change made through them appears
        // when the whole document is written out.
        var d = doc["gameData"]!.AsObject();
        var stages = d["stageDatas"]!.AsArray();
        var cats = d["catDatas"]!.AsArray();
        switch (name)
        {
            case "hollow": return "{\"gameData\":{}}";
            // The outer gameData then holds only another gameData, so the core fields sit one
            // level too deep to be found.
            case "wrapped twice": return "{\"gameData\":" + doc.ToJsonString() + "}";
            case "gameData null": return "{\"gameData\":null}";
            case "gameData an array": return "{\"gameData\":[1,2]}";
            case "not JSON": return "\u0000\u0001 binary junk";
            case "cut short": return doc.ToJsonString()[..300];
            case "empty file": return "";
            case "gold missing": d.Remove("gold"); break;
            case "gold a text": d["gold"] = "lots"; break;
            case "gold null": d["gold"] = null; break;
            case "stageDatas missing": d.Remove("stageDatas"); break;
            case "stageDatas empty": d["stageDatas"] = new JsonArray(); break;
            case "stageDatas null": d["stageDatas"] = null; break;
            case "stageDatas holding null": stages[3] = null; break;
            case "stageDatas an object": d["stageDatas"] = new JsonObject(); break;
            case "stageDatas too long":
                // The bound is inclusive, so the array ends with MAX_STAGES + 1 entries, just one
                // more than the limit.
                for (var i = stages.Count; i <= GameDataJson.MAX_STAGES; i++) stages.Add(new JsonObject());
                break;
            case "catDatas missing": d.Remove("catDatas"); break;
            case "catDatas empty": d["catDatas"] = new JsonArray(); break;
            case "catDatas holding null": cats[7] = null; break;
            case "catDatas holding a number": cats[7] = 5; break;
            case "soundOff 0": d["soundOff"] = 0; break;
            case "lvIdx a text": d["lvIdx"] = "12"; break;
            case "cash a fraction": d["cash"] = 1.5; break;
            // This is above 2147483647, the largest 32-bit integer, and must become 0 instead of
            // wrapping round to some other amount.
            case "cash past 32 bits": d["cash"] = 99999999999; break;
            case "cash below 0": d["cash"] = -5; break;
            case "ver a number": d["ver"] = 3; break;
            case "a cat's lv true": cats[1]!["lv"] = true; break;
            case "a cat's lv below 0": cats[1]!["lv"] = -3; break;
            case "a medal level 7": stages[0]!["chefLv"]![2] = 7; break;
            case "speedData a number": stages[0]!["speedData"] = 5; break;
            case "boosterDatas a text": d["boosterDatas"] = "two"; break;
            case "gold below 0": d["gold"] = -250; break;
            // Past the largest double: parsed as infinity, which JsonNode cannot write, so put in as text.
            case "gold 1e400": return doc.ToJsonString().Replace("\"gold\":500", "\"gold\":1e400");
            // The replacement depends on the writer's compact form, with no space after the colon
            // and 500 written without decimals. If that form changed, nothing would be replaced
            // and the case would test a sound file.
            case "gold -1e400": return doc.ToJsonString().Replace("\"gold\":500", "\"gold\":-1e400");
            case "exp NaN as text": d["exp"] = "NaN"; break;
            case "exp_total 1e400": return doc.ToJsonString().Replace("\"exp_total\":0", "\"exp_total\":1e400");
            // A misspelt case name fails here instead of passing as an undamaged document.
            default: throw new ArgumentException(name);
        }
        return doc.ToJsonString();
    }

    /// <summary>
    /// The backup's save count of 5 is below the main file's 10, which makes it the older of the
    /// two. The game is returned unstarted, and the caller disposes it.
    /// </summary>
    private static SpineGame WithBackup(string main)
    {
        var g = new SpineGame();
        g.WriteMain(main);
        g.WriteBackup(new GameData { gold = BackupGold, saveCount = 5 });
        return g;
    }

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_document_without_the_records_core_is_kept_aside_and_the_backup_is_taken(string damage)
    {
        var text = Damage(damage);
        using var g = WithBackup(text);
        g.Start();

        // 777 gold proves that the backup was loaded. The damaged text has to leave its usual
        // place and survive unchanged under the new name, so that nothing of the player's file is
        // lost.
        Assert.Equal(BackupGold, g.Data.gold);
        Assert.Equal(1, g.Log.Count("GameData Loaded! FromBkup? = True"));
        Assert.Contains(g.Log.Errors, l => l.StartsWith("GameData Load Failed : ", StringComparison.Ordinal));
        Assert.False(File.Exists(g.MainPath));
        Assert.Equal(text, File.ReadAllText(g.MainPath + ".corrupt-20260510-120000"));
        Assert.Contains(g.Log.Lines, l => l.StartsWith("GameData taken from data_bkup.json", StringComparison.Ordinal)
                                          && l.Contains("data.json damaged, kept as data.json.corrupt-20260510-120000"));

        // The recovery message is shown a little after the start, so the test runs the game for
        // just over a second before looking.
        g.Runtime.RunFor(1.1);
        Assert.Equal(new[] { BackupManager.KEY_RECOVERED }, g.Messages.Good);
        // The next saves write the running record; the copy kept aside stays as it was.
        g.Runtime.RunFor(5);
        // Gold may grow while the game runs, hence at least 777 and not exactly 777.
        Assert.True(g.ReadMain().gold >= BackupGold);
        Assert.Equal(text, File.ReadAllText(g.MainPath + ".corrupt-20260510-120000"));
    }

    [Theory]
    [MemberData(nameof(Repaired))]
    public void A_stray_value_in_a_sound_record_is_set_to_its_default_named_in_an_error_and_the_record_loads(
        string damage, string field, string holds)
    {
        using var g = WithBackup(Damage(damage));
        g.Build();

        // Outside the gold cases, 500 proves that the main file was kept and the backup with 777
        // was not used. The gold cases show 0 for the same reason: one stray value never brings in
        // the backup.
        Assert.Equal(field == "gold" ? 0 : MainGold, g.Data.gold);
        // The text "12" is not converted to a number: the field falls back to 0, while every other
        // case keeps the 3.
        Assert.Equal(damage == "lvIdx a text" ? 0 : 3, g.Data.lvIdx);
        Assert.Equal(1, g.Log.Count("GameData Loaded! FromBkup? = False"));
        // Exactly one error is allowed, so a repair must neither be reported twice nor set off
        // complaints about neighbouring fields.
        var repaired = Assert.Single(g.Log.Errors);
        Assert.StartsWith($"GameData repaired in data.json: {field} is ", repaired);
        Assert.Empty(Directory.GetFiles(g.Dir, "*.corrupt-*"));
        Assert.False(g.Manager.SaveMgr.isRecoverdFromBackup);
        Assert.Equal(holds, Value(g.Data, field));
    }

    /// <summary>
    /// Reads the repaired field as text so that one test can compare bools, numbers and strings. A
    /// speedData that was not an object is judged by the lvIdx of the default upgrade put in its
    /// place. A new row in Repaired with a new field needs an arm here, or the switch throws.
    /// </summary>
    private static string Value(GameData d, string field) => field switch
    {
        "soundOff" => d.soundOff.ToString(),
        "lvIdx" => d.lvIdx.ToString(CultureInfo.InvariantCulture),
        "cash" => d.cash.ToString(CultureInfo.InvariantCulture),
        "ver" => d.ver,
        "catDatas[1].lv" => d.catDatas[1].lv.ToString(CultureInfo.InvariantCulture),
        "stageDatas[0].chefLv[2]" => d.stageDatas[0].chefLv[2].ToString(CultureInfo.InvariantCulture),
        "stageDatas[0].speedData" => d.stageDatas[0].speedData.lvIdx.ToString(CultureInfo.InvariantCulture),
        "boosterDatas" => d.boosterDatas.Length.ToString(CultureInfo.InvariantCulture),
        "gold" => d.gold.ToString(CultureInfo.InvariantCulture),
        "exp" => d.exp.ToString(CultureInfo.InvariantCulture),
        "exp_total" => d.exp_total.ToString(CultureInfo.InvariantCulture),
        _ => throw new ArgumentException(field),
    };

    [Fact]
    public void Keys_this_version_does_not_know_are_named_once_per_start_and_the_records_own_go_back_as_they_came()
    {
        // A newer version's field beside a key whose name lost one bit ("soundOff" with 'f' 0x66 become 'd' 0x64).
        const string newer = "\"fromANewerVersion\":{\"x\":[1,2.5,\"y\"]}";
        // Starts from the case with a 0 because its "soundOff":0 is easy to find in the text; the
        // replacement removes that value and puts the misspelt key and the newer field there.
        var text = Damage("soundOff 0").Replace("\"soundOff\":0", "\"soundOfd\":true," + newer)
            .Replace("\"isLocked\":true", "\"isLockee\":true"); // in every cat and upgrade
        using var g = WithBackup(text);
        g.Start();

        Assert.Equal(MainGold, g.Data.gold);
        // The misspelt key held true, yet soundOff keeps its default of false: a near match is not
        // taken for the real key.
        Assert.False(g.Data.soundOff);
        var line = Assert.Single(g.Log.Errors);
        Assert.StartsWith("GameData in data.json has keys this version does not know", line);
        // The total is 2 keys of the record, 50 in the cats and 6 × 14 = 84 in the stage upgrades,
        // 136 in all. Eight are named, which leaves 128 for the count at the end.
        Assert.EndsWith(": soundOfd, fromANewerVersion, catDatas[0].isLockee, catDatas[1].isLockee, catDatas[2].isLockee, "
                        + "catDatas[3].isLockee, catDatas[4].isLockee, catDatas[5].isLockee and 128 more", line);

        // Saves keep the record's unknown keys (not those inside cats: their default is written) and say nothing more.
        g.Runtime.RunFor(130);
        Assert.Single(g.Log.Errors);
        var saved = File.ReadAllText(g.MainPath);
        // Unknown keys of the record are written together in the order they came, directly before
        // saveCount.
        Assert.Contains("\"soundOfd\":true," + newer + ",\"saveCount\":", saved);
        // The run is long enough for the backup to be written as well, and it must carry the newer
        // field too.
        Assert.Contains(newer, File.ReadAllText(g.BackupPath));
        Assert.DoesNotContain("isLockee", saved);

        // A second game reads the file saved by the first. Only the two record keys are named now,
        // because the misspelt keys inside cats and upgrades were replaced by proper ones on
        // saving.
        using var again = new SpineGame();
        File.Copy(g.MainPath, again.MainPath);
        again.Start();
        Assert.EndsWith(": soundOfd, fromANewerVersion", Assert.Single(again.Log.Errors));
    }

    [Fact]
    public void With_both_files_damaged_a_new_game_starts_and_the_player_is_told_where_the_copies_were_kept()
    {
        using var g = new SpineGame();
        // The main file parses but has no core, while the backup is cut off in mid-record. Both
        // kinds of damage must lead to a copy kept aside, hence two files below.
        g.WriteMain("{\"gameData\":{}}");
        g.WriteBackup("{\"gameData\":{\"gold\":12,");
        g.Start();

        Assert.Equal(0, g.Data.gold);
        Assert.Equal(2, Directory.GetFiles(g.Dir, "*.corrupt-*").Length);
        Assert.Contains(g.Log.Errors, l => l.StartsWith("No save could be used; a new game starts.", StringComparison.Ordinal)
                                           && l.Contains("data_bkup.json damaged, kept as data_bkup.json.corrupt-"));
        g.Runtime.RunFor(1.1);
        Assert.Empty(g.Messages.Good);
        Assert.Equal(new[] { BackupManager.KEY_STARTED_AFRESH }, g.Messages.Bad);
        // The message carries one argument, the save folder, so the player can be told where to
        // look.
        Assert.Equal(g.Dir, Assert.Single(Assert.Single(g.Messages.Args)));
        // Ten more seconds must not bring the message up again.
        g.Runtime.RunFor(10);
        Assert.Single(g.Messages.Bad);
    }

    [Fact]
    public void A_damaged_backup_beside_a_sound_main_file_is_kept_aside_without_a_word_to_the_player()
    {
        using var g = new SpineGame();
        g.WriteMain(new GameData { gold = 5, saveCount = 2 });
        // An array in place of the record makes the backup unusable, but the main file alone
        // decides what is loaded. The copy is still kept, and both message lists stay empty.
        g.WriteBackup("{\"gameData\":[]}");
        g.Start();

        Assert.Equal(5, g.Data.gold);
        Assert.True(File.Exists(g.BackupPath + ".corrupt-20260510-120000"));
        g.Runtime.RunFor(2);
        Assert.Empty(g.Messages.Good);
        Assert.Empty(g.Messages.Bad);
    }

    [Fact]
    public void A_temporary_file_left_by_a_cut_short_save_is_removed_at_start()
    {
        using var g = new SpineGame();
        g.WriteMain(new GameData { gold = 5 });
        // The leftover holds only the beginning of a document. It must be neither loaded nor left
        // lying about, and the complete main file beside it supplies the 5 gold.
        File.WriteAllText(g.MainPath + SafeFile.TempSuffix, "{\"gameData\":{\"go");
        g.Start();
        Assert.Equal(5, g.Data.gold);
        Assert.False(File.Exists(g.MainPath + SafeFile.TempSuffix));
    }
}
