using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>The credits page of the options, with the ways to the store page, the video channel, the blog and the other games.</summary>
public sealed class CreditWin : OptionSubPanel
{
    public CreditWin() : base("CreditWin") { }

    public void OnClickReview(Node? tr) => ButtonAction.Click(tr, Utility.GoReview);
    public void OnClickYouTube(Node? tr) => ButtonAction.Click(tr, Utility.GoYouTube);
    public void OnClickBlog(Node? tr) => ButtonAction.Click(tr, Utility.GoBlog);
    public void OnClickMoreGames(Node? tr) => ButtonAction.Click(tr, Utility.GoMoreGames);
}
