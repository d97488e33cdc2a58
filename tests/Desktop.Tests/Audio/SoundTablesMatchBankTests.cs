/*
 * Holds the game's sound tables and the synthesiser's key list to each other, so a clip added,
 * dropped or filed as the wrong kind on one side alone fails here.
 */
using com.quintel.mewtap;
using Desktop.Audio;
using Engine.Platform;

namespace Desktop.Tests.Audio;

public class SoundTablesMatchBankTests
{
    [Fact]
    public void Every_authored_clip_is_synthesised_and_every_synthesised_clip_is_used()
    {
        var tables = SoundTables.Load(FolderAssetSource.FindFromBaseDirectory());
        var authored = tables.sound.Concat(tables.effect).Concat(tables.music).ToHashSet();

        Assert.Equal(authored.Order(), SoundBank.Keys.Order());
        Assert.All(tables.music, k => Assert.True(SoundBank.IsMusic(k)));
        Assert.All(tables.sound.Concat(tables.effect), k => Assert.False(SoundBank.IsMusic(k)));
    }
}
