/*
 * Runs the command line with and without a replay and compares the data folders it hands to the
 * callback, which records the options instead of starting a game.
 */
using Mossgate.Desktop;

namespace Mossgate.Tests;

public sealed class CommandLineTests
{
    [Fact]
    public void A_replay_without_a_data_folder_plays_on_a_fresh_save_and_leaves_the_players_alone()
    {
        var folders = new string[][] { ["--dev"], ["--dev", "--replay", "route.txt"] }.Select(args =>
        {
            PlayOptions? given = null;
            Assert.Equal(0, CommandLine.Run(args, options => given = options));
            return given!.DataFolder;
        }).ToList();

        Assert.NotEqual(folders[0], folders[1]);
        Assert.Empty(Directory.EnumerateFileSystemEntries(folders[1]));
        // Only the replay's folder is removed; this non-recursive delete also demands that it be
        // empty.
        Directory.Delete(folders[1]);
    }
}
