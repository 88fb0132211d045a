using System.Text;

namespace Whiteline.Tests.Engine.Storage;

public sealed class AutosaveTests : WorldTest
{
    private const string FirstSetAside = "save.damaged-1.json";

    private readonly FaultyFolder folder = new();
    private readonly Notices notices = new();
    private readonly List<string> logged = [];

    public static TheoryData<string> DamagedSaves =>
    [
        "",
        """{"version": 1, "ints": {"Currency": 9""",
        "\0\0\0\u00ff garbage",
        "[]",
        "null",
        """{"version": 2, "ints": {}, "floats": {}, "strings": {}}""",
        """{"version": 1, "ints": {}, "floats": {}}""",
        """{"version": 1, "ints": [], "floats": {}, "strings": {}}""",
    ];

    [Fact]
    public void Values_of_every_kind_and_unknown_keys_survive_a_restart_on_a_real_disk()
    {
        var directory = Directory.CreateTempSubdirectory();
        var disk = new DiskFolder(directory.FullName);
        var edited = """{"version": 1, "ints": {"later": 7}, "floats": {}, "strings": {}}"""u8;
        disk.Write(SaveFile.Name, [.. Encoding.UTF8.Preamble, .. edited]);
        using (Launch(disk))
            (Saved.Gold.Value, Saved.MusicVolume.Value, Saved.PlayerName.Value) = (12, 0.1f, "Zoë \"Z\" \ud83c");

        using var again = Launch(disk);
        directory.Delete(recursive: true);
        Assert.Equal((12, 0.1f, 7), (Saved.Gold.Value, Saved.MusicVolume.Value, again.Store.Ints["later"]));
        Assert.StartsWith("Zoë \"Z\" ", Saved.PlayerName.Value);
        Assert.Empty(Told());
    }

    [Theory, InlineData(0, 2), InlineData(1, 2), InlineData(2, 2), InlineData(3, 2), InlineData(4, 3)]
    public void A_write_that_dies_at_any_step_leaves_the_old_or_the_new_state_whole(int stepsDone, int expected)
    {
        SaveCoins(1, 2);
        folder.ChangesLeft = stepsDone;
        SaveCoins(3);
        Told();

        Launch(folder);
        Assert.Equal((expected, expected), (Saved.Gold.Value, Saved.Silver.Value));
        Assert.Empty(Told());
        Assert.NotNull(SaveFormat.Decode(folder.Files[SaveFile.LastGoodName], []));
    }

    [Theory, MemberData(nameof(DamagedSaves))]
    public void A_damaged_save_is_kept_aside_and_the_last_good_copy_takes_its_place(string content)
    {
        SaveCoins(1, 2);
        var damaged = folder.Files[SaveFile.Name] = Encoding.Latin1.GetBytes(content);

        Launch(folder).Dispose();
        Assert.Equal([Autosave.RecoveredNotice], Told());
        Assert.Equal(damaged, folder.Files[FirstSetAside]);

        Launch(folder);
        Assert.Equal(1, Saved.Gold.Value);
        Assert.Empty(Told());
    }

    [Theory]
    [InlineData("ints", "\"9\"")]
    [InlineData("ints", "99999999999")]
    [InlineData("floats", "1e999")]
    [InlineData("strings", "null")]
    [InlineData("strings", "\"\\ud800\"")]
    public void A_value_that_does_not_fit_its_table_costs_only_itself(string table, string value)
    {
        SaveCoins(1, 2);
        var sound = $$$"""{"version": 1, "ints": {"{{{Saved.Silver.Key}}}": 7}, "floats": {"a": 1}, "strings": {"b": ""}}""";
        var spoiled = sound.Replace($"\"{table}\": {{", $"\"{table}\": {{\"{Saved.Gold.Key}\": {value}, ");
        var damaged = folder.Files[SaveFile.Name] = Encoding.UTF8.GetBytes(spoiled);

        Launch(folder).Dispose();
        Assert.Equal([Autosave.MendedNotice], Told());
        Assert.Equal(damaged, folder.Files[FirstSetAside]);

        Launch(folder);
        Assert.Equal((1, 7), (Saved.Gold.Value, Saved.Silver.Value));
        Assert.Empty(Told());
    }

    [Fact]
    public void Files_that_cannot_be_read_are_never_written_over()
    {
        SaveCoins(1, 2);
        folder.Files[FirstSetAside] = [1];
        var before = folder.Files.Values.ToList();
        (folder.RefusesReads, folder.ChangesLeft) = (true, 1);

        var save = Launch(folder);
        save.Flush();
        folder.ChangesLeft = int.MaxValue;
        save.Flush();

        Assert.Equal([Autosave.LostNotice, Autosave.FailedNotice, Autosave.SavedAgainNotice], Told());
        Assert.All(before, content => Assert.Contains(content, folder.Files.Values));
    }

    [Fact]
    public void A_full_disk_is_reported_once_and_tried_again()
    {
        var save = Launch(folder);
        (Saved.Gold.Value, folder.ChangesLeft) = (5, 0);
        save.Flush();
        Assert.Equal([Autosave.FailedNotice], Told());
        save.Flush();
        Assert.Empty(Told());
        Assert.Single(logged);

        folder.ChangesLeft = int.MaxValue;
        save.Update(1f);
        string? told = null;
        Assert.True(SpinWait.SpinUntil(() => notices.TryTake(out told), TimeSpan.FromSeconds(30)));
        Assert.Equal(Autosave.SavedAgainNotice, told);
        Launch(folder);
        Assert.Equal(5, Saved.Gold.Value);
    }

    [Fact]
    public void Nothing_is_written_while_nothing_changes()
    {
        SaveCoins(1);
        folder.ChangesLeft = 0;
        SaveCoins(1);
        Assert.Empty(Told());
    }

    [Fact]
    public void A_profile_is_held_by_one_process_at_a_time()
    {
        var directory = Directory.CreateTempSubdirectory();
        using (var first = ProfileLock.Take(directory.FullName))
        {
            Assert.NotNull(first);
            Assert.Null(ProfileLock.Take(directory.FullName));
        }

        using (var next = ProfileLock.Take(directory.FullName)) Assert.NotNull(next);
        directory.Delete(recursive: true);
    }

    private Autosave Launch(IFolder from)
    {
        var save = new Autosave(from, notices, logged.Add);
        Relaunch(new Host { Store = save.Store });
        return save;
    }

    private void SaveCoins(params int[] amounts)
    {
        var save = Launch(folder);
        foreach (var amount in amounts)
        {
            Saved.Gold.Value = Saved.Silver.Value = amount;
            save.Flush();
        }
    }

    private List<string> Told()
    {
        List<string> told = [];
        while (notices.TryTake(out var text)) told.Add(text);
        return told;
    }
}
