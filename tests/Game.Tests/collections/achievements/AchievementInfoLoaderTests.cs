/*
 * Checks the loader of the achievement file from both sides. The shipped file must load, and each
 * name and description key must exist in the English and Korean tables. Broken JSON texts, given
 * straight to Parse, must each raise InvalidDataException with a message that leads an editor to
 * the faulty record and field.
 */
using System.Text.Json.Nodes;
using com.quintel.mewtap;
using Engine.Platform;

namespace Game.Tests.collections;

public class AchievementInfoLoaderTests
{
    private static readonly FolderAssetSource Assets = new(RepoPaths.Assets);

    [Fact]
    public void The_shipped_milestones_load_and_each_has_its_texts_in_both_languages()
    {
        var infos = AchievementInfoLoader.File.Load(Assets);

        // The bounds are loose, so milestones can be added or dropped without touching this test
        // while the total stays between 25 and 40.
        Assert.InRange(infos.Length, 25, 40);
        foreach (var code in new[] { "en", "ko" })
        {
            var table = JsonNode.Parse(Assets.ReadText($"i18n/{code}.json"))!.AsObject();
            // Missing keys are gathered as "language: key", so a failure lists all of a language's
            // gaps instead of stopping at the first.
            Assert.Empty(infos.SelectMany(i => new[] { i.name, i.desc }).Where(k => table[k] is null).Select(k => $"{code}: {k}"));
        }
    }

    /// <summary>
    /// Each row pairs a text holding one fault with the part of the message that must name it.
    /// Records are counted from zero, so the repeated id is reported on achievement 1 and points
    /// back to achievement 0.
    /// </summary>
    public static TheoryData<string, string> BrokenFiles() => new()
    {
        { "[{\"id\":\"a\",\"stat\":\"partys\",\"threshold\":1,\"name\":\"N\",\"desc\":\"D\"}]", "achievement 0, field stat: 'partys' is not a statistic" },
        { "[{\"id\":\"a\",\"stat\":\"parties\",\"threshold\":0,\"name\":\"N\",\"desc\":\"D\"}]", "achievement 0, field threshold: must be above zero" },
        { "[{\"id\":\"a\",\"stat\":\"parties\",\"threshold\":\"ten\",\"name\":\"N\",\"desc\":\"D\"}]", "achievement 0, field threshold: expected a number" },
        { "[{\"id\":\"a\",\"stat\":\"parties\",\"threshold\":1,\"desc\":\"D\"}]", "achievement 0, field name: missing" },
        { "[{\"id\":\"\",\"stat\":\"parties\",\"threshold\":1,\"name\":\"N\",\"desc\":\"D\"}]", "achievement 0, field id: must not be empty" },
        { "[{\"id\":\"a\",\"stat\":\"parties\",\"threshold\":1,\"name\":\"N\",\"desc\":\"D\",\"reward\":5}]", "achievement 0, field reward: not a known field" },
        { "[{\"id\":\"a\",\"stat\":\"parties\",\"threshold\":1,\"name\":\"N\",\"desc\":\"D\"},{\"id\":\"a\",\"stat\":\"level\",\"threshold\":2,\"name\":\"N\",\"desc\":\"D\"}]",
            "achievement 1, field id: 'a' is already the id of data/achievements.json: achievement 0" },
        { "[]", "expected a non-empty array" },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_bad_file_is_refused_naming_the_record_and_the_field(string json, string named)
    {
        var e = Assert.Throws<InvalidDataException>(() => AchievementInfoLoader.Parse(json, AchievementInfoLoader.FILE));
        // The file name and the fault are checked separately, so the wording between them is free
        // to change.
        Assert.Contains(AchievementInfoLoader.FILE, e.Message);
        Assert.Contains(named, e.Message);
    }
}
