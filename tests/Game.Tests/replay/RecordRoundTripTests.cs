/*
 * Draws records from RecordGen and compares their JSON text before and after a trip, first through
 * GameDataJson alone, then through SaveManager's files and its export text. Comparing text needs
 * no equality on GameData and covers whatever the writer emits.
 */
using com.quintel.mewtap;
using CsCheck;

namespace Game.Tests.replay;

/// <summary>Whatever record the game holds, saving it and reading it back gives the same record.</summary>
public class RecordRoundTripTests
{
    [Fact]
    public void A_generated_record_reads_back_as_written()
    {
        RecordGen.Record.Sample(record =>
        {
            var written = GameDataJson.Write(record);
            var read = GameDataJson.Read(written, out var repairs);
            // A repair here would mean that the writer emits a value its own reader does not
            // accept.
            Assert.Empty(repairs);
            Assert.Equal(written, GameDataJson.Write(read));
        }, iter: 300);
    }

    [Fact]
    public void A_generated_record_saved_or_exported_is_the_record_loaded_next_time()
    {
        var dir = Path.Combine(Path.GetTempPath(), "mewtap-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            // Each sample gets its own numbered folder, so it cannot load a save left by an
            // earlier one. The plain counter relies on threads: 1 below, as parallel samples would
            // race on it.
            var round = 0;
            RecordGen.Record.Sample(record =>
            {
                var at = Path.Combine(dir, (round++).ToString(System.Globalization.CultureInfo.InvariantCulture));
                Directory.CreateDirectory(at);
                var playing = new Holder { GameData = record };
                var saves = Manager(playing, at);
                saves.Save_bkup();
                saves.Save();
                // Taken after saving, so whatever saving changes in the held record counts as
                // expected.
                var expected = GameDataJson.Write(playing.GameData);

                // A new holder starts with a default record, so the generated values can reach it
                // only through the files, and below only through the exported text.
                var next = new Holder();
                Manager(next, at).Load();
                Assert.Equal(expected, GameDataJson.Write(next.GameData));

                var imported = new Holder();
                Manager(imported, at).LoadFromImport(saves.ExportText());
                Assert.Equal(expected, GameDataJson.Write(imported.GameData));
            }, iter: 40, threads: 1);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    private static SaveManager Manager(Holder holder, string dir) =>
        new(holder, dir, new Engine.Platform.MemoryLog(), new Engine.Platform.ManualClock(core.SpineGame.DefaultStart));

    private sealed class Holder : IGameDataHolder
    {
        public GameData GameData { get; set; } = new();
    }
}
