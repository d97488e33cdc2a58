/*
 * Checks the picture album through the live AlbumManager: each test starts a StoryGame, gives the
 * manager pictures with AddData, then reads back the saved records, the log or the slots of the
 * grid. The game is created before the manager is fetched, and slots are read after ShowUI, which
 * brings them in line with the records. The last test also hands the loader a text of its own to
 * see it refused.
 */
using com.quintel.mewtap;
using Game.Tests.story;

namespace Game.Tests.cats;

public class AlbumTests
{
    /// <summary>
    /// Finds a slot by its picture, not by its place in the grid. A slot without info compares null
    /// with the index and is passed over; a picture that has no slot makes First throw.
    /// </summary>
    private static AlbumSlot SlotOf(int albumIdx) => AlbumManager.instance.ui.slots.First(s => s.info?.albumIdx == albumIdx);

    [Fact]
    public void Receiving_a_picture_twice_keeps_one_record_with_the_first_date()
    {
        using var g = new StoryGame();
        var album = AlbumManager.instance;
        album.AddData(1);
        var first = g.Data.albumDatas.Single().date;
        // Two days pass so that a rewritten record would carry another date; at the same moment
        // both outcomes would look alike.
        g.Ui.Game.Clock.Advance(TimeSpan.FromDays(2));
        album.AddData(1);

        Assert.Equal(first, Assert.Single(g.Data.albumDatas).date);
        Assert.Contains("Already saved album! : 1", g.Log);
    }

    [Fact]
    public void Pictures_received_out_of_order_are_each_found_with_their_own_date_and_mark()
    {
        using var g = new StoryGame();
        var album = AlbumManager.instance;
        album.AddData(3);
        g.Ui.Game.Clock.Advance(TimeSpan.FromDays(3));
        album.AddData(1);
        // The records now lie in the order 3, 1 and differ in mark and date, so a lookup by list
        // position would give a slot the wrong one.
        album.GetData(3)!.isNew = false;

        album.ShowUI();
        Assert.Equal((true, false), (SlotOf(3).icon_show.ActiveSelf, SlotOf(3).newAlert.ActiveSelf));
        Assert.Equal((true, true), (SlotOf(1).icon_show.ActiveSelf, SlotOf(1).newAlert.ActiveSelf));
        Assert.NotEqual(album.GetInfo(3)!.GetDate(), album.GetInfo(1)!.GetDate());
        Assert.Equal(AlbumInfo.NO_DATE, album.GetInfo(0)!.GetDate());
        Assert.True(SlotOf(0).icon_hide.ActiveSelf && SlotOf(0).locked);
        Assert.Null(album.GetData(0));
        Assert.Contains("No such AlbumData : idx = 0", g.Log);
    }

    [Fact]
    public void A_slot_kept_for_a_picture_to_come_shows_coming_soon_and_does_not_open()
    {
        using var g = new StoryGame();
        var album = AlbumManager.instance;
        album.ShowUI();
        var soon = album.ui.slots.First(s => s.info == null);
        Assert.True(soon.icon_comingsoon.ActiveSelf);
        Assert.False(soon.icon_show.ActiveSelf || soon.icon_hide.ActiveSelf || soon.tapeImg.ActiveSelf);

        soon.OnClick();
        // Half a second is longer than the 0.3 a real picture is given to open below, so a late
        // opening would be seen.
        g.Run(0.5);
        Assert.False(album.ui.detailUI.ActiveSelf);
    }

    [Fact]
    public void Opening_a_new_picture_clears_its_mark_in_the_grid_and_the_record()
    {
        using var g = new StoryGame();
        var album = AlbumManager.instance;
        album.AddData(4);
        album.ShowUI();
        var slot = SlotOf(4);
        Assert.True(slot.newAlert.ActiveSelf && slot.tapeImg.ActiveSelf);
        Assert.Equal("album/4", slot.icon.Sprite);

        g.Ui.Tap(slot);
        g.Run(0.3);
        var detail = album.ui.detailUI;
        Assert.True(detail.ActiveSelf);
        Assert.Equal("album/4", detail.img.Sprite);
        Assert.Equal(album.GetInfo(4)!.GetDesc() + " - " + album.GetInfo(4)!.GetDate(), detail.desc_tx.Content);
        Assert.False(slot.newAlert.ActiveSelf);
        Assert.False(album.GetData(4)!.isNew);

        detail.OnClickClose();
        album.ui.OnClickClose();
        // Reopening fills the slots again from the records, which shows that the mark was cleared
        // there and not just on screen.
        album.ShowUI();
        Assert.False(SlotOf(4).newAlert.ActiveSelf);
    }

    [Fact]
    public void The_album_file_lists_every_picture_the_story_shows_and_rejects_a_slot_for_an_unknown_picture()
    {
        using var g = new StoryGame();
        var album = AlbumManager.instance;
        Assert.Equal([0, 1, 2, 3, 4, 100, 101], album.infos.Select(i => i.albumIdx).Order());
        // An empty place gives null, and null >= 100 is false, so the places kept for later pass
        // this check.
        Assert.DoesNotContain(album.grid, i => i?.albumIdx >= 100);

        // The grid names picture 5 while the list holds picture 0 alone; the error has to name the
        // missing one.
        var bad = """{ "pictures": [ { "albumIdx": 0, "albumImg": "album/0" } ], "grid": [0, 5] }""";
        var e = Assert.Throws<InvalidDataException>(() => AlbumInfoLoader.Parse(bad, "albums.json"));
        Assert.Contains("picture 5", e.Message);
    }
}
