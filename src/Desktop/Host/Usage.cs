/*
 * Builds the help text as one interpolated string and returns it; printing is left to the caller.
 * The version, setting name, file names and exit codes are read from the classes that own them, so
 * they follow a change there, while the options and the meaning of each code are plain text to be
 * kept in step by hand.
 */
using Desktop.Platform;

namespace Desktop;

/// <summary>What "--help" prints: every option, where the files go, and what the exit codes mean.</summary>
internal static class Usage
{
    /// <summary>
    /// The closing quotes' indentation is cut from each line, so no text may start left of them.
    /// The -3 pads a code on the right to three columns: a one-digit code gets two spaces, and with
    /// the two-space indent its text starts after five, which the wrapped last line matches by
    /// hand.
    /// </summary>
    public static string Text(string defaultDataDirectory) => $"""
        MewTap {DesktopApplication.ProgramVersion}

        Usage: MewTap [--data-dir DIR] [--record]
               MewTap --replay FILE
               MewTap --help | --version

          --data-dir DIR   keep the saves, settings and logs in DIR (made if missing; relative to the working folder)
          --record         record this session into sessions/ in the data folder
          --replay FILE    play a recorded session headless and say whether it ends on the recorded record
          --help, -h       print this and exit
          --version        print the version and exit

        Data folder: {defaultDataDirectory}
          by default $XDG_DATA_HOME/MewTap, or ~/.local/share/MewTap without XDG_DATA_HOME (on Linux);
          --data-dir DIR puts it in DIR instead.
        Cloud folder: beside the data folder, its name with "-cloud" after it (DIR-cloud with --data-dir),
          unless "{DesktopServices.CloudFolderSetting}" in the data folder's {DesktopServices.SettingsFileName} names another.

        Exit codes:
          {ExitCode.Closed,-3}the game was closed (a replay: it ended on the recorded record)
          {ExitCode.Error,-3}an error stopped the game or a save was lost (a replay: it ended on another record)
          {ExitCode.NoDisplay,-3}no usable display
          {ExitCode.AlreadyRunning,-3}another game is playing on this data folder
          {ExitCode.LockNotAFile,-3}something that is not a file stands at the data folder's {DataFolderLock.FileName}
          {CommandLine.BadValue,-3}the command line is wrong: an unknown option, a missing value, a --data-dir that is
             not a folder or cannot be made, a session file that does not read
        """;
}
