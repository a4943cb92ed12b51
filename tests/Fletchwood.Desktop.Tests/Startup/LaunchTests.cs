/*
 * Starts the launcher on real folders to check what a run leaves behind when it quits, is refused
 * or crashes. Most tests work in pairs: one start sets up a state or fails, and a later start on
 * the same folder shows what reached the disk and that the folder is free again. A bundle holds
 * its folder until it is disposed, so the first must be disposed before the second start wherever
 * that one is meant to succeed. Both starts share the fixture's Error writer, so its text adds up
 * over a test unless it is cleared.
 */
using System.Diagnostics;
using Fletchwood.Desktop.Startup;
using Fletchwood.Engine.Platform.Settings;

namespace Fletchwood.Desktop.Tests.Startup;

public sealed class LaunchTests : StartupFixture
{
    [Fact]
    public void A_ready_run_keeps_its_files_in_the_folder_and_quitting_commits_the_store_and_frees_the_folder()
    {
        var bundle = StartReady();
        bundle.Preferences.SetString("USERID", "ABC");
        Assert.True(File.Exists(Path.Combine(Folder, "fletchwood.log")));
        Assert.Equal("pool.ntp.org", bundle.Settings.Get(SettingKeys.NetworkTimeHost));
        var id = bundle.Platform.Device.DeviceId;
        // Nothing called Save, so the USERID read back below can only have been written by this
        // dispose.
        bundle.Dispose();

        using var next = StartReady();
        Assert.Equal("ABC", next.Preferences.GetString("USERID"));
        Assert.Equal(id, next.Platform.Device.DeviceId);
        Assert.Empty(Error.ToString());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_commit_that_fails_at_quit_is_tried_again_and_else_keeps_the_old_file_whole_and_says_so(bool clears)
    {
        var bundle = StartReady();
        bundle.Preferences.SetInt("coins", 1);
        bundle.Preferences.Save();
        // The file now holds 1 and only memory holds 2, so the value the next start reads tells
        // whether the commit at quit got through.
        bundle.Preferences.SetInt("coins", 2);

        // A folder where the temporary file goes makes every write fail, as a full disk would.
        var blocker = bundle.Preferences.Path + ".tmp";
        Directory.CreateDirectory(blocker);
        // Fires once, halfway through the time the quit allows for its commit: the first try meets
        // the folder, and a later one finds the path free. That run must read back 2 with no
        // message; without the timer the next start reads 1 and the message is there.
        using var clearing = clears ? new Timer(_ => Directory.Delete(blocker), null, LaunchBundle.QuitCommitWait / 2, Timeout.InfiniteTimeSpan) : null;
        bundle.Dispose();

        using var next = StartReady();
        Assert.Equal(clears ? 2 : 1, next.Preferences.GetInt("coins"));
        Assert.Equal(!clears, Error.ToString().Contains("The last changes could not be saved", StringComparison.Ordinal));
    }

    [Fact]
    public void A_second_game_on_the_same_folder_says_so_exits_non_zero_and_touches_nothing()
    {
        using var first = StartReady();
        first.Preferences.SetInt("a", 1);
        first.Preferences.Save();
        // Taken after the save, so the first game's own write does not count as a change made by
        // the second start.
        var before = Snapshot();

        var second = Start("--data-dir", Folder);
        Assert.Null(second.Bundle);
        Assert.Equal(ExitCodes.AlreadyRunning, second.ExitCode);
        Assert.Contains("already running", OneErrorLine(), StringComparison.Ordinal);
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void A_lock_left_by_a_killed_process_does_not_block_the_next_start()
    {
        // The system's lock tool takes the same kind of lock; it stands in for a game that is killed.
        Assert.SkipUnless(OperatingSystem.IsLinux(), "uses the flock tool");
        Directory.CreateDirectory(Folder);
        var lockFile = Path.Combine(Folder, InstanceLock.FileName);
        // With --no-fork the tool becomes the sleep command itself, so killing this one process
        // ends the holder of the lock and leaves no child keeping it.
        using var holder = Process.Start(new ProcessStartInfo("flock", ["--no-fork", "--timeout", "20", lockFile, "sleep", "60"]))!;
        try
        {
            var until = DateTime.UtcNow.AddSeconds(10);
            Launcher.Prepared blocked;
            // The holder may not have the lock yet, in which case the start succeeds and has to
            // let go before the next try. If the holder never gets it within ten seconds, the loop
            // ends on a ready start and the exit code check fails.
            while ((blocked = Start("--data-dir", Folder)).Bundle is { } early && DateTime.UtcNow < until)
            {
                // The holder waits for the lock and takes it once this start lets go.
                early.Dispose();
                Thread.Sleep(50);
            }

            Assert.Equal(ExitCodes.AlreadyRunning, blocked.ExitCode);
        }
        finally
        {
            // The system drops the lock when the process ends, though the lock file stays. Waiting
            // for the exit makes sure that has happened before the next start.
            holder.Kill();
            holder.WaitForExit();
        }

        using var after = StartReady();
        Assert.NotNull(after);
    }

    [Theory]
    [InlineData("{\"networkTime.hots\": \"x\"}", "unknown key \"networkTime.hots\"")]
    [InlineData("{\"developer.testMode\": 1}", "\"developer.testMode\" must be a boolean, not the number 1")]
    [InlineData("{", "is not valid JSON")]
    public void A_bad_settings_file_is_one_line_naming_the_cause_and_frees_the_folder(string json, string cause)
    {
        // The settings must be in place before the first start, so the test makes the folder
        // itself.
        Directory.CreateDirectory(Folder);
        File.WriteAllText(Path.Combine(Folder, AppSettings.FileName), json);

        var refused = Start("--data-dir", Folder);
        Assert.Equal(ExitCodes.BadSettings, refused.ExitCode);
        var line = OneErrorLine();
        Assert.Contains(AppSettings.FileName, line, StringComparison.Ordinal);
        Assert.Contains(cause, line, StringComparison.Ordinal);

        File.WriteAllText(Path.Combine(Folder, AppSettings.FileName), "{\"networkTime.host\": \"time.test\"}");
        // StartReady shows this text when it fails, so the earlier refusal is cleared out of it.
        Error.GetStringBuilder().Clear();
        // A refusal that kept its lock would make this start fail as already running.
        using var fixedRun = StartReady();
        Assert.Equal("time.test", fixedRun.Settings.Get(SettingKeys.NetworkTimeHost));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_one_line_and_its_own_exit_code()
    {
        var file = Path.Combine(Root, "a-file");
        File.WriteAllText(file, "");
        // No folder can be made beneath a regular file, whatever rights the user has.
        var refused = Start("--data-dir", Path.Combine(file, "data"));
        Assert.Equal(ExitCodes.DataFolderUnusable, refused.ExitCode);
        Assert.Contains("cannot create the data folder", OneErrorLine(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_crash_is_logged_with_its_stack_and_the_player_is_told_where_the_log_is()
    {
        using var bundle = StartReady();
        Assert.Equal(ExitCodes.Crash, bundle.ReportCrash(Boom()));

        var log = ReadShared(bundle.Log.Path);
        Assert.Contains("ERROR The game stopped on an error it could not recover from: boom", log, StringComparison.Ordinal);
        // The comparison is case-sensitive, so the message "boom" cannot satisfy it; only the
        // method's name in the stack can.
        Assert.Contains(nameof(Boom), log, StringComparison.Ordinal);
        Assert.Contains($"The log is at {bundle.Log.Path}", Error.ToString(), StringComparison.Ordinal);

        // An exception gets its stack trace by being thrown; one merely constructed would have
        // none to log.
        static InvalidOperationException Boom()
        {
            try
            {
                throw new InvalidOperationException("boom");
            }
            catch (InvalidOperationException e)
            {
                return e;
            }
        }
    }

    [Fact]
    public void Run_turns_a_throwing_game_into_exit_code_one_and_still_commits_the_store()
    {
        var code = Launcher.Run(["--data-dir", Folder], bundle =>
        {
            // Set but not saved, so the 5 read back below shows that Run commits the store even
            // after the throw.
            bundle.Preferences.SetInt("coins", 5);
            throw new InvalidOperationException("boom");
        });

        Assert.Equal(ExitCodes.Crash, code);
        using var next = StartReady();
        Assert.Equal(5, next.Preferences.GetInt("coins"));
    }

    private static string ReadShared(string path)
    {
        // The log is read while its bundle is still alive. Sharing for writing lets the open
        // succeed beside a writer, which Windows would refuse with FileShare.Read.
        using var s = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(s).ReadToEnd();
    }
}
