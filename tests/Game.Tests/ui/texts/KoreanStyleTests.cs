using System.Text.RegularExpressions;
using com.quintel.mewtap;

namespace Game.Tests.ui;

/// <summary>The words the Korean table settled against, so a later edit cannot bring a second name back.</summary>
public partial class KoreanStyleTests
{
    private static readonly Dictionary<string, string> Korean =
        TextTable.Parse(File.ReadAllText(Path.Combine(RepoPaths.Assets, "i18n", "ko.json")), "ko.json");

    [Theory]
    [InlineData("술집", "")]        // the bar is 가게
    [InlineData("금화", "")]        // gold is 골드
    [InlineData("코인", "")]
    [InlineData("월세", "")]        // rent is paid daily: 집세
    [InlineData("빵가루", "")]      // a crumb is 빵 부스러기
    [InlineData("재개장", "")]      // 재개업
    [InlineData("포장마차", "")]    // the stall is 노점
    [InlineData("노점상", "")]
    [InlineData("스탬프", "")]      // the visit card is 출석 도장
    [InlineData("방문 도장", "")]
    [InlineData("퀴즈 선생", "")]   // the quiz master is 수염 박사
    [InlineData("햄 사장님", "")]   // Ham is 햄 or 상인; 사장님 is Pu
    [InlineData("가게 주인", "")]
    [InlineData("빠에야", "")]
    [InlineData("합니다", "Options/")] // the interface speaks 해요체
    [InlineData("습니다", "Options/")]
    public void A_settled_word_is_not_back(string word, string keyPrefix)
    {
        var found = Korean.Where(kv => kv.Key.StartsWith(keyPrefix, StringComparison.Ordinal) && kv.Value.Contains(word))
            .Select(kv => kv.Key);

        Assert.Empty(found);
    }

    [Fact]
    public void A_particle_follows_a_placeholder_or_code_without_a_space()
    {
        Assert.Matches(SpacedParticle(), "{1} 은(는)");
        Assert.DoesNotMatch(SpacedParticle(), "{0} 키를");

        Assert.Empty(Korean.Where(kv => SpacedParticle().IsMatch(kv.Value)).Select(kv => kv.Key));
    }

    [GeneratedRegex(@"(\{\d+[^}]*\}|\b[A-Z]{3,}\b) (은|는|이|가|을|를|와|과|으로|로|에|의)(?=[(\s.,!?]|$)")]
    private static partial Regex SpacedParticle();
}
