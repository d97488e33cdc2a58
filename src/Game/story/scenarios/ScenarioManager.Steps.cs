using Engine.Routines;

namespace com.quintel.mewtap;

/// <summary>The special steps between a scenario's lines and its closing effects.</summary>
public sealed partial class ScenarioManager
{
    /// <summary>
    /// Right before the line <paramref name="key"/> is shown. A replay only shows: the guests stay, the pictures
    /// are not collected again and the level stays.
    /// </summary>
    private IEnumerable<Wait> Before(ScenarioInfo info, int key, bool firstPlay)
    {
        switch (key)
        {
            case 847: Album(0, firstPlay); break;
            case 851: message.HideAlbum(); break;
            // Nothing starts the floors again but the bankruptcy that follows on the first play.
            case 856 when firstPlay: StreetManager.instanceOrNull?.GoOutCustomers(); break;
            case 1067: Album(3, firstPlay); break;
            case 1068: message.HideAlbum(); break;
            case 1177: Album(1, firstPlay); break;
            case 1213: message.ShowAlbumImgOnly(100); break;
            case 1219: message.HideAlbum_Immediately(); break;
            case 1220: message.ShowAlbumImgOnly(101); break;
            case 1227: message.HideAlbum(); break;
            case 1234: Album(4, firstPlay); break;
            case 1237: message.HideAlbum(); break;
            case 1251: Album(2, firstPlay); break;
            case 1255 when firstPlay: ResetMewtapLv(info); break;
        }
        yield break;
    }

    private void Album(int albumIdx, bool collect)
    {
        if (collect) message.ShowAlbum(albumIdx);
        else message.ShowAlbumImgOnly(albumIdx);
    }

    /// <summary>Right after the line <paramref name="key"/> has been acknowledged.</summary>
    private IEnumerable<Wait> After(ScenarioInfo info, int key, bool firstPlay)
    {
        if (key != 1250) yield break;
        nextStep = false;
        message.Hide();
        StartRoutine(ReOpenMewtap(info, firstPlay));
        yield return Wait.Seconds(REOPEN_WAIT);
    }

    private IEnumerable<Wait> Closing(ScenarioInfo info, bool firstPlay)
    {
        switch (info.scenario_INDEX)
        {
            case Scenario_Index.S_000_MEET_HBS when firstPlay:
                GiveItem(11);
                GiveItem((int)ItemIndex.MOUSE_HOLE);
                InventoryManager.instanceOrNull?.inventoryStateUI?.ChangeToHamIcon();
                break;
            case Scenario_Index.S_001_MEET_HELLY_1 when firstPlay:
                GiveItem(14);
                break;
            case Scenario_Index.S_004_MEET_HELLY_4 when firstPlay:
                foreach (var w in ChapterChange(info)) yield return w;
                break;
            case Scenario_Index.S_005_STREET_1 when firstPlay:
                info.Save();
                StageManager.instanceOrNull?.RefreshStage();
                StreetManager.instanceOrNull?.Refresh();
                break;
            case Scenario_Index.S_006_STREET_2_HAM when firstPlay:
                if (StreetManager.instanceOrNull?.hamChefContainer is { } ham)
                {
                    ham.SetActive(true);
                    ham.Unlock();
                }
                break;
            case Scenario_Index.S_009_DONGURI:
            case Scenario_Index.S_011_REOPEN_MEWTAP:
                message.HideAlbum();
                if (info.scenario_INDEX == Scenario_Index.S_011_REOPEN_MEWTAP && firstPlay)
                {
                    // Off the street: the bar's own track again, and nothing of the stall left on screen.
                    info.Save();
                    StreetManager.instanceOrNull?.Refresh();
                    BGMManager.instanceOrNull?.PlayMainBGM();
                }
                break;
            case Scenario_Index.S_012_GET_BUFF_ITEM:
                GiveItem((int)ItemIndex.BUFF_ITEM);
                BuffUI.hasBuff = true;
                break;
        }
    }

    /// <summary>The end of the first bar: chapter title, bankruptcy, and the camera up to the street.</summary>
    private IEnumerable<Wait> ChapterChange(ScenarioInfo info)
    {
        nextStep = false;
        message.winFrame.SetActive(false);
        message.chapterMsg.Show(ScenarioUI.ChapterLabel(2) + "\n\n" + GetButtonMsg("SCENE_1"));
        BGMManager.instanceOrNull?.Change(BGMList.STREET);
        yield return Wait.Seconds(CHAPTER_TIME);

        message.chapterMsg.Hide();
        message.winFrame.SetActive(true);
        message.Hide();
        StreetManager.instanceOrNull?.GoBankrupt();
        info.Save();
        StageManager.instanceOrNull?.RefreshStage();
        PlaceCamera(0f);
        yield return Wait.Seconds(0.1f);

        CameraManager.instanceOrNull?.Move(CAMERA_STREET_Y, CAMERA_MOVE_TIME);
        yield return Wait.Seconds(CAMERA_MOVE_TIME);
    }

    private static void GiveItem(int itemIdx) => ItemManager.GetItem(itemIdx)?.AddToInventory(InventoryNames.MAIN);
}
