/*
 * Checks when authored files are read and how long their records live in a running game. A runtime
 * is built on headless services with a chosen asset source, which lets a test replace one file's
 * text while the rest come from the shipped folder. Bad text must make BuildScene throw, and
 * records read at the start must still be the same objects after a scene restart.
 */
using System.Text.Json.Nodes;
using com.quintel.mewtap;
using Engine.Core;
using Engine.Platform;

namespace Game.Tests.data;

public class AuthoredFileTests
{
    /// <summary>The shipped files, with some replaced.</summary>
    private sealed class EditedAssets(Dictionary<string, string> edits) : IAssetSource
    {
        private readonly FolderAssetSource _shipped = new(RepoPaths.Assets);
        /// <summary>
        /// The edited text wins; any path without an edit falls through to the shipped folder.
        /// </summary>
        public string ReadText(string relativePath) => edits.TryGetValue(relativePath, out var t) ? t : _shipped.ReadText(relativePath);
        public bool Exists(string relativePath) => edits.ContainsKey(relativePath) || _shipped.Exists(relativePath);
    }

    private static Runtime Game(IAssetSource assets)
    {
        // Passes on the headless services and swaps only the assets. The scene builder is assigned
        // but not run, so the caller decides when BuildScene may throw.
        var p = PlatformServices.Headless(1);
        var rt = new Runtime(new PlatformServices
        {
            Clock = p.Clock, Random = p.Random, Log = p.Log, Application = p.Application, KeyValues = p.KeyValues,
            Audio = p.Audio, Format = p.Format, Sprites = p.Sprites, TextMeasurer = p.TextMeasurer, Assets = assets,
        });
        rt.SceneBuilder = GameScene.Build;
        return rt;
    }

    /// <summary>
    /// Parses the shipped text afresh, lets the caller change the tree and returns new text. The
    /// file on disk is not touched.
    /// </summary>
    private static string Edit(string file, Action<JsonNode> edit)
    {
        var root = JsonNode.Parse(new FolderAssetSource(RepoPaths.Assets).ReadText(file))!;
        edit(root);
        return root.ToJsonString();
    }

    // Files the game used to read only when their window or visitor first came up.
    [Theory]
    [InlineData("data/parties.json", "data/parties.json: party 1, field costType")]
    [InlineData("data/news.json", "data/news.json: article 0, field date_m")]
    [InlineData("data/codes.json", "data/codes.json: coupon 0, field item_idx")]
    [InlineData("data/quizzes.json", "data/quizzes.json: question 0, field isYes")]
    [InlineData("data/albums.json", "data/albums.json: picture 0, field albumImg")]
    [InlineData("data/tutorials.json", "data/tutorials.json: reward 0, field type")]
    public void A_bad_file_stops_the_start_naming_the_file_the_record_and_the_field(string file, string where)
    {
        var broken = Edit(file, root =>
        {
            // One field is spoiled for each file, in a different way: an unknown or wrong word, a
            // month of 13, an item index of 99999, text in place of a boolean, or an empty name.
            // The place in the message must match the record changed here.
            switch (file)
            {
                case "data/parties.json": root[1]!["costType"] = "AD"; break;
                case "data/news.json": root[0]!["date_m"] = 13; break;
                case "data/codes.json": root[0]!["item_idx"] = 99999; break;
                case "data/quizzes.json": root[0]!["isYes"] = "yes"; break;
                case "data/albums.json": root["pictures"]![0]!["albumImg"] = ""; break;
                case "data/tutorials.json": root["tutorialReward"]![0]!["type"] = "ITEM"; break;
            }
        });
        var rt = Game(new EditedAssets(new() { [file] = broken }));

        // The exception has to come out of BuildScene itself, before a single step has run.
        var e = Assert.Throws<InvalidDataException>(rt.BuildScene);

        Assert.StartsWith(where, e.Message);
    }

    [Fact]
    public void A_scene_restart_keeps_the_records_read_at_start()
    {
        var rt = Game(new FolderAssetSource(RepoPaths.Assets));
        rt.BuildScene();
        rt.Step(1 / 60f);
        // Calling Install on a runtime that is already built hands back the records it holds. That
        // gives references to compare with after the restart.
        var parties = PartyInfoLoader.Install(rt);
        var shop = ShopInfoLoader.Install(rt);
        var items = ItemInfoLoader.Install(rt);

        rt.RequestRestart();
        // The restart is only requested above; this step gives the runtime the chance to carry it
        // out.
        rt.Step(1 / 60f);

        Assert.Same(parties, PartyInfoLoader.Install(rt));
        Assert.Same(shop, ShopInfoLoader.Install(rt));
        // What one file names in another is the very record the game keeps.
        Assert.All(shop.ham, h => Assert.Contains(h.itemInfo, items));
    }

    [Fact]
    public void Records_read_together_with_no_game_point_at_one_another()
    {
        // No Runtime is created here, so the links between cats and stages must come from this one
        // Load call and not from records held by a game.
        var data = AuthoredData.Load(new FolderAssetSource(RepoPaths.Assets));

        Assert.All(data.catInfos, c => Assert.Same(data.stageInfos[c.unlockStageIdx], c.unlockStage));
    }
}
