/*
 * Checks the cloud page of the options: which of its three views it shows for each sync state, and
 * what its texts say. The page is opened through OptionUI over a started CloudGame, so the state
 * comes from the real CloudManager and the store. The second test follows a deletion from the
 * question through to the first save after it.
 */
using com.quintel.mewtap;

namespace Game.Tests.services;

public class CloudWinTests
{
    private static CloudWin Page => StatusBar.instance.optionUI.cloudWin;

    /// <summary>
    /// A cloud level of -1 means a store that cannot initialise. The last row therefore has a copy,
    /// yet expects the error view and empty level texts.
    /// </summary>
    [Theory]
    [InlineData(0, 19, true, SyncState.LvLow)]
    [InlineData(19, 19, true, SyncState.Normal)]
    [InlineData(0, 0, false, SyncState.NoSaveData)]
    [InlineData(0, -1, true, SyncState.NotInitialized)]
    public void The_page_shows_the_view_of_the_state(int local, int cloud, bool hasCopy, SyncState state)
    {
        using var g = new CloudGame();
        if (cloud < 0) g.Store.CanInitialize = false;
        g.Game.WriteMain(new GameData { lvIdx = local });
        if (hasCopy) g.PutCopy(CloudGame.Copy(Math.Max(cloud, 0)));
        g.Start();
        StatusBar.instance.optionUI.OnclickCloud();

        Assert.Equal(state, g.Cloud.GetSyncState());
        // Normal and NoSaveData share the auto-save view, since saving goes on in both.
        Assert.Equal(state is SyncState.Normal or SyncState.NoSaveData, Page.autoSaveWin.ActiveSelf);
        Assert.Equal(state == SyncState.LvLow, Page.pausedWin.ActiveSelf);
        Assert.Equal(state == SyncState.NotInitialized, Page.errorWin.ActiveSelf);
        var expectLv = hasCopy && cloud >= 0 ? $"Lv : <color=#1F9800>{cloud + 1}</color>" : "";
        Assert.Equal(expectLv, Page.lv1_tx.Content);
        Assert.Equal(expectLv, Page.lv2_tx.Content);
        Assert.Equal(hasCopy && cloud >= 0, Page.lastSaveDate1_tx.Content.StartsWith("Last saved\n<color=#1F9800>", StringComparison.Ordinal));
    }

    [Fact]
    public void Deleting_asks_first_then_clears_the_texts_and_saving_resumes()
    {
        using var g = new CloudGame();
        g.PutCopy(CloudGame.Copy(19));
        g.Start();
        StatusBar.instance.optionUI.OnclickCloud();
        Assert.True(Page.pausedWin.ActiveSelf);
        Assert.True(StatusBar.instance.optionUI.cloudAlertIcon.ActiveSelf);

        Page.OnClickDelete();
        var (key, done) = Assert.Single(g.Game.Messages.Confirms);
        Assert.Equal("InScript/CLOUD_DELETE_CONFIRM_MSG", key);
        // The click on Delete only asks. The answer comes back through this callback, and a "no"
        // must leave the copy and the paused state as they were.
        done(false);
        Assert.Equal(SyncState.LvLow, g.Cloud.GetSyncState());
        done(true);
        Assert.Equal(("", "No cloud save yet."), (Page.lv1_tx.Content, Page.lastSaveDate2_tx.Content));
        Assert.True(Page.autoSaveWin.ActiveSelf);
        Assert.False(StatusBar.instance.optionUI.cloudAlertIcon.ActiveSelf);

        Page.OnClickSaveNow();
        Assert.Equal(1, g.Saves);
        Assert.Equal(1, g.Store.SynchronizeRequests);
        // The new copy is of the local game at level index 0, shown as level 1.
        Assert.Equal("Lv : <color=#1F9800>1</color>", Page.lv1_tx.Content);
    }
}
